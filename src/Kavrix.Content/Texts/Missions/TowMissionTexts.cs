/*
 * Supplies the wording of three tow jobs and the plate numbers that one of them turns on. Register
 * hands Entries to GameTexts.Add, which writes each key in both languages to the shared table.
 * Keys starting with "tow." serve the jobs in common, while the rest carry a job's own prefix and
 * follow its stages: reach or find, photograph, then tow. The missing sedan also has separate
 * replies for the right car, its double and a picture with no sedan. Its search and success texts
 * take the plate from LostPlate, so changing that constant changes the wording in both languages.
 */
namespace Kavrix.Content;

/// <summary>The texts of the tow jobs (the two crashes and the missing sedan) in English and Turkish.</summary>
public static class TowMissionTexts
{
    /// <summary>The missing sedan's plate, and its double's, which differs in one letter.</summary>
    public const string LostPlate = "34 KVR 61";

    /// <summary>
    /// Must stay different from LostPlate, since the plate is what the search text gives the player
    /// to tell the cars apart. Only the last letter of the middle group differs, KVR against KVB,
    /// so the length and spacing match and the plate has to be read up close.
    /// </summary>
    public const string DoublePlate = "34 KVB 61";

    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        ("tow.photo.button", "Take a photo (P)", "Fotoğraf çek (P)"),
        ("tow.photo.scanning", "Checking the photo…", "Fotoğraf inceleniyor…"),
        ("tow.hint.place", "Drive the car up the ramp onto the truck, then get out (F)",
            "Aracı rampadan kamyona sür, sonra in (F)"),
        ("tow.hint.truck", "Get in the tow truck (F)", "Çekiciye bin (F)"),
        ("tow.hint.unload", "Back the car off the truck and park it in the green slot",
            "Aracı geri geri kamyondan indir ve yeşil alana park et"),
        ("tow.fail.fuel", "The car ran out of fuel.", "Aracın yakıtı bitti."),
        ("tow.crash.good", "The damage is on record.", "Hasar kayda geçti."),
        ("tow.crash.bad", "The crashed car is not in the picture. Aim at it and try again.",
            "Kazalı araç fotoğrafta yok. Kamerayı ona çevir ve tekrar dene."),
        ("fenderBender.reach", "Drive to the crash and stop in the green ring",
            "Kaza yerine git ve yeşil halkada dur"),
        ("fenderBender.photo", "Get out (F) and photograph the crashed car", "Araçtan in (F) ve kazalı aracın fotoğrafını çek"),
        ("fenderBender.tow", "Tow the car to the repair shop", "Aracı tamirhaneye çek"),
        ("hillRoad.reach", "Drive round the hill road to the wreck", "Tepe yolundan dolaşıp hurdaya git"),
        ("hillRoad.photo", "Photograph the wreck", "Hurda aracın fotoğrafını çek"),
        ("hillRoad.tow", "Tow the wreck across town to the impound lot", "Hurdayı şehrin öbür ucundaki yediemin otoparkına çek"),
        ("missingSedan.find", $"Find the missing sedan, plate {LostPlate}, and photograph it up close",
            $"{LostPlate} plakalı kayıp sedanı bul ve yakından fotoğrafını çek"),
        ("missingSedan.found", $"That is the one: plate {LostPlate}.", $"Buldun: plaka {LostPlate}."),
        ("missingSedan.double", "Not this one: the plate does not match.", "Bu değil: plaka uyuşmuyor."),
        ("missingSedan.empty", "No sedan in the picture. Get closer and aim at it.",
            "Fotoğrafta sedan yok. Yaklaş ve ona çevir."),
        ("missingSedan.tow", "Tow the sedan to the police station", "Sedanı karakola çek"),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
