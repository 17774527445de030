/*
 * Draws a base circle centred on the object's position and two half circles that rise from it by
 * radius along up.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a hemisphere facing its object's up.</summary>
public sealed class HemisphereDemo : Component
{
    public Color color = Color.White;
    public float radius = 0.5f;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawHemisphere(transform.Position, transform.Up, radius);
    }
}
