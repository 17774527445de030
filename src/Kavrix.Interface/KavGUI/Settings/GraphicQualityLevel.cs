namespace Kavrix.KavGUI;

/// <summary>The graphics quality, numbered as the engine's quality levels.</summary>
public enum GraphicQualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The player's saved graphics quality.</summary>
public sealed class GraphicQualityData : EnumSettingsData<GraphicQualityLevel>;

/// <summary>The graphics-quality row of the settings screen.</summary>
public sealed class UIGraphicQualitySettings : UIEnumSettings<GraphicQualityLevel>;
