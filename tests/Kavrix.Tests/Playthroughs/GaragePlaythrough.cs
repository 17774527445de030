/*
 * Plays the garage and the main menu's vehicle shop by clicking their buttons, then checks money,
 * selection and the look of the car. Each test starts a game and waits for the menu before it
 * clicks. Settled waits out an element's animation before the next step, and Button finds an
 * active button by its object's name. Buying and fitting are separate clicks in that order, which
 * BuyAndFit wraps for the test that carries tuning into the city and through a restart.
 * AssertTuned makes the same checks on the car after both moves.
 */
using _Project.Scripts.Vehicle.Tuning;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MoneySystem;
using Kavrix.OndrelKit;
using Kavrix.OndrelVehicle;
using Kavrix.Player;
using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;
using Kavrix.Tests.Host;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.Tuning;

namespace Kavrix.Tests.Playthroughs;

/// <summary>A player tunes the car in the garage, and buys and chooses another car in the main menu's shop.</summary>
public class GaragePlaythrough
{
    [Fact]
    public void The_garage_opens_from_the_menu_and_a_bought_paint_repaints_the_car_and_the_wheel_shops_show_the_wheel()
    {
        using var game = TestGame.Start();
        MainMenuPlaythrough.MenuReady(game);
        game.Click(Button(game, "menu.garage"));
        game.Until(() => SceneManager.GetOpen(GarageScene.Name) != null, 5, "the garage opens");
        // The garage needs a wait of its own: its scene being open doesn't mean that its menu can
        // be clicked yet.
        MainMenuPlaythrough.MenuReady(game);
        var car = PlayerVehicle.ActiveVehicle!;
        var bar = game.Find<_Project.Scripts.UI.MainMenuUIManager>().ShopButtons!;

        game.Click(Button(game, "garage.tune"));
        var customize = Settled(game, game.FindAll<UIElement>().Single(e => e.sceneObject.Name == "Tuning menu"));
        Assert.False(bar.ActiveSelf, "the garage's buttons make way for the menu");
        Assert.True(Live(game, "Vehicle camera"), "the whole car is framed while tuning");

        game.Click(Button(game, "tuning.bodyPaint"));
        var paints = BodyShop(game);
        Settled(game, paints.GetComponent<UIElement>()!);
        var options = TuningAssets.Current.BodyPaints.Colors;
        Assert.Equal(options.Length, paints.instancedItems.Count);
        // Index 1 is used for both the boxes and the colours, so the shop must list its items in
        // the order of the data.
        var navy = paints.instancedItems[1];
        var money = EconomyAssets.Current.Dollar;
        var before = money.GetValue();
        Assert.False(navy.selectionBox!.sceneObject.ActiveInHierarchy, "nothing is fitted before it is bought");
        game.Click(navy.sceneObject.GetComponentInChildren<PurchaseButton>()!);
        // The first price entry is the one charged, compared to three decimals.
        Assert.Equal(before - options[1].purchaser!.priceDatas[0].Price, money.GetValue(), 3);
        // Buying alone doesn't repaint the car; the paint is fitted by this second click.
        game.Click(navy.sceneObject.GetComponentInChildren<SelectionButton>()!);
        Assert.True(options[1].selectData.IsSelected());
        Assert.Equal(options[1].color, car.BodyColorUpdater!.renderers[0].GetMaterial().color);

        // The race tyres cost more than is left.
        game.Click(Button(game, "tuning.tyres"));
        var tyres = game.Find<UITireShop>();
        Settled(game, tyres.GetComponent<UIElement>()!);
        // Opening the tyre shop must have closed the paint shop.
        Assert.False(paints.GetComponent<UIElement>()!.IsShowing, "one shop shows at a time");
        game.Click(tyres.instancedItems[^1].sceneObject.GetComponentInChildren<PurchaseButton>()!);
        // An element that isn't animating may be hidden as well as open, which is why IsShowing is
        // checked separately.
        var dialog = Settled(game, UINotEnoughMoneyDialog.Instance!.element);
        Assert.True(dialog.IsShowing);
        game.Click(Button(game, "economy.notEnough.ok"));
        Settled(game, dialog);

        foreach (var wheelShop in new[] { "tuning.rimPaint", "tuning.caliperPaint" })
        {
            game.Click(Button(game, wheelShop));
            // The wheel camera is checked once the blend is over, with 0.2 seconds to spare.
            game.Seconds(GarageCameras.BlendSeconds + 0.2f);
            Assert.True(Live(game, "Wheel camera"), $"{wheelShop} shows the wheel close up");
        }
        game.Click(customize.sceneObject.Find("Panel/Close")!.GetComponent<Button>()!);
        Settled(game, customize);
        Assert.True(bar.ActiveSelf, "closing the menu brings the buttons back");
        Assert.False(Live(game, "Wheel camera") || Live(game, "Vehicle camera"), "the orbit camera is back");
    }

