/*
 * Drives complete physical cars with camber, ride height and grip set far out of the usual range,
 * to see that they still behave. Each case fits the options first, builds a car on a floor and
 * attaches the three updaters that apply them to its wheels. The car then settles, accelerates,
 * swerves and brakes in one continuous run, so each phase starts from the state the last one left.
 * Limits are checked on grounding, uprightness and the body's height above the road.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle.Tuning;
using static Kavrix.Tests.Content.Vehicles.PhysicalCarFixture;

namespace Kavrix.Tests.Vehicles.Tuning;

public class ExtremeTuningTests
{
    /// <summary>Camber, ride height and grip: options far past any the shops sell.</summary>
    private static readonly (float Camber, float Height, float Grip)[] Options =
    [
        (0, 0, 1),
        (20, -1, 3),
        (-20, 1, 3),
        (20, 1, 0.05f),
        (-20, -1, 0.05f),
    ];

    /// <summary>
    /// Models are kept as functions, so each case builds its own when it runs; the setups are
    /// passed to the builder as they stand.
    /// </summary>
    private static readonly Dictionary<string, (Func<CarModel> Model, CarSetup Setup)> Cars = new()
    {
        ["patrol sedan"] = (CarModels.PatrolSedan, CarSetups.PatrolSedan),
        ["suv"] = (CarModels.Suv, CarSetups.Suv),
        ["interceptor"] = (CarModels.Interceptor, CarSetups.Interceptor),
    };

    /// <summary>
    /// Pairs each car with each option set: 3 cars and 5 sets give 15 cases.
    /// </summary>
    public static TheoryData<string, float, float, float> Extremes
    {
        get
        {
            var data = new TheoryData<string, float, float, float>();
            foreach (var name in Cars.Keys)
                foreach (var (camber, height, grip) in Options) data.Add(name, camber, height, grip);
            return data;
        }
    }

    /// <summary>Height above the road of the body box's lowest corner.</summary>
    private static float Bottom(PhysicalCar car)
    {
        // Walks the four bottom corners in world space and keeps the lowest, because a leaning
        // body has one corner closer to the road than its centre suggests. The top corners are
        // left out, so the result holds while the car is roughly upright.
        var box = (BoxCollider)car.BodyCollider;
        var lowest = float.MaxValue;
        foreach (var x in new[] { -0.5f, 0.5f })
            foreach (var z in new[] { -0.5f, 0.5f })
            {
                var corner = box.center + box.size * new System.Numerics.Vector3(x, -0.5f, z);
                lowest = MathF.Min(lowest, box.transform.TransformPoint(corner).Y);
            }
        return lowest;
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void A_player_car_on_extreme_options_stands_clear_of_the_road_and_drives_steers_and_stops(string name,
        float camber, float height, float grip)
    {
        var tuning = new TuningFixture();
        // Index 0 is the neutral option and index 1 the one under test, hence the Fit calls with 1
        // below.
        var cambers = tuning.Cambers(0, camber);
        var heights = tuning.Suspensions(0, height);
        var tyres = tuning.Tires((1, 1, 1, 1), (grip, grip, grip, grip));
        PhysicalCar car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            // The choices are made before the updaters are added, so the car starts on these
            // options as it would from a save.
            TuningFixture.Fit(cambers.Cambers, 1);
            TuningFixture.Fit(heights.Suspensions, 1);
            TuningFixture.Fit(tyres.Tires, 1);
            var (model, setup) = Cars[name];
            car = PhysicalCarBuilder.Build(model(), setup, new(0, 0, -600));
            var w = car.Wheels;
            car.Root.Add(new VehicleCamberUpdater { camberData = cambers, wheels = w });
            car.Root.Add(new VehicleSuspensionUpdater { suspensionData = heights, wheels = w });
            car.Root.Add(new VehicleTireUpdater { tireData = tyres, frontWheels = [w[0], w[1]], rearWheels = [w[2], w[3]] });
        });
        // Shows that the updater reached the wheels: camber is zero only in the cases that ask for
        // zero.
        Assert.All(car.Wheels, w => Assert.Equal(camber == 0, w.camber == 0));

        Seconds(3);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        Assert.True(Bottom(car) > 0.03f, $"the body sank to {Bottom(car):0.000}");
        Assert.InRange(Up(car), 0.99f, 1.001f);

        var controller = car.Controller;
        controller.Throttle = 1;
        // Stops at 90 km/h or after 1000 steps, whichever comes first. A low-grip car may run out
        // of steps, so only 60 km/h is required.
        for (var i = 0; i < 1000 && controller.SpeedKmh < 90; i++) Seconds(Step);
        Assert.True(controller.SpeedKmh > 60, $"reached only {controller.SpeedKmh:0} km/h");
        var lowest = 1f;
        var clearance = 1f;
        controller.Throttle = 0.3f;
        // Full lock one way, then the other, then back, for 1.5 s each under light throttle. The
        // worst lean and clearance are gathered on each step, since a brief dip would be missed by
        // looking only at the end.
        foreach (var lock_ in new[] { 1f, -1f, 1f })
        {
            controller.Steering = lock_;
            Seconds(1.5f, () =>
            {
                lowest = MathF.Min(lowest, Up(car));
                clearance = MathF.Min(clearance, Bottom(car));
            });
        }
        Assert.True(lowest > 0.8f, $"leaned to {lowest:0.00}");
        // Clearance may fall to 2 cm below the road surface during the swerves; the standing check
        // above is stricter.
        Assert.True(clearance > -0.02f, $"the body dug {-clearance:0.000} m into the road");

        controller.Steering = 0;
        controller.Throttle = 0;
        controller.Brake = 1;
        var stopped = false;
        // The flag latches, so one step below 0.3 in either direction within the 8 s counts as
        // stopped, even if the car moves slightly afterwards.
        Seconds(8, () => stopped |= MathF.Abs(controller.Speed) < 0.3f);
        Assert.True(stopped, "the car should brake to a stop");
        Assert.InRange(Up(car), 0.99f, 1.001f);
    }
}
