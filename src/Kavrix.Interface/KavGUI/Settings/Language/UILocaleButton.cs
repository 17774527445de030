/*
 * A press saves the button's locale in the shared data, whose event then redraws each enabled
 * button listening to it, so the old choice clears without the buttons knowing each other.
 */
using Kavrix.Engine;
using Kavrix.VantorAnimation;

namespace Kavrix.KavGUI;

/// <summary>A language button of the language menu: a press chooses its locale; it looks chosen while it is.</summary>
public sealed class UILocaleButton : Component
{
    public required Locale locale;
    public required LocalizationData localizationData;
    public VantorAnimator? select;
    public VantorAnimator? deselect;

    private Action? refresh;

    protected override void OnCreate()
    {
        var button = GetComponent<Button>() ??
                     throw new InvalidOperationException($"{this} needs a button on its object.");
        button.OnClick += Choose;
    }

    protected override void OnEnable()
    {
        refresh ??= UpdateView;
        localizationData.OnLocaleChange += refresh;
        // Choices made while this was disabled did not reach it, so the look is caught up here.
        UpdateView();
    }

    protected override void OnDisable() => localizationData.OnLocaleChange -= refresh;

    private void Choose() => localizationData.SelectLocale(locale);

    private void UpdateView()
    {
        // With no usable saved identifier this compares against the locale selected now, so that
        // button looks chosen.
        if (localizationData.IsSelectedLocale(locale))
        {
            deselect?.Stop();
            select?.Play();
        }
        else
        {
            select?.Stop();
            deselect?.Play();
        }
    }
}
