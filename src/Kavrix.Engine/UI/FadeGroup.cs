namespace Kavrix.Engine;

/// <summary>Fades, disables or lets pointers pass through everything below its object.</summary>
public sealed class FadeGroup : Component
{
    private float alpha = 1;

    /// <summary>Controls below accept input.</summary>
    public bool interactable = true;

    /// <summary>Graphics below can be hit by pointers; when false, pointers pass through to what is behind.</summary>
    public bool blocksPointer = true;

    /// <summary>Groups above this one are not taken into account.</summary>
    public bool ignoreParentGroups;

    /// <summary>Multiplies the alpha of every graphic below.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (alpha == value) return;
            alpha = value;
            if (Owner != null) Canvas.FindRoot(Owner)?.SetDirty();
        }
    }

    /// <summary>Whether the groups above an object let its controls accept input.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var t = sceneObject.Transform; t != null; t = t.Parent)
        {
            var group = t.SceneObject.GetComponent<FadeGroup>();
            if (group == null || !group.IsActiveAndEnabled) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Whether the groups above an object let pointers hit it.</summary>
    public static bool AllowsPointer(SceneObject sceneObject)
    {
        for (var t = sceneObject.Transform; t != null; t = t.Parent)
        {
            var group = t.SceneObject.GetComponent<FadeGroup>();
            if (group == null || !group.IsActiveAndEnabled) continue;
            if (!group.blocksPointer) return false;
            if (group.ignoreParentGroups) break;
        }
        return true;
    }
}
