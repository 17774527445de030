using System.Collections;
using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>
/// Draws a map camera by hand at a steady rate on the real clock, so that the map costs a fraction of the
/// frames and still runs while the game is paused. A rate of 0 draws every frame; a negative one never.
/// </summary>
public sealed class MapRenderCamera : Component
{
    /// <summary>Pictures per second.</summary>
    public int updateRate = 30;

    private Camera? mapCamera;
    private Routine? rendering;

    public Camera? MapCamera => mapCamera;

    protected override void OnCreate()
    {
        mapCamera = GetComponent<Camera>();
        // Drawn only from here, never by the engine on its own.
        if (mapCamera != null) mapCamera.Enabled = false;
    }

    protected override void OnEnable()
    {
        if (updateRate > 0) rendering = StartRoutine(Render());
    }

    protected override void OnDisable()
    {
        StopRoutine(rendering);
        rendering = null;
    }

    protected override void OnFrame()
    {
        if (updateRate == 0) mapCamera?.Render();
    }

    private IEnumerator Render()
    {
        var wait = Wait.RealSeconds(1f / updateRate);
        yield return wait;
        while (true)
        {
            mapCamera?.Render();
            yield return wait;
        }
    }
}
