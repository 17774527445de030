namespace Kavrix.Engine;

/// <summary>How a limb hangs from the limb above it.</summary>
public enum RagdollJointKind
{
    /// <summary>Swings within a cone round its resting direction and twists a little about itself: hips, shoulders, neck.</summary>
    Ball,

    /// <summary>Bends about the bone's own X axis only, between two angles: knees and elbows.</summary>
    Hinge,
}

/// <summary>
/// One physical piece of a ragdoll: the humanoid bone it moves, the limb it hangs from, and its capsule, which runs
/// from the origin of <see cref="From"/> toward that of <see cref="To"/>, stretched by <see cref="Reach"/> and by its
/// radius. Its mass is a share of the whole figure's. Angles are degrees; a hinge's bend is positive about the bone's X axis.
/// </summary>
public sealed record RagdollLimb(HumanBone Bone, HumanBone? Parent, HumanBone From, HumanBone To, float Radius,
    float MassShare, float Reach = 1, RagdollJointKind Joint = RagdollJointKind.Ball, float Swing = 30,
    float Twist = 20, float BendMin = 0, float BendMax = 0)
{
    /// <summary>Twelve pieces of a humanoid laid out by the humanoid skeleton, parents first.</summary>
    public static IReadOnlyList<RagdollLimb> Human { get; } = MakeHuman();

    private static RagdollLimb[] MakeHuman()
    {
        var limbs = new List<RagdollLimb>
        {
            new(HumanBone.Hips, null, HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg, 0.11f, 0.15f),
            new(HumanBone.Spine, HumanBone.Hips, HumanBone.Spine, HumanBone.Chest, 0.12f, 0.12f, Swing: 30, Twist: 25),
            new(HumanBone.Chest, HumanBone.Spine, HumanBone.Chest, HumanBone.Neck, 0.14f, 0.18f, Swing: 25, Twist: 20),
            new(HumanBone.Head, HumanBone.Chest, HumanBone.Neck, HumanBone.Head, 0.1f, 0.08f, Reach: 3.1f, Swing: 40,
                Twist: 50),
        };
        foreach (var left in (bool[])[true, false])
        {
            HumanBone Side(HumanBone bone) => left ? bone : HumanSkeleton.Mirror(bone);
            limbs.Add(new(Side(HumanBone.LeftUpperArm), HumanBone.Chest, Side(HumanBone.LeftUpperArm),
                Side(HumanBone.LeftLowerArm), 0.05f, 0.03f, Swing: 100, Twist: 60));
            limbs.Add(new(Side(HumanBone.LeftLowerArm), Side(HumanBone.LeftUpperArm), Side(HumanBone.LeftLowerArm),
                Side(HumanBone.LeftHand), 0.042f, 0.025f, Reach: 1.55f, Joint: RagdollJointKind.Hinge, BendMin: -140,
                BendMax: 0));
            limbs.Add(new(Side(HumanBone.LeftUpperLeg), HumanBone.Hips, Side(HumanBone.LeftUpperLeg),
                Side(HumanBone.LeftLowerLeg), 0.075f, 0.11f, Swing: 70, Twist: 30));
            limbs.Add(new(Side(HumanBone.LeftLowerLeg), Side(HumanBone.LeftUpperLeg), Side(HumanBone.LeftLowerLeg),
                Side(HumanBone.LeftFoot), 0.055f, 0.05f, Reach: 1.1f, Joint: RagdollJointKind.Hinge, BendMin: 0,
                BendMax: 140));
        }
        return [.. limbs];
    }
}

/// <summary>What a ragdoll is doing.</summary>
public enum RagdollState
{
    /// <summary>The animation alone poses the figure; no physical limbs exist.</summary>
    Animated,

    /// <summary>The limbs are physical and still moving.</summary>
    Falling,

    /// <summary>The limbs are physical and have come to rest.</summary>
    Resting,

    /// <summary>Blending from where the limbs lay back to the animation.</summary>
    GettingUp,
}
