namespace Kavrix.Content;

/// <summary>The missions' texts in English and Turkish, added to the game's table.</summary>
public static class MissionTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("mission.firstPatrol", "First Patrol", "İlk Devriye"),
        ("mission.fenderBender", "Fender Bender", "Ufak Kaza"),
        ("mission.breakIn", "Break-in", "Hırsızlık"),
        ("mission.missingSedan", "Missing Sedan", "Kayıp Sedan"),
        ("mission.getaway", "Getaway", "Kaçış"),
        ("mission.bankJob", "Bank Job", "Banka Soygunu"),
        ("mission.streetRace", "Street Race", "Sokak Yarışı"),
        ("mission.hillRoad", "Hill Road", "Tepe Yolu"),
        ("mission.joyride", "Joyride", "Çılgın Sürüş"),
        ("mission.warehouse", "Warehouse", "Depo"),
        ("missions.title", "Missions", "Görevler"),
        ("missions.start", "Start", "Başla"),
        ("missions.locked", "Level {level}", "Seviye {level}"),
        ("missions.exit", "Leave mission", "Görevden çık"),
        ("missions.restart", "Restart", "Yeniden başla"),
        ("missions.complete.title", "Mission complete", "Görev tamamlandı"),
        ("missions.complete.time", "Time", "Süre"),
        ("missions.complete.pay", "Pay", "Kazanç"),
        ("missions.continue", "Continue", "Devam"),
        ("missions.fail.title", "Mission failed", "Görev başarısız"),
        ("missions.fail.reason", "The mission could not be finished.", "Görev tamamlanamadı."),
        ("missions.sign", "MISSIONS", "GÖREVLER"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
