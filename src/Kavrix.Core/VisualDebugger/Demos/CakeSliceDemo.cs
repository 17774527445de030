/*
 * Colours the shared gizmo drawer, then draws an arc centred on forward and joins both its ends to
 * the object's position.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a cake slice along its object's forward.</summary>
public sealed class CakeSliceDemo : Component
{
    public Color color = Color.White;
    public float radius = 1;
    public float angle = 90;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawCakeSlice(transform.Position, transform.Forward, transform.Up, radius, angle);
    }
}
