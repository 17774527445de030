namespace Kavrix.Engine;

/// <summary>The frame loop's entry into the camera rig, after the after-frame steps.</summary>
internal static class CameraRig
{
    public static void Update() { }
}
