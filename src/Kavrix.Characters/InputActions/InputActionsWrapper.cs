using System.Collections;
using Kavrix.Engine;

namespace Kavrix.Characters;

/// <summary>
/// The shared part of the classes that build one action asset from their own description and hand out its map and
/// actions by name: they own the asset, forward the collection's operations to it, and destroy it when disposed.
/// </summary>
public abstract class InputActionsWrapper : IActionCollection, IDisposable
{
    public readonly InputActionAsset asset;

    protected InputActionsWrapper(string json) => asset = InputActionAsset.FromJson(json);

    public InputBinding? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }
    public IReadOnlyList<InputDevice>? devices { get => asset.Devices; set => asset.Devices = value; }
    public IReadOnlyList<InputControlScheme> controlSchemes => asset.ControlSchemes;
    public IEnumerable<InputBinding> bindings => asset.Bindings;

    public bool Contains(InputAction action) => asset.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(actionNameOrId, throwIfNotFound);

    public int FindBinding(InputBinding bindingMask, out InputAction? action) => asset.FindBinding(bindingMask, out action);

    public void Dispose()
    {
        asset.Destroy();
        GC.SuppressFinalize(this);
    }

    protected InputActionMap Map(string name) => asset.FindActionMap(name, throwIfNotFound: true)!;

    /// <summary>The control scheme of that name, its index looked up on the first read and kept.</summary>
    protected InputControlScheme Scheme(ref int index, string name)
    {
        if (index == -1) index = asset.FindControlSchemeIndex(name);
        return asset.ControlSchemes[index];
    }

    protected static InputAction Action(InputActionMap map, string name) => map.FindAction(name, throwIfNotFound: true)!;

    /// <summary>Subscribes one callback to an action's started, performed and canceled phases, in that order.</summary>
    protected static void Listen(InputAction action, Action<ActionContext> callback)
    {
        action.Started += callback;
        action.Performed += callback;
        action.Canceled += callback;
    }

    protected static void Unlisten(InputAction action, Action<ActionContext> callback)
    {
        action.Started -= callback;
        action.Performed -= callback;
        action.Canceled -= callback;
    }

    /// <summary>Adds a callback object once; a null or listed one changes nothing.</summary>
    protected static void AddCallbackObject<T>(List<T> list, T? instance, Action<T> register) where T : class
    {
        if (instance == null || list.Contains(instance)) return;
        list.Add(instance);
        register(instance);
    }

    protected static void RemoveCallbackObject<T>(List<T> list, T instance, Action<T> unregister) where T : class
    {
        if (list.Remove(instance)) unregister(instance);
    }

    /// <summary>Drops every listed callback object, then adds the given one, if any.</summary>
    protected static void SetCallbackObject<T>(List<T> list, T? instance, Action<T> register, Action<T> unregister)
        where T : class
    {
        foreach (var item in list) unregister(item);
        list.Clear();
        AddCallbackObject(list, instance, register);
    }
}
