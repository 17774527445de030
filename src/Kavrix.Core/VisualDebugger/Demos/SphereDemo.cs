/*
 * Draws three circles about the world axes, so turning the object does not change the picture;
 * only its position counts.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a wire sphere about its object.</summary>
public sealed class SphereDemo : Component
{
    public Color color = Color.White;
    public float radius = 1;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawSphere(transform.Position, radius);
    }
}
