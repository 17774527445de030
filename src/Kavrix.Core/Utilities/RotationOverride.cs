using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Holds its object at a fixed rotation every frame, in the world or relative to its parent.</summary>
public sealed class RotationOverride : Component
{
    public bool useWorldSpace;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;

    protected override void OnFrame()
    {
        if (useWorldSpace) transform.EulerAngles = rotation;
        else transform.LocalEulerAngles = rotation;
    }
}
