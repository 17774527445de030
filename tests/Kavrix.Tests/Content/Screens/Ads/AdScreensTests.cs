/*
 * Runs the advert screens on the offline adverts as a player meets them: consent, banner, rewarded
 * advert and countdown. Start opens a small menu scene on a save directory and leaves the
 * placement in a static field; the tests then step the application by hand, press buttons through
 * the pointer and read the views back from the open scenes. The application is shared by the whole
 * process, so each Start is paired with a Shutdown before the next one.
 */
using System.Numerics;
using Kavrix.AdMobIntegration;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Tests.Content.Screens.Ads;

public class AdScreensTests
{
    /// <summary>
    /// Seconds of one step, at 60 frames a second.
    /// </summary>
    private const float Frame = 1 / 60f;

    /// <summary>
    /// Filled by the scene's content while it is built, so it belongs to the latest Start and must
    /// not be kept across a restart.
    /// </summary>
    private static AdPlacement? placed;

    /// <summary>A menu with the adverts placed and a privacy button, started on the given save directory.</summary>
    private static void Start(string directory, bool menu = true)
    {
        Application.Start(new ApplicationSetup
        {
            DataDirectory = directory,
            Content = () => SceneManager.Define("Ads", _ =>
            {
                GameFonts.Register();
                GameTexts.Register();
                var canvas = Kit.Canvas("Menu canvas", order: 10);
                var panel = Kit.Panel(canvas, "Menu", Dock.Left, new Vector2(440, 300), new Vector2(96, 0));
                AdScreens.PrivacyButton(panel);
                placed = AdScreens.Place(menu ? canvas : null);
            }),
            FirstScene = "Ads",
        });
    }

