using System.Numerics;
using Kavrix.AudioSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.QuickDatabase;
using Kavrix.Utilities;

namespace Kavrix.Content;

/// <summary>
/// What every scene brings: the save store, the settings managers, the language manager and the loading panel,
/// which starts shown and covers the scene until it is ready.
/// </summary>
public static class SceneServices
{
    /// <summary>The seconds a freshly opened scene stays behind the loading panel.</summary>
    public const float SettleSeconds = 0.5f;

    /// <summary>
    /// Adds the services. The loading panel hides itself after the settling time unless the scene brings a loading
    /// process that hides it once the scene is ready.
    /// </summary>
    public static void Build(bool hideAfterSettling = true)
    {
        var assets = GameAssets.Current;
        var audio = GameAudio.Current;
        var services = new SceneObject("Services");
        services.Add(new Brastica.Managers.LogManager());
        services.Add(new QuickDatabaseManager
        {
            dataObjects = [.. assets.Saved, .. audio.SavedData, .. EconomyAssets.Current.Saved,
            .. AdAssets.Current.Saved, .. VehicleAssets.Current.Saved,
            .. TuningAssets.Current.Saved, .. CharacterAssets.Current.Saved, .. MissionAssets.Current.Saved,
        ]
        });
        // Cleared, or the frame-rate setting would do nothing.
        services.Add(new FrameRateManager { frameRateData = assets.FrameRate, disableOnEditor = false });
        services.Add(new GraphicQualityManager { qualityData = assets.Quality });
        services.Add(new ResolutionManager { resolutionData = assets.RenderScale });
        services.Add(new LocalizationManager { settings = assets.Locales, database = assets.Language });
        audio.AddManagers();
        LoadingPanel(hideAfterSettling);
    }

    private static void LoadingPanel(bool hideAfterSettling)
    {
        var canvas = Kit.Canvas("Loading canvas", order: 1000);
        var panel = Kit.Box(canvas, "Loading panel", Dock.Fill);
        panel.Add(new Image { color = Color.Hex("#10151C") });
        var centre = Kit.Box(panel, "Centre", Dock.Center, new Vector2(640, 160));
        Kit.Column(centre, 0, 2 * Theme.Unit).childAlignment = Alignment.MiddleCenter;
        Kit.Literal(centre, "Name", "KAVRIX", Theme.TitleSize * 1.4f, Theme.Accent, Alignment.MiddleCenter, bold: true);
        Kit.Label(centre, "loading", Theme.BodySize, Theme.TextSecondary, Alignment.MiddleCenter);
        var element = KitScreens.Screen(panel, startShown: true);
        var manager = canvas.Add(new UILoadingManager { LoadingPanel = element });
        if (!hideAfterSettling) return;
        canvas.Add(new TimerBehaviour { duration = SettleSeconds, startOnAwake = true }).onTimeout +=
            () => manager.LoadingPanel.Hide();
    }

    /// <summary>Plays a piece of music for as long as the scene is open.</summary>
    public static void Music(MusicType music) =>
        new SceneObject("Music").Add(new MusicPlayer { type = music, playMethod = MusicPlayer.PlayMethod.Create });

    /// <summary>A button that changes to another scene behind the loading panel.</summary>
    public static UISceneLoadButton LoadsScene(Button button, string sceneName)
    {
        var loader = button.sceneObject.Add(new BuildSceneLoader { sceneName = sceneName, loadMode = LoadMode.Single });
        return button.sceneObject.Add(new UISceneLoadButton { sceneLoader = loader });
    }
}
