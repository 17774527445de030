/*
 * Holds a map's actions and bindings, and passes changes of mask or devices on to them. Loading
 * calls AddAction for each action and then AddBindings, which finds the actions by name and gives
 * them their entries. Setting BindingMask or Devices resolves the enabled actions again at once;
 * disabled ones read the new settings when they are enabled.
 */
namespace Kavrix.Engine;

/// <summary>A named group of actions with their bindings, enabled and disabled together.</summary>
public sealed class InputActionMap
{
    private readonly List<InputAction> actions = [];
    private readonly List<InputBinding> bindings = [];
    private InputBinding? bindingMask;
    private IReadOnlyList<InputDevice>? devices;

    internal InputActionMap(InputActionAsset? asset, string name, string? id)
    {
        Asset = asset;
        Name = name;
        Id = id ?? "";
    }

    public InputActionAsset? Asset { get; }
    public string Name { get; }
    public string Id { get; }
    public IReadOnlyList<InputAction> Actions => actions;
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>True while any of its actions is enabled.</summary>
    public bool Enabled
    {
        get
        {
            foreach (var action in actions)
                if (action.Enabled) return true;
            return false;
        }
    }

    /// <summary>Only bindings matching the mask are used; none uses the asset's mask.</summary>
    public InputBinding? BindingMask
    {
        get => bindingMask;
        set
        {
            bindingMask = value;
            ResolveEnabled();
        }
    }

    /// <summary>Only controls of these devices are used; none uses the asset's list, or every device.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get => devices;
        set
        {
            devices = value;
            ResolveEnabled();
        }
    }

    public void Enable()
    {
        // Actions already enabled return at once, so this completes a partly enabled map without
        // disturbing a press in progress.
        foreach (var action in actions) action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions) action.Disable();
    }

    /// <summary>The action of that name or id, or none; with <paramref name="throwIfNotFound"/> a missing one throws.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        // Names are tried across the whole map before any id, so an action whose name equals
        // another's id is the one found. Ids match without regard to case or surrounding braces,
        // and an empty id matches nothing.
        foreach (var action in actions)
            if (string.Equals(action.Name, nameOrId, StringComparison.OrdinalIgnoreCase)) return action;
        foreach (var action in actions)
            if (InputActionAsset.SameId(action.Id, nameOrId)) return action;
        if (throwIfNotFound) throw new ArgumentException($"No action '{nameOrId}' in map '{Name}'.", nameof(nameOrId));
        return null;
    }

    public override string ToString() => Name;

    internal InputAction AddAction(string name, InputActionType type, string? id, string? expectedControlType,
        string? processors, string? interactions, bool initialStateCheck)
    {
        // Names must differ by more than case because FindAction ignores it: of "Jump" and "jump"
        // only the first could be found by name.
        foreach (var existing in actions)
            if (string.Equals(existing.Name, name, StringComparison.OrdinalIgnoreCase))
                throw new FormatException($"Map '{Name}' has two actions named '{name}'.");
        var action = new InputAction(this, name, type, id, expectedControlType, processors, interactions, initialStateCheck);
        actions.Add(action);
        return action;
    }

    /// <summary>Adds bindings in order; parts attach to the composite before them.</summary>
    internal void AddBindings(IEnumerable<InputBinding> list)
    {
        // These two are set and cleared together. In the order composite, Up, Down, plain binding,
        // the two parts go to the composite and the plain binding closes it, so a later part
        // without a new composite throws.
        BoundEntry? composite = null;
        InputAction? compositeAction = null;
        foreach (var binding in list)
        {
            bindings.Add(binding);
            if (binding.IsPartOfComposite)
            {
                if (composite == null || compositeAction == null)
                    throw new FormatException($"Binding '{binding.Path}' in map '{Name}' is a part without a composite.");
                composite.AddPart(binding);
                // The null entry lists the part among the action's bindings without making it a
                // source of its own; its controls are read through the composite. The part's own
                // action name is not consulted.
                compositeAction.AddBinding(binding, null);
                continue;
            }
            var action = FindAction(binding.Action ?? "")
                ?? throw new FormatException($"Binding '{binding.Path}' in map '{Name}' names no action of the map.");
            var entry = new BoundEntry(binding);
            action.AddBinding(binding, entry);
            composite = binding.IsComposite ? entry : null;
            compositeAction = binding.IsComposite ? action : null;
        }
    }

    internal void ResolveEnabled()
    {
        foreach (var action in actions)
        {
            // A disabled action must be skipped, since resolving would add it to the listeners of
            // its controls; Enable resolves it later.
            if (!action.Enabled) continue;
            action.Resolve();
            InputSystem.MarkDirty(action);
        }
        // Called once after the loop, when each enabled action of the map already has its new
        // controls.
        InputSystem.EvaluateDirty();
    }
}
