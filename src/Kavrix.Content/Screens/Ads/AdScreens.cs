/*
 * Assembles the scene objects for advertising and wires them together; the components attached
 * here do the work at run time. Place makes one object for the ad services and one canvas for the
 * visuals, then calls a private builder for each part. The view components poll the offline
 * platform each frame, so the builders only hand them their labels, buttons and data assets. A
 * scene gets either the banner or the interval advert, while the full-screen view and the consent
 * form are built in both cases. PrivacyButton stands apart and can be called without Place.
 */
using System.Numerics;
using _Project.Scripts;
using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// Places advertising in a scene: the consent manager and its form, the ad components, the banner strip of a
/// menu, the interval advert of play with its countdown, the full-screen advert view and the analytics reports.
/// </summary>
public static class AdScreens
{
    /// <summary>Over the menus and dialogs, below the loading panel.</summary>
    public const int CanvasOrder = 900;

    /// <summary>
    /// Sets both the icon row's height and the icon's square, so the two stay equal.
    /// </summary>
    private const float AdIconSize = 120;

    /// <summary>
    /// Builds everything into the scene being built, after the scene's services. A menu passes its canvas and gets
    /// the banner; a scene of play passes none and gets the interval advert.
    /// </summary>
    public static AdPlacement Place(SceneObject? menuCanvas)
    {
        // Comes before the builders because their labels name keys of the game's texts.
        AdTexts.Register();
        var assets = AdAssets.Current;
        assets.UseConsent();
        var services = new SceneObject("Advertising");
        var manager = services.Add(new AdmobManager { consentData = assets.Consent });
        services.Add(new AdAnalytics());
        var rewarded = services.Add(new RewardedADS
        {
            rewarded = assets.Rewarded,
            loadMethods = RewardedADS.Method.FirstFrame,
        });
        var canvas = Kit.Canvas("Advertising canvas", order: CanvasOrder);
        // The menu canvas is only tested for null. The strip itself goes on the advertising
        // canvas, so it takes that canvas's order and not the menu's.
        if (menuCanvas != null)
        {
            // The component and the strip get the same BannerData: one requests the banner, the
            // other finds the loaded view by that data's unit id. With different data the strip
            // would stay hidden.
            services.Add(new BannerADS { banner = assets.MenuBanner, showOnStart = true, hideOnDestroy = true });
            Banner(canvas, assets.MenuBanner);
        }
        // Null in a menu, so callers must check AdPlacement.Interval before using it.
        var interval = menuCanvas == null ? Interval(canvas, assets.Interstitial) : null;
        FullScreen(canvas);
        ConsentForm(canvas);
        return new AdPlacement(manager, rewarded, interval);
    }

    /// <summary>Adds the privacy options button to a panel; it is hidden where no privacy options are needed.</summary>
    public static Button PrivacyButton(SceneObject panel)
    {
        // Repeats two of Place's steps, so the button does not depend on Place having run first.
        AdTexts.Register();
        AdAssets.Current.UseConsent();
        var button = Kit.Button(panel, "ads.privacy", Icons.Privacy);
        // The wrapper is the button's own object, so hiding it takes the whole button away and not
        // just its label.
        button.sceneObject.Add(new GDPRConsentFormButton { buttonWrapper = button.sceneObject });
        return button;
    }

