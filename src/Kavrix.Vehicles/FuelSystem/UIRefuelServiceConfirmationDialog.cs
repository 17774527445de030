using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;
using Kavrix.TransportSystem;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>
/// Asks the player to confirm the refuel service, showing its cost rounded up; accepting brings the car to the
/// nearest service point and charges the exact cost.
/// </summary>
public sealed class UIRefuelServiceConfirmationDialog : Singleton<UIRefuelServiceConfirmationDialog>, ITransporter
{
    /// <summary>Money per metre of straight-line distance to the service point.</summary>
    public float CostPerUnit { get; set; }

    /// <summary>Renders the dialog's message.</summary>
    public LocalizedText? stringEvent;

    public string costParam = "totalCost";
    public Button? acceptButton;
    public Button? declineButton;
    public UIElement? dialog;

    /// <summary>The offer last made; none when the last request found no service point.</summary>
    public TransportProcess? transportProcess;

    /// <summary>Makes the offer from where the car stands now; without a service point nothing is offered.</summary>
    public void Show(ITransportable transportable)
    {
        transportProcess = null;
        var point = RefuelAreaPoint.FindNearestRefuelArea(transportable.Position);
        if (point == null) return;
        dialog?.Show();
        transportProcess = new TransportProcess(this, transportable, point.transform);
        if (stringEvent == null || !HasCostVariable(stringEvent.text)) return;
        // Setting the variable re-renders the message for its listeners.
        stringEvent.text.SetInt(costParam, (int)MathF.Ceiling(transportProcess.Invoice.TotalCost));
    }

    public void Hide() => dialog?.Hide();

    protected override void OnCreate()
    {
        dialog = GetComponent<UIElement>();
        if (acceptButton != null) acceptButton.OnClick += OnAccept;
        if (declineButton != null) declineButton.OnClick += OnDecline;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        if (acceptButton != null) acceptButton.OnClick -= OnAccept;
        if (declineButton != null) declineButton.OnClick -= OnDecline;
    }

    private void OnAccept()
    {
        if (transportProcess == null) return;
        transportProcess.Apply(keepRotation: false);
        UIOutOfFuelDialog.Instance?.Hide();
        Hide();
    }

    private void OnDecline() => Hide();

    private bool HasCostVariable(LocalizedString message) =>
        Localization.TryGetText(message.Table, message.Key, out var format) &&
        format.Contains("{" + costParam + "}", StringComparison.Ordinal);
}
