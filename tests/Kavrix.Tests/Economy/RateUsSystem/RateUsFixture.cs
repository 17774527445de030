/*
 * Builds a scene with a rate-us manager beside its hidden dialog and hands both to the tests,
 * together with a local store review that counts calls and can be told to fail. Start replaces the
 * store service after building the scene and then runs one frame, so the manager is awake when a
 * test gets it. Tests call Settle after showing or hiding, to let the dialog's transition finish.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.RateUsSystem;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;

namespace Kavrix.Tests.Economy.RateUsSystem;

/// <summary>A scene with the rate-us manager on its dialog's object, over a local store review.</summary>
internal sealed class RateUsFixture
{
    public required RateUsManager Manager { get; init; }
    public required UIElement Dialog { get; init; }
    public required LocalStoreReview Review { get; init; }
    public RateUsStatusData Status => Manager.settings.StatusData;

    public static RateUsFixture Start(RateUsStatus initial = RateUsStatus.Later, Action<Scene>? more = null)
    {
        RateUsManager? manager = null;
        UIElement? dialog = null;
        EngineFixture.Start(scene =>
        {
            var o = new SceneObject("Rate us");
            dialog = ScreenFixture.Element(o, startsShown: false);
            var status = new RateUsStatusData { name = "Status", InitialStatus = initial };
            manager = o.Add(new RateUsManager { settings = new RateUsSettings { StatusData = status } });
            // Runs last, so a test's own components are created after the manager and can find it.
            more?.Invoke(scene);
        });
        var review = new LocalStoreReview();
        StoreReview.Service = review;
        EngineFixture.Frames(1);
        return new RateUsFixture { Manager = manager!, Dialog = dialog!, Review = review };
    }

    /// <summary>
    /// The transition's length divided by the frame time gives its frames; two more cover the
    /// rounding down and the frame in which a change is picked up.
    /// </summary>
    public void Settle() => EngineFixture.Frames((int)(ScreenFixture.Length / ScreenFixture.Frame) + 2,
        ScreenFixture.Frame);
}
