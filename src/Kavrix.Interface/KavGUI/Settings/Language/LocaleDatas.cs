using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>The game's languages as the player sees them: each locale's own name and its flag.</summary>
public sealed class LocaleDatas : DataAsset
{
    public LocaleData[] locales = [];

    /// <summary>The name of the first entry for that locale; none when it has no entry.</summary>
    public string? GetLocaleName(Locale? locale) => Find(locale)?.Name;

    /// <summary>The flag of the first entry for that locale; none when it has no entry.</summary>
    public Sprite? GetLocaleSprite(Locale? locale) => Find(locale)?.Sprite;

    private LocaleData? Find(Locale? locale)
    {
        if (locale == null) return null;
        foreach (var entry in locales)
            if (entry.Locale == locale) return entry;
        return null;
    }

    /// <summary>One language: the name shown for it, its locale and its flag.</summary>
    public sealed class LocaleData
    {
        public required string Name { get; init; }
        public required Locale Locale { get; init; }
        public Sprite? Sprite { get; init; }
    }
}
