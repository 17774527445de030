/*
 * Walks one car through an approach volume and the bay inside it and checks the colour of the
 * parking cue after each step. The outer detector alone gives the warning colour, the inner one,
 * read through its area, gives the parked colour, and with neither the graphic returns to the
 * colour it began with.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.ParkingSystem;

namespace Kavrix.Tests.Vehicles.Common;

public sealed class VehicleAreaEffectsTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    private static void AssertColour(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 0.01f);
        Assert.Equal(expected.G, actual.G, 0.01f);
        Assert.Equal(expected.B, actual.B, 0.01f);
        Assert.Equal(expected.A, actual.A, 0.01f);
    }

    [Fact]
    public void The_cue_warns_while_a_car_is_near_turns_green_yellow_while_it_is_in_and_settles_back_when_it_leaves()
    {
        VehicleRig.Start();
        var outer = VehicleRig.Volume("Approach").Add(new ParkableVehicleDetector());
        var inner = VehicleRig.Volume("Bay").Add(new ParkableVehicleDetector());
        var area = inner.sceneObject.Add(new ParkableVehicleDetectorArea { Detectors = [inner] });
        var marking = new SceneObject("Marking");
        marking.Add(new RectTransform());
        // Half transparent, so the last step shows that the graphic's own colour comes back and
        // not plain white.
        var graphic = marking.Add(new RoundedBox { color = new Color(1, 1, 1, 0.5f) });
        var sparkles = marking.Add(new ParticleSystem());
        var cue = marking.Add(new ParkingAreaEffects
        {
            detector = outer,
            detectorArea = area,
            graphic = graphic,
            particles = [sparkles],
        });
        var car = VehicleRig.Car("Patrol");
        car.Add(new ParkableVehicle());

        // The order matters: each step starts from the state the one before it left, and the car
        // stays in the outer volume while it enters and leaves the inner one.
        var steps = new (Action act, Color colour)[]
        {
            (() => VehicleRig.Enter(outer, car), cue.colorDetection),
            (() => VehicleRig.Enter(inner, car), new Color(0.45f, 1, 0, 1)),
            (() => VehicleRig.Exit(inner, car), cue.colorDetection),
            (() => VehicleRig.Exit(outer, car), new Color(1, 1, 1, 0.5f)),
        };
        foreach (var (act, colour) in steps)
        {
            act();
            VehicleRig.Seconds(1);
            AssertColour(colour, graphic.color);
            // The particles must carry the same colour as the graphic.
            AssertColour(graphic.color, sparkles.startColor);
        }
    }
}
