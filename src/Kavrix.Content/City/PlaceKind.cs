namespace Kavrix.Content;

/// <summary>The named places of the city, each with its own icon on the maps.</summary>
public enum PlaceKind
{
    PoliceStation,
    FuelStation,
    CarWash,
    RepairShop,
    ImpoundLot,
    Bank,
    Warehouse,
    Diner,
    Kiosk,
    Motel,
}
