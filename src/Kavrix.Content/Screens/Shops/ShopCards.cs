using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MoneySystem;
using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;

namespace Kavrix.Content;

/// <summary>
/// What the shops' cards are made of: a raised card, its sale (price and buy until owned) and its choice (a button
/// that fits or chooses the option, or a mark once it is the one in use). The choice sits in the owned state, so
/// nothing can be used before it is bought.
/// </summary>
public static class ShopCards
{
    public const float CardHeight = 12 * Theme.Unit;
    public const float ActionWidth = 22 * Theme.Unit;

    /// <summary>
    /// A shop's panel on the right of the screen, hidden until opened: a header with the back button and the title,
    /// and below it whatever the shop lists. Returns the panel, whose screen unit sits on it.
    /// </summary>
    public static SceneObject Panel(SceneObject canvas, string name, string titleKey, float width)
    {
        var root = Kit.Panel(canvas, name, Dock.Right, new Vector2(width, 0), new Vector2(6 * Theme.Unit, 0));
        root.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        var header = root.Child("Header");
        header.Add(new RectTransform());
        header.Add(new LayoutElement { preferredHeight = 8 * Theme.Unit, flexibleWidth = 1 });
        Kit.Line(header, 2 * Theme.Unit).childForceExpandHeight = false;
        var element = KitScreens.Screen(root, startShown: false, slide: new Vector2(4 * Theme.Unit, 0));
        Kit.IconButton(header, "Back", Icons.Back).OnClick += element.Hide;
        Kit.Label(header, titleKey, Theme.TitleSize, bold: true, height: 8 * Theme.Unit);
        return root;
    }

    /// <summary>A raised rounded card laying its contents out left to right.</summary>
    public static SceneObject Card(SceneObject parent, string name, float height = CardHeight) =>
        Dress(parent.Child(name), height);

    /// <summary>Makes an object a card.</summary>
    public static SceneObject Dress(SceneObject card, float height = CardHeight)
    {
        card.Add(new RectTransform { SizeDelta = new Vector2(0, height) });
        card.Add(new RoundedBox { color = Theme.PanelRaised, cornerRadius = Theme.ControlRadius });
        card.Add(new LayoutElement { preferredHeight = height, flexibleWidth = 1 });
        var line = Kit.Line(card, 2 * Theme.Unit);
        line.padding = new Padding(2 * Theme.Unit, 2 * Theme.Unit, 0, 0);
        line.childForceExpandHeight = false;
        return card;
    }

    /// <summary>
    /// The sale of a card's option, filling the rest of the card: the price and a buy button, or, once owned, the
    /// returned row for what owning it allows.
    /// </summary>
    public static (PurchaseBox Box, SceneObject Owned) Sale(SceneObject card, MoneyType money)
    {
        var area = card.Child("Sale");
        area.Add(new RectTransform());
        area.Add(new LayoutElement { flexibleWidth = 1, preferredHeight = Theme.ControlHeight });
        var forSale = Row(area, "For sale");
        Kit.Icon(forSale, Icons.Coin, Theme.Accent, Theme.ControlHeight * 0.45f);
        var price = Kit.Literal(forSale, "Price", "", Theme.BodySize, bold: true);
        var priceText = forSale.Add(new PurchasePriceComponent { suffix = " " + money.Symbol });
        priceText.OnUpdate += value => price.Value = value;
        var buy = Action(Kit.Button(forSale, "economy.buy", primary: true));
        var purchaseButton = buy.sceneObject.Add(new PurchaseButton());
        var owned = Row(area, "Owned");
        owned.GetComponent<HorizontalLayoutGroup>()!.childAlignment = Alignment.MiddleRight;
        var box = card.Add(new PurchaseBox
        {
            purchasedStatePanel = owned,
            notPurchasedStatePanel = forSale,
            purchaseButtons = [new PurchaseButtonData { money = money, button = purchaseButton }],
            priceTexts = [new PriceTextData { money = money, text = priceText }],
        });
        return (box, owned);
    }

    /// <summary>A button that selects the option, or a mark saying it is selected.</summary>
    public static SelectionBox Choice(SceneObject row, string useKey, string inUseKey)
    {
        var use = Action(Kit.Button(row, useKey));
        var select = use.sceneObject.Add(new SelectionButton { button = use, buttonType = SelectionButtonType.Select });
        var mark = row.Child("In use");
        mark.Add(new RectTransform());
        mark.Add(new LayoutElement { preferredWidth = ActionWidth, preferredHeight = Theme.ControlHeight });
        Kit.Line(mark, Theme.Unit, Alignment.MiddleRight).childForceExpandHeight = false;
        Kit.Icon(mark, Icons.Check, Theme.Positive, Theme.ControlHeight * 0.45f);
        // The word reads on from its check mark, which stands where the button's label would begin.
        var label = Kit.Label(mark, inUseKey, Theme.BodySize, Theme.Positive, Alignment.MiddleLeft, bold: true);
        label.sceneObject.GetComponent<LayoutElement>()!.flexibleWidth = 0;
        label.sceneObject.GetComponent<LayoutElement>()!.preferredWidth = ActionWidth - 5 * Theme.Unit;
        return row.Add(new SelectionBox
        {
            selectedStatePanel = mark,
            notSelectedStatePanel = use.sceneObject,
            actionButtons = [select],
        });
    }

    private static Button Action(Button button)
    {
        var layout = button.sceneObject.GetComponent<LayoutElement>()!;
        layout.flexibleWidth = 0;
        layout.preferredWidth = ActionWidth;
        return button;
    }

    private static SceneObject Row(SceneObject area, string name)
    {
        var row = Kit.Box(area, name, Dock.Fill);
        Kit.Line(row, 2 * Theme.Unit).childForceExpandHeight = false;
        return row;
    }
}
