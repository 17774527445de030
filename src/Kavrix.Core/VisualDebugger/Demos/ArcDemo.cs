/*
 * Sets its colour on the shared gizmo drawer, then draws an arc centred on forward: 90 degrees
 * reach 45 to either side.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows an arc along its object's forward.</summary>
public sealed class ArcDemo : Component
{
    public Color color = Color.White;
    public float radius = 1;
    public float angle = 90;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawArc(transform.Position, transform.Forward, transform.Up, radius, angle);
    }
}
