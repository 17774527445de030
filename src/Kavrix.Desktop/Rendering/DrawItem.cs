namespace Kavrix.Desktop.Rendering;

/// <summary>A renderer waiting to be drawn, with its sort keys: render queue, then distance.</summary>
internal struct DrawItem
{
    public int Queue;
    public float Distance;
    public Kavrix.Engine.MeshRenderer Renderer;

    /// <summary>Opaque surfaces near to far, so that hidden pixels are skipped; blended ones far to near.</summary>
    public sealed class Order : IComparer<DrawItem>
    {
        public static readonly Order Instance = new();

        public int Compare(DrawItem a, DrawItem b)
        {
            if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
            var transparent = a.Queue >= Kavrix.Engine.Material.TransparentQueue;
            return transparent ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
        }
    }
}
