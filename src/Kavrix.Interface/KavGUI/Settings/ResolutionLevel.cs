namespace Kavrix.KavGUI;

/// <summary>The share of the window's pixels the world is drawn at.</summary>
public enum ResolutionLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The player's saved render scale.</summary>
public sealed class ResolutionData : EnumSettingsData<ResolutionLevel>;

/// <summary>The render-scale row of the settings screen.</summary>
public sealed class UIResolutionSettings : UIEnumSettings<ResolutionLevel>;
