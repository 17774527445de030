namespace Kavrix.Engine;

/// <summary>The frame loop's entry into interface layout, the last step before drawing.</summary>
internal static class LayoutSystem
{
    public static void Update() { }
}
