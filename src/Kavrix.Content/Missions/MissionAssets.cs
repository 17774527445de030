using System.Globalization;
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.QuickDatabase;
using Kavrix.UpgradeSystem.LockSystem;

namespace Kavrix.Content;

/// <summary>One mission as the game offers it: its place in the list, name, pay, asset and the lock it opens at.</summary>
public sealed record MissionEntry(int Number, string NameKey, int Pay, Mission Mission, UpgradeBasedLockData Lock)
{
    public string SceneName => MissionAssets.SceneName(Number);
}

/// <summary>
/// The ten missions and the saved record of which were completed, made anew at every start on first use. Mission n
/// unlocks at progress level n; <see cref="Saved"/> goes to the save store's list.
/// </summary>
public sealed class MissionAssets
{
    private static MissionAssets? current;

    static MissionAssets() => Statics.OnReset(() => current = null);

    /// <summary>Number, name, pay and the identifier kept in the save file.</summary>
    private static readonly (int Number, string Name, int Pay, string Id)[] Table =
    [
        (1, "firstPatrol", 300, "9fc6a0d6-bdbf-490f-ad1a-411427fb2fd1"),
        (2, "fenderBender", 400, "279ab219-8896-4941-bd51-70a8debc14e2"),
        (3, "breakIn", 500, "0dda928e-ce4c-4b91-b2dc-1f7b7f5c43d1"),
        (4, "missingSedan", 600, "4a438509-2e87-48d6-ae87-954211a70369"),
        (5, "getaway", 700, "10da2eaa-af83-46fe-99b5-f041611a8b2d"),
        (6, "bankJob", 900, "f44fc36e-8a40-4d9d-9455-b821efffa0cd"),
        (7, "streetRace", 1000, "df7b16e0-7a5c-4fc2-a62d-09fb9404aef0"),
        (8, "hillRoad", 1000, "bc4b11fc-3e23-42cb-bf56-3b66e0a62dc4"),
        (9, "joyride", 1200, "c3278055-dddd-46cc-912e-8b72d24a100d"),
        (10, "warehouse", 1500, "5e15e57b-a21f-4e4b-9129-8baf45d569e7"),
    ];

    private MissionAssets()
    {
        var progress = EconomyAssets.Current.Progress;
        Missions = [.. Table.Select(m => new MissionEntry(m.Number, "mission." + m.Name, m.Pay,
            new Mission
            {
                name = m.Name,
                MissionID = m.Id,
                Scene = new SceneReference(SceneName(m.Number)),
                enableSaves = true,
                saveDatabase = Completion,
            },
            new UpgradeBasedLockData { name = m.Name + " lock", UpgradableObject = progress, UnlockLevel = m.Number }))];
    }

    /// <summary>This start's assets, made when first asked for.</summary>
    public static MissionAssets Current => current ??= new MissionAssets();

    /// <summary>The scene that plays mission n, such as "mission-01".</summary>
    public static string SceneName(int number) => string.Create(CultureInfo.InvariantCulture, $"mission-{number:00}");

    public MissionDatabase Completion { get; } = new()
    {
        name = "MissionDatabase",
        DataID = "d01ed422-0431-46b6-bd5b-ddff7501c4e2",
    };

    /// <summary>The missions in the order they unlock.</summary>
    public MissionEntry[] Missions { get; }

    public MissionEntry Entry(Mission mission) => Missions.First(m => ReferenceEquals(m.Mission, mission));

    /// <summary>Every mission data object the save store loads when a scene opens.</summary>
    public ScriptableDataObject[] Saved => [Completion];
}
