using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Gives a scene object a new tag when the step starts.</summary>
public sealed class SceneObject_TagAnimation : AnimationBase
{
    public static string MenuPath => "SceneObject/Tag";

    public string tag = "";
    public SceneObject? sceneObject;

    public override string Title => $"SceneObject Tag ({TargetName(sceneObject)})";

    protected override void OnPlay()
    {
        if (sceneObject != null) sceneObject.Tag = tag;
        else WarnMissingTarget();
    }
}
