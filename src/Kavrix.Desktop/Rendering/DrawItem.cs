namespace Kavrix.Desktop.Rendering;

/// <summary>A renderer waiting to be drawn, with its sort keys: render queue, then distance.</summary>
internal struct DrawItem
{
    public int Queue;
    public float Distance;
    public Kavrix.Engine.MeshRenderer Renderer;

    /// <summary>
    /// Opaque surfaces near to far, so that hidden pixels are skipped; blended ones far to near. Kept as one cached
    /// delegate, since a sort with a comparer object makes a new delegate on every call.
    /// </summary>
    public static readonly Comparison<DrawItem> Compare = static (a, b) =>
    {
        if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
        var transparent = a.Queue >= Kavrix.Engine.Material.TransparentQueue;
        return transparent ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
    };
}
