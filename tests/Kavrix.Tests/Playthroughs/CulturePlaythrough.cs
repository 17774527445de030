/*
 * Checks that the machine's culture changes neither key input nor saved files. Drive plays one
 * fixed drive under a given culture, saves, restarts and returns the store's files with the fuel
 * before and after. The first test compares such a run with one under the invariant culture; the
 * second holds and releases keys by path. The culture is set before the game starts and put back
 * in a finally block, so other tests don't inherit it.
 */
using System.Globalization;
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs;

/// <summary>
/// A player whose machine speaks Turkish or German drives the same drive as one with no culture at all: the keys
/// reach the game, and the files saved and read back are the same to the byte.
/// </summary>
public class CulturePlaythrough
{
    private sealed record Outcome(Dictionary<string, string> Files, float FuelBeforeQuitting, float FuelAfterStarting);

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Saves_loads_and_drives_the_same_under_another_culture(string culture)
    {
        var plain = Drive(CultureInfo.InvariantCulture);
        var local = Drive(CultureInfo.GetCultureInfo(culture));

        Assert.Equal(plain.FuelBeforeQuitting, plain.FuelAfterStarting);
        // Record equality compares the dictionaries by reference, so the plain run's Files are put
        // in first and this line compares the two fuel readings alone.
        Assert.Equal(plain, local with { Files = plain.Files });
        // Sorted by ordinal, because the order in which files are listed is no part of the
        // promise.
        Assert.Equal(plain.Files.Keys.Order(StringComparer.Ordinal), local.Files.Keys.Order(StringComparer.Ordinal));
        foreach (var (file, text) in plain.Files) Assert.Equal(text, local.Files[file]);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Key_paths_with_dotted_and_dotless_letters_reach_their_keys(string culture)
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        using var game = TestGame.Start();
        try
        {
            foreach (var (path, key) in new[] { ("<Keyboard>/i", Key.I), ("<Keyboard>/I", Key.I), ("<keyboard>/q", Key.Q) })
            {
                game.Hold(path);
                game.Frames(1);
                Assert.True(Keys.IsDown(key), $"{path} holds {key}");
                game.Release(path);
                game.Frames(1);
                Assert.False(Keys.IsDown(key), $"{path} lets {key} go");
            }
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    private static Outcome Drive(CultureInfo culture)
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        var visit = CityVisit.Enter();
        try
        {
            visit.LeaveStation();
            visit.Game.Press(CarPilot.Throttle, 1);
            visit.Game.Seconds(1);
            foreach (var data in QuickDatabaseManager.Instance!.dataObjects) data.Save();
            // Read after the saves and before the restart, so it's the amount the next start
            // should load.
            var fuel = Kavrix.Content.VehicleAssets.Current.PlayerFuel.FuelAmount;
            visit.Restart();
            var store = Path.Combine(visit.Game.DataDirectory, ScriptableDataObjectExtensions.DirectoryName);
            // Keyed by bare file name, since the two runs being compared use different data
            // directories.
            var files = Directory.GetFiles(store).ToDictionary(f => Path.GetFileName(f), File.ReadAllText);
            return new Outcome(files, fuel, visit.Tank.Amount);
        }
        finally
        {
            // The visit closes first, so that anything done on shutdown still runs under the
            // tested culture.
            visit.Dispose();
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }
}
