/*
 * Plays the concrete animation steps through a real animator and checks what they write to images,
 * texts, fade groups, transforms and scene objects. A test starts the engine fixture, builds its
 * targets, hands the steps to Play and then advances the engine by a fixed number of frames before
 * it reads the target back. The fixture must be started first, because the targets and the
 * animator are scene objects. Colour and fade steps share one theory fed by ColourKinds, while
 * moves, turns and switches have tests of their own. The last test finds the step types by
 * reflection and guards their count, menu paths and titles.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine;
using Kavrix.VantorAnimation;
using Kavrix.VantorAnimation.UIGroupAnimations;

namespace Kavrix.Tests.Interface.VantorAnimation;

public class StepKindTests
{
    /// <summary>
    /// A sixteenth is exact in binary, so 8 frames add up to exactly 0.5 s and a step of 1 s stands
    /// exactly halfway.
    /// </summary>
    private const float Frame = 1 / 16f;
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// Wraps the steps in one group on a new scene object and returns the animator already playing.
    /// No frame has passed yet, so the caller decides how far the clock goes.
    /// </summary>
    private static VantorAnimator Play(params AnimationBase[] steps)
    {
        var group = new AnimationGroup { animations = steps };
        var animator = new SceneObject("Animator").Add(new VantorAnimator { animations = group });
        animator.Play();
        return animator;
    }

    /// <summary>
    /// Compares channel by channel with a tolerance, since blended floats seldom match exactly and
    /// a failure then shows the values of the channel that is off.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, Tolerance);
        Assert.Equal(expected.G, actual.G, Tolerance);
        Assert.Equal(expected.B, actual.B, Tolerance);
        Assert.Equal(expected.A, actual.A, Tolerance);
    }

    /// <summary>
    /// Measures the length of the difference, so the three axes share one limit of 0.001 and the
    /// message prints both vectors whole.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    [Fact]
    public void A_fade_changes_only_the_alpha_and_reads_the_colour_again_at_each_write()
    {
        EngineFixture.Start();
        var image = new SceneObject("Logo").Add(new Image { color = new Color(1, 0, 0, 1) });
        Play(new Image_FadeAnimation { image = image, alpha = 0, Duration = 1 });
        // 8 frames are 0.5 s of a 1 s fade from alpha 1 to 0, hence 0.5 with the red untouched.
        EngineFixture.Frames(8, Frame);
        AssertNear(new Color(1, 0, 0, 0.5f), image.color);

        // Green is changed from outside in mid-fade. A step that kept the colour it saw at its
        // start would write green back to 0, so finding 0.4 at the end proves that it reads the
        // colour anew.
        image.color = image.color with { G = 0.4f };
        EngineFixture.Frames(8, Frame);
        AssertNear(new Color(1, 0.4f, 0, 0), image.color);
    }

    /// <summary>
    /// Rows for the theory below: a name, a factory for the step and a reader for the colour it
    /// changes. Both are delegates because the rows are built before the test body has started the
    /// engine, so no scene object may be made here yet.
    /// </summary>
    public static TheoryData<string, Func<AnimationBase>, Func<Color>> ColourKinds()
    {
        var data = new TheoryData<string, Func<AnimationBase>, Func<Color>>();
        var end = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        // Filled by Make when a row's factory runs. The lambdas capture the variables and not
        // their values, so a reader sees the targets made last, and calling it before the factory
        // would meet null.
        Image image = null!;
        Text text = null!;
        Text rich = null!;
        FadeGroup group = null!;
        void Make()
        {
            image = new SceneObject("Image").Add(new Image { color = Color.White });
            text = new SceneObject("Text").Add(new Text { color = Color.White });
            rich = new SceneObject("Rich").Add(new Text { color = Color.White, richText = true });
            group = new SceneObject("Group").Add(new FadeGroup());
        }
        // A fade group has only an alpha, so it is put into white to fit the same colour
        // comparison as the other kinds.
        Color GroupAlpha() => Color.White with { A = group.Alpha };
        // Make has to run before step, since the step's initialiser reads the targets at that
        // moment. All four targets are made afresh for a row, though the step uses just one.
        void Add(string name, Func<AnimationBase> step, Func<Color> read) => data.Add(name, () =>
        {
            Make();
            return step();
        }, read);
        Add("image colour", () => new Image_ColorAnimation { image = image, color = end, Duration = 0.5f },
            () => image.color);
        Add("image instant colour", () => new Image_InstantColorAnimation { image = image, color = end },
            () => image.color);
        Add("text colour", () => new Text_ColorAnimation { text = text, color = end, Duration = 0.5f },
            () => text.color);
        Add("text instant colour", () => new Text_InstantColorAnimation { text = text, color = end }, () => text.color);
        Add("rich colour", () => new RichText_ColorAnimation { text = rich, color = end, Duration = 0.5f },
            () => rich.color);
        Add("rich instant colour", () => new RichText_InstantColorAnimation { text = rich, color = end },
            () => rich.color);
        Add("image fade", () => new Image_FadeAnimation { image = image, alpha = end.A, Duration = 0.5f },
            () => image.color);
        Add("image instant fade", () => new Image_InstantFadeAnimation { image = image, alpha = end.A },
            () => image.color);
        Add("text fade", () => new Text_FadeAnimation { text = text, alpha = end.A, Duration = 0.5f },
            () => text.color);
        Add("text instant fade", () => new Text_InstantFadeAnimation { text = text, alpha = end.A },
            () => text.color);
        Add("rich fade", () => new RichText_FadeAnimation { text = rich, alpha = end.A, Duration = 0.5f },
            () => rich.color);
        Add("rich instant fade", () => new RichText_InstantFadeAnimation { text = rich, alpha = end.A },
            () => rich.color);
        Add("group fade", () => new UIGroup_FadeAnimation { uiGroup = group, alpha = end.A, Duration = 0.5f },
            GroupAlpha);
        Add("group instant fade", () => new UIGroup_InstantFadeAnimation { uiGroup = group, alpha = end.A },
            GroupAlpha);
        return data;
    }

    [Theory]
    [MemberData(nameof(ColourKinds))]
    public void Every_colour_and_fade_kind_reaches_its_end_value_on_its_own_target(
        string kind, Func<AnimationBase> make, Func<Color> read)
    {
        EngineFixture.Start();
        // Must follow the engine start, because the factory creates scene objects.
        var step = make();
        // The row's name chooses the expected value: "rich instant fade" expects (1, 1, 1, 0.8)
        // because its target starts white, while "rich instant colour" expects (0.2, 0.4, 0.6,
        // 0.8). A new fade row therefore needs "fade" in its name.
        var fade = kind.Contains("fade");
        var end = fade ? Color.White with { A = 0.8f } : new Color(0.2f, 0.4f, 0.6f, 0.8f);
        var animator = Play(step);
        // A timed step gets 4 frames, 0.25 s of its 0.5 s, and must still be on its way. An
        // instant one gets a single frame and is not checked at this point.
        EngineFixture.Frames(step is TimeBasedAnimation ? 4 : 1, Frame);
        if (step is TimeBasedAnimation) Assert.NotEqual(end, read());
        // Brings a timed step to 0.75 s, past its end, so the animator must have stopped by
        // itself.
        EngineFixture.Frames(8, Frame);
        Assert.False(animator.IsPlaying);
        AssertNear(end, read());
    }

    [Fact]
    public void An_overshooting_curve_carries_the_colour_past_its_end()
    {
        EngineFixture.Start();
        var image = new SceneObject("Logo").Add(new Image { color = new Color(0, 0, 0, 1) });
        // The curve stands at 1.2 halfway through. From black to (0.5, 1, 0) that gives 0.5 * 1.2
        // = 0.6 red and 1.2 green, so neither the blend factor nor the channel may be clamped to
        // 1.
        var overshoot = Curve.Through((0, 0), (0.5f, 1.2f), (1, 1));
        var end = new Color(0.5f, 1, 0, 1);
        Play(new Image_ColorAnimation { image = image, color = end, Duration = 1, Ease = overshoot });
        EngineFixture.Frames(8, Frame);
        AssertNear(new Color(0.6f, 1.2f, 0, 1), image.color);
    }

    [Fact]
    public void A_relative_move_played_twice_moves_on_from_where_the_target_stands()
    {
        EngineFixture.Start();
        // The parent stands at x = 10 so that local and world positions differ and a mix-up of the
        // two would show.
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var moved = new SceneObject("Moved", parent.Transform).Transform;
        var step = new Transform_LocalPosition
        {
            transform = moved,
            position = new Vector3(0, 100, 0),
            relativeMode = true,
            Duration = 1,
        };
        var animator = Play(step);
        EngineFixture.Frames(20, Frame);
        AssertNear(new Vector3(0, 100, 0), moved.LocalPosition);
        // The same step object is played again. It must take its start from where the target now
        // stands, 100 + 100 = 200; a start kept from the first run would end at 100 again.
        animator.Play();
        EngineFixture.Frames(20, Frame);
        AssertNear(new Vector3(0, 200, 0), moved.LocalPosition);
        AssertNear(new Vector3(10, 200, 0), moved.Position);
    }

    /// <summary>
    /// Uneven frames overshoot the ends of the steps, yet the results are compared without
    /// tolerance, so a finishing step has to write its end value itself and not a blend close to
    /// it.
    /// </summary>
    [Fact]
    public void A_move_ends_exactly_at_its_end_whatever_the_frame_times()
    {
        EngineFixture.Start();
        var world = new SceneObject("World").Transform;
        var rect = new SceneObject("Panel").Add(new RectTransform { AnchoredPosition = new Vector2(5, 5) });
        // The two panel moves do not overlap: the first ends at 0.3 s and the relative one starts
        // at 0.5 s, so it adds (0, 10) to (-40, 80).
        Play(
            new Transform_Position { transform = world, position = new Vector3(3, -2, 7), Duration = 0.7f },
            new UIRect_AnchoredPosition { uiRect = rect, position = new Vector3(-40, 80, 2), Duration = 0.3f },
            new UIRect_AnchoredPosition
            {
                uiRect = rect,
                position = new Vector3(0, 10, 0),
                relativeMode = true,
                Delay = 0.5f,
                Duration = 0.2f
            });
        // The clock reads 0.013, 0.303, 0.403, 0.453 and 0.753. The last frame jumps over both the
        // start at 0.5 and the end at 0.7 of the relative move, which must still begin and finish
        // within it.
        foreach (var dt in new[] { 0.013f, 0.29f, 0.1f, 0.05f, 0.3f }) Application.Step(dt);
        Assert.Equal(new Vector3(3, -2, 7), world.Position);
        Assert.Equal(new Vector2(-40, 90), rect.AnchoredPosition);
        // The anchored position holds two axes only; the step's z goes to the local position,
        // where the relative move adds 0 to the 2.
        Assert.Equal(2, rect.transform.LocalPosition.Z);
    }

    /// <summary>
    /// Runs once with the world step and once with the local one; both must give the same turn.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_relative_turn_is_taken_about_the_object_s_own_axes(bool local)
    {
        EngineFixture.Start();
        var parent = new SceneObject("Parent");
        // Parent and child are both turned so that the child's own Y axis is neither the parent's
        // nor the world's. A turn about one of those would move the child's up vector and fail.
        parent.Transform.Rotation = Angles.FromEuler(0, 30, 0);
        var turned = new SceneObject("Turned", parent.Transform).Transform;
        turned.LocalRotation = Angles.FromEuler(0, 0, 90);
        // Read before playing, as the properties follow the object. A quarter turn about its own
        // up leaves up alone, brings forward to the old right and right to the old backward.
        var up = turned.Up;
        var forward = turned.Forward;
        var right = turned.Right;
        var turn = new Vector3(0, 90, 0);
        AnimationBase step = local
            ? new Transform_LocalRotation { transform = turned, rotation = turn, relativeMode = true, Duration = 1 }
            : new Transform_Rotation { transform = turned, rotation = turn, relativeMode = true, Duration = 1 };
        Play(step);
        EngineFixture.Frames(20, Frame);
        AssertNear(up, turned.Up);
        AssertNear(right, turned.Forward);
        AssertNear(-forward, turned.Right);
    }

    [Fact]
    public void An_absolute_turn_ends_at_its_rotation_through_a_normalised_blend()
    {
        EngineFixture.Start();
        var turned = new SceneObject("Turned").Transform;
        var end = Angles.FromEuler(40, 120, 0);
        Play(new Transform_Rotation { transform = turned, rotation = new(40, 120, 0), Duration = 1 });
        EngineFixture.Frames(8, Frame);
        // A plain lerp of two unit quaternions is shorter than 1 between its ends, so the length
        // shows that the blend is normalised before it is written.
        Assert.Equal(1, turned.Rotation.Length(), 1e-4f);
        // The halfway pose is worked out from identity, where a new object stands, to the end
        // rotation.
        var expected = Quaternion.Normalize(Quaternion.Lerp(Quaternion.Identity, end, 0.5f));
        Assert.True(Angles.Between(expected, turned.Rotation) < 0.01f);
        EngineFixture.Frames(10, Frame);
        Assert.True(Angles.Between(end, turned.Rotation) < 0.01f);
    }

    [Fact]
    public void Switches_act_once_in_the_frame_the_clock_passes_their_delay()
    {
        EngineFixture.Start();
        var target = new SceneObject("Target");
        var group = new SceneObject("Group").Add(new FadeGroup());
        // The four switches are due at 0.25 s, which is frame 4. The fade has no target and only
        // keeps the run alive for a second, so that a repeated switch would have frames left to
        // show itself in.
        var animator = Play(
            new SceneObject_SetActiveAnimation { sceneObject = target, setActive = false, Delay = 0.25f },
            new SceneObject_TagAnimation { sceneObject = target, tag = "Shown", Delay = 0.25f },
            new UIGroup_BlockRaycastsAnimation { uiGroup = group, blockRaycasts = false, Delay = 0.25f },
            new UIGroup_InteractableAnimation { uiGroup = group, interactable = false, Delay = 0.25f },
            new Image_FadeAnimation { Duration = 1 });
        EngineFixture.Frames(3, Frame);
        Assert.True(target.ActiveSelf);
        Assert.Equal("", target.Tag);
        Assert.True(group.blocksPointer && group.interactable);

        EngineFixture.Frames(1, Frame);
        Assert.False(target.ActiveSelf);
        Assert.Equal("Shown", target.Tag);
        Assert.False(group.blocksPointer || group.interactable);

        // Puts the old values back by hand; a switch that wrote again in a later frame would undo
        // them.
        target.SetActive(true);
        target.Tag = "";
        group.blocksPointer = group.interactable = true;
        EngineFixture.Frames(8, Frame);
        Assert.True(animator.IsPlaying);
        Assert.True(target.ActiveSelf);
        Assert.Equal("", target.Tag);
        Assert.True(group.blocksPointer && group.interactable);
    }

    [Fact]
    public void A_step_without_a_target_plays_through_with_a_warning()
    {
        EngineFixture.Start();
        // Opened before Play, so that a warning is caught whether it comes from the call or from a
        // later frame.
        using var log = new LogCapture();
        var animator = Play(new Image_FadeAnimation { Duration = 0.25f }, new Transform_Rotation { Duration = 0.25f });
        // 5 frames are 0.3125 s, past both steps. The exact list proves one warning per step and
        // not one per frame.
        EngineFixture.Frames(5, Frame);
        Assert.False(animator.IsPlaying);
        Assert.Equal(["The step Image Fade (none) has no target and does nothing.",
            "The step Transform Rotation (none) has no target and does nothing."], log.Warnings);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Every_kind_has_its_own_menu_path_and_names_its_target_in_its_title()
    {
        // Looks only in the assembly of AnimationBase, so the tests' own RecordingStep is not
        // counted.
        var kinds = typeof(AnimationBase).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(AnimationBase)) && !t.IsAbstract).ToArray();
        // Adding or removing a step type changes this number, which has to be updated with it.
        Assert.Equal(23, kinds.Length);
        // GetProperty by name does not return inherited static members, so a step type must
        // declare a public static MenuPath itself or this line throws.
        var paths = kinds.Select(k => (string)k.GetProperty("MenuPath")!.GetValue(null)!).ToArray();
        Assert.Equal(paths.Length, paths.Distinct().Count());
        // Steps are created without arguments, so a step type needs a public parameterless
        // constructor and a title that copes with an unset target.
        Assert.All(kinds, k => Assert.EndsWith(" (none)", ((AnimationBase)Activator.CreateInstance(k)!).Title));

        EngineFixture.Start();
        var logo = new SceneObject("Logo");
        Assert.Equal("Image Color (Logo)", new Image_ColorAnimation { image = logo.Add(new Image()) }.Title);
        Assert.Equal("FadeGroup Fade (Logo)", new UIGroup_FadeAnimation { uiGroup = logo.Add(new FadeGroup()) }.Title);
        var rotation = new Transform_LocalRotation { transform = logo.Transform };
        Assert.Equal("Transform Local Rotation (Logo)", rotation.Title);
        Assert.Equal("SceneObject SetActive (Logo)", new SceneObject_SetActiveAnimation { sceneObject = logo }.Title);
    }
}
