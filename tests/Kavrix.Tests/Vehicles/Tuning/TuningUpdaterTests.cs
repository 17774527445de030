/*
 * Checks the components that carry fitted tuning options onto a car: paint, camber, suspension
 * height and tyre grip. Each test makes option lists over one selection store, builds a car with
 * updaters in the start callback, and then changes the selection and reads the wheels or
 * materials. Nothing calls the updaters directly; they act at start and on selection changes.
 * Objects left out of an updater's lists serve as controls that must keep their values.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.SelectionSystem;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle.Tuning;

namespace Kavrix.Tests.Vehicles.Tuning;

public class TuningUpdaterTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void A_saved_paint_goes_on_the_listed_slots_and_materials_at_once_and_follows_each_choice()
    {
        var tuning = new TuningFixture();
        var paints = new VehicleColorData
        {
            Colors =
            [
                new VehicleColorData.ColorModel { color = Color.White, selectData = tuning.Option("paint.0", true) },
                new VehicleColorData.ColorModel { color = Red, selectData = tuning.Option("paint.1", false) },
                new VehicleColorData.ColorModel { color = Blue, selectData = tuning.Option("paint.2", false) },
            ],
        };
        // One material is shared by the car's body and its neighbour. Painting the body through
        // its renderer must not change this shared object, or the neighbour would turn red too.
        var shared = new Material { color = Color.Black };
        var rims = new Material { color = Color.Black };
        MeshRenderer body = null!;
        MeshRenderer neighbour = null!;
        VehicleColorUpdater updater = null!;
        EngineFixture.Start(_ =>
        {
            // Moves the choice from white to red before the updater exists, standing in for a
            // save. White's initial flag must not bring it back.
            paints.Colors[0].selectData.Deselect();
            paints.Colors[1].selectData.Select();
            var car = new SceneObject("Car");
            body = car.Child("Body").Add(new MeshRenderer { material = shared });
            neighbour = new SceneObject("Other car").Add(new MeshRenderer { material = shared });
            updater = car.Add(new VehicleColorUpdater
            {
                colorData = paints,
                renderers = [new RendererData { renderer = body }],
                materials = [rims],
            });
        });
        Assert.Equal(Red, body.material!.color);
        // The rims material is listed directly, so the very object the test holds is recoloured,
        // unlike the body's shared one.
        Assert.Equal(Red, rims.color);
        Assert.Equal(Color.Black, neighbour.material!.color);
        Assert.False(paints.Colors[0].selectData.IsSelected());

        // Both targets follow a choice made after start, with no call to the updater.
        TuningFixture.Fit(paints.Colors, 2);
        Assert.Equal((Blue, Blue), (body.material.color, rims.color));
        Assert.Same(updater.ColorData, paints);

        // Once gone, the updater leaves the car alone.
        updater.sceneObject.Destroy();
        // The frame lets the destruction take effect before the next choice. Rims staying blue
        // when red is fitted shows that the updater has stopped listening.
        EngineFixture.Frames(1);
        TuningFixture.Fit(paints.Colors, 1);
        Assert.Equal(Blue, rims.color);
    }

    [Fact]
    public void Camber_leans_every_listed_wheel_against_the_option_and_suspension_never_adds_up()
    {
        var tuning = new TuningFixture();
        // The second angle is positive and the third negative, so both directions of the sign
        // change are seen.
        var cambers = tuning.Cambers(0, 3, -1.5f);
        var heights = tuning.Suspensions(0, 0.05f, 0.02f);
        WheelController left = null!;
        WheelController right = null!;
        WheelController spare = null!;
        EngineFixture.Start(_ =>
        {
            var car = new SceneObject("Car");
            left = Wheel(car, "Left", -0.8f, 0.3f, 1.3f).Add(new WheelController());
            // The right wheel starts 2 cm higher than the left, which shows that the height option
            // shifts each wheel from its own start and does not set a common height.
            right = Wheel(car, "Right", 0.8f, 0.32f, 1.3f).Add(new WheelController());
            spare = Wheel(car, "Spare", 0, 0.5f, -2).Add(new WheelController { camber = 1 });
            car.Add(new VehicleCamberUpdater { camberData = cambers, wheels = [left, right] });
            car.Add(new VehicleSuspensionUpdater { suspensionData = heights, wheels = [left, right] });
        });
        Assert.Equal((0, 0), (left.camber, right.camber));
        TuningFixture.Fit(cambers.Cambers, 1);
        // A wheel receives the option's angle negated: 3 gives -3, and -1.5 gives 1.5. Left and
        // right get the same sign.
        Assert.Equal((-3, -3), (left.camber, right.camber));
        TuningFixture.Fit(cambers.Cambers, 2);
        Assert.Equal((1.5f, 1.5f, 1f), (left.camber, right.camber, spare.camber));

        TuningFixture.Fit(heights.Suspensions, 1);
        // Two options are fitted in turn to expose any build-up. The left wheel ends at 0.3 - 0.02
        // = 0.28; subtracting both would give 0.23.
        TuningFixture.Fit(heights.Suspensions, 2);
        Assert.Equal(0.28f, left.transform.LocalPosition.Y, 5);
        Assert.Equal(0.30f, right.transform.LocalPosition.Y, 5);
        // Y is masked out with zero so that only the sideways and lengthwise position is compared,
        // which the height change must leave untouched.
        Assert.Equal(new Vector3(-0.8f, 0, 1.3f), left.transform.LocalPosition with { Y = 0 });
        // Going back to the zero option returns the wheel to its starting height, so nothing
        // remains of the earlier adjustments.
        TuningFixture.Fit(heights.Suspensions, 0);
        Assert.Equal(0.3f, left.transform.LocalPosition.Y, 5);
    }

    /// <summary>
    /// Places the wheel object before a controller is added to it, so the start position is already
    /// set when the updaters first read it.
    /// </summary>
    private static SceneObject Wheel(SceneObject car, string name, float x, float y, float z)
    {
        var wheel = car.Child(name);
        wheel.Transform.LocalPosition = new Vector3(x, y, z);
        return wheel;
    }

    [Fact]
    public void Tyres_give_front_and_rear_their_own_grip_and_leave_other_wheels_alone()
    {
        var tuning = new TuningFixture();
        // Values run front along, front across, rear along, rear across. All four differ in the
        // second option, so swapped axes or axles would fail the checks.
        var tyres = tuning.Tires((1, 1, 1, 1), (1.05f, 1.1f, 0.9f, 0.85f));
        WheelController front = null!;
        WheelController rear = null!;
        WheelController spare = null!;
        EngineFixture.Start(_ =>
        {
            var car = new SceneObject("Car");
            front = car.Child("Front").Add(new WheelController());
            rear = car.Child("Rear").Add(new WheelController());
            spare = car.Child("Spare").Add(new WheelController { lateralGrip = 0.7f, longitudinalGrip = 0.75f });
            car.Add(new VehicleTireUpdater { tireData = tyres, frontWheels = [front], rearWheels = [rear] });
        });
        TuningFixture.Fit(tyres.Tires, 1);
        Assert.Equal((1.05f, 1.1f), (front.longitudinalGrip, front.lateralGrip));
        Assert.Equal((0.9f, 0.85f), (rear.longitudinalGrip, rear.lateralGrip));
        // The spare is in neither wheel list and keeps the grip it was created with.
        Assert.Equal((0.75f, 0.7f), (spare.longitudinalGrip, spare.lateralGrip));
    }

    /// <summary>
    /// Gives the saved flags for the three options and the index that must end up fitted: the first
    /// selected one, or 0 when there is none.
    /// </summary>
    public static TheoryData<string, bool[], int> BadSaves => new()
    {
        // A save with none, several, or only vanished options selected still fits exactly one option's value.
        { "none selected", [false, false, false], 0 },
        { "two selected", [false, true, true], 1 },
        { "all selected", [true, true, true], 0 },
    };

    [Theory]
    [MemberData(nameof(BadSaves))]
    public void A_bad_save_still_fits_one_camber(string _, bool[] saved, int fitted)
    {
        var tuning = new TuningFixture();
        // The three angles are distinct and not zero, so the wheel's camber tells which option was
        // applied and cannot be mistaken for an untouched wheel.
        var cambers = tuning.Cambers(1, 2, 4);
        // This selected record matches no option and comes first in every case, so it must neither
        // count as the choice nor block the fallback.
        tuning.Store.selectionDatas.Add(new SelectionData { identifier = "camber.removed", selected = true });
        for (var i = 0; i < saved.Length; i++)
            tuning.Store.selectionDatas.Add(new SelectionData { identifier = $"camber.{i}", selected = saved[i] });
        WheelController wheel = null!;
        EngineFixture.Start(_ =>
        {
            var car = new SceneObject("Car");
            wheel = car.Child("Wheel").Add(new WheelController());
            car.Add(new VehicleCamberUpdater { camberData = cambers, wheels = [wheel] });
        });
        // For "two selected" the first marked index is 1, whose angle is 2, so the wheel must read
        // -2.
        Assert.Equal(-cambers.Cambers[fitted].angle, wheel.camber);
        // The fitted option is also the one the shop shows as fitted, and the save now says so.
        var selected = Enumerable.Range(0, cambers.Cambers.Length).Where(i => cambers.Cambers[i].selectData.IsSelected());
        // Extra selected options must have been cleared in the store too, not merely ignored by
        // the updater.
        Assert.Equal([fitted], selected);
    }
}
