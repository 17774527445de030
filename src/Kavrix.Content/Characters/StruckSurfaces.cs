using Kavrix.DamageSystem;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Gives the solid things of a scene the surface that a round striking them marks: asphalt, wall or metal.</summary>
public static class StruckSurfaces
{
    private static readonly List<Collider> colliders = [];

    /// <summary>Every object under a root that holds a solid collider and nothing hurt by rounds yet.</summary>
    public static void Mark(SceneObject root, SurfaceType surface)
    {
        colliders.Clear();
        root.GetComponentsInChildren(colliders, includeInactive: true);
        foreach (var collider in colliders)
        {
            var o = collider.sceneObject;
            if (collider.isTrigger || o.GetComponent<IDamageable>() != null) continue;
            o.Add(new DamageableCollider { Type = CombatAssets.Current.Structure, SurfaceType = surface });
        }
        colliders.Clear();
    }
}
