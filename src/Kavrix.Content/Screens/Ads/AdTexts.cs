namespace Kavrix.Content;

/// <summary>The advertising screens' texts in English and Turkish, added to the game's table.</summary>
public static class AdTexts
{
    /// <summary>Key, English, Turkish; "{0}" stands for a whole number of seconds.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("ads.label", "Advertisement", "Reklam"),
        ("ads.close", "Close", "Kapat"),
        ("ads.closeIn", "Close in {0} s", "{0} sn sonra kapat"),
        ("ads.skip", "Skip", "Geç"),
        ("ads.skipIn", "Skip in {0} s", "{0} sn sonra geç"),
        ("ads.rewardIn", "Reward after {0} s", "Ödül {0} sn sonra"),
        ("ads.rewardEarned", "Reward earned", "Ödül kazanıldı"),
        ("ads.countdown", "Advert in {0}…", "Reklam {0} sn sonra…"),
        ("ads.consent.title", "Adverts and your privacy", "Reklamlar ve gizliliğin"),
        ("ads.consent.body",
            "Kavrix shows adverts of the city's own shops. They can follow what you like in the game, or stay general. You can change this later under Privacy.",
            "Kavrix şehrin kendi dükkânlarının reklamlarını gösterir. Reklamlar oyunda neyi sevdiğine göre seçilebilir ya da genel kalabilir. Bunu sonra Gizlilik bölümünden değiştirebilirsin."),
        ("ads.consent.personalised", "Personalised adverts", "Kişiselleştirilmiş reklamlar"),
        ("ads.consent.general", "General adverts", "Genel reklamlar"),
        ("ads.privacy", "Privacy", "Gizlilik"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register()
    {
        GameTexts.Add(Entries);
        GameTexts.Add(AdCopy.Entries());
    }
}
