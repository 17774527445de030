/*
 * Draws a capsule whose height runs between the cap centres, so the defaults measure 2 + 2 * 0.5 =
 * 3 overall.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a capsule standing along its object's up.</summary>
public sealed class CapsuleDemo : Component
{
    public Color color = Color.White;
    public float height = 2;
    public float radius = 0.5f;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawCapsule(transform.Position, transform.Up, height, radius);
    }
}
