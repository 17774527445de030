using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.QuickDatabase;

namespace Kavrix.Content;

/// <summary>
/// The game's data assets, made anew at every start: settings and other saved data with their shipped identities,
/// and the catalogues they refer to. Every scene reads the same ones through <see cref="Current"/>.
/// </summary>
public sealed class GameAssets
{
    private static GameAssets? current;

    static GameAssets() => Statics.OnReset(() => current = null);

    public static GameAssets Current => current ?? throw new InvalidOperationException("The game has not started.");

    public readonly FrameRateData FrameRate = new()
    {
        name = "FrameRateData",
        DataID = "1b790800-03d9-4f6b-a4d9-3d21e52aa839",
        value = KavGUI.FrameRate.FPS60,
    };

    public readonly GraphicQualityData Quality = new()
    {
        name = "GraphicQualityData",
        DataID = "26ca087f-491d-4964-9be2-881d926e60b6",
        value = GraphicQualityLevel.Medium,
    };

    public readonly ResolutionData RenderScale = new()
    {
        name = "ResolutionData",
        DataID = "d19a17c5-0ddb-4fd4-94af-f283c549dc6b",
        value = ResolutionLevel.High,
    };

    public readonly PedalTypeData Pedals = new()
    {
        name = "PedalTypeData",
        DataID = "bb99f72d-be18-4a6f-9065-fbc891b8173c",
    };

    public readonly SteeringTypeData Steering = new()
    {
        name = "SteeringTypeData",
        DataID = "eece26d6-5ffb-4a75-9ece-e4066fc51dfc",
    };

    public readonly LocalizationData Language = new()
    {
        name = "LocalizationData",
        DataID = "10781626-4cfc-4303-912a-534bbab049b6",
        localeIdentifier = GameTexts.English,
    };

    public readonly LocaleDatas Locales = new() { name = "LocaleDatas" };

    /// <summary>Every data object the save store loads when a scene opens, in load order.</summary>
    public ScriptableDataObject[] Saved => [FrameRate, Quality, RenderScale, Pedals, Steering, Language];

    internal static void Make()
    {
        var assets = new GameAssets();
        assets.Locales.locales =
        [
            new LocaleDatas.LocaleData { Name = "English", Locale = Localization.GetLocale(GameTexts.English)! },
            new LocaleDatas.LocaleData { Name = "Türkçe", Locale = Localization.GetLocale(GameTexts.Turkish)! },
        ];
        current = assets;
    }
}
