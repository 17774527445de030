using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts.ArrestSystem;

/// <summary>
/// Binds an arrest bar to what the driven car's arrest zone holds: the bar shows the first arrestable inside the
/// zone and hides while the zone holds nothing, or while nothing with an arrest zone is driven.
/// </summary>
public sealed class DrivenArrestBar : Component
{
    public required UIArrestBar bar;

    /// <summary>The object shown while something is held; not this component's own, which keeps watching.</summary>
    public required SceneObject shown;

    private DrivableVehicle? vehicle;
    private Arrester? arrester;

    protected override void OnEnable() => shown.SetActive(false);

    protected override void OnFrame()
    {
        var driven = DrivableVehicleManager.Instance?.CurrentVehicle.OrNull();
        if (!ReferenceEquals(driven, vehicle))
        {
            vehicle = driven;
            arrester = driven?.sceneObject.GetComponentInChildren<Arrester>();
        }
        var held = arrester.OrNull() is { Enabled: true } zone && zone.Arrestables.Count > 0
            ? zone.Arrestables[0] as Arrestable
            : null;
        if (held != null && !ReferenceEquals(held, bar.arrestable)) bar.SetArrestable(held);
        if (shown.ActiveSelf != (held != null)) shown.SetActive(held != null);
    }
}
