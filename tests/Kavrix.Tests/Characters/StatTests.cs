/*
 * Covers character stats and what hangs on them: clamping and danger events, steady decrease and
 * increase, saving, low-level hints and the player's thirst bar. Each test starts the engine,
 * makes a stat, usually through the Stat helper, and subscribes to events before changing the
 * value. Changes through SetValue report within the call, so they are checked without a frame;
 * speeds, autosaves and hint timing need frames with a known step.
 */
using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;
using Kavrix.OndrelKit;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Characters;

public class StatTests
{
    /// <summary>
    /// Database objects with this same id share one save, which lets a second object read back what
    /// the first one wrote.
    /// </summary>
    private const string Id = "5d0c2a7e-3f41-4b8a-9c6d-1e2f3a4b5c6d";

    /// <summary>
    /// Hands the trigger base whichever stat the test puts in the field; the showing and hiding
    /// under test is the base's own.
    /// </summary>
    private sealed class Hint : CharacterLowStatInfoTriggerBase
    {
        public CharacterStatBase? stat;

        public override CharacterStatBase? GetCharacterStat() => stat;
    }

    /// <summary>
    /// Creates a concrete stat but returns it as the base type, so the tests rely on shared
    /// behaviour only. The defaults put the danger line at 20 and the start well above it.
    /// </summary>
    private static CharacterStatBase Stat(int min = 0, int max = 100, int initial = 80, int dangerous = 20) =>
        new SceneObject("Stat").Add(new CharacterHungerStat
        {
            MinValue = min,
            MaxValue = max,
            InitialValue = initial,
            DangerousValue = dangerous,
        });

    [Fact]
    public void Setting_clamps_reports_every_call_and_marks_each_crossing_of_the_danger_line_once()
    {
        EngineFixture.Start();
        var stat = Stat();
        var journal = new List<string>();
        stat.OnValueChange += v => journal.Add($"value {v}");
        stat.OnPercentChange += p => journal.Add($"percent {p}");
        stat.OnDangerousLevelEnter += () => journal.Add("enter");
        stat.OnDangerousLevelExit += () => journal.Add("exit");
        // The initial value is in place as soon as the component is added, before a frame has run.
        Assert.Equal((80f, 80f, false), (stat.Value, stat.Percent, stat.IsDangerousLevel));

        stat.SetValue(150);
        // 150 is clamped to 100, and the repeated call reports again although the value does not
        // change.
        stat.SetValue(150);
        stat.SetValue(19.5f);
        stat.SetValue(10);
        // The danger level is strictly below the line: 19.5 enters, 10 stays inside without a
        // second event, and exactly 20 is already out.
        stat.SetValue(20);
        Assert.Equal(
        [
            "value 100", "percent 100", "value 100", "percent 100", "value 19.5", "percent 19.5", "enter",
            "value 10", "percent 10", "value 20", "percent 20", "exit",
        ], journal);
    }

    /// <summary>
    /// (75 - 50) / (150 - 50) gives 25 percent. The range 40 to 40 has no width and must give 0
    /// instead of a division by zero, and -5 is clamped to the bottom first.
    /// </summary>
    [Theory]
    [InlineData(50, 150, 75, 25)]
    [InlineData(40, 40, 40, 0)]
    [InlineData(0, 10, -5, 0)]
    public void Percent_is_the_share_of_the_range_and_zero_for_an_empty_range(int min, int max, float value,
        float percent)
    {
        EngineFixture.Start();
        var stat = Stat(min, max, initial: min);
        stat.SetValue(value);
        Assert.Equal(percent, stat.Percent, 3);
    }

    [Fact]
    public void A_decreaser_takes_a_stat_down_at_its_speed_and_stops_at_the_bottom()
    {
        EngineFixture.Start();
        var stat = Stat(initial: 100);
        var decreaser = stat.sceneObject.Add(new CharacterStatDecreaser { characterStat = stat, IsDecreasing = true });
        var changes = 0;
        stat.OnValueChange += _ => changes++;
        EngineFixture.Frames(16 * 50, 1 / 50f);
        // 16 seconds take 80 off the initial 100, a speed of 5 per second.
        Assert.Equal(20, stat.Value, 2);

        // The remaining 20 need 4 seconds, so the fifth second already passes at the bottom.
        EngineFixture.Frames(5 * 50, 1 / 50f);
        Assert.Equal(0, stat.Value);
        var atBottom = changes;
        EngineFixture.Frames(10, 1 / 50f);
        // At the bottom the decreaser must stop calling the stat, since each call would raise the
        // change event even with the value unchanged.
        Assert.Equal(atBottom, changes);

        decreaser.IsDecreasing = false;
        stat.sceneObject.Add(new CharacterStatIncreaser { characterStat = stat, IsIncreasing = true, increaseSpeed = 50 });
        // At 50 per second the range is filled in 2 seconds; the third shows that the value stops
        // at the maximum.
        EngineFixture.Frames(3 * 50, 1 / 50f);
        Assert.Equal(100, stat.Value);
    }

