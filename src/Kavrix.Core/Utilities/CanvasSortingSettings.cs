using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>The named canvas layers, lowest first; a canvas's sorting order is the index of its layer.</summary>
public sealed class CanvasSortingSettings : DataAsset
{
    /// <summary>Where the settings are found among the built-in resources.</summary>
    public const string ResourcePath = "CanvasSortingSettings";

    public string[] layers = ["Default"];

    /// <summary>The loaded settings; content may put its own here before the first use.</summary>
    public static CanvasSortingSettings? instance;

    /// <summary>Raised whenever the layers are edited.</summary>
    public static event Action? OnLayersReordered;

    static CanvasSortingSettings() => Statics.OnReset(() =>
    {
        instance = null;
        OnLayersReordered = null;
    });

    /// <summary>The settings, loaded on first use: the content's own, or the single "Default" layer.</summary>
    public static CanvasSortingSettings GetSettings() => instance ??= new CanvasSortingSettings { name = ResourcePath };

    public static string[] GetLayers() => GetSettings().layers;

    /// <summary>The name of the layer at an order, or null past the ends of the list.</summary>
    public static string? GetLayer(int layerOrder)
    {
        var names = GetLayers();
        return layerOrder >= 0 && layerOrder < names.Length ? names[layerOrder] : null;
    }

    /// <summary>The order of a layer name, or -1 when it is not listed.</summary>
    public static int GetLayerOrder(string layer) => Array.IndexOf(GetLayers(), layer);

    /// <summary>Tells the canvases that the layers changed, after an edit of <see cref="layers"/>.</summary>
    public static void RaiseLayersReordered() => OnLayersReordered?.Invoke();

    /// <summary>A tooling command; the game has nothing to do for it.</summary>
    public static void CreateSettingsAsset() { }

    /// <summary>A tooling command; the game has nothing to do for it.</summary>
    public static void OpenSettings() { }
}
