namespace Kavrix.Engine;

/// <summary>What the renderer draws: every enabled renderer, camera and light, registered while enabled.</summary>
internal static class RenderRegistry
{
    public static readonly List<Renderer> Renderers = [];
    public static readonly List<Camera> Cameras = [];
    public static readonly List<Light> Lights = [];

    static RenderRegistry() => Statics.OnReset(() =>
    {
        Renderers.Clear();
        Cameras.Clear();
        Lights.Clear();
    });

    /// <summary>Removes an item by moving the last one into its place; order does not matter in these lists.</summary>
    public static void Remove<T>(List<T> list, T item) where T : class
    {
        var index = list.IndexOf(item);
        if (index < 0) return;
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
