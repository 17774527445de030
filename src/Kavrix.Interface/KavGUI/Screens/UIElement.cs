using System.Collections;
using Kavrix.Engine;
using Kavrix.VantorAnimation;

namespace Kavrix.KavGUI;

/// <summary>
/// The screen, panel and dialog unit: logically shown or hidden, and brought in or taken out by its two animators.
/// The state swaps at once; the animation that goes with the swap runs after it and may be cut short.
/// </summary>
public class UIElement : Component
{
    /// <summary>The state the element starts in; kept equal to <see cref="IsShowing"/> while the game runs.</summary>
    [Attributes.ReadOnly(Attributes.ReadOnlyType.PlayMode)]
    public bool isShowing;

    [Attributes.Button(Attributes.ButtonPosition.Down, "Play Show", nameof(Show))]
    public required VantorAnimator show;

    [Attributes.Button(Attributes.ButtonPosition.Down, "Play Hide", nameof(Hide))]
    public required VantorAnimator hide;

    public bool IsShowing { get; private set; }

    public bool IsAnimating => show.IsPlaying || hide.IsPlaying;

    // The events are the animators' own, so an element keeps no list of its own.
    public event Action? OnShowStart
    {
        add => show.OnPlay += value;
        remove => show.OnPlay -= value;
    }

    public event Action? OnShowComplete
    {
        add => show.OnFinish += value;
        remove => show.OnFinish -= value;
    }

    public event Action? OnHideStart
    {
        add => hide.OnPlay += value;
        remove => hide.OnPlay -= value;
    }

    public event Action? OnHideComplete
    {
        add => hide.OnFinish += value;
        remove => hide.OnFinish -= value;
    }

    /// <summary>Plays the starting state's animation, so that an element starting hidden looks hidden.</summary>
    protected override void OnCreate()
    {
        IsShowing = !isShowing;
        if (isShowing) Show();
        else Hide();
    }

    public void Show()
    {
        if (!Application.IsRunning || IsShowing) return;
        hide.Stop();
        show.Play();
        isShowing = IsShowing = true;
    }

    public void Hide()
    {
        if (!Application.IsRunning || !IsShowing) return;
        show.Stop();
        hide.Play();
        isShowing = IsShowing = false;
    }

    /// <summary>A routine that ends once neither animation is playing.</summary>
    public IEnumerator WaitAnimationComplete()
    {
        yield return Wait.Until(() => !IsAnimating);
    }
}
