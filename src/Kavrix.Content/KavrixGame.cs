/*
 * Describes to a host how to start the game: its window values, first scene and content.
 * CreateSetup stores Register as a delegate without calling it. When that delegate is invoked,
 * Register sets up texts, assets, cars and scenes in one fixed order.
 */
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>What a host needs to start the game: the content and the first scene.</summary>
public static class KavrixGame
{
    /// <summary>The scene opened when no other is asked for.</summary>
    public const string DefaultScene = SceneNames.Menu;

    public static IReadOnlyList<string> Scenes =>
    [
        SceneNames.Menu, CityScene.Name, CityScene.TourName, Showroom.SceneName,
        VehicleScreensPreview.SceneName, PeoplePreview.SceneName, GarageScene.Name,
        ShootingRange.SceneName, TrafficScene.Name,
    ];

    /// <summary>
    /// Only a null scene falls back to DefaultScene; any other name is passed on without being
    /// checked against Scenes.
    /// </summary>
    public static ApplicationSetup CreateSetup(string? dataDirectory = null, bool dev = false, string? scene = null,
        int width = 1280, int height = 720, bool hasWindow = false, int seed = 1) => new()
        {
            DataDirectory = dataDirectory,
            DevMode = dev,
            HasWindow = hasWindow,
            ScreenWidth = width,
            ScreenHeight = height,
            Seed = seed,
            Content = Register,
            FirstScene = scene ?? DefaultScene,
        };

    private static void Register()
    {
        GameFonts.Register();
        GameTexts.Register();
        EconomyTexts.Register();
        GameAssets.Make();
        // GameAssets.Current throws until Make has set it, so Make must stay above this line;
        // VehicleAssets.Current needs no such step, as it creates itself on first use.
        DrivingSettingsLink.Link(GameAssets.Current, VehicleAssets.Current.InputSettings);
        SceneManager.Define(SceneNames.Menu, MainMenu.Build);
        PlayerCars.Register();
        PlayerCharacter.Register();
        CityScene.Define();
        Showroom.Define();
        TrafficScene.Define();
        VehicleScreensPreview.Define();
        PeoplePreview.Define();
        GarageScene.Define();
        Guns.Register();
        ShootingRange.Define();
        MissionTexts.Register();
        MissionScenes.Define();
    }
}