    private static void Banner(SceneObject canvas, BannerData data)
    {
        var holder = Kit.Box(canvas, "Banner", Dock.Fill);
        var strip = Kit.Box(holder, "Strip", Dock.Bottom, new Vector2(1000, 112), new Vector2(0, 2 * Theme.Unit));
        var face = strip.Add(new RoundedBox { color = Theme.PanelRaised, cornerRadius = Theme.ControlRadius });
        // The strip keeps its raised panel look and only lightens under the pointer.
        var press = strip.Add(new Button
        {
            targetGraphic = face,
            colors = new ColorBlock(Theme.PanelRaised, Theme.ControlHover, Theme.ControlPressed, Theme.PanelRaised,
                Theme.StateFade),
        });
        var line = Kit.Line(strip, 3 * Theme.Unit);
        line.padding = new Padding(2 * Theme.Unit);
        line.childForceExpandHeight = true;
        var swatchObject = strip.Child("Swatch");
        swatchObject.Add(new RectTransform());
        // The swatch is fixed at 80 and the label at 180, and only the words between them flex. Of
        // the strip's 1000 that leaves them 740, less the padding and the gaps.
        swatchObject.Add(new LayoutElement { preferredWidth = 80, flexibleWidth = 0 });
        var swatch = swatchObject.Add(new RoundedBox { cornerRadius = Theme.ControlRadius, raycastTarget = false });
        var glyph = Kit.Box(swatchObject, "Icon", Dock.Center, new Vector2(48));
        glyph.Add(new Image { sprite = new Sprite { Source = Icons.Shop }, color = Theme.TextPrimary, raycastTarget = false });
        var words = strip.Child("Words");
        words.Add(new RectTransform());
        words.Add(new LayoutElement { flexibleWidth = 1 });
        Kit.Column(words, 0, 0);
        // The brand and line keys ending in 0 only fill the labels at first. AdBannerStrip rebinds
        // both through AdCopy when an advert appears, which needs the LocalizedText on each
        // label's object.
        var brand = Kit.Label(words, "ads.brand.0", Theme.BodySize, bold: true, height: 36);
        var text = Kit.Label(words, "ads.line.0", Theme.CaptionSize, Theme.TextSecondary, height: 44);
        var label = Kit.Label(strip, "ads.label", Theme.CaptionSize, Theme.Accent, Alignment.UpperRight);
        label.sceneObject.GetComponent<LayoutElement>()!.preferredWidth = 180;
        label.sceneObject.GetComponent<LayoutElement>()!.flexibleWidth = 0;
        // Sits on the holder, not on the strip: it switches the strip off in OnCreate and must go
        // on running each frame to switch it on again.
        holder.Add(new AdBannerStrip
        {
            banner = data,
            strip = strip,
            brand = brand,
            line = text,
            swatch = swatch,
            press = press,
        });
    }

    /// <summary>
    /// Uses the banner's split between a holder that stays active and carries the view, and an
    /// overlay that the view switches on and off.
    /// </summary>
    private static void FullScreen(SceneObject canvas)
    {
        var holder = Kit.Box(canvas, "Full-screen advert", Dock.Fill);
        var overlay = Kit.Box(holder, "Overlay", Dock.Fill);
        // Solid: the advert hides the game, which stands still under it.
        overlay.Add(new RoundedBox { color = new Color(0.02f, 0.03f, 0.05f, 1), cornerRadius = 0 });
        var cardObject = Kit.Box(overlay, "Card", Dock.Center, new Vector2(1200, 620));
        var card = cardObject.Add(new RoundedBox { cornerRadius = Theme.PanelRadius });
        // The press lightens a layer over the card, so that the card keeps the business's own colour.
        var pressObject = Kit.Box(cardObject, "Press", Dock.Fill);
        var press = pressObject.Add(new RoundedBox { cornerRadius = Theme.PanelRadius });
        var advertPress = pressObject.Add(new Button { targetGraphic = press, colors = Theme.Quiet });
        var words = Kit.Box(cardObject, "Words", Dock.Fill);
        Kit.Column(words, 6 * Theme.Unit, 3 * Theme.Unit).childAlignment = Alignment.MiddleCenter;
        // The column stretches its rows across; the icon keeps its square in the middle of its own row.
        var iconRow = words.Child("Icon row");
        iconRow.Add(new RectTransform());
        iconRow.Add(new LayoutElement { preferredHeight = AdIconSize, flexibleWidth = 1 });
        Kit.Box(iconRow, "Icon", Dock.Center, new Vector2(AdIconSize))
            .Add(new Image { sprite = new Sprite { Source = Icons.Shop }, color = Theme.TextPrimary, raycastTarget = false });
        var brand = Kit.Label(words, "ads.brand.0", 64, Theme.TextPrimary, Alignment.MiddleCenter, bold: true, height: 96);
        var line = Kit.Label(words, "ads.line.0", Theme.HeadingSize, Theme.TextPrimary, Alignment.MiddleCenter,
            height: 104);
        var tag = Kit.Box(overlay, "Label", Dock.TopLeft, new Vector2(420, 60), new Vector2(48, 40));
        Kit.Label(tag, "ads.label", Theme.BodySize, Theme.Accent, bold: true);
        var corner = Kit.Box(overlay, "Controls", Dock.TopRight, new Vector2(420, 150), new Vector2(48, 40));
        Kit.Column(corner, 0, Theme.Unit);
        var close = Kit.Button(corner, "ads.close", Icons.Close);
        var closeText = close.sceneObject.GetComponentInChildren<Text>()!;
        // The number text added below writes this label. Left enabled, the localized text could
        // write over the countdown, for instance when the language changes.
        closeText.sceneObject.GetComponent<LocalizedText>()!.Enabled = false;
        // Here "ads.rewardIn" merely names the object, and the text starts empty. The number text
        // added at the end looks the key up and fills it in.
        var reward = Kit.Literal(corner, "ads.rewardIn", "", Theme.CaptionSize, Theme.TextSecondary,
            Alignment.MiddleRight, height: 36);
        var earned = Kit.Label(corner, "ads.rewardEarned", Theme.CaptionSize, Theme.Positive, Alignment.MiddleRight,
            height: 36);
        // The view and its close label need each other, so the view is made first with a null
        // label. It must be set before this method returns, because OnFrame writes the label's key
        // whenever an advert is showing.
        var view = holder.Add(new AdFullScreenView
        {
            overlay = overlay,
            brand = brand,
            line = line,
            card = card,
            advertPress = advertPress,
            closeButton = close,
            closeLabel = null!,
            rewardCountdown = reward.sceneObject,
            rewardEarned = earned.sceneObject,
        });
        // The key given here is only the first one; the view swaps it between the skip and close
        // texts. Seconds round up: with CloseAfter at 5 and 2.4 watched, the 2.6 left reads as 3.
        view.closeLabel = closeText.sceneObject.Add(new AdNumberText
        {
            text = closeText,
            key = "ads.closeIn",
            number = view.SecondsToClose,
        });
        reward.sceneObject.Add(new AdNumberText { text = reward, key = "ads.rewardIn", number = view.SecondsToReward });
    }

