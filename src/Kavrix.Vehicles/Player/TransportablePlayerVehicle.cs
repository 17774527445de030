using System.Collections;
using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MoneySystem;
using Kavrix.TransportSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Player;

/// <summary>
/// Moves the player's car behind the loading panel: the car is frozen, moved, and released only once the world
/// around it has loaded. It pays its own transport bills.
/// </summary>
public sealed class TransportablePlayerVehicle : Component, ITransportable, ITransportInvoicePayer
{
    public required MoneyTypeBase payType;
    public required RegionLoader regionLoader;

    private Rigidbody? body;

    public ITransportInvoicePayer InvoicePayer => this;

    public Vector3 Position => Body.Position;

    public Quaternion Rotation => Body.Rotation;

    public void Transport(Vector3 position, Quaternion rotation) => StartRoutine(Move(position, rotation));

    /// <summary>Takes the cost unrounded and without asking whether the balance suffices.</summary>
    public void Pay(TransportInvoice transportInvoice) => payType.Decrease(transportInvoice.TotalCost);

    protected override void OnCreate() => body = sceneObject.GetComponentInParent<Rigidbody>();

    private Rigidbody Body => body ?? throw new InvalidOperationException("The player's car has no rigid body.");

    private IEnumerator Move(Vector3 position, Quaternion rotation)
    {
        var panel = UILoadingManager.Instance?.LoadingPanel;
        panel?.Show();
        if (panel != null) yield return panel.WaitAnimationComplete();
        var moved = Body;
        moved.isKinematic = true;
        yield return null;
        moved.transform.SetPositionAndRotation(position, rotation);
        // The loader still lists the regions it left until its contacts are next brought up to date.
        yield return Wait.PhysicsStep;
        yield return Wait.Until(regionLoader.IsCurrentRegionsLoaded);
        panel?.Hide();
        if (panel != null) yield return panel.WaitAnimationComplete();
        moved.isKinematic = false;
    }
}
