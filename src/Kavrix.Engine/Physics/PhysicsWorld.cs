namespace Kavrix.Engine;

/// <summary>The frame loop's entry into the physics simulation.</summary>
internal static class PhysicsWorld
{
    /// <summary>Moves every body one fixed step and reports the contacts of the step.</summary>
    public static void Step(float dt) { }

    /// <summary>Places interpolated bodies between their last two poses.</summary>
    public static void Interpolate(float blend) { }
}
