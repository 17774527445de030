/*
 * Draws two rings joined by four lines, centred on the object: a height of 2 puts them 1 above and
 * below.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a cylinder standing along its object's up.</summary>
public sealed class CylinderDemo : Component
{
    public Color color = Color.White;
    public float height = 2;
    public float radius = 0.5f;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawCylinder(transform.Position, transform.Up, height, radius);
    }
}
