using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// The screens of the services a car stops at: the refuel, wash and repair panels at the right, below the
/// balance and above the pedals, and the out-of-fuel and fuel service dialogs in the middle. Each starts hidden.
/// </summary>
public static class VehicleServiceScreens
{
    /// <summary>Above the driving controls, below the menus.</summary>
    public const int CanvasOrder = 20;

    public const float PanelWidth = 480;
    public const float DialogWidth = 800;

    /// <summary>Where a panel's top right corner sits: clear of the balance in the corner above it.</summary>
    public static readonly Vector2 PanelOffset = new(6 * Theme.Unit, 18 * Theme.Unit);

    private const float FigureWidth = 180;

    /// <summary>Makes the services' canvas in the scene being built and places every screen on it.</summary>
    public static VehicleServiceParts Place()
    {
        VehicleTexts.Register();
        var canvas = Kit.Canvas("Vehicle services canvas", order: CanvasOrder);
        // Scaled by height like the driving controls, so the panels keep clear of the pedals at any width.
        canvas.GetComponent<Canvas>()!.matchWidthOrHeight = 1;
        var refuel = RefuelPanel(canvas);
        var wash = WashPanel(canvas);
        var repair = RepairCanvas(canvas);
        // The service's confirmation opens over the out-of-fuel dialog, so it comes later and draws on top.
        var outOfFuel = OutOfFuelDialog(canvas);
        var service = ServiceDialog(canvas);
        return new VehicleServiceParts(canvas, refuel, outOfFuel, service, wash, repair);
    }

    /// <summary>The running price, the litres and the price per litre, a button held to pour and a discount advert.</summary>
    public static RefuelPanelParts RefuelPanel(SceneObject canvas)
    {
        VehicleTexts.Register();
        var (element, panel) = SidePanel(canvas, "Refuel panel", "refuel.title", VehicleIcons.Nozzle);
        var perLitre = Figure(panel, "refuel.pricePerLitre", Theme.BodySize, Theme.TextPrimary);
        var litres = Figure(panel, "refuel.litres", Theme.BodySize, Theme.TextPrimary);
        var price = Figure(panel, "refuel.total", Theme.HeadingSize, Theme.Accent);
        var refuel = Kit.Button(panel, "refuel.hold", VehicleIcons.Nozzle, primary: true, height: 10 * Theme.Unit);
        var discount = Kit.Button(panel, "refuel.discount", Icons.Play);
        return new RefuelPanelParts(element, price, litres, perLitre, refuel, discount);
    }

    public static WashPanelParts WashPanel(SceneObject canvas)
    {
        VehicleTexts.Register();
        var (element, panel) = SidePanel(canvas, "Wash panel", "wash.title", VehicleIcons.Wash);
        var price = Figure(panel, "wash.price", Theme.HeadingSize, Theme.Accent);
        var wash = Kit.Button(panel, "wash.start", VehicleIcons.Wash, primary: true, height: 10 * Theme.Unit);
        return new WashPanelParts(element, price, wash);
    }

    /// <summary>The repair shop's panel. Repairs are free and nothing writes the price, so it reads 0 from the start.</summary>
    public static RepairCanvasParts RepairCanvas(SceneObject canvas)
    {
        VehicleTexts.Register();
        var (element, panel) = SidePanel(canvas, "Repair canvas", "repair.title", VehicleIcons.Damage);
        var price = Figure(panel, "repair.price", Theme.HeadingSize, Theme.Accent);
        price.Value = "0$";
        var repair = Kit.Button(panel, "repair.start", VehicleIcons.Damage, primary: true, height: 10 * Theme.Unit);
        return new RepairCanvasParts(element, price, repair);
    }

