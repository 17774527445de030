using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Draws shapes as gizmo lines of the current gizmo pass, in its own colour.</summary>
public sealed class GizmoDrawer : Drawer
{
    public Color color = Color.White;

    public override void DrawLine(Vector3 start, Vector3 end)
    {
        var previous = DebugDraw.GizmoColor;
        DebugDraw.GizmoColor = color;
        DebugDraw.Gizmo(start, end);
        DebugDraw.GizmoColor = previous;
    }
}
