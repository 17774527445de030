/*
 * Draws a rectangle lying in the plane perpendicular to the object's up, with size.Y along forward
 * and size.X across it.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a rectangle facing its object's forward.</summary>
public sealed class RectangleDemo : Component
{
    public Color color = Color.White;
    public Vector2 size = Vector2.One;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawRectangle(transform.Position, transform.Forward, transform.Up, size);
    }
}
