namespace Kavrix.Engine;

/// <summary>One invented advert of the city's own businesses: what a banner or full-screen advert shows.</summary>
public sealed record OfflineAdvert(string Brand, string Line, uint Colour)
{
    /// <summary>The businesses that advertise; all of them exist only in the game's city.</summary>
    public static readonly OfflineAdvert[] All =
    [
        new("Terracotta Tyres", "Grip for every cobbled street. Old Town, Kiln Lane 4.", 0xC8643CFF),
        new("Harbour Diner", "Fresh catch, strong tea, open till the last ferry.", 0x2F6F9FFF),
        new("Bluewater Car Wash", "From salt spray to showroom shine in six minutes.", 0x3C9FB4FF),
        new("Sunhill Motel", "Sea views from every balcony. Park right at your door.", 0xE0A040FF),
        new("Ringroad Fuel", "Fill up on the ring and save on every litre.", 0x4C8C4AFF),
    ];
}
