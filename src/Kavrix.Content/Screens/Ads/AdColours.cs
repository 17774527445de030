using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Turns an invented advert's packed colour into the interface's colour.</summary>
public static class AdColours
{
    public static Color Of(OfflineAdvert advert)
    {
        var c = advert.Colour;
        return new Color((c >> 24 & 0xFF) / 255f, (c >> 16 & 0xFF) / 255f, (c >> 8 & 0xFF) / 255f, (c & 0xFF) / 255f);
    }
}
