/*
 * Holds the interface's shared texts and the one path by which the other text classes reach the
 * string table. Register adds the two locales, passes its own Entries to Add, then settles the
 * selected language. The other classes' Register methods call Add with their own entries, so every
 * key lands in the same table and has to be distinct across those classes. Add makes the table on
 * first use, so it does not rely on Register having made it, but the locales are added only in
 * Register.
 */
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Every text of the interface in English and Turkish, registered with the engine's localization.</summary>
public static class GameTexts
{
    public const string Table = "UI";
    public const string English = "en";
    public const string Turkish = "tr";

    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("menu.play", "Play", "Oyna"),
        ("menu.garage", "Garage", "Garaj"),
        ("menu.shop.cars", "Cars", "Arabalar"),
        ("menu.shop.officers", "Officers", "Memurlar"),
        ("menu.shop.guns", "Guns", "Silahlar"),
        ("menu.settings", "Settings", "Ayarlar"),
        ("menu.language", "Language", "Dil"),
        ("menu.privacy", "Privacy options", "Gizlilik seçenekleri"),
        ("menu.quit", "Quit", "Çıkış"),
        ("menu.tagline", "Patrol the coast", "Kıyıda devriye"),
        ("pause.title", "Paused", "Duraklatıldı"),
        ("pause.resume", "Resume", "Devam et"),
        ("pause.mainMenu", "Main menu", "Ana menü"),
        ("settings.title", "Settings", "Ayarlar"),
        ("settings.frameRate", "Frame rate", "Kare hızı"),
        ("settings.quality", "Graphics quality", "Grafik kalitesi"),
        ("settings.renderScale", "Render scale", "Görüntü ölçeği"),
        ("settings.steering", "Steering", "Yön kontrolü"),
        ("settings.pedals", "Pedals", "Pedallar"),
        ("settings.music", "Music", "Müzik"),
        ("settings.effects", "Sound effects", "Ses efektleri"),
        ("quality.low", "Low", "Düşük"),
        ("quality.medium", "Medium", "Orta"),
        ("quality.high", "High", "Yüksek"),
        ("frameRate.30", "30 FPS", "30 FPS"),
        ("frameRate.60", "60 FPS", "60 FPS"),
        ("frameRate.120", "120 FPS", "120 FPS"),
        ("pedals.progressive", "Gradual", "Kademeli"),
        ("pedals.normal", "On / off", "Aç / kapa"),
        ("steering.wheel", "Wheel", "Direksiyon"),
        ("steering.buttons", "Buttons", "Düğmeler"),
        ("language.title", "Language", "Dil"),
        ("language.en", "English", "English"),
        ("language.tr", "Türkçe", "Türkçe"),
        ("quit.title", "Leave the city?", "Şehirden ayrılıyor musun?"),
        ("quit.body", "Your progress is saved.", "İlerlemen kaydedildi."),
        ("quit.yes", "Quit", "Çık"),
        ("quit.no", "Stay", "Kal"),
        ("common.back", "Back", "Geri"),
        ("common.close", "Close", "Kapat"),
        ("loading", "Loading…", "Yükleniyor…"),
    ];

    /// <summary>Adds both languages and the table; English until the saved language says otherwise.</summary>
    public static void Register()
    {
        // Both locales go in before the selection below, because GetLocale(English) looks up the
        // one added here.
        Localization.AddLocale(English, "English");
        Localization.AddLocale(Turkish, "Türkçe");
        Add(Entries);
        // Assigns only when nothing is selected yet: if Turkish was already chosen, it stays and
        // the English lookup is not even run.
        Localization.SelectedLocale ??= Localization.GetLocale(English);
    }

    /// <summary>Adds texts in both languages to the game's table, making the table when it is missing.</summary>
    public static void Add(IEnumerable<(string Key, string En, string Tr)> entries)
    {
        var table = Localization.GetTable(Table);
        if (table == null)
        {
            table = new StringTable(Table);
            // Registering the new table lets the next caller's lookup by name find it, instead of
            // each class starting another one.
            Localization.AddTable(table);
        }
        foreach (var (key, en, tr) in entries)
        {
            // One entry becomes two values under one key: "menu.play" gives "Play" for en and
            // "Oyna" for tr. The tuple is unpacked by position, so swapped texts would still
            // compile.
            table.Set(English, key, en);
            table.Set(Turkish, key, tr);
        }
    }
}
