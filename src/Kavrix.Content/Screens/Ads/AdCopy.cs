using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The invented adverts' copy in both languages: each business's name and line, keyed by its place in the
/// platform's list, so that a banner or a full-screen advert reads in the chosen language like the rest.
/// </summary>
public static class AdCopy
{
    /// <summary>Name and line in Turkish, in the order of <see cref="OfflineAdvert.All"/>.</summary>
    private static readonly (string Brand, string Line)[] Turkish =
    [
        ("Kiremit Lastik", "Her Arnavut kaldırımında sıkı tutuş. Eski Şehir, Fırın Sokak 4."),
        ("Liman Lokantası", "Taze balık, demli çay, son vapura kadar açık."),
        ("Mavisu Oto Yıkama", "Tuzlu serpintiden vitrin parlaklığına altı dakikada."),
        ("Güneştepe Motel", "Her balkondan deniz manzarası. Aracını kapının önüne bırak."),
        ("Çevreyolu Akaryakıt", "Çevreyolunda depoyu doldur, her litrede kazan."),
    ];

    /// <summary>Key, English, Turkish of every advert's name and line.</summary>
    public static IEnumerable<(string Key, string En, string Tr)> Entries()
    {
        var adverts = OfflineAdvert.All;
        for (var i = 0; i < adverts.Length; i++)
        {
            // A business added to the platform without a translation keeps its own words in both languages.
            var (brand, line) = i < Turkish.Length ? Turkish[i] : (adverts[i].Brand, adverts[i].Line);
            yield return (BrandKey(i), adverts[i].Brand, brand);
            yield return (LineKey(i), adverts[i].Line, line);
        }
    }

    /// <summary>Binds a label to an advert's name, or to its line, in the chosen language.</summary>
    public static void Show(LocalizedText label, OfflineAdvert advert, bool line)
    {
        var index = Array.IndexOf(OfflineAdvert.All, advert);
        if (index < 0)
        {
            // Not one of the city's businesses: its words are shown as they come.
            label.Enabled = false;
            label.sceneObject.GetComponent<Text>()!.Value = line ? advert.Line : advert.Brand;
            return;
        }
        label.Enabled = true;
        label.SetText(new LocalizedString(GameTexts.Table, line ? LineKey(index) : BrandKey(index)));
    }

    private static string BrandKey(int index) => $"ads.brand.{index}";

    private static string LineKey(int index) => $"ads.line.{index}";
}
