/*
 * Runs a panel's visibility through two animators: Show and Hide each record the wanted state,
 * then play their own animator. The state changes at the call, not at the animation's end, so
 * waiting for the end takes the complete events or WaitAnimationComplete.
 */
using System.Collections;
using Kavrix.Engine;
using Kavrix.VantorAnimation;

namespace Kavrix.KavGUI;

/// <summary>The screen, panel and dialog unit: shown and hidden through its two animators.</summary>
public class UIElement : Component
{
    public bool isShowing;
    public required VantorAnimator show;
    public required VantorAnimator hide;

    public bool IsShowing { get; private set; }
    public bool IsAnimating => show.IsPlaying || hide.IsPlaying;

    public event Action? OnShowStart { add => show.OnPlay += value; remove => show.OnPlay -= value; }
    public event Action? OnShowComplete { add => show.OnFinish += value; remove => show.OnFinish -= value; }
    public event Action? OnHideStart { add => hide.OnPlay += value; remove => hide.OnPlay -= value; }
    public event Action? OnHideComplete { add => hide.OnFinish += value; remove => hide.OnFinish -= value; }

    public void Show()
    {
        // Both flags are set before Play, so whatever Play calls already reads the new state.
        IsShowing = isShowing = true;
        show.Play();
    }

    public void Hide()
    {
        IsShowing = isShowing = false;
        hide.Play();
    }

    public IEnumerator WaitAnimationComplete()
    {
        yield return Wait.Until(() => !IsAnimating);
    }
}
