/*
 * Gives the screen tests an element whose timing can be checked with exact numbers. One object
 * receives a fade group, an animator that takes it to alpha 1, another that takes it to 0, and the
 * element that drives both. The engine must be running before an element is built, since adding it
 * starts an animation at once.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.VantorAnimation;

namespace Kavrix.Tests.Interface.KavGUI.Screens;

/// <summary>Builds screen elements that fade a group in and out, and records their four events.</summary>
internal static class ScreenFixture
{
    /// <summary>Length of both animations; frames of <see cref="Frame"/> add up to it exactly.</summary>
    public const float Length = 0.5f;

    /// <summary>
    /// A power of two, so sums of it carry no rounding error: 8 × 0.0625 is exactly 0.5.
    /// </summary>
    public const float Frame = 1 / 16f;

    public static UIElement Element(SceneObject sceneObject, bool startsShown, List<string>? events = null)
    {
        var group = sceneObject.Add(new FadeGroup());
        var show = sceneObject.Add(new VantorAnimator());
        show.animations.animations = [new UIGroup_FadeAnimation { uiGroup = group, alpha = 1, Duration = Length }];
        var hide = sceneObject.Add(new VantorAnimator());
        hide.animations.animations = [new UIGroup_FadeAnimation { uiGroup = group, alpha = 0, Duration = Length }];
        var element = new UIElement { isShowing = startsShown, show = show, hide = hide };
        // The handlers go on before the element is added, because adding it already raises the
        // start event of its first animation.
        if (events != null)
        {
            element.OnShowStart += () => events.Add("show start");
            element.OnShowComplete += () => events.Add("show complete");
            element.OnHideStart += () => events.Add("hide start");
            element.OnHideComplete += () => events.Add("hide complete");
        }
        return sceneObject.Add(element);
    }

    public static UIElement Element(string name, bool startsShown, List<string>? events = null) =>
        Element(new SceneObject(name), startsShown, events);

    /// <summary>
    /// Runs 0.5 / 0.0625 = 8 frames, just enough for an animation that has not yet advanced.
    /// </summary>
    public static void Finish() => Tests.Engine.EngineFixture.Frames((int)(Length / Frame), Frame);
}
