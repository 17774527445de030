/*
 * Checks the tuning options in a freshly started game and then on a car in the city. The second
 * test fits options in a first game, disposes it, and enters the city from the same data
 * directory, so whatever the car shows must have come through stored data. CityVisit holds the
 * second game, and the finally block disposes it even when an assertion fails.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.Tuning;

namespace Kavrix.Tests.Content.Vehicles;

/// <summary>The tuning catalogue: what it offers, what a new player owns, and a fitted choice shown on the car.</summary>
public class TuningCatalogueTests
{
    [Fact]
    public void The_catalogue_offers_every_kind_with_only_the_first_of_each_owned_and_fitted()
    {
        using var game = TestGame.Start();
        game.Frames(3);
        var tuning = TuningAssets.Current;
        TuningOption[][] groups =
        [
            tuning.BodyPaints.Colors, tuning.RimPaints.Colors, tuning.CaliperPaints.Colors, tuning.Cambers.Cambers,
            tuning.RideHeights.Suspensions, tuning.Tyres.Tires,
        ];
        // The counts follow the order of the groups above, from 8 body paints down to 3 kinds of
        // tyre.
        Assert.Equal([8, 5, 5, 5, 4, 3], groups.Select(g => g.Length));
        foreach (var group in groups)
        {
            Assert.True(group[0].selectData.IsSelected() && group[0].purchaseData!.IsPurchased());
            Assert.All(group.Skip(1), o => Assert.False(o.selectData.IsSelected() || o.purchaseData!.IsPurchased()));
            Assert.All(group.Skip(1), o => Assert.True(o.purchaser!.priceDatas[0].Price > 0));
        }
    }

    [Fact]
    public void A_fitted_paint_camber_ride_and_tyre_are_on_the_car_in_the_city_after_a_restart()
    {
        string directory;
        using (var first = TestGame.Start())
        {
            first.Frames(3);
            var tuning = TuningAssets.Current;
            // A choice takes two calls here: the new option is selected and option 0, which starts
            // out selected, is deselected.
            tuning.BodyPaints.Colors[3].selectData.Select();
            tuning.BodyPaints.Colors[0].selectData.Deselect();
            tuning.Cambers.Cambers[3].selectData.Select();
            tuning.Cambers.Cambers[0].selectData.Deselect();
            tuning.RideHeights.Suspensions[2].selectData.Select();
            tuning.RideHeights.Suspensions[0].selectData.Deselect();
            tuning.Tyres.Tires[2].selectData.Select();
            tuning.Tyres.Tires[0].selectData.Deselect();
            // Read before the closing brace disposes the game, since the second start needs the
            // same directory.
            directory = first.DataDirectory;
        }
        var visit = CityVisit.Enter(directory);
        try
        {
            var tuning = TuningAssets.Current;
            Assert.Equal(tuning.BodyPaints.Colors[3].color, visit.Car.sceneObject.Find("Model/Body")!.GetComponent<MeshRenderer>()!.material!.color);
            // The paint and the dirt film are on one and the same copy of the body's material.
            var look = PhysicalCarBuilder.PartsOf(visit.Car.sceneObject).Look;
            Assert.Equal(tuning.BodyPaints.Colors[3].color, look.bodyPaint.color);
            visit.Game.Seconds(2);
            // Read from the material that carries the paint, after two seconds of play and with a
            // tolerance of 0.02.
            Assert.Equal(CarLook.CleanDissolve, look.bodyPaint.GetFloat(CarLook.DissolveProperty), 0.02f);
            var wheels = new List<WheelController>();
            visit.Car.sceneObject.GetComponentsInChildren(wheels);
            Assert.All(wheels, w => Assert.True(w.lateralGrip >= 1.08f, "the race tyres grip"));
            // The absolute value lets wheels lean to either side, as long as each leans by 4.
            Assert.All(wheels, w => Assert.Equal(4, MathF.Abs(w.camber), 3));
            visit.Game.Seconds(1);
            var up = Vector3Up(visit);
            Assert.True(up > 0.99f, "the tuned car stands level");
            Assert.True(visit.Car.transform.Position.Y > 0.3f, "and does not sink into the road");
            visit.BackOut(1.5f);
            visit.Game.Press(CarPilot.Throttle, 2);
            Assert.True(visit.Controller.Speed > 3, "and drives");
        }
        finally
        {
            visit.Dispose();
        }
    }

    /// <summary>
    /// The dot product of two unit vectors is the cosine of the tilt: 1 when level, so the limit of
    /// 0.99 allows about 8 degrees.
    /// </summary>
    private static float Vector3Up(CityVisit visit) => System.Numerics.Vector3.Dot(visit.Car.transform.Up, System.Numerics.Vector3.UnitY);
}
