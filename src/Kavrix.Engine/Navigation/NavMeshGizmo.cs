using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Draws the outline of some areas of a navigation mesh in developer mode, for looking the mesh over.</summary>
public sealed class NavMeshGizmo : Component
{
    /// <summary>The mesh drawn; the active one when none is set.</summary>
    public NavMesh? mesh;
    public int areaMask = NavMesh.AllAreas;
    public Color color = Color.Hex("#33D6FF");

    /// <summary>How far above the mesh the lines float, so that the ground does not hide them.</summary>
    public float lift = 0.25f;

    private List<(Vector3 Start, Vector3 End)>? outline;

    protected override void OnGizmos()
    {
        outline ??= (mesh ?? NavMesh.Active).Outline(areaMask);
        var up = new Vector3(0, lift, 0);
        DebugDraw.GizmoColor = color;
        foreach (var (start, end) in outline) DebugDraw.Gizmo(start + up, end + up);
    }
}
