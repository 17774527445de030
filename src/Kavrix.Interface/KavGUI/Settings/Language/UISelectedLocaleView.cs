using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// Base of the views of the chosen language: while enabled it follows the saved language and shows its entry on
/// the graphic of its own object.
/// </summary>
public abstract class UISelectedLocaleView<TGraphic> : Component where TGraphic : Graphic
{
    /// <summary>The graphic on this object, taken when the component is created.</summary>
    public TGraphic? element;

    private LocalizationData? listened;
    private Action? refresh;

    protected override void OnCreate() =>
        element = GetComponent<TGraphic>() ??
                  throw new InvalidOperationException($"{this} needs a {typeof(TGraphic).Name} on its object.");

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

    /// <summary>Shows the chosen language's entry; a language without one keeps what is shown.</summary>
    protected abstract void Show(LocalizationManager manager, TGraphic graphic);

    private void Refresh()
    {
        if (LocalizationManager.Instance is { } manager && element != null) Show(manager, element);
    }
}
