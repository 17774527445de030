using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// How a surface is drawn: its shader kind, colour, texture, glow, highlight and named parameters. Surfaces draw in
/// the order of their render queue; queues from <see cref="TransparentQueue"/> up are blended after the rest.
/// </summary>
public sealed class Material
{
    public const int SkyQueue = 1000;
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private Dictionary<string, float> floats = [];
    private Dictionary<string, Vector4> vectors = [];
    private Dictionary<string, Texture> textures = [];
    private int? renderQueue;

    public Material(ShaderKind shader = ShaderKind.Lit) => this.shader = shader;

    public string name = "";
    public ShaderKind shader;
    public Color color = Color.White;
    public Texture? mainTexture;

    /// <summary>Light the surface gives off by itself, added after lighting.</summary>
    public Color emission = Color.Black;

    /// <summary>Strength of the sun's highlight, 0 for matte stone, near 1 for paint and glass.</summary>
    public float highlight;

    /// <summary>How the main texture repeats over the surface's texture coordinates.</summary>
    public Vector2 textureScale = Vector2.One;

    /// <summary>A copy whose named parameters can change without touching this material's.</summary>
    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new(floats);
        copy.vectors = new(vectors);
        copy.textures = new(textures);
        return copy;
    }

    /// <summary>The draw order; the shader kind's own queue unless set.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? shader switch
        {
            ShaderKind.Sky => SkyQueue,
            ShaderKind.Transparent or ShaderKind.Water => TransparentQueue,
            _ => OpaqueQueue,
        };
        set => renderQueue = value;
    }

    public bool IsTransparent => RenderQueue >= TransparentQueue;

    public void SetFloat(string property, float value) => floats[property] = value;
    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => vectors[property] = value.ToVector4();

    public Color GetColor(string property) =>
        vectors.TryGetValue(property, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    public void SetVector(string property, Vector4 value) => vectors[property] = value;

    public void SetTexture(string property, Texture? value)
    {
        if (value == null) textures.Remove(property);
        else textures[property] = value;
    }

    public bool HasProperty(string property) =>
        floats.ContainsKey(property) || vectors.ContainsKey(property) || textures.ContainsKey(property);

    public override string ToString() => name.Length > 0 ? name : $"Material ({shader})";
}
