using _Project.Scripts.ArrestSystem;
using _Project.Scripts.Mission;
using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace Kavrix.Content;

/// <summary>
/// Keeps the chased cars' arrests at nothing until their chase begins: a car held while it still waits to flee
/// would otherwise start the chase already caught, and never end it.
/// </summary>
public sealed class ChaseStartGuard : Component
{
    public required CarChaseSubmission chase;

    protected override void OnFrame()
    {
        if (chase.Status is not (MissionStatus.Nothing or MissionStatus.Initialized)) return;
        foreach (var car in chase.cars)
            if (car.arrest.ArrestProgress > 0) car.arrest.DecreaseArrest(1);
    }
}
