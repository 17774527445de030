using System.Collections;

namespace Kavrix.Engine;

/// <summary>
/// A set of action maps and control schemes read from a JSON description. Every asset made from a text is its
/// own: enabling, masks and callbacks of one never touch another.
/// </summary>
public sealed class InputActionAsset : IActionCollection, IDestroyable
{
    private readonly List<InputActionMap> maps = [];
    private readonly List<InputControlScheme> schemes = [];
    private InputBinding? mask;
    private IReadOnlyList<InputDevice>? deviceList;

    internal InputActionAsset(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<InputActionMap> Maps => maps;
    public IReadOnlyList<InputControlScheme> ControlSchemes => schemes;
    public bool IsDestroyed { get; private set; }

    /// <summary>True while any action of the asset is enabled.</summary>
    public bool Enabled
    {
        get
        {
            foreach (var map in maps)
                if (map.Enabled) return true;
            return false;
        }
    }

    /// <summary>Only bindings matching the mask are used, such as those of one control scheme's group.</summary>
    public InputBinding? BindingMask
    {
        get => mask;
        set
        {
            mask = value;
            foreach (var map in maps) map.ResolveEnabled();
        }
    }

    /// <summary>Only controls of these devices are used; none means every device.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get => deviceList;
        set
        {
            deviceList = value;
            foreach (var map in maps) map.ResolveEnabled();
        }
    }

    public IEnumerable<InputBinding> Bindings
    {
        get
        {
            foreach (var map in maps)
                foreach (var binding in map.Bindings)
                    yield return binding;
        }
    }

    /// <summary>Reads an asset from its JSON description; a malformed text throws <see cref="FormatException"/>.</summary>
    public static InputActionAsset FromJson(string json) => InputActionJson.Read(json);

    public void Enable()
    {
        ThrowIfDestroyed();
        foreach (var map in maps) map.Enable();
    }

    public void Disable()
    {
        foreach (var map in maps) map.Disable();
    }

    /// <summary>Disables every action for good; the asset must not be used afterwards.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Disable();
        IsDestroyed = true;
    }

    public InputActionMap? FindActionMap(string nameOrId, bool throwIfNotFound = false)
    {
        foreach (var map in maps)
            if (string.Equals(map.Name, nameOrId, StringComparison.OrdinalIgnoreCase)) return map;
        foreach (var map in maps)
            if (SameId(map.Id, nameOrId)) return map;
        if (throwIfNotFound)
            throw new ArgumentException($"No action map '{nameOrId}' in asset '{Name}'.", nameof(nameOrId));
        return null;
    }

    /// <summary>An action by name, id or "Map/Action"; none, or an error with <paramref name="throwIfNotFound"/>.</summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false)
    {
        var slash = actionNameOrId.IndexOf('/');
        if (slash > 0)
        {
            var map = FindActionMap(actionNameOrId[..slash]);
            var inMap = map?.FindAction(actionNameOrId[(slash + 1)..]);
            if (inMap != null) return inMap;
        }
        else
        {
            foreach (var map in maps)
                if (map.FindAction(actionNameOrId) is { } found) return found;
        }
        if (throwIfNotFound)
            throw new ArgumentException($"No action '{actionNameOrId}' in asset '{Name}'.", nameof(actionNameOrId));
        return null;
    }

    /// <summary>The index among all bindings of the first one matching the mask, with its action; -1 if none.</summary>
    public int FindBinding(InputBinding bindingMask, out InputAction? action)
    {
        var index = 0;
        foreach (var map in maps)
            foreach (var a in map.Actions)
                foreach (var binding in a.Bindings)
                {
                    if (binding.Matches(bindingMask))
                    {
                        action = a;
                        return index;
                    }
                    index++;
                }
        action = null;
        return -1;
    }

    public int FindControlSchemeIndex(string name)
    {
        for (var i = 0; i < schemes.Count; i++)
            if (string.Equals(schemes[i].Name, name, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    public InputControlScheme? FindControlScheme(string name)
    {
        var index = FindControlSchemeIndex(name);
        return index < 0 ? null : schemes[index];
    }

    /// <summary>
    /// Plays with one control scheme: its bindings only, on devices it picks from those present. False, and
    /// nothing changed, when a device it requires is missing.
    /// </summary>
    public bool UseControlScheme(InputControlScheme scheme)
    {
        var picked = new List<InputDevice>();
        if (!scheme.PickDevicesFrom(InputSystem.Devices, picked)) return false;
        mask = InputBinding.MaskByGroup(scheme.BindingGroup);
        Devices = picked;
        return true;
    }

    public bool Contains(InputAction action) => action.Map.Asset == this;

    public IEnumerator<InputAction> GetEnumerator()
    {
        foreach (var map in maps)
            foreach (var action in map.Actions)
                yield return action;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    InputBinding? IActionCollection.bindingMask { get => BindingMask; set => BindingMask = value; }
    IReadOnlyList<InputDevice>? IActionCollection.devices { get => Devices; set => Devices = value; }
    IReadOnlyList<InputControlScheme> IActionCollection.controlSchemes => ControlSchemes;
    IEnumerable<InputBinding> IActionCollection.bindings => Bindings;

    public override string ToString() => Name;

    internal InputActionMap AddMap(string name, string? id)
    {
        if (FindActionMap(name) != null) throw new FormatException($"Asset '{Name}' has two maps named '{name}'.");
        var map = new InputActionMap(this, name, id);
        maps.Add(map);
        return map;
    }

    internal void AddScheme(InputControlScheme scheme) => schemes.Add(scheme);

    internal static bool SameId(string id, string text)
    {
        if (id.Length == 0) return false;
        var trimmed = text.AsSpan().Trim().Trim('{').Trim('}');
        return trimmed.Equals(id.AsSpan().Trim('{').Trim('}'), StringComparison.OrdinalIgnoreCase);
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Action asset '{Name}' has been destroyed.");
    }
}
