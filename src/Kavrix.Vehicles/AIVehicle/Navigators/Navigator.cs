using System.Numerics;

namespace Kavrix;

/// <summary>The base of the path sources: the current stretch's limit is the overall one unless a source says otherwise.</summary>
public abstract class Navigator : INavigator
{
    public abstract bool AvoidObstacles { get; }

    public abstract float MaxSpeedLimit { get; }

    public abstract void OnUpdate();

    public abstract bool IsEndPointReached();

    public abstract Vector3 GetNextPoint();

    public abstract Vector3 GetDestinationPoint();

    public abstract float GetDestinationDistance();

    public virtual float GetSpeedLimit() => MaxSpeedLimit;
}
