namespace Kavrix.Content;

/// <summary>The texts of the maps in English and Turkish, added to the game's table.</summary>
public static class MapTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("map.title", "City map", "Şehir haritası"),
        ("map.open", "Map (M)", "Harita (M)"),
        ("map.hint", "Drag to move, scroll to zoom", "Kaydırmak için sürükle, yakınlaştırmak için tekerleği çevir"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
