namespace Kavrix.Content;

/// <summary>The texts of the car's screens in English and Turkish, added to the game's table.</summary>
public static class VehicleTexts
{
    /// <summary>The service message's variable: the fee in whole dollars, rounded up.</summary>
    public const string TotalCost = "totalCost";

    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("refuel.title", "Fuel station", "Akaryakıt istasyonu"),
        ("refuel.pricePerLitre", "Price per litre", "Litre fiyatı"),
        ("refuel.litres", "Litres", "Litre"),
        ("refuel.total", "To pay", "Ödenecek"),
        ("refuel.hold", "Hold to refuel", "Doldurmak için basılı tut"),
        ("refuel.discount", "Discount with an advert", "Reklam izle, indirim al"),
        ("outOfFuel.title", "Out of fuel", "Yakıt bitti"),
        ("outOfFuel.body",
            "The tank is empty. Watch an advert for some free fuel, or have the service take the car to a station.",
            "Depo boş. Biraz bedava yakıt için reklam izle ya da servis arabayı bir istasyona götürsün."),
        ("outOfFuel.free", "Free fuel", "Bedava yakıt"),
        ("outOfFuel.service", "Call the service", "Servisi çağır"),
        ("service.title", "Fuel service", "Yakıt servisi"),
        ("service.message", "The service takes the car to the nearest fuel station for {totalCost}\u00A0$.",
            "Servis arabayı {totalCost}\u00A0$ karşılığında en yakın akaryakıt istasyonuna götürür."),
        ("service.accept", "Pay and go", "Öde ve git"),
        ("service.decline", "Not now", "Şimdi değil"),
        ("wash.title", "Car wash", "Oto yıkama"),
        ("wash.price", "Price", "Fiyat"),
        ("wash.start", "Wash the car", "Arabayı yıka"),
        ("repair.title", "Repair shop", "Tamirhane"),
        ("repair.price", "Price", "Fiyat"),
        ("repair.start", "Repair the car", "Arabayı onar"),
        ("controls.title", "Driving controls", "Sürüş kontrolleri"),
        ("controls.steering", "Steering", "Yön kontrolü"),
        ("controls.throttle", "Accelerator", "Gaz pedalı"),
        ("controls.brake", "Brake", "Fren pedalı"),
        ("controls.wheel", "Wheel", "Direksiyon"),
        ("controls.buttons", "Buttons", "Düğmeler"),
        ("controls.gradual", "Gradual", "Kademeli"),
        ("controls.button", "Button", "Düğme"),
        ("vehicles.patrol-sedan", "Patrol sedan", "Devriye sedanı"),
        ("vehicles.suv", "Patrol SUV", "Devriye SUV'si"),
        ("vehicles.interceptor", "Interceptor", "Takip aracı"),
        ("tuning.suspension.standard", "Standard", "Standart"),
        ("tuning.suspension.sport", "Sport", "Spor"),
        ("tuning.suspension.low", "Lowered", "Alçak"),
        ("tuning.suspension.raised", "Raised", "Yüksek"),
        ("tuning.tyre.standard", "Standard", "Standart"),
        ("tuning.tyre.sport", "Sport", "Spor"),
        ("tuning.tyre.race", "Race", "Yarış"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
