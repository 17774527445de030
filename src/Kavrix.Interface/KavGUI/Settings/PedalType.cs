namespace Kavrix.KavGUI;

/// <summary>The on-screen pedal layout: pedals pressed by degree, or plain buttons.</summary>
public enum PedalType
{
    Progressive,
    Normal,
}

/// <summary>The player's saved pedal layout.</summary>
public sealed class PedalTypeData : EnumSettingsData<PedalType>;

/// <summary>The pedal row of the settings screen.</summary>
public sealed class UIPedalTypeSettings : UIEnumSettings<PedalType>;
