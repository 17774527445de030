using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.OndrelKit;

namespace Kavrix.Content;

/// <summary>
/// The main menu's gun shop: a panel on the right listing the officer's guns, each with its name, bars for its
/// damage, rate of fire and magazine against the best of them, its price and buy button, and once owned a button
/// that chooses it or a mark that it is the chosen one. Choosing puts the gun into the officer's hand.
/// </summary>
public static class WeaponShopScreen
{
    public const float Width = 640;

    /// <summary>The figures the cards show, each a text key and how the gun scores on it.</summary>
    private static readonly (string Key, Func<GunStats, float> Figure)[] Figures =
    [
        ("gunShop.damage", s => s.Force * s.DamageMultiplier),
        ("gunShop.rate", s => 1 / s.PushSeconds),
        ("gunShop.magazine", s => s.Capacity),
    ];

    /// <summary>Builds the panel, hidden, and the open button into the given bar.</summary>
    public static UIWeaponShop Build(SceneObject canvas, SceneObject shopButtons)
    {
        GarageTexts.Register();
        ShopTexts.Register();
        var root = ShopCards.Panel(canvas, "Weapon shop", "gunShop.title", Width);
        var guns = CharacterAssets.Current.Weapons;
        foreach (var gun in guns) Card(root, gun, guns);
        var shop = root.Add(new UIWeaponShop());

        var open = Kit.Button(shopButtons, "menu.shop.guns", Icons.Shop);
        open.sceneObject.Add(new UIWeaponShopButton { button = open });
        return shop;
    }

    private static void Card(SceneObject list, PlayerWeaponOffer gun, PlayerWeaponOffer[] all)
    {
        var sale = EconomyScreens.PurchaseBox(list, gun.NameKey, gun.Purchaser, EconomyAssets.Current.Dollar);
        var card = sale.sceneObject;
        card.Name = Guns.Name(gun.Kind);
        var figures = card.Child("Figures");
        figures.Add(new RectTransform());
        figures.Add(new LayoutElement
        {
            flexibleWidth = 1,
            preferredHeight = Figures.Length * (VehicleShopScreen.BarHeight + Theme.Unit),
        });
        Kit.Column(figures, 0, Theme.Unit);
        foreach (var (key, figure) in Figures)
        {
            var best = all.Max(g => figure(GunStats.Of(g.Kind)));
            VehicleShopScreen.Bar(figures, key, figure(GunStats.Of(gun.Kind)) / best);
        }
        var choice = ShopCards.Choice(sale.purchasedStatePanel!, "carShop.choose", "carShop.chosen");
        choice.selectableObject = gun.Selection;
    }
}
