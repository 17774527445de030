/*
 * Tests the tuning shops as a player meets them: priced boxes in a list, bought with money and
 * fitted to the car. ForSale gives tuning options their purchase parts and BuildBox gives a box
 * its widgets, after which each test builds a car and a shop screen in the engine's start
 * callback. Showing the screen fills the list by copying a template box. Purchases, selections and
 * money are shared between boxes through the options, so pressing a button in one box can change
 * what the others show.
 */
using System.Globalization;
using _Project.Scripts.Vehicle.Tuning;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MoneySystem;
using Kavrix.Player;
using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.Vehicle.Tuning;

namespace Kavrix.Tests.Vehicles.Tuning.Shops;

public sealed class TuningShopTests : IDisposable
{
    /// <summary>
    /// Index-matched with the prices in the paint test: white costs 0 and starts owned, red 300,
    /// blue 900 and green 150.
    /// </summary>
    private static readonly Color[] Paints = [Color.White, new(1, 0, 0), new(0, 0, 1), new(0, 1, 0)];

    private readonly TuningFixture tuning = new();
    /// <summary>
    /// A new identifier for each test instance keeps one test's purchases from being loaded by
    /// another.
    /// </summary>
    private readonly PurchaseDatabase purchases = new() { name = "Purchases", DataID = Guid.NewGuid().ToString("D") };
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the culture in force
    /// before it is replaced, ready for Dispose to restore.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// The balance of 500 is chosen against the paint prices: 900 is out of reach, 300 leaves 200,
    /// and 150 can still be paid after that.
    /// </summary>
    private readonly MoneyType cash = new()
    {
        name = "Cash",
        database = new MoneyDatabase { name = "Money" },
        identifier = "cash",
        initialValue = 500,
    };

