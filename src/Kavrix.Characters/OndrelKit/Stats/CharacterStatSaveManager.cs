using System.Collections;
using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.OndrelKit;

/// <summary>
/// Keeps one stat in its saved data object: the saved value replaces the start value before the first frame, and
/// the current one is written every few seconds, when the game loses focus and when it quits.
/// </summary>
public sealed class CharacterStatSaveManager : Component
{
    public required CharacterStatBase characterStat;
    public required CharacterStatDatabase database;

    /// <summary>Seconds between two saves while enabled.</summary>
    public float autoSaveInterval = 5;

    private Routine? autoSave;

    public void SaveStats() => database.SetValue(characterStat.Value);

    public void LoadStats() => characterStat.SetValue(database.Value);

    protected override void OnFirstFrame()
    {
        if (database.HasSave()) LoadStats();
        else SaveStats();
    }

    protected override void OnEnable() => autoSave = StartRoutine(AutoSave());

    protected override void OnDisable()
    {
        StopRoutine(autoSave);
        autoSave = null;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) SaveStats();
    }

    protected override void OnApplicationQuit() => SaveStats();

    private IEnumerator AutoSave()
    {
        var interval = Wait.Seconds(autoSaveInterval);
        while (true)
        {
            yield return interval;
            SaveStats();
        }
    }
}
