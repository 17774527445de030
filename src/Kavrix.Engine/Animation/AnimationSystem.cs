namespace Kavrix.Engine;

/// <summary>The frame loop's entry into animation and inverse kinematics.</summary>
internal static class AnimationSystem
{
    public static void Update() { }
}
