using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Short words for placing and dressing scene objects, so that content reads as a description.</summary>
public static class SceneBuilding
{
    public static SceneObject At(this SceneObject o, float x, float y, float z)
    {
        o.Transform.LocalPosition = new Vector3(x, y, z);
        return o;
    }

    /// <summary>Turns the object about the vertical, clockwise seen from above.</summary>
    public static SceneObject Turned(this SceneObject o, float yawDegrees, float pitchDegrees = 0, float rollDegrees = 0)
    {
        o.Transform.LocalRotation = Angles.FromEuler(pitchDegrees, yawDegrees, rollDegrees);
        return o;
    }

    public static SceneObject OnLayer(this SceneObject o, int layer)
    {
        o.Layer = layer;
        return o;
    }

    /// <summary>Puts the object and everything under it on a layer.</summary>
    public static SceneObject AllOnLayer(this SceneObject o, int layer)
    {
        o.Layer = layer;
        foreach (var child in o.Transform.Children) child.SceneObject.AllOnLayer(layer);
        return o;
    }

    /// <summary>Gives the object a model: a mesh drawn with a material.</summary>
    public static SceneObject With(this SceneObject o, Mesh mesh, Material material, bool castShadows = true)
    {
        o.Add(new MeshRenderer { mesh = mesh, material = material, castShadows = castShadows });
        return o;
    }

    /// <summary>Gives the object a solid box of the given size about its origin (or a centre).</summary>
    public static SceneObject Solid(this SceneObject o, Vector3 size, Vector3? center = null)
    {
        o.Add(new BoxCollider { size = size, center = center ?? Vector3.Zero });
        return o;
    }

    /// <summary>Gives the object a trigger box of the given size about its origin.</summary>
    public static SceneObject Trigger(this SceneObject o, Vector3 size)
    {
        o.Add(new BoxCollider { size = size, isTrigger = true });
        return o;
    }
}
