namespace Kavrix.Engine;

/// <summary>
/// Anything that holds actions and hands them out: an action asset, and the classes that wrap one with typed
/// accessors. It filters its bindings by a mask and its controls by a device list.
/// </summary>
public interface IActionCollection : IEnumerable<InputAction>
{
    InputBinding? bindingMask { get; set; }
    IReadOnlyList<InputDevice>? devices { get; set; }
    IReadOnlyList<InputControlScheme> controlSchemes { get; }
    IEnumerable<InputBinding> bindings { get; }

    bool Contains(InputAction action);
    void Enable();
    void Disable();
    InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false);
    int FindBinding(InputBinding bindingMask, out InputAction? action);
}
