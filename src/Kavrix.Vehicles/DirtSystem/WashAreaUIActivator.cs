using Kavrix.Engine;
using Kavrix.Vehicle.UI;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>Shows the wash panel one second after a car has entered the wash area, and hides it when a car leaves.</summary>
public sealed class WashAreaUIActivator : Component
{
    /// <summary>Seconds a car waits in the area before the panel shows.</summary>
    public const float ShowDelay = 1;

    public WashArea? washArea;
    public IWashableVehicle? vehicle;

    private readonly Utilities.Timer uiShowTimer = new(ShowDelay);

    protected override void OnValidate() => washArea ??= GetComponent<WashArea>();

    protected override void OnCreate()
    {
        uiShowTimer.OnTimeout += ShowPanel;
        if (washArea == null) return;
        washArea.OnVehicleEnter += Entered;
        washArea.OnVehicleExit += Exited;
    }

    protected override void OnDestroy()
    {
        uiShowTimer.OnTimeout -= ShowPanel;
        if (washArea == null) return;
        washArea.OnVehicleEnter -= Entered;
        washArea.OnVehicleExit -= Exited;
    }

    protected override void OnFrame() => uiShowTimer.Tick(Time.Delta);

    private void Entered(IWashableVehicle entered)
    {
        vehicle = entered;
        uiShowTimer.RestartTimer();
    }

    private void Exited(IWashableVehicle left)
    {
        if (ReferenceEquals(vehicle, left)) vehicle = null;
        uiShowTimer.ResetTimer();
        UIVehicleWashPanel.Instance?.Hide();
    }

    private void ShowPanel()
    {
        if (washArea != null && vehicle != null) UIVehicleWashPanel.Instance?.Show(washArea, vehicle);
    }
}
