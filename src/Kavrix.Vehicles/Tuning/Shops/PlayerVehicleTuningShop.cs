/*
 * Connects the player's car to the tuning screens for paint, camber, suspension and tyres. On
 * creation the base class finds the screen, has the subclass fetch its list, and only then listens
 * for the show event. Each show passes the active car to Fill, where the subclass hands its list
 * the options held by the car's matching updater.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Player;
using Kavrix.Vehicle.Tuning;

namespace _Project.Scripts.Vehicle.Tuning;

/// <summary>
/// Fills a tuning shop screen, each time it starts to show, with the options of the player's current car. The
/// screen and its list sit on this component's own object.
/// </summary>
public abstract class PlayerVehicleTuningShop : Component
{
    public UIElement? shop;

    protected override void OnCreate()
    {
        shop = GetComponent<UIElement>() ?? throw new InvalidOperationException($"{sceneObject.Name} has no screen.");
        // Comes before the subscription because Fill uses the list stored here.
        TakeList();
        shop.OnShowStart += InitializeShop;
    }

    protected override void OnDestroy()
    {
        if (shop != null) shop.OnShowStart -= InitializeShop;
    }

    public void InitializeShop()
    {
        // Read again on each show, so a change of car between two visits is picked up.
        var car = PlayerVehicle.ActiveVehicle ??
                  throw new InvalidOperationException("A tuning shop opened with no player car.");
        Fill(car);
    }

    /// <summary>
    /// Runs once, from OnCreate; an override must store its list here, since Fill uses it without a
    /// null check.
    /// </summary>
    protected abstract void TakeList();

    protected abstract void Fill(PlayerVehicle car);

    protected T Own<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{sceneObject.Name} has no {typeof(T).Name}.");

    /// <summary>
    /// Turns a missing updater into an error naming its kind, such as "The player car has no camber
    /// updater."
    /// </summary>
    protected static T Fitted<T>(T? updater, string kind) where T : class =>
        updater ?? throw new InvalidOperationException($"The player car has no {kind} updater.");
}

public sealed class PlayerVehicleBodyColorShop : PlayerVehicleTuningShop
{
    public UIColorShop? colorShop;

    protected override void TakeList() => colorShop = Own<UIColorShop>();

    protected override void Fill(PlayerVehicle car) =>
        colorShop!.Initialize(Fitted(car.BodyColorUpdater, "body paint").ColorData.Colors);
}

public sealed class PlayerVehicleRimColorShop : PlayerVehicleTuningShop
{
    public UIColorShop? colorShop;

    protected override void TakeList() => colorShop = Own<UIColorShop>();

    /// <summary>
    /// The list type is the same as for body and caliper paint; the updater chosen here decides
    /// which colours are offered.
    /// </summary>
    protected override void Fill(PlayerVehicle car) =>
        colorShop!.Initialize(Fitted(car.RimColorUpdater, "rim paint").ColorData.Colors);
}

public sealed class PlayerVehicleCaliperColorShop : PlayerVehicleTuningShop
{
    public UIColorShop? colorShop;

    protected override void TakeList() => colorShop = Own<UIColorShop>();

    protected override void Fill(PlayerVehicle car) =>
        colorShop!.Initialize(Fitted(car.CaliperColorUpdater, "caliper paint").ColorData.Colors);
}

public sealed class PlayerVehicleCamberShop : PlayerVehicleTuningShop
{
    public UICamberShop? camberShop;

    protected override void TakeList() => camberShop = Own<UICamberShop>();

    protected override void Fill(PlayerVehicle car) =>
        camberShop!.Initialize(Fitted(car.CamberUpdater, "camber").CamberData.Cambers);
}

public sealed class PlayerVehicleSuspensionShop : PlayerVehicleTuningShop
{
    public UISuspensionShop? suspensionShop;

    protected override void TakeList() => suspensionShop = Own<UISuspensionShop>();

    protected override void Fill(PlayerVehicle car) =>
        suspensionShop!.Initialize(Fitted(car.SuspensionUpdater, "suspension").SuspensionData.Suspensions);
}

public sealed class PlayerVehicleTireShop : PlayerVehicleTuningShop
{
    public UITireShop? tireShop;

    protected override void TakeList() => tireShop = Own<UITireShop>();

    /// <summary>
    /// The argument is evaluated before the call, so a car without this updater throws and leaves
    /// the list as it was.
    /// </summary>
    protected override void Fill(PlayerVehicle car) =>
        tireShop!.Initialize(Fitted(car.TireUpdater, "tyre").TireData.Tires);
}