    [Fact]
    public void The_first_run_saves_the_start_value_and_later_runs_start_from_the_saved_one()
    {
        EngineFixture.Start();
        var data = new CharacterStatDatabase { DataID = Id };
        var stat = Stat(initial: 80);
        stat.sceneObject.Add(new CharacterStatSaveManager { characterStat = stat, database = data });
        Assert.False(data.HasSave());
        // The save manager does its first work in this frame, which is why no save exists just
        // before it.
        EngineFixture.Frames(1);
        Assert.True(data.HasSave());
        stat.SetValue(42);

        // Losing focus writes at once, long before the next autosave.
        Application.SetFocus(false);
        var reloaded = new CharacterStatDatabase { DataID = Id };
        Assert.True(reloaded.Load());
        Assert.Equal(42, reloaded.Value);

        var next = Stat(initial: 80);
        var levels = 0;
        next.OnDangerousLevelEnter += () => levels++;
        // 12 differs from the initial 80 and lies below the danger line, so taking over the saved
        // value must also raise the enter event, and the subscription has to come first.
        data.SetValue(12);
        next.sceneObject.Add(new CharacterStatSaveManager { characterStat = next, database = data });
        EngineFixture.Frames(1);
        Assert.Equal((12f, 1), (next.Value, levels));
    }

    [Fact]
    public void The_autosave_comes_one_interval_after_enabling_and_then_every_interval()
    {
        EngineFixture.Start();
        var data = new CharacterStatDatabase { DataID = Id };
        var stat = Stat(initial: 80);
        stat.sceneObject.Add(new CharacterStatSaveManager { characterStat = stat, database = data, autoSaveInterval = 1 });
        // The first frame saves the start value 80; the change to 70 must then wait for the timer.
        EngineFixture.Frames(1, 0.1f);
        stat.SetValue(70);
        EngineFixture.Frames(8, 0.1f);
        // 0.9 seconds have passed since enabling, short of the interval of 1; the next two frames
        // bring it to 1.1 and the save happens.
        Assert.Equal(80, data.Value);
        EngineFixture.Frames(2, 0.1f);
        Assert.Equal(70, data.Value);
    }

    [Fact]
    public void A_hint_shows_hides_and_shows_again_while_dangerous_and_goes_at_once_on_recovery()
    {
        EngineFixture.Start();
        var stat = Stat(initial: 80);
        var hint = new SceneObject("Hint").Add(new Hint { stat = stat });
        var shown = false;
        var starts = 0;
        hint.OnInfoStart += () => (shown, starts) = (true, starts + 1);
        hint.OnInfoStop += () => shown = false;

        stat.SetValue(10);
        Assert.True(shown);
        // 24 * 0.25 = 6 seconds are enough for the hint to hide, and 5 more for it to come back
        // while the stat stays low.
        EngineFixture.Frames(24, 0.25f);
        Assert.False(shown);
        EngineFixture.Frames(20, 0.25f);
        Assert.Equal((true, 2), (shown, starts));

        stat.SetValue(50);
        Assert.False(shown);
        // 20 seconds are longer than the whole show and hide round above, so a repeat still
        // waiting would have fired by now.
        EngineFixture.Frames(80, 0.25f);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void A_hint_enabled_on_an_already_dangerous_stat_waits_for_the_next_entry()
    {
        EngineFixture.Start();
        // The stat is below the line before the hint exists, so there is no crossing for the hint
        // to hear; rising to 30 and falling back to 5 makes one.
        var stat = Stat(initial: 5);
        var hint = new SceneObject("Hint").Add(new Hint { stat = stat });
        EngineFixture.Frames(2);
        Assert.False(hint.IsRunning);
        stat.SetValue(30);
        stat.SetValue(5);
        Assert.True(hint.IsRunning);
    }

    [Fact]
    public void The_player_bars_send_the_fraction_at_once_and_on_every_change()
    {
        EngineFixture.Start();
        var player = new SceneObject("Player");
        var thirst = player.Add(new PlayerThirstStat { InitialValue = 60 });
        Assert.Same(thirst, PlayerThirstStat.Instance);
        var sent = new List<float>();
        var bar = new SceneObject("Bar");
        // The bar is kept inactive while the listener is attached, because it sends its first
        // value on being switched on.
        bar.SetActive(false);
        bar.Add(new UIPlayerThirstStat()).updateProgress += sent.Add;
        bar.SetActive(true);
        thirst.SetValue(25);
        // The bar gets fractions of one, not percents: 60 becomes 0.6 on activation and 25 becomes
        // 0.25 on the change.
        Assert.Equal([0.6f, 0.25f], sent);
    }
}
