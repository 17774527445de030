using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>The two shared drawers, made on first use; callers may change their colour.</summary>
public static class Visualizer
{
    private static GizmoDrawer? gizmo;
    private static DebugDrawer? debug;

    static Visualizer() => Statics.OnReset(() =>
    {
        gizmo = null;
        debug = null;
    });

    public static GizmoDrawer Gizmo => gizmo ??= new GizmoDrawer();

    public static DebugDrawer Debug => debug ??= new DebugDrawer();
}
