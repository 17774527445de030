namespace Kavrix.Content;

/// <summary>The texts of the character and weapon shops in English and Turkish, added to the game's table.</summary>
public static class ShopTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("officerShop.title", "Officers", "Memurlar"),
        ("officers.patrol-officer", "Patrol officer", "Devriye memuru"),
        ("officers.patrol-officer.about", "Light blue shirt and cap, on the beat",
            "Açık mavi gömlek ve şapka, devriyede"),
        ("officers.sergeant", "Sergeant", "Kıdemli memur"),
        ("officers.sergeant.about", "Navy duty shirt, a head taller", "Lacivert görev gömleği, bir baş uzun"),
        ("gunShop.title", "Guns", "Silahlar"),
        ("guns.pistol", "Pistol", "Tabanca"),
        ("guns.smg", "Submachine gun", "Hafif makineli"),
        ("gunShop.damage", "Damage", "Hasar"),
        ("gunShop.rate", "Fire rate", "Atış hızı"),
        ("gunShop.magazine", "Magazine", "Şarjör"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
