namespace Kavrix.Engine;

/// <summary>The drawing settings of one quality level: render scale, shadows and draw distance.</summary>
public sealed class RenderPipelineAsset
{
    private float renderScale = 1;

    public string name = "";

    /// <summary>The share of the window's pixels the world is drawn at, then scaled up: 0.25 to 2.</summary>
    public float RenderScale
    {
        get => renderScale;
        set => renderScale = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 2f) : 1;
    }

    public bool shadows = true;

    /// <summary>Pixels a side of the sun's shadow map.</summary>
    public int shadowMapSize = 2048;

    /// <summary>Metres from the camera that shadows reach.</summary>
    public float shadowDistance = 80;

    /// <summary>The farthest any camera draws, in metres; the camera's far plane when that is nearer.</summary>
    public float drawDistance = 600;

    /// <summary>Edge smoothing samples a pixel; 0 or 1 is none.</summary>
    public int antiAliasing;
}
