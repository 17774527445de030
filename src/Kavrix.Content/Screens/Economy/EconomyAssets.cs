using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.PurchaseSystem;
using Kavrix.QuickDatabase;
using Kavrix.UpgradeSystem;

namespace Kavrix.Content;

/// <summary>
/// The economy's data assets, made anew at every start on first use: the dollar and its saved balances, the saved
/// bought flags and levels, and the player's progress level. <see cref="Saved"/> goes to the save store's list.
/// </summary>
public sealed class EconomyAssets
{
    public const float StartingBalance = 1000;

    private static EconomyAssets? current;

    static EconomyAssets() => Statics.OnReset(() => current = null);

    private EconomyAssets()
    {
        Dollar = new MoneyType
        {
            name = "Dollar",
            database = Balances,
            identifier = "dollar",
            initialValue = StartingBalance,
            shortName = "$",
            longName = "Dollar",
            symbol = "$",
            sprite = new Sprite { Source = Icons.Coin },
        };
        Progress = new UpgradableObject { name = "Progress", database = Levels, Identifier = "progress", InitialLevel = 1 };
    }

    /// <summary>This start's assets, made when first asked for.</summary>
    public static EconomyAssets Current => current ??= new EconomyAssets();

    public MoneyDatabase Balances { get; } = new()
    {
        name = "MoneyDatabase",
        DataID = "5f0b8d3e-2c71-4a9e-b6d4-8e13a7c90f25",
    };

    public PurchaseDatabase Purchases { get; } = new()
    {
        name = "PurchaseDatabase",
        DataID = "a3c6e2f1-7b48-4d05-9e1a-62f4b8d07c93",
    };

    public UpgradeDatabase Levels { get; } = new()
    {
        name = "UpgradeDatabase",
        DataID = "c81d4f6a-0e39-4b72-a5c8-3d9e7f12b604",
    };

    /// <summary>The game's one currency.</summary>
    public MoneyType Dollar { get; }

    /// <summary>The player's progress: mission n unlocks at level n.</summary>
    public UpgradableObject Progress { get; }

    /// <summary>Every economy data object the save store loads when a scene opens.</summary>
    public ScriptableDataObject[] Saved => [Balances, Purchases, Levels];
}