    [Fact]
    public void The_vehicle_shop_buys_and_chooses_the_suv_and_the_quay_shows_it()
    {
        using var game = TestGame.Start();
        MainMenuPlaythrough.MenuReady(game);
        var money = EconomyAssets.Current.Dollar;
        // Sets the balance to the price plus 100, so the purchase must leave exactly 100.
        money.SetValue(VehicleAssets.SuvPrice + 100);
        var suv = VehicleAssets.Current.Cars[1];
        game.Click(game.Find<UIVehicleShopButton>());
        Settled(game, UIVehicleShop.Instance!.shop!);
        // Found by the object it sells, so the test doesn't depend on the order of the cards.
        var card = game.FindAll<PurchaseBox>().Single(b => b.purchasableObject == suv.Purchase).sceneObject;

        game.Click(card.GetComponentInChildren<PurchaseButton>()!);
        Assert.True(suv.Purchase.IsPurchased());
        Assert.Equal(100, money.GetValue(), 3);
        game.Click(card.GetComponentInChildren<SelectionButton>()!);
        Assert.True(suv.Selection.IsSelected());
        Assert.False(VehicleAssets.Current.Cars[0].Selection.IsSelected(), "one car is chosen at a time");
        // The active vehicle may be missing while the cars are swapped, so the pattern lets a null
        // pass as not yet. The spawner above the car tells which vehicle it was made from.
        game.Until(() => PlayerVehicle.ActiveVehicle is { } shown &&
                         shown.sceneObject.GetComponentInParent<VehicleSpawner>()?.vehicle == suv.Vehicle, 5,
            "the SUV stands on the quay");
        // The previous car must be gone, not just hidden behind the new one.
        Assert.Single(game.FindAll<PlayerVehicle>());
        game.Seconds(1);
        // After a second to come to rest, the car may stand at most 0.2 below the spot and 1.5
        // above it, so one that fell through the quay fails.
        Assert.InRange(PlayerVehicle.ActiveVehicle!.transform.Position.Y, MenuBackdrop.CarSpot.Y - 0.2f,
            MenuBackdrop.CarSpot.Y + 1.5f);
    }

