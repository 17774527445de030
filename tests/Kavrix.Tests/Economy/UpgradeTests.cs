/*
 * Checks upgrade levels kept in a saved database and the scene pieces that follow them. The first
 * test works on the item alone and looks at the save file and the events. The second connects a
 * lock box, a level text, an unlock text and a listener to one item, and collects what they raise
 * in a single list, so the order of their reactions is checked too. Changes go in through the
 * item, and its level event carries them to the scene.
 */
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;
using Kavrix.UpgradeSystem;
using Kavrix.UpgradeSystem.LockSystem;

namespace Kavrix.Tests.Economy;

public class UpgradeTests
{
    private const string StoreId = "9b1f6d24-5e83-4c7a-b0d9-1a4e8c3f7265";

    /// <summary>
    /// Gives an item with its own new database object; the level starts at InitialLevel until a
    /// change is saved.
    /// </summary>
    private static UpgradableObject Engine(int initial = 3) => new()
    {
        database = new UpgradeDatabase { name = "Levels", DataID = StoreId },
        Identifier = "engine",
        InitialLevel = initial,
    };

    [Fact]
    public void Reading_a_level_writes_nothing_and_each_change_saves_and_is_heard()
    {
        EngineFixture.Start();
        var engine = Engine();
        var heard = new List<(int, int)>();
        engine.OnLevelChange += (p, l) => heard.Add((p, l));
        Assert.Equal(3, engine.GetLevel());
        // Reading falls back to the initial level without making a record, so no file exists until
        // LevelUp.
        Assert.False(engine.database.HasSave());
        engine.LevelUp();
        Assert.Equal($$"""{"<DataID>k__BackingField":"{{StoreId}}","upgradeDatas":[{"Identifier":"engine","Level":4}]}""",
            File.ReadAllText(ScriptableDataObjectExtensions.FilePath(engine.database)));
        // Setting the level it already has still raises an event, and LevelDown goes below zero: 0
        // becomes -1.
        engine.SetLevel(4);
        engine.SetLevel(0);
        engine.LevelDown();
        Assert.Equal([(3, 4), (4, 4), (4, 0), (0, -1)], heard);
        Assert.Equal(-1, engine.GetLevel());
    }

    [Fact]
    public void Scene_pieces_follow_the_level_and_the_lock_opens_at_its_level()
    {
        // One below the unlock level, so a single LevelUp opens the lock and a single LevelDown
        // closes it again.
        var engine = Engine(initial: 4);
        var lockData = new UpgradeBasedLockData { UpgradableObject = engine, UnlockLevel = 5 };
        var table = new StringTable("Test");
        table.Set("en", "locked", "From level {level}");
        table.Set("en", "plain", "Locked");
        var heard = new List<string>();
        SceneObject? locked = null;
        SceneObject? unlocked = null;
        UnlockLevelText? unlockText = null;
        EngineFixture.Start(_ =>
        {
            Localization.SelectedLocale = Localization.AddLocale("en", "English");
            Localization.AddTable(table);
            var o = new SceneObject("Lock");
            locked = o.Child("Locked");
            unlocked = o.Child("Unlocked");
            unlockText = o.Add(new UnlockLevelText { textFormat = new LocalizedString("Test", "locked") });
            unlockText.OnTextUpdate += heard.Add;
            o.Add(new UpgradeBasedLockBox
            {
                lockData = lockData,
                lockedStatePanel = locked,
                unlockedStatePanel = unlocked,
                unlockTexts = [unlockText],
            });
            var level = o.Add(new UpgradeLevelComponent { upgradableObject = engine });
            level.OnUpdate += heard.Add;
            var listener = o.Add(new UpgradeListener { upgradableObject = engine });
            listener.OnLevelUp += () => heard.Add("up");
            listener.OnLevelDown += () => heard.Add("down");
        });
        EngineFixture.Frames(1);
        Assert.Equal((true, false), (locked!.ActiveSelf, unlocked!.ActiveSelf));
        engine.LevelUp();
        Assert.Equal((false, true), (locked.ActiveSelf, unlocked.ActiveSelf));
        // Setting the same level repeats the "5" from the level text, but the listener adds
        // neither "up" nor "down".
        engine.SetLevel(5);
        engine.LevelDown();
        Assert.True(locked.ActiveSelf);
        // The first two entries come from the first frame. LevelUp adds "5" and "up", SetLevel
        // adds "5", and LevelDown adds "4" and "down".
        Assert.Equal(["From level 5", "4", "5", "up", "5", "4", "down"], heard);

        heard.Clear();
        // No text is raised when the format lacks the variable's placeholder. "Locked" has none at
        // all, and once the variable is named "rank", the {level} in the other text no longer
        // matches.
        unlockText!.textFormat = new LocalizedString("Test", "plain");
        unlockText.UpdateText();
        unlockText.variableName = "rank";
        unlockText.textFormat = new LocalizedString("Test", "locked");
        unlockText.UpdateText();
        Assert.Empty(heard);
    }
}
