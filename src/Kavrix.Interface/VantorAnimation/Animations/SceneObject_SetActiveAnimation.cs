using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Switches a scene object on or off when the step starts.</summary>
public sealed class SceneObject_SetActiveAnimation : AnimationBase
{
    public static string MenuPath => "SceneObject/Set Active";

    public bool setActive;
    public SceneObject? sceneObject;

    public override string Title => $"SceneObject SetActive ({TargetName(sceneObject)})";

    protected override void OnPlay()
    {
        if (sceneObject != null) sceneObject.SetActive(setActive);
        else WarnMissingTarget();
    }
}
