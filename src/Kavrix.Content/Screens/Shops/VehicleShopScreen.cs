using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.OndrelKit;
using Kavrix.OndrelVehicle;

namespace Kavrix.Content;

/// <summary>
/// The main menu's car shop: a panel on the right listing the player's cars, each with its name, bars for its top
/// speed, acceleration and grip against the best of the three, its price and buy button, and once owned a button
/// that chooses it or a mark that it is the chosen one. Choosing swaps the car on show.
/// </summary>
public static class VehicleShopScreen
{
    public const float Width = 640;
    public const float ListHeight = 640;
    public const float BarHeight = 4 * Theme.Unit;

    /// <summary>The figures the cards show, each a text key and how the car scores on it.</summary>
    private static readonly (string Key, Func<CarSetup, float> Figure)[] Figures =
    [
        ("carShop.topSpeed", PlayerCarFigures.DragLimitedSpeed),
        ("carShop.acceleration", PlayerCarFigures.PowerToWeight),
        ("carShop.grip", PlayerCarFigures.Grip),
    ];

    /// <summary>Builds the panel, hidden, and the open button into the given bar.</summary>
    public static UIVehicleShop Build(SceneObject canvas, SceneObject shopButtons)
    {
        GarageTexts.Register();
        VehicleTexts.Register();
        var root = ShopCards.Panel(canvas, "Vehicle shop", "carShop.title", Width);
        var list = Kit.List(root, "Cars", ListHeight);
        foreach (var car in VehicleAssets.Current.Cars) Card(list, car);
        var shop = root.Add(new UIVehicleShop());

        var open = Kit.Button(shopButtons, "menu.shop.cars", Icons.Shop);
        open.sceneObject.Add(new UIVehicleShopButton { button = open });
        return shop;
    }

    private static void Card(SceneObject list, PlayerCarOffer car)
    {
        var money = EconomyAssets.Current.Dollar;
        var sale = EconomyScreens.PurchaseBox(list, car.NameKey, car.Purchaser, money);
        var card = sale.sceneObject;
        card.Name = car.Vehicle.name;
        var figures = card.Child("Figures");
        figures.Add(new RectTransform());
        figures.Add(new LayoutElement { flexibleWidth = 1, preferredHeight = Figures.Length * (BarHeight + Theme.Unit) });
        Kit.Column(figures, 0, Theme.Unit);
        foreach (var (key, figure) in Figures) Bar(figures, key, PlayerCarFigures.Share(car.Vehicle.name, figure));

        var owned = sale.purchasedStatePanel!;
        var choice = ShopCards.Choice(owned, "carShop.choose", "carShop.chosen");
        choice.selectableObject = car.Selection;
    }

    /// <summary>A labelled bar filled to a share of its length.</summary>
    internal static void Bar(SceneObject parent, string key, float share)
    {
        var row = parent.Child(key);
        row.Add(new RectTransform());
        row.Add(new LayoutElement { preferredHeight = BarHeight, flexibleWidth = 1 });
        Kit.Line(row, 2 * Theme.Unit).childForceExpandHeight = false;
        var label = Kit.Label(row, key, Theme.CaptionSize, Theme.TextSecondary, height: BarHeight);
        label.sceneObject.GetComponent<LayoutElement>()!.preferredWidth = 22 * Theme.Unit;
        label.sceneObject.GetComponent<LayoutElement>()!.flexibleWidth = 0;
        var track = row.Child("Track");
        track.Add(new RectTransform());
        track.Add(new LayoutElement { flexibleWidth = 1, preferredHeight = Theme.Unit });
        track.Add(new RoundedBox { color = Theme.Track, cornerRadius = Theme.Unit / 2, raycastTarget = false });
        var fill = Kit.Box(track, "Fill", Dock.Fill);
        var rect = fill.GetComponent<RectTransform>()!;
        rect.AnchorMax = new Vector2(Math.Clamp(share, 0.05f, 1), 1);
        fill.Add(new RoundedBox { color = Theme.Accent, cornerRadius = Theme.Unit / 2, raycastTarget = false });
    }
}
