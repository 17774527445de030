using Kavrix.Engine;

namespace Kavrix.VantorAnimation.UIGroupAnimations;

/// <summary>Sets, when the step starts, whether pointers hit what is below a fade group or pass through.</summary>
public sealed class UIGroup_BlockRaycastsAnimation : AnimationBase
{
    public static string MenuPath => "FadeGroup/Block Raycasts";

    public bool blockRaycasts;
    public FadeGroup? uiGroup;

    public override string Title => $"FadeGroup Block Raycasts ({TargetName(uiGroup)})";

    protected override void OnPlay()
    {
        if (uiGroup != null) uiGroup.blocksPointer = blockRaycasts;
        else WarnMissingTarget();
    }
}
