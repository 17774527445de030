namespace Kavrix.Engine;

/// <summary>A component that supplies driving controls; all of them can be switched off at once, as in a cut-scene.</summary>
public abstract class VehicleInputProvider : Component, IVehicleInputProvider
{
    private static bool allDisabled;

    static VehicleInputProvider() => Statics.OnReset(() => allDisabled = false);

    public static bool AllEnabled => !allDisabled;

    public bool IsActive => !allDisabled && IsActiveAndEnabled;

    public static void EnableAll() => allDisabled = false;

    public static void DisableAll() => allDisabled = true;

    public abstract VehicleInputs Read();
}
