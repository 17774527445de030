using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The economy's texts in English and Turkish, added to the game's table.</summary>
public static class EconomyTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("economy.buy", "Buy", "Satın al"),
        ("economy.owned", "Owned", "Sende"),
        ("economy.locked", "Unlocks at level {level}", "{level}. seviyede açılır"),
        ("economy.unlocked", "Unlocked", "Açıldı"),
        ("economy.notEnough.title", "Not enough money", "Paran yetmiyor"),
        ("economy.notEnough.body", "Missions pay: come back when you have earned more.",
            "Görevler para kazandırır: biraz daha kazanınca gel."),
        ("economy.notEnough.ok", "OK", "Tamam"),
    ];

    /// <summary>Adds the texts to the game's table; run after <see cref="GameTexts.Register"/>.</summary>
    public static void Register()
    {
        var table = Localization.GetTable(GameTexts.Table) ??
                    throw new InvalidOperationException("The game's texts are not registered yet.");
        foreach (var (key, en, tr) in Entries)
        {
            table.Set(GameTexts.English, key, en);
            table.Set(GameTexts.Turkish, key, tr);
        }
    }
}
