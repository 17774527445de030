namespace Kavrix.Content;

/// <summary>The texts of the phone, its apps and the photo camera in English and Turkish, added to the game's table.</summary>
public static class PhoneTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("phone.title", "Phone", "Telefon"),
        ("phone.camera", "Camera", "Kamera"),
        ("phone.messages", "Messages", "Mesajlar"),
        ("phone.dispatch", "Dispatch", "Merkez"),
        ("phone.welcome", "Good shift, officer. Send us photos from the scene here.",
            "İyi nöbetler memur bey. Olay yerinden fotoğrafları buraya gönder."),
        ("camera.shoot", "Left click: take a photo", "Sol tık: fotoğraf çek"),
        ("camera.close", "Esc: close", "Esc: kapat"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
