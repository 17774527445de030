namespace Kavrix.Content;

/// <summary>
/// What the vehicle shop says about each player car, worked out from its set-up and shape so that the bars never
/// drift from how the car really drives: the speed at which its peak power meets the air's drag, its peak power
/// over its weight, and its tyres' sideways grip.
/// </summary>
public static class PlayerCarFigures
{
    /// <summary>A player car's set-up and shape, by the name its catalogue entry carries.</summary>
    public static (CarSetup Setup, CarShape Shape) Of(string vehicleName) => vehicleName switch
    {
        "patrol-sedan" => (CarSetups.PatrolSedan, CarModels.PatrolSedanShape),
        "suv" => (CarSetups.Suv, CarModels.SuvShape),
        "interceptor" => (CarSetups.Interceptor, CarModels.InterceptorShape),
        _ => throw new ArgumentException($"{vehicleName} is not one of the player's cars.", nameof(vehicleName)),
    };

    /// <summary>Watts at the best point of the torque curve, up to the engine's limit.</summary>
    public static float PeakPower(CarSetup setup)
    {
        var best = 0f;
        foreach (var (rpm, torque) in setup.TorqueCurve)
        {
            if (rpm > setup.MaxRpm) continue;
            best = MathF.Max(best, torque * rpm * MathF.Tau / 60);
        }
        return best;
    }

    /// <summary>Metres a second at which the drag takes all the peak power.</summary>
    public static float DragLimitedSpeed(CarSetup setup) => MathF.Cbrt(PeakPower(setup) / setup.Drag);

    /// <summary>Watts per kilogram.</summary>
    public static float PowerToWeight(CarSetup setup) => PeakPower(setup) / setup.Mass;

    public static float Grip(CarSetup setup) => setup.Friction * (setup.FrontLateralGrip + setup.RearLateralGrip) / 2;

    /// <summary>A figure of each car as a share of the best of the three, for a bar.</summary>
    public static float Share(string vehicleName, Func<CarSetup, float> figure)
    {
        var best = VehicleAssets.Current.Cars.Max(c => figure(Of(c.Vehicle.name).Setup));
        return figure(Of(vehicleName).Setup) / best;
    }
}
