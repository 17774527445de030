namespace Kavrix.Content;

/// <summary>The texts of the chase missions in English and Turkish: objectives, the suspects' bars and the reasons a chase ends.</summary>
public static class ChaseTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("chase.firstPatrol.go", "Drive to the marked junction", "İşaretli kavşağa sür"),
        ("chase.firstPatrol.arrest", "Catch the slow car: keep close beside it", "Yavaş arabayı yakala: yanında kal"),
        ("chase.streetRace.go", "Drive to the ring road by the harbour", "Limandaki çevre yoluna sür"),
        ("chase.streetRace.arrest", "Stop all three racers: keep close to each", "Üç yarışçıyı da durdur: her birine yaklaş"),
        ("chase.getaway.go", "Drive to the scene of the break-in", "Soygun yerine sür"),
        ("chase.getaway.arrest", "Stop the getaway car: keep close beside it", "Kaçan arabayı durdur: yanında kal"),
        ("chase.getaway.fight", "The driver is out: get out and stop him", "Sürücü indi: in ve onu durdur"),
        ("chase.joyride.go", "Drive to the old town", "Eski şehre sür"),
        ("chase.joyride.arrest", "Catch the stolen car in the old town", "Çalıntı arabayı eski şehirde yakala"),
        ("chase.joyride.fight", "Stop the joyrider before he shoots", "Ateş etmeden önce hırsızı durdur"),
        ("chase.suspect", "Suspect", "Şüpheli"),
        ("chase.lost", "The car got away: it was more than 500 m ahead.", "Araba kaçtı: 500 m'den fazla uzaklaştı."),
        ("chase.dry", "The tank ran dry during the chase.", "Kovalamaca sırasında yakıt bitti."),
        ("chase.down", "You were shot down.", "Vuruldun."),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
