using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.OndrelKit;

namespace Kavrix.Content;

/// <summary>
/// The main menu's officer shop: a panel on the right listing the officers the player can be, each with his name, a
/// line on his look, his price and buy button, and once owned a button that chooses him or a mark that he is the
/// chosen one. Choosing swaps the officer standing by the car.
/// </summary>
public static class CharacterShopScreen
{
    public const float Width = 640;

    /// <summary>Builds the panel, hidden, and the open button into the given bar.</summary>
    public static UICharacterShop Build(SceneObject canvas, SceneObject shopButtons)
    {
        GarageTexts.Register();
        ShopTexts.Register();
        var root = ShopCards.Panel(canvas, "Character shop", "officerShop.title", Width);
        foreach (var officer in CharacterAssets.Current.Officers) Card(root, officer);
        var shop = root.Add(new UICharacterShop());

        var open = Kit.Button(shopButtons, "menu.shop.officers", Icons.Shop);
        open.sceneObject.Add(new UICharacterShopButton { button = open });
        return shop;
    }

    private static void Card(SceneObject list, PlayerCharacterOffer officer)
    {
        var sale = EconomyScreens.PurchaseBox(list, officer.NameKey, officer.Purchaser, EconomyAssets.Current.Dollar);
        var card = sale.sceneObject;
        card.Name = officer.Look.Name;
        Kit.Label(card, officer.NameKey + ".about", Theme.CaptionSize, Theme.TextSecondary, height: 4 * Theme.Unit);
        var choice = ShopCards.Choice(sale.purchasedStatePanel!, "carShop.choose", "carShop.chosen");
        choice.selectableObject = officer.Selection;
    }
}
