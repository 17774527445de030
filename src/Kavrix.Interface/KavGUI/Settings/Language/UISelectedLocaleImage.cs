using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the flag of the chosen language on the image of its object.</summary>
public sealed class UISelectedLocaleImage : Component
{
    /// <summary>The image on this object, taken when the component is created.</summary>
    public Image? element;

    private LocalizationData? listened;
    private Action? refresh;

    protected override void OnCreate() =>
        element = GetComponent<Image>() ?? throw new InvalidOperationException($"{this} needs an image on its object.");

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
        // A language without an entry keeps the flag shown.
        var sprite = LocalizationManager.Instance?.GetSelectedLocaleSprite();
        if (sprite != null && element != null) element.sprite = sprite;
    }
}
