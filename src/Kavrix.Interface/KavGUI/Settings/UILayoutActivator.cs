using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// Base of the components that show the on-screen layout the player chose in an enumerated setting and hide the
/// others: while enabled it follows the saved value.
/// </summary>
public abstract class UILayoutActivator<T> : Component where T : struct, Enum
{
    private Action<T>? changed;

    /// <summary>The saved setting that chooses the layout.</summary>
    protected abstract EnumSettingsData<T> Setting { get; }

    /// <summary>Shows the layout of the value and hides the rest.</summary>
    protected abstract void Show(T value);

    protected override void OnEnable()
    {
        changed ??= Show;
        Setting.onValueChanged += changed;
        Show(Setting.value);
    }

    protected override void OnDisable() => Setting.onValueChanged -= changed;
}
