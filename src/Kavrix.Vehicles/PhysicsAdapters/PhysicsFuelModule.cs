using Kavrix.Engine;

namespace Kavrix.Vehicle;

/// <summary>The physics tank as a fuel module: the amount is the tank's own, written through without limits.</summary>
public sealed class PhysicsFuelModule : FuelModule
{
    public FuelTank? physicsModule;

    public override float Amount
    {
        get => Tank.Amount;
        set => Tank.Amount = value;
    }

    public override float TankCapacity => Tank.capacity;

    private FuelTank Tank => physicsModule ?? throw new InvalidOperationException("No fuel tank beside the module.");

    protected override void OnCreate()
    {
        physicsModule = GetComponent<FuelTank>();
        base.OnCreate();
    }
}
