namespace Kavrix.Content;

/// <summary>The rating dialog's texts in English and Turkish, added to the game's table.</summary>
public static class RatingTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("rating.title", "Enjoying Kavrix?", "Kavrix'i beğendin mi?"),
        ("rating.body", "If you like patrolling the coast, a rating helps a lot.",
            "Kıyıda devriye gezmeyi seviyorsan, bir puan çok yardımcı olur."),
        ("rating.rate", "Rate now", "Şimdi puanla"),
        ("rating.later", "Later", "Sonra"),
        ("rating.never", "Never", "Asla"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