    /// <summary>
    /// Labels are formatted by the current culture, so it is pinned to make the expected decimal
    /// point independent of the machine.
    /// </summary>
    public TuningShopTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Application.Shutdown();
    }

    /// <summary>Options for sale at the given prices, the first owned and fitted.</summary>
    private T[] ForSale<T>(string group, float[] prices, Func<int, T> make) where T : TuningOption =>
    [
        .. prices.Select((price, i) =>
        {
            // The caller supplies the value and the selection part; everything to do with buying
            // is added here, so tests differ only in what they sell.
            var option = make(i);
            option.purchaseData = new PurchasableObject
            {
                database = purchases,
                Identifier = $"{group}.{i}",
                PurchaseOnInit = i == 0,
            };
            // The purchaser must point at the same purchasable object as the option, otherwise
            // paying would not make this option owned.
            option.purchaser = new PurchaserObject
            {
                purchasableObject = option.purchaseData,
                priceDatas = [new PurchasePriceData { MoneyType = cash, Price = price }],
            };
            return option;
        }),
    ];

    /// <summary>A box's widgets: fitted and owned panels, a fit button, a buy button and a price label.</summary>
    private void BuildBox(SceneObject root, UITuningBox box)
    {
        var fitted = root.Child("Fitted");
        var notFitted = root.Child("Not fitted");
        var fit = root.Child("Fit");
        // The inner Add is evaluated first, so the Button already exists when the SelectionButton
        // that wraps it is created.
        var fitButton = fit.Add(new SelectionButton { button = fit.Add(new Button()), buttonType = SelectionButtonType.Select });
        box.selectionBox = root.Add(new SelectionBox
        {
            selectedStatePanel = fitted,
            notSelectedStatePanel = notFitted,
            actionButtons = [fitButton],
        });
        var buy = root.Child("Buy");
        var price = root.Child("Price");
        var label = price.Add(new Text());
        var priceText = price.Add(new PurchasePriceComponent { prefix = "$" });
        // The price component only announces its text; this handler carries it to the label that
        // the tests read.
        priceText.OnUpdate += value => label.Value = value;
        box.purchaseBox = root.Add(new PurchaseBox
        {
            purchasedStatePanel = root.Child("Owned"),
            notPurchasedStatePanel = root.Child("For sale"),
            purchaseButtons =
                [new PurchaseButtonData { money = cash, button = buy.Add(new PurchaseButton { button = buy.Add(new Button()) }) }],
            priceTexts = [new PriceTextData { money = cash, text = priceText }],
        });
        // Added last, once its selection and purchase boxes are set, so the box is complete when
        // it joins the scene.
        root.Add(box);
    }

    /// <summary>
    /// Looks widgets up by the child names given in BuildBox; renaming a child there makes these
    /// lookups fail with a null reference.
    /// </summary>
    private static T Widget<T>(UITuningBox box, string child) where T : Component =>
        box.sceneObject.Find(child)!.GetComponent<T>()!;

    private static bool Shows(UITuningBox box, string child) => box.sceneObject.Find(child)!.ActiveSelf;

    /// <summary>
    /// Each transition is run to its end before the next begins, so the screen is fully hidden
    /// before it is shown again.
    /// </summary>
    private static void Reopen(UIElement screen)
    {
        screen.Hide();
        ScreenFixture.Finish();
        screen.Show();
        ScreenFixture.Finish();
    }

    [Fact]
    public void A_paint_shows_its_price_is_bought_once_or_asks_for_money_and_then_repaints_the_car()
    {
        var paints = new VehicleColorData
        {
            Colors = ForSale("paint", [0, 300, 900, 150], i => new VehicleColorData.ColorModel
            {
                color = Paints[i],
                selectData = tuning.Option($"paint.{i}", i == 0),
            }),
        };
        var bodyPaint = new Material();
        UIElement screen = null!;
        UIColorShop list = null!;
        UIElement dialog = null!;
        EngineFixture.Start(_ =>
        {
            var car = new SceneObject("Car");
            var updater = car.Add(new VehicleColorUpdater { colorData = paints, materials = [bodyPaint] });
            // The shop is never handed the car directly in this test; it reaches the paint updater
            // through this component.
            car.Add(new PlayerVehicle { BodyColorUpdater = updater });

            var dialogObject = new SceneObject("Short of money");
            dialog = ScreenFixture.Element(dialogObject, startsShown: false);
            dialogObject.Add(new UINotEnoughMoneyDialog { element = dialog });

            var shopObject = new SceneObject("Body paint shop");
            screen = ScreenFixture.Element(shopObject, startsShown: false);
            var content = shopObject.Child("Content").Add(new RectTransform());
            var template = new Template("Paint box", root =>
            {
                var box = new UIColorBox { colorPreview = root.Child("Swatch").Add(new Image()) };
                BuildBox(root, box);
            }).Instantiate(shopObject.Transform);
            // The template box is a live object under the shop, not a prefab. The check after
            // start expects it to be inactive, so it does not show as an extra item.
            list = shopObject.Add(new UIColorShop { itemTemplate = template.GetComponent<UIColorBox>()!, content = content });
            shopObject.Add(new PlayerVehicleBodyColorShop());
        });
        Assert.False(list.itemTemplate.sceneObject.ActiveSelf);
        Assert.Empty(list.instancedItems);

        screen.Show();
        ScreenFixture.Finish();
        // A copy is taken because reopening replaces the list's contents, and the old boxes are
        // needed later to check that they were destroyed.
        var boxes = list.instancedItems.ToArray();
        Assert.Equal(Paints, boxes.Select(b => b.colorPreview!.color));
        // Items must sit under the content object, although the template itself is a child of the
        // shop.
        Assert.All(boxes, b => Assert.Same(list.content.transform, b.transform.Parent));
        Assert.All(boxes, b => Assert.True(b.sceneObject.ActiveSelf));
        Assert.Equal(["$0", "$300", "$900", "$150"], boxes.Select(b => Widget<Text>(b, "Price").Value));
        Assert.Equal([true, false, false, false], boxes.Select(b => Shows(b, "Owned")));
        Assert.Equal([true, false, false, false], boxes.Select(b => Shows(b, "Fitted")));

        // Too dear: nothing is taken and the dialog opens.
        Widget<Button>(boxes[2], "Buy").Press();
        Assert.True(dialog.IsShowing);
        Assert.Equal(500, cash.GetValue());
        Assert.False(paints.Colors[2].purchaseData!.IsPurchased());

        // Bought once: a second press takes nothing.
        Widget<Button>(boxes[1], "Buy").Press();
        Widget<Button>(boxes[1], "Buy").Press();
        // One payment of 300 from 500 leaves 200. A second charge would have changed the balance.
        Assert.Equal(200, cash.GetValue());
        Assert.True(Shows(boxes[1], "Owned"));
        Assert.False(Shows(boxes[1], "For sale"));

        // Fitting repaints the car at once and moves the fitted panel.
        Widget<Button>(boxes[1], "Fit").Press();
        Assert.Equal(Paints[1], bodyPaint.color);
        // Index 0 loses its fitted panel without its own button being pressed, so boxes follow
        // their option and not only their own clicks.
        Assert.Equal([false, true, false, false], boxes.Select(b => Shows(b, "Fitted")));

        // Opening again shows each option once; the old boxes are gone and no longer follow the options.
        Reopen(screen);
        Assert.Equal(4, list.instancedItems.Count);
        Assert.All(boxes, b => Assert.True(b.IsDestroyed));
        // Counting the children as well as the list shows that the old boxes have left the content
        // object and not just the list.
        Assert.Equal(4, list.content.transform.ChildCount);
        Assert.Equal([false, true, false, false], list.instancedItems.Select(b => Shows(b, "Fitted")));
        // Green costs 150 and 200 is left, so this purchase succeeds. It also shows that the
        // rebuilt boxes have working buttons.
        Widget<Button>(list.instancedItems[3], "Buy").Press();
        Widget<Button>(list.instancedItems[3], "Fit").Press();
        Assert.Equal(Paints[3], bodyPaint.color);
        Assert.Equal([false, false, false, true], list.instancedItems.Select(b => Shows(b, "Fitted")));
    }

    [Fact]
    public void Cambers_show_their_angle_with_a_plus_sign_only_above_zero()
    {
        // The angles cover a positive whole number, zero, a negative fraction and a positive
        // fraction, with the prices serving only to fill the boxes.
        var cambers = new VehicleCamberData
        {
            Cambers = ForSale("camber", [0, 100, 200, 300], i => new VehicleCamberData.CamberModel
            {
                angle = new[] { 2f, 0, -1.5f, 2.5f }[i],
                selectData = tuning.Option($"camber.{i}", i == 0),
            }),
        };
        UIElement screen = null!;
        UICamberShop list = null!;
        EngineFixture.Start(_ =>
        {
            var car = new SceneObject("Car");
            car.Add(new PlayerVehicle { CamberUpdater = car.Add(new VehicleCamberUpdater { camberData = cambers }) });
            var shopObject = new SceneObject("Camber shop");
            screen = ScreenFixture.Element(shopObject, startsShown: false);
            var template = new Template("Camber box", root =>
                BuildBox(root, new UICamberBox { angleText = root.Child("Angle").Add(new Text()) }))
                .Instantiate(shopObject.Transform);
            list = shopObject.Add(new UICamberShop
            {
                itemTemplate = template.GetComponent<UICamberBox>()!,
                content = shopObject.Child("Content").Add(new RectTransform()),
            });
            shopObject.Add(new PlayerVehicleCamberShop());
        });
        screen.Show();
        // Read straight after Show, without waiting for the transition, so the boxes must be
        // filled as soon as the screen is asked to open. Whole angles carry no decimals and zero
        // has no sign.
        Assert.Equal(["+2°", "0°", "-1.5°", "+2.5°"], list.instancedItems.Select(b => b.angleText!.Value));

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // The formatter reads the culture at the time of the call, so the same angle now has a
        // decimal comma.
        Assert.Equal("-1,5°", UICamberBox.FormatAngle(-1.5f));
    }

    [Fact]
    public void A_shop_opened_without_a_player_car_says_so()
    {
        // The scene built here has a shop but no PlayerVehicle, which is the condition under test.
        PlayerVehicleTireShop binder = null!;
        EngineFixture.Start(_ =>
        {
            var shopObject = new SceneObject("Tyre shop");
            ScreenFixture.Element(shopObject, startsShown: false);
            var template = new Template("Tyre box", root => BuildBox(root, new UITireBox()))
                .Instantiate(shopObject.Transform);
            shopObject.Add(new UITireShop
            {
                itemTemplate = template.GetComponent<UITireBox>()!,
                content = shopObject.Child("Content").Add(new RectTransform()),
            });
            binder = shopObject.Add(new PlayerVehicleTireShop());
        });
        // The test never assigns tireShop, so the binder must have found the shop on its own
        // object. That rules out a missing shop as the cause of the exception below.
        Assert.NotNull(binder.tireShop);
        var error = Assert.Throws<InvalidOperationException>(binder.InitializeShop);
        Assert.Contains("no player car", error.Message);
    }
}
