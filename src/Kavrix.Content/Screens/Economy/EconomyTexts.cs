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

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
