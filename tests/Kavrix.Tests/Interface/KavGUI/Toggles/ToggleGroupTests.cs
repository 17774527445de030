/*
 * Checks that a ToggleGroup keeps exactly one of its toggles on, and how a Toggle outside a group
 * treats its scene value. After EngineFixture.Start, the group tests call Row, which builds the
 * toggles and returns the group, an Option of counters for each toggle, and the list of indices
 * that OnOptionChanged reports. The tests then click a toggle or call SetOption and compare toggle
 * state, counters and reports. They run no frames, so every effect they assert has to happen
 * inside the call itself.
 */
using CsCheck;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;
using Kavrix.VantorAnimation;

namespace Kavrix.Tests.Interface.KavGUI.Toggles;

public class ToggleGroupTests
{
    private static readonly PointerEventData click = new(0);

    /// <summary>A toggle with on and off animations that counts how often each was played.</summary>
    private sealed class Option
    {
        public required Toggle toggle;
        /// <summary>
        /// The four counters are raised by handlers that Row attaches before the toggle joins its
        /// object, so they include whatever is played or raised while the scene is built.
        /// </summary>
        public int onPlays;
        public int offPlays;
        public int switchOns;
        public int switchOffs;
    }

    /// <summary>A group over <paramref name="count"/> toggles, every one marked on in the scene.</summary>
    private static (ToggleGroup group, Option[] options, List<int> changes) Row(int count)
    {
        var root = new SceneObject("Row");
        var options = new Option[count];
        for (var i = 0; i < count; i++)
        {
            var item = root.Child($"Option {i}");
            var on = item.Child("On").Add(new VantorAnimator());
            var off = item.Child("Off").Add(new VantorAnimator());
            var toggle = new Toggle { isOn = true, switchOn = on, switchOff = off };
            // A variable declared inside the loop gives each handler its own option. Indexing
            // options[i] in the handlers would share one i, which equals count once the loop ends
            // and would be out of range.
            var option = options[i] = new Option { toggle = toggle };
            on.OnPlay += () => option.onPlays++;
            off.OnPlay += () => option.offPlays++;
            toggle.onSwitchOn += () => option.switchOns++;
            toggle.onSwitchOff += () => option.switchOffs++;
            item.Add(toggle);
        }
        // The group is added last, so that its toggles exist before it collects them.
        var group = root.Add(new ToggleGroup());
        var changes = new List<int>();
        // The listener is attached after the group was added, so the list holds only reports that
        // come after setup.
        group.OnOptionChanged += changes.Add;
        return (group, options, changes);
    }

    private static int OnCount(Option[] options) => options.Count(o => o.toggle.IsOn);

    [Fact]
    public void A_group_starts_on_its_first_toggle_even_when_the_scene_marks_them_all_on()
    {
        EngineFixture.Start();
        var (group, options, changes) = Row(3);
        Assert.Equal(0, group.ActiveOption);
        Assert.Same(options[0].toggle, group.activeOption);
        Assert.Equal([true, false, false], options.Select(o => o.toggle.IsOn));
        // The group also writes its choice back to the scene field isOn, which Row had set to true
        // on all three toggles.
        Assert.Equal([true, false, false], options.Select(o => o.toggle.isOn));
        // The tuples read on plays, off plays, switch-on events and switch-off events. Starting
        // the group plays and raises one "on" for the first toggle and one "off" for each of the
        // others, never both.
        Assert.Equal([(1, 0, 1, 0), (0, 1, 0, 1), (0, 1, 0, 1)],
            options.Select(o => (o.onPlays, o.offPlays, o.switchOns, o.switchOffs)));
        Assert.Empty(changes);
    }

