using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;
using Kavrix.TransportSystem;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>
/// Offers an empty car a free partial refuel for watching an advert, or the paid service that brings it to the
/// nearest service point. The service is offered only where there is a point to go to and a car that can be moved.
/// </summary>
public sealed class UIOutOfFuelDialog : Singleton<UIOutOfFuelDialog>
{
    public bool useFreeRefuelADS;
    public RewardedData? refuelAdUnit;
    public Button? freeRefuelButton;

    /// <summary>Percentage of the tank the advert pours.</summary>
    public float refuelPercent = 10;

    public Button? serviceCallButton;
    public UIElement? dialog;
    public FuelModule? vehicleFuelModule;

    private Action<AdReward>? refuelReward;

    public bool IsShowing() => dialog?.IsShowing == true;

    public void Show(FuelModule module)
    {
        vehicleFuelModule = module;
        dialog?.Show();
        if (serviceCallButton != null) serviceCallButton.interactable = CanCallService();
        if (!useFreeRefuelADS || refuelAdUnit == null) return;
        RewardedManager.LoadAd(refuelAdUnit);
        if (freeRefuelButton == null) return;
        freeRefuelButton.OnClick -= ShowRefuelADS;
        freeRefuelButton.OnClick += ShowRefuelADS;
    }

    public void Hide()
    {
        dialog?.Hide();
        if (useFreeRefuelADS && freeRefuelButton != null) freeRefuelButton.OnClick -= ShowRefuelADS;
    }

    public void ShowRefuelADS()
    {
        if (refuelAdUnit == null) return;
        RewardedManager.Show(refuelAdUnit, refuelReward ??= _ => FreeRefuel());
    }

    /// <summary>Asks to confirm the service for the car; nothing happens where it cannot be offered.</summary>
    public void CallService()
    {
        var transportable = FindTransportable();
        if (transportable == null) return;
        UIRefuelServiceConfirmationDialog.Instance?.Show(transportable);
    }

    protected override void OnCreate()
    {
        dialog = GetComponent<UIElement>();
        if (serviceCallButton != null) serviceCallButton.OnClick += CallService;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        if (serviceCallButton != null) serviceCallButton.OnClick -= CallService;
    }

    // A tank at or above its capacity takes nothing more.
    private void FreeRefuel()
    {
        var module = vehicleFuelModule.OrNull();
        if (module != null && module.Amount < module.TankCapacity)
            module.Amount = Math.Min(module.Amount + module.TankCapacity * refuelPercent / 100, module.TankCapacity);
        dialog?.Hide();
    }

    private bool CanCallService() =>
        FindTransportable() is { } transportable && RefuelAreaPoint.FindNearestRefuelArea(transportable.Position) != null;

    private ITransportable? FindTransportable()
    {
        var module = vehicleFuelModule.OrNull();
        if (module == null) return null;
        return module.sceneObject.GetComponentInChildren<ITransportable>() ??
               module.sceneObject.GetComponentInParent<ITransportable>();
    }
}
