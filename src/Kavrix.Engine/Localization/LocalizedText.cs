namespace Kavrix.Engine;

/// <summary>
/// Binds a label to a localized string: while enabled it hands the label the string's text at once and again
/// whenever the locale or a variable changes. The label subscribes to <see cref="TextChanged"/>.
/// </summary>
public sealed class LocalizedText : Component
{
    public required LocalizedString text;

    /// <summary>Raised with the text to show.</summary>
    public event Action<string>? TextChanged;

    /// <summary>The text to show now.</summary>
    public string Text => text.GetLocalizedString();

    /// <summary>Hands the current text to the listeners again.</summary>
    public void Refresh() => Apply(Text);

    /// <summary>Binds another string; while enabled the label follows it from now on and shows it at once.</summary>
    public void SetText(LocalizedString value)
    {
        var listening = IsActiveAndEnabled;
        if (listening) text.StringChanged -= Apply;
        text = value;
        if (!listening) return;
        text.StringChanged += Apply;
        Refresh();
    }

    protected override void OnEnable()
    {
        text.StringChanged += Apply;
        Refresh();
    }

    protected override void OnDisable() => text.StringChanged -= Apply;

    private void Apply(string value) => TextChanged?.Invoke(value);
}
