namespace Kavrix.Content;

/// <summary>The texts of the player on foot in English and Turkish, added to the game's table.</summary>
public static class CharacterTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("onFoot.health", "Health", "Sağlık"),
        ("onFoot.hunger", "Hunger", "Açlık"),
        ("onFoot.thirst", "Thirst", "Susuzluk"),
        ("onFoot.sleep", "Sleep", "Uyku"),
        ("onFoot.hungerHint", "You are hungry: stop at the diner or the kiosk.",
            "Acıktın: lokantaya ya da büfeye uğra."),
        ("onFoot.thirstHint", "You are thirsty: get a drink at the kiosk or the diner.",
            "Susadın: büfeden ya da lokantadan bir şey iç."),
        ("onFoot.sleepHint", "You are tired: rest at the motel.", "Yoruldun: motelde dinlen."),
        ("onFoot.getIn", "F  Get in", "F  Bin"),
        ("onFoot.gate", "F  Open or shut the gate", "F  Kapıyı aç ya da kapat"),
        ("onFoot.jump", "Jump", "Zıpla"),
        ("onFoot.sprint", "Run", "Koş"),
        ("onFoot.camera", "View", "Görüş"),
        ("onFoot.interact", "Use", "Kullan"),
        ("onFoot.aim", "Aim", "Nişan"),
        ("onFoot.fire", "Fire", "Ateş"),
        ("onFoot.reload", "Reload", "Doldur"),
        ("arrest.progress", "Arrest", "Tutuklama"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
