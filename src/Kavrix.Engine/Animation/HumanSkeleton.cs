using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Lays out the bones of a humanoid below an object, each named after its <see cref="HumanBone"/> so that an
/// animator finds it. The figure stands on the object's origin facing +Z with its arms hanging at its sides; every
/// bone rests unturned, so that a clip's rotation of a bone reads the same on every figure: about X swings a limb
/// forward (negative) or back (positive), about Z lifts it sideways, about Y twists it.
/// </summary>
public static class HumanSkeleton
{
    /// <summary>Each bone with its parent, parents first.</summary>
    public static IReadOnlyList<(HumanBone Bone, HumanBone? Parent)> Bones { get; } =
    [
        (HumanBone.Hips, null),
        (HumanBone.Spine, HumanBone.Hips),
        (HumanBone.Chest, HumanBone.Spine),
        (HumanBone.UpperChest, HumanBone.Chest),
        (HumanBone.Neck, HumanBone.UpperChest),
        (HumanBone.Head, HumanBone.Neck),
        (HumanBone.LeftShoulder, HumanBone.UpperChest),
        (HumanBone.LeftUpperArm, HumanBone.LeftShoulder),
        (HumanBone.LeftLowerArm, HumanBone.LeftUpperArm),
        (HumanBone.LeftHand, HumanBone.LeftLowerArm),
        (HumanBone.RightShoulder, HumanBone.UpperChest),
        (HumanBone.RightUpperArm, HumanBone.RightShoulder),
        (HumanBone.RightLowerArm, HumanBone.RightUpperArm),
        (HumanBone.RightHand, HumanBone.RightLowerArm),
        (HumanBone.LeftUpperLeg, HumanBone.Hips),
        (HumanBone.LeftLowerLeg, HumanBone.LeftUpperLeg),
        (HumanBone.LeftFoot, HumanBone.LeftLowerLeg),
        (HumanBone.LeftToes, HumanBone.LeftFoot),
        (HumanBone.RightUpperLeg, HumanBone.Hips),
        (HumanBone.RightLowerLeg, HumanBone.RightUpperLeg),
        (HumanBone.RightFoot, HumanBone.RightLowerLeg),
        (HumanBone.RightToes, HumanBone.RightFoot),
    ];

    private static readonly Dictionary<HumanBone, string> paths = MakePaths();

    /// <summary>The path of a bone below the figure's object, as clips and masks name it.</summary>
    public static string PathOf(HumanBone bone) => paths[bone];

    /// <summary>Builds the bones below a figure's object and returns them by bone.</summary>
    public static Dictionary<HumanBone, Transform> Build(SceneObject figure, HumanProportions p)
    {
        var made = new Dictionary<HumanBone, Transform>();
        foreach (var (bone, parent) in Bones)
        {
            var under = parent is { } up ? made[up] : figure.Transform;
            var o = new SceneObject(bone.ToString(), under);
            o.Transform.LocalPosition = Offset(bone, p);
            made[bone] = o.Transform;
        }
        return made;
    }

    /// <summary>Where a bone sits in its parent's space in the resting pose.</summary>
    public static Vector3 Offset(HumanBone bone, HumanProportions p)
    {
        var spine = p.TorsoLength / 3;
        var shoulderDrop = 0.04f * p.Height / 1.8f;
        var side = IsLeft(bone) ? -1 : 1;
        return bone switch
        {
            HumanBone.Hips => new Vector3(0, p.HipHeight, 0),
            HumanBone.Spine => new Vector3(0, spine * 0.4f, 0),
            HumanBone.Chest => new Vector3(0, spine * 1.1f, 0),
            HumanBone.UpperChest => new Vector3(0, spine * 0.9f, 0),
            HumanBone.Neck => new Vector3(0, spine * 0.6f, 0),
            HumanBone.Head => new Vector3(0, p.NeckLength, 0.01f),
            HumanBone.LeftShoulder or HumanBone.RightShoulder => new Vector3(side * 0.03f, spine * 0.45f, 0),
            HumanBone.LeftUpperArm or HumanBone.RightUpperArm =>
                new Vector3(side * (p.ShoulderSpan * 0.5f - 0.03f), -shoulderDrop, 0),
            HumanBone.LeftLowerArm or HumanBone.RightLowerArm => new Vector3(0, -p.UpperArmLength, 0),
            HumanBone.LeftHand or HumanBone.RightHand => new Vector3(0, -p.LowerArmLength, 0),
            HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg => new Vector3(side * p.HipSpan * 0.5f, -HumanProportions.HipDrop, 0),
            HumanBone.LeftLowerLeg or HumanBone.RightLowerLeg => new Vector3(0, -p.UpperLegLength, 0),
            HumanBone.LeftFoot or HumanBone.RightFoot => new Vector3(0, -p.LowerLegLength, 0),
            HumanBone.LeftToes or HumanBone.RightToes => new Vector3(0, -p.AnkleHeight * 0.6f, p.FootLength),
            _ => Vector3.Zero,
        };
    }

    public static bool IsLeft(HumanBone bone) => bone.ToString().StartsWith("Left", StringComparison.Ordinal);

    /// <summary>The same bone on the other side of the body; a bone of the middle is itself.</summary>
    public static HumanBone Mirror(HumanBone bone)
    {
        var name = bone.ToString();
        if (name.StartsWith("Left", StringComparison.Ordinal)) return Enum.Parse<HumanBone>("Right" + name[4..]);
        if (name.StartsWith("Right", StringComparison.Ordinal)) return Enum.Parse<HumanBone>("Left" + name[5..]);
        return bone;
    }

    private static Dictionary<HumanBone, string> MakePaths()
    {
        var result = new Dictionary<HumanBone, string>();
        foreach (var (bone, parent) in Bones)
            result[bone] = parent is { } up ? result[up] + "/" + bone : bone.ToString();
        return result;
    }
}
