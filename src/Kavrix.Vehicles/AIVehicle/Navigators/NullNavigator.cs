using System.Numerics;
using Kavrix.Engine;

namespace Kavrix;

/// <summary>A source that stands still where its own object is: arrived from the start, with no speed allowed.</summary>
public sealed class NullNavigator(Transform source) : Navigator
{
    public readonly Transform source = source;

    public override bool AvoidObstacles => false;

    public override float MaxSpeedLimit => 0;

    public override void OnUpdate() { }

    public override bool IsEndPointReached() => true;

    public override Vector3 GetNextPoint() => source.Position;

    public override Vector3 GetDestinationPoint() => source.Position;

    public override float GetDestinationDistance() => 0;
}
