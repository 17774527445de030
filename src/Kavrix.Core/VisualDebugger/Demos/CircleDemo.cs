/*
 * Sets its colour on the shared gizmo drawer before drawing, then closes a ring of 32 lines around
 * the position.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a circle about its object's up.</summary>
public sealed class CircleDemo : Component
{
    public Color color = Color.White;
    public float radius = 0.5f;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawCircle(transform.Position, transform.Up, radius);
    }
}