    /// <summary>
    /// The two routes differ when the chosen option is already on: clicking option 0 reports 0
    /// once, while SetOption(0) reports it twice. Listeners therefore have to accept a repeated
    /// index.
    /// </summary>
    [Theory]
    [InlineData("click", 2, new[] { 2 }, 2)]
    [InlineData("click", 0, new[] { 0 }, 0)]
    [InlineData("set", 1, new[] { 1 }, 1)]
    [InlineData("set", 0, new[] { 0, 0 }, 0)]
    public void Choosing_reports_the_chosen_index_and_leaves_exactly_one_option_on(
        string how, int index, int[] reported, int chosen)
    {
        EngineFixture.Start();
        var (group, options, changes) = Row(3);
        if (how == "click") options[index].toggle.OnPointerClick(click);
        else group.SetOption(index);
        Assert.Equal(reported, changes);
        Assert.Equal(chosen, group.ActiveOption);
        Assert.Equal(1, OnCount(options));
        Assert.True(options[chosen].toggle.IsOn);
    }

    [Fact]
    public void Clicking_the_chosen_option_cuts_its_off_animation_short_with_its_on_animation()
    {
        EngineFixture.Start();
        var (_, options, _) = Row(2);
        var first = options[0];
        (first.onPlays, first.offPlays) = (0, 0);
        // Row has already played the first toggle's on animation once, so the counters are zeroed
        // to leave only what this click causes.
        first.toggle.OnPointerClick(click);
        // The click flips the toggle off, and it is switched on again within the same call, so
        // each animation is played once and the toggle ends on.
        Assert.Equal((1, 1), (first.onPlays, first.offPlays));
        Assert.True(first.toggle.IsOn);
    }

    [Fact]
    public void Asking_for_an_option_the_group_does_not_have_is_refused()
    {
        EngineFixture.Start();
        var (group, _, _) = Row(2);
        // With two toggles the valid indices are 0 and 1, so 2 is the first one past the end. A
        // refused call leaves the active option as it was.
        Assert.Throws<ArgumentOutOfRangeException>(() => group.SetOption(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => group.SetOption(-1));
        Assert.Equal(0, group.ActiveOption);
    }

    /// <summary>
    /// Each of the 200 samples is a list of 1 to 25 operations on indices 0 to 3, matching Row(4).
    /// Every sample restarts the engine through the static EngineFixture, so threads is 1 to keep
    /// two samples from running at once.
    /// </summary>
    [Fact]
    public void Any_sequence_of_clicks_and_choices_keeps_exactly_one_option_on_and_reports_it_last()
    {
        // An operation is a toggle index, and whether it is clicked or chosen through the group.
        Gen.Select(Gen.Int[0, 3], Gen.Bool).Array[1, 25].Sample(operations =>
        {
            EngineFixture.Start();
            var (group, options, changes) = Row(4);
            foreach (var (index, byGroup) in operations)
            {
                // Clearing before each operation ties the reports checked below to that operation
                // alone.
                changes.Clear();
                if (byGroup) group.SetOption(index);
                else options[index].toggle.OnPointerClick(click);
                Assert.Equal(1, OnCount(options));
                Assert.Equal(index, group.ActiveOption);
                // Assert.All passes on an empty list, so this line is what proves that something
                // was reported. The number of reports is left open because it can be one or two.
                Assert.NotEmpty(changes);
                Assert.All(changes, c => Assert.Equal(index, c));
            }
        }, iter: 200, threads: 1);
    }

    [Fact]
    public void A_lone_toggle_starts_off_whatever_the_scene_says_and_its_first_click_flips_the_scene_value()
    {
        EngineFixture.Start();
        var toggle = new SceneObject("Toggle").Add(new Toggle { isOn = true });
        var events = new List<string>();
        toggle.onSwitchOn += () => events.Add("on");
        toggle.onSwitchOff += () => events.Add("off");
        Assert.False(toggle.IsOn);

        toggle.OnPointerClick(click);
        // The click flips the scene value from true to false and applies it. IsOn was already
        // false, yet the "off" event is still raised; the second click then flips false to true.
        Assert.Equal((false, false), (toggle.isOn, toggle.IsOn));
        toggle.OnPointerClick(click);
        Assert.True(toggle.IsOn);
        toggle.SetOnWithoutNotify(false);
        Assert.False(toggle.IsOn);
        // There is no third entry, because SetOnWithoutNotify changes the state without raising an
        // event.
        Assert.Equal(["off", "on"], events);
    }
}
