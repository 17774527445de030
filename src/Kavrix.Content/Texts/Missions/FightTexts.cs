namespace Kavrix.Content;

/// <summary>The texts of the three shoot-outs (the break-in, the bank and the warehouse) in English and Turkish.</summary>
public static class FightTexts
{
    public const string BreakInReach = "fight.breakIn.reach";
    public const string BreakInStop = "fight.breakIn.stop";
    public const string BankJobReach = "fight.bankJob.reach";
    public const string BankJobStop = "fight.bankJob.stop";
    public const string WarehouseReach = "fight.warehouse.reach";
    public const string WarehouseStop = "fight.warehouse.stop";
    public const string ShotDown = "fight.fail.shotDown";
    public const string OutOfFuel = "fight.fail.outOfFuel";

    /// <summary>Key, English, Turkish.</summary>
    public static readonly (string Key, string En, string Tr)[] Entries =
    [
        (BreakInReach, "Drive to the diner's car park", "Lokantanın otoparkına sür"),
        (BreakInStop, "Get out and stop the two thieves", "Arabadan in ve iki hırsızı durdur"),
        (BankJobReach, "Drive to the bank", "Bankaya sür"),
        (BankJobStop, "Stop the four robbers", "Dört soyguncuyu durdur"),
        (WarehouseReach, "Drive to the harbour warehouse", "Liman deposuna sür"),
        (WarehouseStop, "Stop the six robbers among the crates", "Sandıkların arasındaki altı soyguncuyu durdur"),
        (ShotDown, "You were shot down. Keep your distance, aim first and take them one at a time.",
            "Vuruldun. Mesafeni koru, önce nişan al ve onları tek tek etkisiz hale getir."),
        (OutOfFuel, "The tank ran dry on the way.", "Yolda yakıt bitti."),
    ];

    /// <summary>Adds the texts to the game's table; adding them again changes nothing.</summary>
    public static void Register() => GameTexts.Add(Entries);
}