    [Fact]
    public void Tuning_bought_and_fitted_in_the_garage_drives_into_the_city_and_is_still_there_after_a_restart()
    {
        // Not a using declaration, because the variable is given a new game at the restart; the
        // finally block disposes whichever game is current.
        var game = TestGame.Start();
        try
        {
            MainMenuPlaythrough.MenuReady(game);
            game.Click(Button(game, "menu.garage"));
            game.Until(() => SceneManager.GetOpen(GarageScene.Name) != null, 5, "the garage opens");
            MainMenuPlaythrough.MenuReady(game);
            var tuning = TuningAssets.Current;
            var red = tuning.BodyPaints.Colors[3];
            var camber = tuning.Cambers.Cambers[2];

            game.Click(Button(game, "garage.tune"));
            Settled(game, game.FindAll<UIElement>().Single(e => e.sceneObject.Name == "Tuning menu"));
            game.Click(Button(game, "tuning.bodyPaint"));
            var paints = BodyShop(game);
            Settled(game, paints.GetComponent<UIElement>()!);
            BuyAndFit(game, paints.instancedItems[3]);
            game.Click(Button(game, "tuning.camber"));
            var cambers = game.Find<UICamberShop>();
            Settled(game, cambers.GetComponent<UIElement>()!);
            BuyAndFit(game, cambers.instancedItems[2]);
            var spent = red.purchaser!.priceDatas[0].Price + camber.purchaser!.priceDatas[0].Price;
            // A new save starts with 1000, so prices of 300 and 200, for example, would have to
            // leave 500.
            Assert.Equal(1000 - spent, EconomyAssets.Current.Dollar.GetValue(), 3);
            var tuned = PlayerVehicle.ActiveVehicle!;
            // The wheels hold the angle with its sign turned: a camber of 3 in the data is -3 on
            // each wheel.
            Assert.All(tuned.CamberUpdater!.wheels, w => Assert.Equal(-camber.angle, w.camber));

            game.Click(game.FindAll<UIElement>().Single(e => e.sceneObject.Name == "Tuning menu").sceneObject
                .Find("Panel/Close")!.GetComponent<Button>()!);
            game.Seconds(1);
            game.Click(Button(game, "garage.play"));
            // Asks for the open scene and for an active car with a DrivableVehicle, so the checks
            // don't run on a car that is merely on display.
            game.Until(() => SceneManager.GetOpen(CityScene.Name) != null && PlayerVehicle.ActiveVehicle is { } c &&
                             c.sceneObject.GetComponent<DrivableVehicle>() != null, 10, "the city opens with the car");
            AssertTuned(PlayerVehicle.ActiveVehicle!, red, camber);

            // Restart returns another game, and objects found before it belong to the old one. The
            // paint and camber are therefore looked up again below.
            game = game.Restart();
            MainMenuPlaythrough.MenuReady(game);
            game.Until(() => PlayerVehicle.ActiveVehicle != null, 5, "the car stands on the quay");
            AssertTuned(PlayerVehicle.ActiveVehicle!, TuningAssets.Current.BodyPaints.Colors[3],
                TuningAssets.Current.Cambers.Cambers[2]);
            // The balance must survive the restart too, with nothing charged twice.
            Assert.Equal(1000 - spent, EconomyAssets.Current.Dollar.GetValue(), 3);
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Buys first, then selects. It doesn't check that the purchase went through, so the caller
    /// needs enough money and must verify the result.
    /// </summary>
    private static void BuyAndFit(TestGame game, UITuningBox box)
    {
        game.Click(box.sceneObject.GetComponentInChildren<PurchaseButton>()!);
        game.Click(box.sceneObject.GetComponentInChildren<SelectionButton>()!);
    }

    /// <summary>
    /// Looks at the first body renderer only, but at every wheel.
    /// </summary>
    private static void AssertTuned(PlayerVehicle car, VehicleColorData.ColorModel paint,
        VehicleCamberData.CamberModel camber)
    {
        Assert.Equal(paint.color, car.BodyColorUpdater!.renderers[0].GetMaterial().color);
        Assert.All(car.CamberUpdater!.wheels, w => Assert.Equal(-camber.angle, w.camber));
    }

    /// <summary>The button whose label is the text of a key.</summary>
    private static Button Button(TestGame game, string key) =>
        game.FindAll<Button>().Single(b => b.sceneObject.Name == key && b.sceneObject.ActiveInHierarchy);

    /// <summary>
    /// Picks the shop by the component that marks it as the body colour shop, then takes the
    /// UIColorShop on the same object. Single fails the test if there is none or more than one.
    /// </summary>
    private static UIColorShop BodyShop(TestGame game) =>
        game.FindAll<PlayerVehicleBodyColorShop>().Single().GetComponent<UIColorShop>()!;

    /// <summary>
    /// Returns the element so that a lookup and its wait fit in one line. It returns at once when
    /// nothing is animating, and fails after 5 seconds if the animation never ends.
    /// </summary>
    private static UIElement Settled(TestGame game, UIElement element)
    {
        game.Until(() => !element.IsAnimating, 5, $"{element.sceneObject.Name} settles");
        return element;
    }

    /// <summary>Whether a view of the named preview is the one the main camera shows.</summary>
    private static bool Live(TestGame game, string preview) =>
        game.FindAll<VirtualCamera>().Any(c => c.IsLive && c.transform.Parent?.SceneObject.Name == preview);
}
