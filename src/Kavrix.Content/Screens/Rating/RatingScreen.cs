using System.Numerics;
using _Project.Scripts;
using Kavrix.Engine;
using Kavrix.RateUsSystem;

namespace Kavrix.Content;

/// <summary>
/// Places the rate-us prompt in a scene: its dialog with rate, later and never answers, its manager, the analytics
/// and app-services managers, design events and the remote readers of the prompt's switches.
/// </summary>
public static class RatingScreen
{
    /// <summary>Above the menus, below the loading panel.</summary>
    public const int CanvasOrder = 50;

    /// <summary>Builds everything into the scene being built and returns the prompt's manager.</summary>
    public static RateUsManager Place(params IAdShowSource[] adSources)
    {
        RatingTexts.Register();
        var services = new SceneObject("Analytics services");
        services.Add(new GameAnalyticsManager { adSources = adSources });
        services.Add(new Brastica.FirebaseManager());
        services.Add(new GADesignAnalytics());
        var manager = PlaceDialog();
        services.Add(new RateUsRemoteConfigs());
        services.Add(new ReviewDebugManager());
        return manager;
    }

    /// <summary>Builds only the prompt and its manager, for a scene whose services are there already.</summary>
    public static RateUsManager PlaceDialog()
    {
        RatingTexts.Register();
        var canvas = Kit.Canvas("Rating canvas", order: CanvasOrder);
        var (element, panel) = KitScreens.Dialog(canvas, "Rating", "rating.title", new Vector2(820, 360));
        var manager = element.sceneObject.Add(new RateUsManager { settings = RatingAssets.Current.Settings });
        Kit.Label(panel, "rating.body", Theme.BodySize, Theme.TextSecondary);
        var choices = panel.Child("Choices");
        choices.Add(new RectTransform());
        choices.Add(new LayoutElement { preferredHeight = Theme.ControlHeight });
        Kit.Line(choices).childForceExpandWidth = true;
        Answer(choices, "rating.never", RateUsStatus.Never);
        Answer(choices, "rating.later", RateUsStatus.Later);
        Answer(choices, "rating.rate", RateUsStatus.Rated, primary: true);
        return manager;
    }

    private static void Answer(SceneObject choices, string key, RateUsStatus answer, bool primary = false) =>
        Kit.Button(choices, key, primary ? Icons.Check : null, primary).sceneObject
            .Add(new UIRateUsActionButton { action = answer });
}
