using System.Globalization;
using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// Prints a progress value for a label: prefix, the asked-for value with thousands separators and a fixed number
/// of decimals in the current culture, then suffix. It shows the target at once while the bar still eases.
/// </summary>
public sealed class UIProgressTextEvent : Component
{
    public string prefix = "";
    public string suffix = "";
    public int decimals;
    public required UIProgress progress;

    private Action<float>? handler;
    private string? text;
    private float textValue;
    private int textDecimals;
    private CultureInfo? textCulture;

    /// <summary>Raised with the text to show, every time the progress reports.</summary>
    public event Action<string>? updateText;

    protected override void OnEnable()
    {
        handler ??= OnProgressUpdate;
        progress.onProgressUpdate += handler;
    }

    protected override void OnDisable() => progress.onProgressUpdate -= handler;

    private void OnProgressUpdate(float shown)
    {
        var value = progress.GetValue();
        var culture = CultureInfo.CurrentCulture;
        // The progress reports every frame; the text is built again only when what it shows changed.
        if (text == null || value != textValue || decimals != textDecimals || culture != textCulture)
        {
            textValue = value;
            textDecimals = decimals;
            textCulture = culture;
            var number = value.ToString("N" + decimals.ToString(CultureInfo.InvariantCulture), culture);
            text = string.Format(culture, "{0}{1}{2}", prefix, number, suffix);
        }
        updateText?.Invoke(text);
    }
}
