using System.Numerics;
using _Project.Scripts.Vehicle.Tuning;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// The garage's tuning screens: the tuning menu down the left, opening one of six shops on the right, each a list
/// of the player's car's options (a paint swatch, an angle or a name) with its price and buy button, then its fit
/// button or fitted mark. One shop shows at a time; the menu stays open beneath.
/// </summary>
public static class TuningScreens
{
    public const float MenuWidth = 440;
    public const float ShopWidth = 640;
    public const float ListHeight = 600;
    public const float SwatchSize = 8 * Theme.Unit;
    public const float DisplayWidth = 24 * Theme.Unit;

    /// <summary>The screens built, for the cameras and for looking them over.</summary>
    public sealed record Screens(UIElement CustomizeMenu, UIElement RimPaint, UIElement CaliperPaint,
        IReadOnlyList<(string Key, UIElement Shop)> Shops);

    public static Screens Build(SceneObject parent)
    {
        GarageTexts.Register();
        // The ride heights' and tyres' names.
        VehicleTexts.Register();
        var (menu, panel) = Menu(parent);
        var shops = new List<(string, UIElement)>
        {
            ("tuning.bodyPaint", Shop<PlayerVehicleBodyColorShop>(parent, "tuning.bodyPaint", ColorList)),
            ("tuning.rimPaint", Shop<PlayerVehicleRimColorShop>(parent, "tuning.rimPaint", ColorList)),
            ("tuning.caliperPaint", Shop<PlayerVehicleCaliperColorShop>(parent, "tuning.caliperPaint", ColorList)),
            ("tuning.camber", Shop<PlayerVehicleCamberShop>(parent, "tuning.camber", CamberList)),
            ("tuning.suspension", Shop<PlayerVehicleSuspensionShop>(parent, "tuning.suspension", SuspensionList)),
            ("tuning.tyres", Shop<PlayerVehicleTireShop>(parent, "tuning.tyres", TyreList)),
        };
        Texture2D[] icons =
        [
            VehicleIcons.Dirt, VehicleIcons.Dirt, VehicleIcons.Dirt, VehicleIcons.Damage, VehicleIcons.Damage,
            VehicleIcons.Steering,
        ];
        for (var i = 0; i < shops.Count; i++)
        {
            var (key, shop) = shops[i];
            Kit.Button(panel, key, icons[i]).OnClick += () =>
            {
                foreach (var (_, other) in shops)
                    if (other != shop) other.Hide();
                shop.Show();
            };
        }
        // Closing the menu puts its shop away with it.
        menu.OnHideStart += () =>
        {
            foreach (var (_, shop) in shops) shop.Hide();
        };
        return new Screens(menu, shops[1].Item2, shops[2].Item2, shops);
    }

    private static (UIElement, SceneObject) Menu(SceneObject parent)
    {
        var root = Kit.Box(parent, "Tuning menu", Dock.Left, new Vector2(MenuWidth, 0), new Vector2(12 * Theme.Unit, 0));
        var rect = root.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0, 0);
        rect.AnchorMax = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(MenuWidth, 0);
        var panel = Kit.Panel(root, "Panel", Dock.Left, new Vector2(MenuWidth, 0));
        panel.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        Kit.Title(panel, "tuning.title");
        var element = KitScreens.Screen(root, startShown: false, slide: new Vector2(-4 * Theme.Unit, 0));
        MainMenu.CloseButton(panel, element);
        return (element, panel);
    }

    /// <summary>A shop screen: a header with a back button, and the list of option cards.</summary>
    private static UIElement Shop<TBinder>(SceneObject parent, string titleKey,
        Action<SceneObject, SceneObject, RectTransform> list) where TBinder : Component, new()
    {
        var root = ShopCards.Panel(parent, titleKey, titleKey, ShopWidth);
        var element = root.GetComponent<UIElement>()!;
        var content = Kit.List(root, "Options", ListHeight);
        // The template sits outside the list, hidden, so the list lays out only the cards made from it.
        var templates = Kit.Box(root, "Templates", Dock.Fill);
        templates.Add(new LayoutElement { ignoreLayout = true });
        list(root, templates, content.GetComponent<RectTransform>()!);
        root.Add(new TBinder());
        return element;
    }

    private static void ColorList(SceneObject shop, SceneObject templates, RectTransform content)
    {
        var box = Template<UIColorBox>(templates, card =>
        {
            var frame = Display(card, SwatchSize);
            frame.Add(new RoundedBox { color = new Color(1, 1, 1, 0.85f), cornerRadius = Theme.ControlRadius, raycastTarget = false });
            var swatch = Kit.Box(frame, "Swatch", Dock.Center, new Vector2(SwatchSize - 1.5f * Theme.Unit));
            return new UIColorBox { colorPreview = swatch.Add(new Image { raycastTarget = false }) };
        });
        shop.Add(new UIColorShop { itemTemplate = box, content = content });
    }

    private static void CamberList(SceneObject shop, SceneObject templates, RectTransform content)
    {
        var box = Template<UICamberBox>(templates, card => new UICamberBox
        {
            angleText = Kit.Literal(Display(card, DisplayWidth), "Angle", "0°", Theme.HeadingSize, bold: true),
        });
        shop.Add(new UICamberShop { itemTemplate = box, content = content });
    }

    private static void SuspensionList(SceneObject shop, SceneObject templates, RectTransform content)
    {
        var box = Template<UISuspensionBox>(templates, card => new UISuspensionBox
        {
            nameText = Name(card, "tuning.suspension.standard"),
        });
        shop.Add(new UISuspensionShop { itemTemplate = box, content = content });
    }

    private static void TyreList(SceneObject shop, SceneObject templates, RectTransform content)
    {
        var box = Template<UITireBox>(templates, card => new UITireBox { nameText = Name(card, "tuning.tyre.standard") });
        shop.Add(new UITireShop { itemTemplate = box, content = content });
    }

    /// <summary>
    /// The hidden card the list clones for each option: its display, made by the given step, then its sale and
    /// its fitting. It is built from a recipe, so each clone is wired to its own widgets.
    /// </summary>
    private static TBox Template<TBox>(SceneObject templates, Func<SceneObject, TBox> display) where TBox : UITuningBox
    {
        var recipe = new Template("Option", card =>
        {
            ShopCards.Dress(card);
            card.GetComponent<RectTransform>()!.SizeDelta = new Vector2(ShopWidth - 8 * Theme.Unit, ShopCards.CardHeight);
            var box = card.Add(display(card));
            var (sale, owned) = ShopCards.Sale(card, EconomyAssets.Current.Dollar);
            box.purchaseBox = sale;
            box.selectionBox = ShopCards.Choice(owned, "tuning.fit", "tuning.fitted");
        });
        return recipe.Instantiate(templates.Transform).GetComponent<TBox>()!;
    }

    private static LocalizedText Name(SceneObject card, string placeholderKey) =>
        Kit.Label(Display(card, DisplayWidth), placeholderKey, Theme.HeadingSize, bold: true).GetComponent<LocalizedText>()!;

    private static SceneObject Display(SceneObject card, float width)
    {
        var display = card.Child("Display");
        display.Add(new RectTransform());
        display.Add(new LayoutElement { preferredWidth = width, preferredHeight = SwatchSize });
        return display;
    }
}
