/*
 * Builds single places of the city on their own and runs them frame by frame to see their parts
 * move, then checks the letters their signs are written with. Build starts the engine with one
 * place taken from the shared plan, and Find picks parts out of it by object name, so renaming a
 * part in the place breaks these tests. The motion tests note a starting pose, set off a trigger,
 * a car or a hand, step past the time the motion takes and compare the pose again.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.GateSystem;
using Kavrix.InteractionSystem;
using Kavrix.Tests.Engine;
using Xunit;

namespace Kavrix.Tests.Content.City;

/// <summary>The moving parts of the places: the car wash's gantry and the police station's two gates.</summary>
public sealed class PlaceObjectTests
{
    /// <summary>
    /// Seconds one frame advances, 50 to the second. Durations below are divided by it to get a
    /// number of frames.
    /// </summary>
    private const float Step = 1 / 50f;
    private static readonly CityPlan Plan = CityPlan.Generate(CityScene.Seed);

    /// <summary>
    /// The place is built inside the scene's own set-up, so built has its value only once Start has
    /// run that callback.
    /// </summary>
    private static SceneObject Build(PlaceKind kind)
    {
        SceneObject? built = null;
        EngineFixture.Start(_ => built = PlaceObjects.Build(new SceneObject("Places"), Plan.Place(kind), new CityLooks(),
            new InteractableObjectData { name = "Gate" }));
        return built!;
    }

    /// <summary>
    /// Throws with both names when the part is missing, so a renamed part shows up at once and not
    /// as a null further on.
    /// </summary>
    private static Transform Find(SceneObject root, string name) => Search(root.Transform, name) ??
        throw new InvalidOperationException($"no {name} under {root.Name}");

    /// <summary>
    /// Searches depth first and returns the first match, or null. The starting transform's own name
    /// is not tested, and of two parts with one name the earlier branch wins.
    /// </summary>
    private static Transform? Search(Transform under, string name)
    {
        foreach (var child in under.Children)
        {
            if (child.SceneObject.Name == name) return child;
            if (Search(child, name) is { } deeper) return deeper;
        }
        return null;
    }

    [Fact]
    public void The_wash_trigger_runs_the_gantry_over_the_bay_and_back_in_about_ten_seconds()
    {
        var place = Build(PlaceKind.CarWash);
        var gantry = Find(place, "Wash gantry");
        var animator = gantry.SceneObject.GetComponent<Animator>()!;
        var frame = Find(place, "Frame");
        var brush = Find(place, "Left brush");
        EngineFixture.Frames(10, Step);
        // At rest the gantry waits at one end of its run, at -Travel, so the whole way across is
        // twice Travel.
        Assert.Equal(-WashGantry.Travel, frame.LocalPosition.Z, 2);
        Assert.True(animator.HasParameter(WashGantry.WashTrigger));

        animator.SetTrigger(WashGantry.WashTrigger);
        EngineFixture.Frames(1, Step);
        // Taken one frame after the trigger, with the wash under way, to be compared with the
        // brush's turn half a pass later.
        var turn = brush.LocalRotation;
        EngineFixture.Frames((int)(WashGantry.PassSeconds / 2 / Step), Step);
        Assert.Equal(WashGantry.WashState, animator.GetCurrentStateInfo(0).Name);
        // One decimal is enough here: the frame count is cut to a whole number and one frame has
        // already run, so the gantry may be slightly off the far end.
        Assert.Equal(WashGantry.Travel, frame.LocalPosition.Z, 1);
        Assert.NotEqual(turn, brush.LocalRotation);
        // Halfway the gantry stands over the far end of the bay, and by the end it is back and waiting.
        EngineFixture.Frames((int)(WashGantry.PassSeconds / 2 / Step) + 10, Step);
        Assert.Equal(WashGantry.IdleState, animator.GetCurrentStateInfo(0).Name);
        Assert.Equal(-WashGantry.Travel, frame.LocalPosition.Z, 2);
    }

    [Fact]
    public void The_automatic_gate_lifts_while_a_car_is_at_it_and_the_other_opens_by_hand()
    {
        var place = Build(PlaceKind.PoliceStation);
        var gate = Find(place, "Automatic gate").SceneObject.GetComponent<Gate>()!;
        var arm = Find(place, "Arm");
        var lift = arm.SceneObject.GetComponent<GateAnimator>()!;
        var closed = arm.LocalRotation;
        var car = new SceneObject("Car");
        // Parked 50 units below the ground, out of the gate's reach, and without gravity so that
        // it stays wherever the test puts it.
        car.Transform.Position = new Vector3(0, -50, 0);
        car.Add(new BoxCollider { size = new Vector3(2, 1.4f, 4.6f) });
        car.Add(new Rigidbody { mass = 1200, useGravity = false });
        car.Add(new DetectableByGate());
        EngineFixture.Frames(5, Step);
        Assert.False(gate.IsOpened);

        // A car coming up from the road side stands in the approach: the arm lifts, its far end high.
        var pose = Plan.Place(PlaceKind.PoliceStation).AutomaticGate!.Value;
        // Five units out from the gate along its forward direction. The few frames after the move
        // let the gate notice the car before its state is read.
        car.Transform.Position = pose.World(1) + new Vector3(pose.Forward.X, 0, pose.Forward.Y) * 5;
        EngineFixture.Frames(3, Step);
        Assert.True(gate.IsOpened);
        // The angle to turn divided by the turning speed gives the seconds a full swing needs; the
        // frames added to it below leave the arm time to come to rest.
        var swing = lift.rotateAmount.Length() / lift.rotateSpeed;
        EngineFixture.Frames((int)(swing / Step) + 5, Step);
        Assert.True(Angles.Between(closed, arm.LocalRotation) > 80);
        Assert.True(arm.Forward.Y > 0.5f || arm.Right.Y > 0.9f, "the arm's far end points up");

        // Taking the car away is all that closes this gate; nothing here tells it to shut.
        car.Transform.Position = new Vector3(0, -50, 0);
        EngineFixture.Frames((int)(swing / Step) + 8, Step);
        Assert.False(gate.IsOpened);
        Assert.True(Angles.Between(closed, arm.LocalRotation) < 0.5f);

        var manual = Find(place, "Manual gate").SceneObject.GetComponent<Gate>()!;
        var leaf = Find(place, "Leaf");
        var shut = leaf.LocalRotation;
        // Someone at the handle interacts through the interaction framework, once to open and once to shut.
        var handle = Find(place, "Handle").SceneObject.GetComponent<InteractableGate>()!;
        // The button, the officer and the handle all use this same data object. The button is
        // never handed the officer or the gate, so the shared object is what ties its press to
        // them.
        var kind = handle.InteractableObjectData;
        var button = new SceneObject("Interact button").Add(new InteractTrigger { interactableObjectData = kind });
        var officer = new SceneObject("Officer").Add(new RaycastInteractor { interactables = [kind] });
        officer.SetInteraction(handle);
        button.Interact();
        // 2.5 seconds make about 125 frames, enough for the leaf to finish. The angles are then
        // compared to the whole degree.
        EngineFixture.Frames((int)(2.5f / Step), Step);
        Assert.True(manual.IsOpened);
        Assert.Equal(90, Angles.Between(shut, leaf.LocalRotation), 0);
        officer.SetInteraction(handle);
        button.Interact();
        EngineFixture.Frames((int)(2.5f / Step), Step);
        Assert.Equal(0, Angles.Between(shut, leaf.LocalRotation), 0);
    }

    [Fact]
    public void Every_letter_of_every_sign_and_plate_is_drawn()
    {
        // The wording of the boards in both languages, the police word and a plain run of letters
        // and digits, so a character newly used on a board is covered without changing this test.
        var texts = Enum.GetValues<PlaceKind>().SelectMany(k => new[] { CitySigns.Board(k).English, CitySigns.Board(k).Turkish })
            .Append(PoliceLivery.Word).Append("ABCDEFGHIJKLMNOPRSTUVYZ 0123456789");
        foreach (var c in texts.SelectMany(t => t).Where(c => c != ' ').Distinct())
        {
            var dots = 0;
            for (var x = 0; x < BlockLetters.GlyphWidth; x++)
                for (var y = 0; y < BlockLetters.GlyphHeight; y++)
                    if (BlockLetters.Inked(c, x, y)) dots++;
            // Four dots is a low bar that thin marks can pass, while a character without a drawing
            // has none.
            Assert.True(dots >= 4, $"'{c}' is not drawn");
        }
        // The Turkish capitals are their base letters with a mark above or below.
        var columns = Enumerable.Range(0, BlockLetters.GlyphWidth).ToList();
        Assert.Contains(columns, x => BlockLetters.Inked('İ', x, 0));
        Assert.DoesNotContain(columns, x => BlockLetters.Inked('I', x, 0));
        Assert.Contains(columns, x => BlockLetters.Inked('Ş', x, BlockLetters.GlyphHeight - 1));
    }
}
