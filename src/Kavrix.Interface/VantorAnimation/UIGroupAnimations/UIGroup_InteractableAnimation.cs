using Kavrix.Engine;

namespace Kavrix.VantorAnimation.UIGroupAnimations;

/// <summary>Sets, when the step starts, whether the controls below a fade group accept input.</summary>
public sealed class UIGroup_InteractableAnimation : AnimationBase
{
    public static string MenuPath => "FadeGroup/Interactable";

    public bool interactable;
    public FadeGroup? uiGroup;

    public override string Title => $"FadeGroup Interactable ({TargetName(uiGroup)})";

    protected override void OnPlay()
    {
        if (uiGroup != null) uiGroup.interactable = interactable;
        else WarnMissingTarget();
    }
}
