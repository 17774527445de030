using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Scroll positions for interface lists.</summary>
public static class UIExtensions
{
    /// <summary>
    /// The normalized scroll position (0..1 per axis) that brings an item of the content to the middle of the view.
    /// An axis along which the view cannot scroll reads 0; an item outside the content is an error and gives (0, 0).
    /// </summary>
    public static Vector2 CalculateNormalizedPos(this ScrollView scroll, Transform contentItem)
    {
        var content = scroll.content;
        if (!IsWithin(contentItem, content.transform))
        {
            Log.Error("Item is not child of scroll content", scroll);
            return Vector2.Zero;
        }
        var view = scroll.GetComponent<RectTransform>()!.Rect;
        var size = content.Rect.Size;
        var pivot = content.Pivot;
        var local = content.transform.InverseTransformPoint(contentItem.Position);
        var x = Axis(local.X, size.X, pivot.X, view.Width, scroll.horizontal);
        var y = Axis(local.Y, size.Y, pivot.Y, view.Height, scroll.vertical);
        return new Vector2(x, y);
    }

    private static float Axis(float item, float content, float pivot, float view, bool enabled)
    {
        var span = content - view;
        if (!enabled || span <= 0) return 0;
        return Math.Clamp((item + content * pivot - view / 2) / span, 0, 1);
    }

    private static bool IsWithin(Transform item, Transform root)
    {
        for (var t = item; t != null; t = t.Parent)
            if (t == root) return true;
        return false;
    }
}
