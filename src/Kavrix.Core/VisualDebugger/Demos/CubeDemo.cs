/*
 * Draws a box centred on the object through the shared gizmo drawer: size.X across, size.Y along
 * up, size.Z along forward.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>Shows a box facing its object's forward.</summary>
public sealed class CubeDemo : Component
{
    public Color color = Color.White;
    public Vector3 size = Vector3.One;

    protected override void OnGizmos()
    {
        var drawer = Visualizer.Gizmo;
        drawer.color = color;
        drawer.DrawCube(transform.Position, transform.Forward, transform.Up, size);
    }
}
