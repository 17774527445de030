using System.Numerics;

namespace Kavrix;

/// <summary>
/// Where an AI driver steers next, how far it still has to go, whether it has arrived, how fast it may drive and
/// whether it should watch for obstacles. Distances are in metres, speed limits in kilometres per hour.
/// </summary>
public interface INavigator
{
    bool AvoidObstacles { get; }

    float MaxSpeedLimit { get; }

    /// <summary>Advances the source; called every frame while a driver follows it.</summary>
    void OnUpdate();

    bool IsEndPointReached();

    /// <summary>The point to steer at.</summary>
    Vector3 GetNextPoint();

    /// <summary>The last point.</summary>
    Vector3 GetDestinationPoint();

    /// <summary>The distance still to go along the path.</summary>
    float GetDestinationDistance();

    /// <summary>The limit for the current stretch.</summary>
    float GetSpeedLimit();
}
