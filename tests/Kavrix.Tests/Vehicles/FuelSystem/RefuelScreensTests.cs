/*
 * Tests the refuelling screens by pressing their buttons: the pump's panel with its price and
 * discount advert, the out-of-fuel dialog with its free refuel, and the paid service that moves
 * the car to a refuel point. Start sets up the scene and puts a fake advertising platform in
 * place, and StartWithService builds the car and dialogs on top of it. The culture is switched for
 * each test and restored in Dispose, which also shuts the engine down.
 */
using System.Globalization;
using System.Numerics;
using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.Player;
using Kavrix.Tests.Economy.AdMobIntegration;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.UI;
using Kavrix.WorldStreamer;
using static Kavrix.Tests.Vehicles.VehicleFixture;

namespace Kavrix.Tests.Vehicles.FuelSystem;

public sealed class RefuelScreensTests : IDisposable
{
    private const string Table = "Vehicles";
    private const string ServiceKey = "refuel.service";

    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the culture that was
    /// current before the switch.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly FakeAdvertising ads = new();

    /// <summary>
    /// The expected texts, such as 0.50$, have a decimal point, which other cultures could replace
    /// with a comma.
    /// </summary>
    public RefuelScreensTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Application.Shutdown();
    }

    private void Start()
    {
        StartWithManager();
        // The fake goes in before any screen is built, so that the adverts they request are loaded
        // from it.
        Advertising.Platform = ads;
    }

    /// <summary>Completes the advert's load, shows it through the button and pays its reward.</summary>
    private void WatchAdvert(Button button)
    {
        var ad = ads.CompleteLoad();
        // A frame passes between load and press, and another after closing, so that the screen can
        // react to each before the test goes on.
        Frames(1);
        button.Press();
        ad.Reward!(new AdReward("reward", 1));
        ad.Close();
        Frames(1);
    }

    private static Button NewButton(string name) => new SceneObject(name).Add(new Button());

    private static Text NewText(string name) => new SceneObject(name).Add(new Text());

    [Fact]
    public void The_panel_shows_the_running_price_rounded_up_and_a_discount_advert_halves_it()
    {
        Start();
        var car = Car("Car", amount: 0);
        // The speed is chosen so that one frame pours 4.02 litres; at 0.5 each that makes 2.01,
        // which the panel shows as 3$.
        var pump = new RefuelFixture(new RefuelAreaSettings { FuelPrice = 0.5f, FillSpeed = 4.02f * 60 });
        pump.Area.sceneObject.Add(new RefuelUIActivator());
        var panelObject = new SceneObject("Refuel panel");
        var element = ScreenFixture.Element(panelObject, startsShown: false);
        var discount = NewButton("Discount");
        var (price, litres, perLitre) = (NewText("Price"), NewText("Litres"), NewText("Per litre"));
        var panel = panelObject.Add(new UIVehicleRefuelPanel
        {
            useDiscountADS = true,
            discountAdUnit = new RewardedData(),
            discountButton = discount,
            discountPercent = 50,
            useRefuelPriceText = true,
            refuelPriceText = price,
            useRefuelAmountText = true,
            refuelAmountText = litres,
            useFuelPriceText = true,
            fuelPriceText = perLitre,
        });
        var pedal = new SceneObject("Refuel button").Add(new VehicleRefuelButton());
        Frames(1);

        pump.Enter(car);
        Assert.True(element.IsShowing);
        // No element was assigned to the panel, so it has found the one on its own object.
        Assert.Same(element, panel.panel);
        Assert.Equal(("0$", "0.00", "0.50$"), (price.Value, litres.Value, perLitre.Value));
        Assert.False(discount.interactable);

        pedal.OnPointerDown(null!);
        Frames(1);
        pedal.OnPointerUp(null!);
        Frames(1);
        Assert.Equal(("3$", "4.02"), (price.Value, litres.Value));
        // The button becomes usable once there is a price to reduce, even before the test
        // completes the advert's load.
        Assert.True(discount.interactable);

        WatchAdvert(discount);
        // The exact price is halved, 2.01 to 1.005; only the text is rounded up, to 2$.
        Assert.Equal(1.005f, pump.Area.GetRefuelPrice(), 4);
        Assert.Equal("2$", price.Value);

        pump.Leave(car);
        Assert.False(element.IsShowing);
        pump.Enter(car);
        Assert.Equal("0$", price.Value);
    }

    private sealed record Service(
        TestCar Car,
        UIOutOfFuelDialog Dialog,
        UIRefuelServiceConfirmationDialog Confirmation,
        LocalizedText Message,
        Button Call,
        Button Accept,
        Button Decline,
        Button FreeRefuel,
        MoneyType Cash);

    /// <summary>
    /// Everything is built first, then one frame lets the components start, and only then does the
    /// ride begin. Without the point there is nowhere to take the car, so the service cannot be
    /// offered.
    /// </summary>
    private Service StartWithService(bool withPoint)
    {
        Start();
        var english = Localization.AddLocale("en", "English");
        Localization.AddTable(new StringTable(Table).Set(english.Identifier, ServiceKey, "Bring it in for {totalCost}$?"));
        Localization.SelectedLocale = english;
        var (_, cash) = Money();
        var car = Car("Car", amount: 3, capacity: 60, payer: cash);
        // Without gravity the car stays at the origin, so its distance to the service point
        // remains 123.4.
        car.Root.Add(new Rigidbody { useGravity = false });
        var loader = car.Root.Child("Streaming");
        loader.Add(new SphereCollider());
        car.Root.Add(new TransportablePlayerVehicle { payType = cash, regionLoader = loader.Add(new RegionLoader()) });
        if (withPoint)
        {
            var point = new SceneObject("Service point");
            point.Transform.SetPositionAndRotation(new Vector3(0, 0, 123.4f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
            point.Add(new RefuelAreaPoint());
        }

        var (call, accept, decline, free) = (NewButton("Call"), NewButton("Accept"), NewButton("Decline"),
            NewButton("Free"));
        var dialogObject = new SceneObject("Out of fuel");
        ScreenFixture.Element(dialogObject, startsShown: false);
        var dialog = dialogObject.Add(new UIOutOfFuelDialog
        {
            useFreeRefuelADS = true,
            refuelAdUnit = new RewardedData(),
            freeRefuelButton = free,
            serviceCallButton = call,
        });
        var confirmObject = new SceneObject("Service");
        ScreenFixture.Element(confirmObject, startsShown: false);
        var message = confirmObject.Add(new LocalizedText { text = new LocalizedString(Table, ServiceKey) });
        var confirmation = confirmObject.Add(new UIRefuelServiceConfirmationDialog
        {
            CostPerUnit = 0.5f,
            stringEvent = message,
            acceptButton = accept,
            declineButton = decline,
        });
        // Watches the tank of the car being driven and opens the dialog by itself when it runs
        // dry.
        new SceneObject("Watch").Add(new UIDrivableVehicleOutOfFuelDialog());
        Frames(1);
        car.Drive.StartDrive();
        return new Service(car, dialog, confirmation, message, call, accept, decline, free, cash);
    }

    [Fact]
    public void An_empty_tank_opens_the_dialog_once_within_a_second_and_again_only_after_it_held_fuel()
    {
        var s = StartWithService(withPoint: true);
        var shows = 0;
        s.Dialog.dialog!.OnShowStart += () => shows++;
        Seconds(1.5f);
        s.Car.Tank.Amount = 0;
        // The tank is checked about once a second, not each frame: 1.9 s after the ride began
        // nothing has opened, by 2.6 s the dialog has.
        Seconds(0.4f);
        Assert.Equal(0, shows);
        Seconds(0.7f);
        Assert.Equal(1, shows);

        s.Dialog.Hide();
        // Getting out and in again does not reopen the dialog, since the tank has held no fuel in
        // between.
        s.Car.Drive.StopDrive();
        s.Car.Drive.StartDrive();
        Seconds(3);
        Assert.Equal(1, shows);

        // The free refuel pours a tenth of the tank, but never past its capacity.
        s.Dialog.Show(s.Car.Fuel);
        WatchAdvert(s.FreeRefuel);
        Assert.Equal(6, s.Car.Tank.Amount);
        Assert.False(s.Dialog.IsShowing());
        // This second gives the watcher time to see fuel in the tank; only then does running dry
        // count as new. The three shows are the first automatic one, the manual one and this one.
        Seconds(1);
        s.Car.Tank.Amount = 0;
        Seconds(1.1f);
        Assert.Equal(3, shows);

        s.Car.Tank.Amount = 57;
        s.Dialog.Show(s.Car.Fuel);
        WatchAdvert(s.FreeRefuel);
        // A tenth of the tank is 6 litres, and 57 + 6 would make 63, so the amount stops at 60.
        Assert.Equal(60, s.Car.Tank.Amount);
    }

    [Fact]
    public void The_service_shows_its_cost_rounded_up_charges_it_exactly_and_declining_keeps_the_dialog()
    {
        var s = StartWithService(withPoint: true);
        string? shown = null;
        s.Message.TextChanged += text => shown = text;
        s.Dialog.Show(s.Car.Fuel);
        Assert.True(s.Call.interactable);
        s.Call.Press();
        // 123.4 units at 0.5 each cost 61.7; the message rounds this up to 62, while the invoice
        // keeps the exact sum.
        Assert.Equal("Bring it in for 62$?", shown);
        Assert.Equal(61.7f, s.Confirmation.transportProcess!.Invoice.TotalCost, 3);

        s.Decline.Press();
        Assert.False(s.Confirmation.dialog!.IsShowing);
        Assert.True(s.Dialog.IsShowing());

        s.Call.Press();
        s.Accept.Press();
        // The sum is taken once, so the declined call before it cost nothing.
        Assert.Equal(1000 - 61.7f, s.Cash.GetValue(), 3);
        Assert.False(s.Dialog.IsShowing() || s.Confirmation.dialog.IsShowing);
        // Accepting closes both dialogs at once, but the move itself takes time, so the position
        // is checked only after a wait.
        Seconds(3);
        Assert.Equal(123.4f, s.Car.Root.Transform.Position.Z, 3);
    }

    [Fact]
    public void Without_a_service_point_the_service_is_not_offered()
    {
        var s = StartWithService(withPoint: false);
        s.Dialog.Show(s.Car.Fuel);
        Assert.False(s.Call.interactable);
        // Calling the method directly gets round the disabled button; even so no confirmation
        // opens, and pressing accept takes no money.
        s.Dialog.CallService();
        s.Accept.Press();
        Assert.False(s.Confirmation.dialog!.IsShowing);
        Assert.Equal(1000, s.Cash.GetValue());
    }
}
