using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the name of the chosen language on the label of its object.</summary>
public sealed class UISelectedLocaleName : Component
{
    /// <summary>The label on this object, taken when the component is created.</summary>
    public Text? element;

    private LocalizationData? listened;
    private Action? refresh;

    protected override void OnCreate() =>
        element = GetComponent<Text>() ?? throw new InvalidOperationException($"{this} needs a label on its object.");

    protected override void OnEnable()
    {
        listened = LocalizationManager.Instance?.database;
        if (listened == null) return;
        refresh ??= Refresh;
        listened.OnLocaleChange += refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (listened != null) listened.OnLocaleChange -= refresh;
        listened = null;
    }

    private void Refresh()
    {
        // A language without an entry keeps the name shown.
        var name = LocalizationManager.Instance?.GetSelectedLocaleName();
        if (name != null && element != null) element.Value = name;
    }
}
