/*
 * Subscribes the large map's shared toggle to an input action for as long as the component is
 * enabled.
 */
using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>Opens and closes the large map on a key.</summary>
public sealed class LargeMapKey : Component
{
    public required InputAction action;

    /// <summary>
    /// Kept in a field so that OnDisable removes the same delegate OnEnable added.
    /// </summary>
    private Action<ActionContext>? pressed;

    protected override void OnEnable()
    {
        pressed ??= _ => LargeMapCameraToggleButton.Toggle();
        if (!action.Enabled) action.Enable();
        action.Started += pressed;
    }

    protected override void OnDisable() => action.Started -= pressed;
}
