namespace Kavrix.Engine;

/// <summary>
/// Something the renderer draws. It is listed only while enabled, so a hidden object costs nothing a frame; its
/// world bounds are kept until its transform or shape changes.
/// </summary>
public abstract class Renderer : Component
{
    private int boundsTransformVersion = -1;
    private int boundsShapeVersion = -1;
    private Bounds worldBounds;

    public bool castShadows = true;
    public bool receiveShadows = true;

    /// <summary>The layer a camera's culling mask sees it by: its object's layer.</summary>
    public int Layer => sceneObject.Layer;

    public Bounds WorldBounds
    {
        get
        {
            var tv = transform.Version;
            var sv = ShapeVersion;
            if (tv != boundsTransformVersion || sv != boundsShapeVersion)
            {
                worldBounds = ComputeWorldBounds();
                boundsTransformVersion = tv;
                boundsShapeVersion = sv;
            }
            return worldBounds;
        }
    }

    /// <summary>Rises when the shape under the bounds changed.</summary>
    protected abstract int ShapeVersion { get; }

    protected abstract Bounds ComputeWorldBounds();

    protected override void OnEnable() => RenderRegistry.Renderers.Add(this);

    protected override void OnDisable() => RenderRegistry.Remove(RenderRegistry.Renderers, this);
}
