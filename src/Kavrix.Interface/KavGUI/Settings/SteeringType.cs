namespace Kavrix.KavGUI;

/// <summary>The on-screen steering: a wheel to turn, or a left and a right button.</summary>
public enum SteeringType
{
    SteeringWheel,
    Button,
}

/// <summary>The player's saved steering control.</summary>
public sealed class SteeringTypeData : EnumSettingsData<SteeringType>;

/// <summary>The steering row of the settings screen.</summary>
public sealed class UISteeringTypeSettings : UIEnumSettings<SteeringType>;
