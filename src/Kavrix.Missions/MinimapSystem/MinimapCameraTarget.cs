using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>Makes its object the one the minimap follows; the target registered last wins.</summary>
public sealed class MinimapCameraTarget : Component
{
    public enum RegisterMethod
    {
        Create = 0,
        Enable = 1,
    }

    public enum UnregisterMethod
    {
        Disable = 0,
        Destroy = 1,
    }

    public RegisterMethod registerMethod = RegisterMethod.Enable;
    public UnregisterMethod unregisterMethod = UnregisterMethod.Disable;

    public void Register() => Minimap.SetTarget(transform);

    /// <summary>Clears the slot only while it still holds this target.</summary>
    public void Unregister()
    {
        if (Minimap.MinimapTarget == transform) Minimap.SetTarget(null);
    }

    protected override void OnCreate()
    {
        if (registerMethod == RegisterMethod.Create) Register();
    }

    protected override void OnEnable()
    {
        if (registerMethod == RegisterMethod.Enable) Register();
    }

    protected override void OnDisable()
    {
        if (unregisterMethod == UnregisterMethod.Disable) Unregister();
    }

    protected override void OnDestroy()
    {
        if (unregisterMethod == UnregisterMethod.Destroy) Unregister();
    }
}
