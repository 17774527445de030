/*
 * Colours the shared gizmo drawer, then draws a shaft starting at the object's position, with head
 * lines of paddleLength turned about up.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows an arrow along its object's forward.</summary>
public sealed class ArrowDemo : Component
{
    public Color color = Color.White;
    public float length = 1;
    public float paddleLength = 0.2f;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawArrow(transform.Position, transform.Forward, transform.Up, length, paddleLength);
    }
}
