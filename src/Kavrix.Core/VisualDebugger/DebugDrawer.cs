using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Draws shapes as debug lines that last a number of game seconds (0: one frame).</summary>
public sealed class DebugDrawer : Drawer
{
    public Color color = Color.White;
    public float duration;

    public override void DrawLine(Vector3 start, Vector3 end) => DebugDraw.Line(start, end, color, duration);
}