    /// <summary>The empty tank's dialog; its close button hides it.</summary>
    public static OutOfFuelDialogParts OutOfFuelDialog(SceneObject canvas)
    {
        VehicleTexts.Register();
        var (element, panel) = KitScreens.Dialog(canvas, "Out of fuel", "outOfFuel.title", new Vector2(DialogWidth, 0));
        var close = CloseButton(panel, element);
        Kit.Label(panel, "outOfFuel.body", Theme.BodySize, Theme.TextSecondary, height: 10 * Theme.Unit);
        var choices = Choices(panel);
        var service = Kit.Button(choices, "outOfFuel.service", VehicleIcons.Fuel);
        var free = Kit.Button(choices, "outOfFuel.free", Icons.Play, primary: true);
        return new OutOfFuelDialogParts(element, free, service, close);
    }

    /// <summary>The service's offer, its fee filled into the message's "totalCost"; the answers are left to the wiring.</summary>
    public static ServiceDialogParts ServiceDialog(SceneObject canvas)
    {
        VehicleTexts.Register();
        var (element, panel) = KitScreens.Dialog(canvas, "Fuel service", "service.title", new Vector2(DialogWidth, 0));
        var message = Kit.Label(panel, "service.message", Theme.BodySize, Theme.TextSecondary, height: 10 * Theme.Unit);
        var localized = message.GetComponent<LocalizedText>()!;
        // The variable exists from the start, so the message never shows its placeholder.
        localized.text.SetInt(VehicleTexts.TotalCost, 0);
        var choices = Choices(panel);
        var decline = Kit.Button(choices, "service.decline");
        var accept = Kit.Button(choices, "service.accept", Icons.Check, primary: true);
        return new ServiceDialogParts(element, localized, message, accept, decline);
    }

    /// <summary>A panel at the right, its icon and title at the top, that slides in from the edge.</summary>
    private static (UIElement element, SceneObject panel) SidePanel(SceneObject canvas, string name, string titleKey,
        Texture2D icon)
    {
        var panel = Kit.Panel(canvas, name, Dock.TopRight, new Vector2(PanelWidth, 0), PanelOffset);
        panel.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        var header = panel.Child("Header");
        header.Add(new RectTransform());
        header.Add(new LayoutElement { preferredHeight = 6 * Theme.Unit, flexibleWidth = 1 });
        Kit.Line(header, 2 * Theme.Unit).childForceExpandHeight = false;
        Kit.Icon(header, icon, Theme.Accent, 5 * Theme.Unit);
        Kit.Label(header, titleKey, Theme.HeadingSize, bold: true);
        var element = KitScreens.Screen(panel, startShown: false, slide: new Vector2(4 * Theme.Unit, 0));
        return (element, panel);
    }

    /// <summary>A row with a named figure: its name on the left, its value, set by the wiring, on the right.</summary>
    private static Text Figure(SceneObject panel, string key, float size, Color color)
    {
        var row = panel.Child(key);
        row.Add(new RectTransform());
        row.Add(new LayoutElement { preferredHeight = 6 * Theme.Unit, flexibleWidth = 1 });
        Kit.Line(row, 2 * Theme.Unit);
        Kit.Label(row, key, Theme.BodySize, Theme.TextSecondary);
        var value = Kit.Literal(row, "Value", "", size, color, Alignment.MiddleRight, bold: true);
        var layout = value.GetComponent<LayoutElement>()!;
        layout.flexibleWidth = 0;
        layout.preferredWidth = FigureWidth;
        return value;
    }

    private static SceneObject Choices(SceneObject panel)
    {
        var choices = panel.Child("Choices");
        choices.Add(new RectTransform());
        choices.Add(new LayoutElement { preferredHeight = Theme.ControlHeight });
        Kit.Line(choices).childForceExpandWidth = true;
        return choices;
    }

    /// <summary>A round close button in a dialog's top right corner, outside its column.</summary>
    internal static Button CloseButton(SceneObject panel, UIElement element)
    {
        var close = Kit.IconButton(panel, "Close", Icons.Close, Dock.TopRight, offset: new Vector2(2 * Theme.Unit));
        close.GetComponent<LayoutElement>()!.ignoreLayout = true;
        close.OnClick += element.Hide;
        return close;
    }
}