    /// <summary>
    /// A new name on each call, so no consent saved by another test is found and the first-start
    /// form opens. Only the path is made here, not the directory.
    /// </summary>
    private static string FreshDirectory() =>
        Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N"));

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++) Application.Step(Frame);
    }

    /// <summary>
    /// Rounds up to whole frames, so even 0.01 seconds, or 0.6 of a frame, runs one.
    /// </summary>
    private static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    /// <summary>
    /// Looks through the open scenes and takes the first match in their order. With no match First
    /// throws, so a missing view fails the test here.
    /// </summary>
    private static T Find<T>(Func<T, bool>? where = null) where T : class
    {
        var found = new List<T>();
        foreach (var open in SceneManager.OpenScenes) open.FindAll(found);
        return found.First(c => where?.Invoke(c) ?? true);
    }

    /// <summary>
    /// Moves the pointer to the middle of the component, presses and lets go, with a frame after
    /// each change so that the interface sees three separate states. It presses a place on the
    /// screen, so something drawn on top would take the click.
    /// </summary>
    private static void Click(Component onScreen)
    {
        var point = onScreen.GetComponent<RectTransform>()!.WorldBounds.Center;
        PointerInput.Set(0, point, false);
        Frames(1);
        PointerInput.Set(0, point, true);
        Frames(1);
        PointerInput.Set(0, point, false);
        Frames(1);
    }

    private static Button ButtonNamed(string name) => Find<Button>(b => b.Name == name);

    [Fact]
    public void Consent_is_asked_first_remembered_and_reopened_by_the_privacy_button()
    {
        var directory = FreshDirectory();
        Start(directory);
        Frames(30);
        var form = Find<AdConsentForm>();
        var strip = Find<AdBannerStrip>();
        Assert.Equal(ConsentFormKind.FirstStart, Advertising.Offline!.Consent.OpenForm);
        Assert.True(form.element.IsShowing);
        // Two seconds with the form unanswered: no banner may be loaded or shown before the player
        // has chosen.
        Seconds(2);
        Assert.Null(strip.View);
        Assert.False(strip.strip.ActiveSelf);

        Frames(30);
        Click(ButtonNamed("ads.consent.general"));
        Frames(30);
        Assert.False(form.element.IsShowing);
        Assert.True(strip.strip.ActiveSelf);
        Assert.Contains(OfflineAdvert.All, a => a.Brand == strip.brand.Value);
        Application.Shutdown();

        // The second run uses the same directory, so the answer can only come from what the first
        // run saved. The views are looked up again because those found earlier belong to the run
        // that was shut down.
        Start(directory);
        Frames(30);
        form = Find<AdConsentForm>();
        strip = Find<AdBannerStrip>();
        Assert.Equal(ConsentFormKind.None, Advertising.Offline!.Consent.OpenForm);
        Assert.False(form.element.IsShowing);
        Assert.True(strip.strip.ActiveSelf);
        // The general choice is stored as not personalised, and the privacy form further down
        // turns the same flag to true.
        Assert.False(AdAssets.Current.Consent.personalised);

        var privacy = ButtonNamed("ads.privacy");
        Assert.True(privacy.sceneObject.ActiveInHierarchy);
        Click(privacy);
        Frames(30);
        Assert.Equal(ConsentFormKind.PrivacyOptions, Advertising.Offline.Consent.OpenForm);
        Assert.True(form.element.IsShowing);
        Click(ButtonNamed("ads.consent.personalised"));
        Frames(30);
        Assert.False(form.element.IsShowing);
        Assert.True(AdAssets.Current.Consent.personalised);
        Application.Shutdown();
    }

    /// <summary>
    /// After 6 seconds the advert can be closed but pays nothing; after 16 it has been watched to
    /// the end and pays once.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(16, 1)]
    public void A_rewarded_advert_pays_only_when_watched_to_the_end(float watched, int rewards)
    {
        Start(FreshDirectory());
        Frames(30);
        Click(ButtonNamed("ads.consent.personalised"));
        var paid = 0;
        // A count and not a flag, so paying twice for one advert fails as well.
        placed!.Rewarded.OnReward += _ => paid++;
        Seconds(1);
        Assert.True(placed.Rewarded.IsReady());
        placed.Rewarded.Show();
        Frames(5);
        var view = Find<AdFullScreenView>();
        Assert.True(view.overlay.ActiveSelf);
        // The game stands still behind the advert, yet the advert's own time has to run on, or the
        // wait below would never earn the reward.
        Assert.Equal(0, Time.Scale);

        // Pressing before the skip is allowed changes nothing.
        Click(view.closeButton);
        // The view still holds its advert, so the early press did not close it.
        Assert.NotNull(view.Ad);
        Seconds(watched);
        Click(view.closeButton);
        Frames(5);
        Assert.Null(view.Ad);
        Assert.False(view.overlay.ActiveSelf);
        Assert.Equal(rewards, paid);
        Assert.Equal(1, Time.Scale);
        Application.Shutdown();
    }

    /// <summary>
    /// An ordinary and a very wide window, each in both languages, since the length of the words
    /// and the shape of the window both decide whether a text fits.
    /// </summary>
    public static readonly TheoryData<int, int, string> Cases = new()
    {
        { 960, 540, GameTexts.English }, { 960, 540, GameTexts.Turkish },
        { 2560, 1080, GameTexts.English }, { 2560, 1080, GameTexts.Turkish },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_views_texts_stay_in_their_boxes(int width, int height, string language)
    {
        Start(FreshDirectory(), menu: true);
        Screen.Resize(width, height);
        Localization.SelectedLocale = Localization.GetLocale(language);
        Frames(60);
        CheckTexts("consent form");
        Click(ButtonNamed("ads.consent.personalised"));
        Seconds(1);
        CheckTexts("banner");
        var strip = Find<AdBannerStrip>();
        var advert = strip.View!.Advert!;
        // The advert's own words in English, and ours in Turkish: none of its copy is left in the other language.
        Assert.Equal(language == GameTexts.English, strip.brand.Value == advert.Brand);
        Assert.Equal(language == GameTexts.English, strip.line.Value == advert.Line);
        placed!.Rewarded.Show();
        Seconds(1);
        CheckTexts("rewarded advert");
        var view = Find<AdFullScreenView>();
        Assert.Equal(language == GameTexts.English, view.line.Value == view.Ad!.Advert.Line);
        // The card wears the business's colour and its icon keeps its square, whatever the window's shape.
        Assert.Equal(AdColours.Of(view.Ad.Advert), view.card.color);
        var images = new List<Image>();
        view.card.sceneObject.GetComponentsInChildren(images);
        // Single also demands that the card has exactly one image, so adding a second one to it
        // breaks this line.
        var icon = images.Single().GetComponent<RectTransform>()!.Rect;
        Assert.Equal(icon.Width, icon.Height, 1);
        Application.Shutdown();

        // A second run without a menu canvas, where the placement has the advert shown at
        // intervals, with its countdown.
        Start(FreshDirectory(), menu: false);
        Screen.Resize(width, height);
        Localization.SelectedLocale = Localization.GetLocale(language);
        Frames(30);
        var countdown = Find<AdNumberText>(t => t.key == "ads.countdown");
        placed!.Interval!.loadingElement.Show();
        Frames(30);
        Assert.StartsWith(language == GameTexts.English ? "Advert in 3" : "Reklam 3", countdown.text.Value);
        CheckTexts("countdown");
        Application.Shutdown();

        // Checks the texts a player could see at this moment: each must have a translation and fit
        // its box. It is called again at each stage because other views are open then.
        void CheckTexts(string what)
        {
            var texts = new List<Text>();
            foreach (var open in SceneManager.OpenScenes) open.FindAll(texts);
            var checkedTexts = 0;
            foreach (var text in texts)
            {
                // Texts that are switched off or faded out are passed over, since their boxes may
                // not be laid out for showing.
                if (!text.IsActiveAndEnabled || text.InheritedAlpha <= 0.01f) continue;
                Assert.False(text.GetComponent<LocalizedText>()?.text.IsMissing ?? false, $"{text.Value} has no text");
                Assert.False(text.Overflows, $"{what} {width}x{height} {language}: '{text.Value}' leaves its box");
                checkedTexts++;
            }
            // At least three texts must have been checked, or a view that never opened would pass.
            Assert.True(checkedTexts >= 3, what);
        }
    }
}
