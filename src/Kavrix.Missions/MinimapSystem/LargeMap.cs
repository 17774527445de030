using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>Reaches the large map's camera without a scene link, for its buttons, keys and icons.</summary>
public static class LargeMap
{
    static LargeMap() => Statics.OnReset(() => camera = null);

    public static LargeMapCamera? camera;

    public static void SetCamera(LargeMapCamera mapCamera) => camera = mapCamera;

    /// <summary>Whether the map is open: its camera's own object is active.</summary>
    public static bool GetCameraState() => camera.OrNull()?.sceneObject.ActiveSelf ?? false;

    public static void SetCameraState(bool active) => camera.OrNull()?.sceneObject.SetActive(active);

    public static float GetCameraZoomPercentage() => camera.OrNull()?.ZoomPercent ?? 0;
}
