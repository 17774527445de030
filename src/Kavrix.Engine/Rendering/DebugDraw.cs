using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A line for developers: drawn for a time in developer mode, or during the gizmo pass only.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, double Until, bool IsGizmo);

/// <summary>
/// Developer lines. Timed lines last a number of game seconds (0: one frame); gizmo lines are drawn by components
/// in the gizmo pass and last that frame. The renderer draws them in developer mode only.
/// </summary>
public static class DebugDraw
{
    private static readonly List<DebugLine> lines = [];

    static DebugDraw() => Statics.OnReset(lines.Clear);

    /// <summary>Colour used by <see cref="Gizmo"/> when none is given: the current gizmo colour.</summary>
    public static Color GizmoColor { get; set; } = Color.White;

    public static IReadOnlyList<DebugLine> Lines => lines;

    public static void Line(Vector3 start, Vector3 end, Color color, float duration = 0)
    {
        if (!Application.IsDevMode) return;
        lines.Add(new DebugLine(start, end, color, Time.Now + Math.Max(0, duration), false));
    }

    public static void Gizmo(Vector3 start, Vector3 end)
    {
        if (!Application.IsDevMode) return;
        lines.Add(new DebugLine(start, end, GizmoColor, Time.Now, true));
    }

    /// <summary>Drops the lines whose time is over; the renderer calls it after drawing a frame.</summary>
    public static void Expire()
    {
        lines.RemoveAll(static l => l.IsGizmo || l.Until <= Time.Now);
    }
}
