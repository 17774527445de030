namespace Kavrix.Engine;

/// <summary>A component that supplies driving controls; all of them can be switched off at once, as in a cut-scene.</summary>
public abstract class VehicleInputProvider : Component, IVehicleInputProvider
{
    private static bool allDisabled;

    static VehicleInputProvider() => Statics.OnReset(() => allDisabled = false);

    /// <summary>The car driven, whose speed calms the steering; by default the controller on this object.</summary>
    public VehicleController? vehicle;

    public static bool AllEnabled => !allDisabled;

    public bool IsActive => !allDisabled && IsActiveAndEnabled;

    /// <summary>The driven car's speed in km/h, 0 without one.</summary>
    protected float SpeedKmh => vehicle?.SpeedKmh ?? 0;

    public static void EnableAll() => allDisabled = false;

    public static void DisableAll() => allDisabled = true;

    public abstract VehicleInputs Read();

    protected override void OnValidate() => vehicle ??= sceneObject.GetComponent<VehicleController>();
}
