namespace Kavrix.Content;

/// <summary>The texts of the garage and the vehicle shop in English and Turkish, added to the game's table.</summary>
public static class GarageTexts
{
    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("garage.title", "Garage", "Garaj"),
        ("garage.tune", "Tune the car", "Arabayı modifiye et"),
        ("garage.back", "Main menu", "Ana menü"),
        ("garage.play", "Drive", "Sür"),
        ("garage.hint", "Drag to turn the view, scroll to zoom", "Görüşü çevirmek için sürükle, yakınlaştırmak için kaydır"),
        ("tuning.title", "Tuning", "Modifiye"),
        ("tuning.bodyPaint", "Body paint", "Kaporta boyası"),
        ("tuning.rimPaint", "Rim paint", "Jant boyası"),
        ("tuning.caliperPaint", "Caliper paint", "Kaliper boyası"),
        ("tuning.camber", "Camber", "Kamber"),
        ("tuning.suspension", "Ride height", "Sürüş yüksekliği"),
        ("tuning.tyres", "Tyres", "Lastikler"),
        ("tuning.fit", "Fit", "Tak"),
        ("tuning.fitted", "Fitted", "Takılı"),
        ("carShop.title", "Cars", "Arabalar"),
        ("carShop.topSpeed", "Top speed", "Azami hız"),
        ("carShop.acceleration", "Acceleration", "Hızlanma"),
        ("carShop.grip", "Grip", "Yol tutuş"),
        ("carShop.choose", "Choose", "Seç"),
        ("carShop.chosen", "Chosen", "Seçili"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