    /// <summary>
    /// The buttons only send an answer to the platform. AdConsentForm shows or hides the dialog by
    /// the platform's open form, so nothing here closes it directly.
    /// </summary>
    private static void ConsentForm(SceneObject canvas)
    {
        var (element, panel) = KitScreens.Dialog(canvas, "Consent", "ads.consent.title", new Vector2(900, 420));
        Kit.Label(panel, "ads.consent.body", Theme.BodySize, Theme.TextSecondary, height: 160);
        var choices = panel.Child("Choices");
        choices.Add(new RectTransform());
        choices.Add(new LayoutElement { preferredHeight = Theme.ControlHeight });
        Kit.Line(choices).childForceExpandWidth = true;
        var general = Kit.Button(choices, "ads.consent.general");
        var personalised = Kit.Button(choices, "ads.consent.personalised", Icons.Check, primary: true);
        element.sceneObject.Add(new AdConsentForm { element = element, personalised = personalised, general = general });
    }

    private static IntervalADManager Interval(SceneObject canvas, InterstitialData data)
    {
        var panel = Kit.Panel(canvas, "Advert countdown", Dock.Top, new Vector2(420, 96), new Vector2(0, 4 * Theme.Unit));
        var element = KitScreens.Screen(panel, startShown: false);
        var progress = panel.Add(new UIProgress());
        var text = Kit.Literal(panel, "ads.countdown", "", Theme.BodySize, Theme.TextPrimary, Alignment.MiddleCenter);
        var o = new SceneObject("Interval advert");
        o.Add(new InterstitialADS { interstitial = data });
        // Remote config is passed as functions, so it is read when the manager asks and not while
        // the scene is being built.
        var manager = o.Add(new IntervalADManager
        {
            loadingElement = element,
            loadingProgress = progress,
            remoteConfigReady = () => RemoteConfig.IsReady,
            remoteValue = (key, fallback) => RemoteConfig.Service.GetValue(key, fallback),
        });
        // Turns progress into whole seconds left, rounded up and held at 1 or more. With a wait of
        // 3, progress 0.5 leaves 1.5 and shows 2, while progress 1 leaves 0 and still shows 1. The
        // lambda reads the manager's duration each time, so a later change to it counts.
        text.sceneObject.Add(new AdNumberText
        {
            text = text,
            key = "ads.countdown",
            number = () => Math.Max(1, (int)MathF.Ceiling(manager.showWaitDuration * (1 - progress.currentValue))),
        });
        return manager;
    }
}
