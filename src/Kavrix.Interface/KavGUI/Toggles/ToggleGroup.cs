using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// Turns the toggles below its object into a radio choice that always keeps exactly one option on. Choosing the
/// option that is already on turns it straight back on, and the change is reported again.
/// </summary>
[ExecutionOrder(-1)]
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> found = [];
    private Action? switchedOn;
    private Action? switchedOff;

    /// <summary>Every toggle below the group's object on an active object, in hierarchy order.</summary>
    public Toggle[] options { get; private set; } = [];

    /// <summary>The chosen toggle; empty only for a moment during a switch.</summary>
    public Toggle? activeOption { get; private set; }

    /// <summary>Raised with the index of the chosen toggle in <see cref="options"/>.</summary>
    public event Action<int>? OnOptionChanged;

    /// <summary>The index of the chosen toggle, or -1 when there is none.</summary>
    public int ActiveOption => activeOption == null ? -1 : Array.IndexOf(options, activeOption);

    /// <summary>Turns on the toggle at that index, as a click on it would when it is off.</summary>
    public void SetOption(int option)
    {
        if ((uint)option >= (uint)options.Length)
            throw new ArgumentOutOfRangeException(nameof(option), option, $"{this} has {options.Length} options.");
        options[option].SetOn(true);
    }

    protected override void OnCreate()
    {
        sceneObject.GetComponentsInChildren(found);
        options = [.. found];
        found.Clear();
        if (options.Length == 0) throw new InvalidOperationException($"{this} has no toggle below it.");
        activeOption = FirstOn() ?? options[0];
        foreach (var option in options) option.SetOn(option == activeOption);
        switchedOn = OnSwitchOn;
        switchedOff = OnSwitchOff;
        foreach (var option in options)
        {
            option.onSwitchOn += switchedOn;
            option.onSwitchOff += switchedOff;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var option in options)
        {
            option.onSwitchOn -= switchedOn;
            option.onSwitchOff -= switchedOff;
        }
    }

    private void OnSwitchOn()
    {
        activeOption?.SetOn(false);
        activeOption = FirstOn();
        OnOptionChanged?.Invoke(ActiveOption);
    }

    private void OnSwitchOff()
    {
        if (FirstOn() != null) return;
        var back = activeOption ?? options[0];
        activeOption = null;
        back.SetOn(true);
    }

    private Toggle? FirstOn()
    {
        foreach (var option in options)
            if (option.IsOn) return option;
        return null;
    }
}
