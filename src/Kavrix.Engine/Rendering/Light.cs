namespace Kavrix.Engine;

/// <summary>The sun: a directional light shining along its object's forward axis, with optional shadows.</summary>
public sealed class Light : Component
{
    public Color color = new(1, 0.96f, 0.88f);
    public float intensity = 0.9f;
    public bool shadows = true;

    /// <summary>How dark a full shadow is, 0 (none) to 1 (only ambient light).</summary>
    public float shadowStrength = 0.85f;

    /// <summary>The light that lights the world: the one set in the render settings, else the first enabled.</summary>
    public static Light? Sun
    {
        get
        {
            if (RenderSettings.sun is { IsActiveAndEnabled: true } sun) return sun;
            return RenderRegistry.Lights.Count > 0 ? RenderRegistry.Lights[0] : null;
        }
    }

    protected override void OnEnable() => RenderRegistry.Lights.Add(this);

    protected override void OnDisable() => RenderRegistry.Lights.Remove(this);
}
