using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>Gives one type tag to every listed collider of an object when it is created.</summary>
public sealed class DetectableObject : Component, IDetectable
{
    public DetectableType? type;

    /// <summary>The colliders of the object, on it or on its children.</summary>
    public Collider[] colliders = [];

    protected override void OnCreate()
    {
        foreach (var collider in colliders)
        {
            var owner = collider.sceneObject;
            var tag = owner.GetComponent<DetectableCollider>() ?? owner.Add(new DetectableCollider());
            tag.Type = type;
        }
    }
}
