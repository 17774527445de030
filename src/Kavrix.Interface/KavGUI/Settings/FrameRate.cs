namespace Kavrix.KavGUI;

/// <summary>The frames a second the game aims for.</summary>
public enum FrameRate
{
    FPS30,
    FPS60,
    FPS120,
}

/// <summary>The player's saved frame rate.</summary>
public sealed class FrameRateData : EnumSettingsData<FrameRate>;

/// <summary>The frame-rate row of the settings screen.</summary>
public sealed class UIFrameRateSettings : UIEnumSettings<FrameRate>;
