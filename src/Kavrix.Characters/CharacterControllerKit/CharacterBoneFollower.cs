using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>Keeps its object at a bone of the figure after every frame, such as the chest a camera looks from.</summary>
public sealed class CharacterBoneFollower : Component
{
    public required Animator animator;
    public HumanBone primaryBone = HumanBone.UpperChest;

    /// <summary>Followed when the skeleton has no primary bone.</summary>
    public HumanBone secondaryBone = HumanBone.Chest;

    public Transform? bone { get; set; }

    protected override void OnFirstFrame() =>
        bone ??= animator.GetBoneTransform(primaryBone) ?? animator.GetBoneTransform(secondaryBone);

    protected override void OnAfterFrame()
    {
        if (bone != null) transform.Position = bone.Position;
    }
}
