/*
 * Copies the linked transform's world pose onto this object's own in every frame, while the
 * setters act the other way and change the linked transform. Both resolve the link at each use, so
 * an object swapped in the shared asset is followed without a subscription.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.SOArchitecture.References;

/// <summary>Follows a referenced transform every frame and moves it on request, for scene wiring.</summary>
public sealed class TransformRef : Component
{
    public bool syncPosition = true;
    public bool syncRotation = true;

    /// <summary>The referenced transform; it stands in for the component's own, which it hides.</summary>
    public new Reference<Transform> transform = new();

    private Transform own = null!;

    public void SetPosition(Vector3 position) => Act(t => t.Position = position);

    public void SetLocalPosition(Vector3 position) => Act(t => t.LocalPosition = position);

    public void SetRotation(Vector3 eulerAngles) => Act(t => t.EulerAngles = eulerAngles);

    public void SetLocalRotation(Vector3 eulerAngles) => Act(t => t.LocalEulerAngles = eulerAngles);

    public void SetParent(Transform? parent) => Act(t => t.SetParent(parent, keepWorldPose: true));

    /// <summary>
    /// Needs the base qualifier, as the plain name is the link here; OnFrame writes through the
    /// result.
    /// </summary>
    protected override void OnCreate() => own = base.transform;

    protected override void OnFrame()
    {
        if (!syncPosition && !syncRotation) return;
        var target = transform.Get();
        // With a direct link, Get returns the object without testing whether it is destroyed.
        if (target == null || target.SceneObject.IsDestroyed) return;
        if (syncPosition) own.Position = target.Position;
        if (syncRotation) own.Rotation = target.Rotation;
    }

    private void Act(Action<Transform> change)
    {
        var target = transform.Get();
        if (target != null) change(target);
    }
}
