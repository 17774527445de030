using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// One pose of a person, as turns of bones from rest in Euler degrees (pitch about X: negative swings a limb
/// forward; yaw; roll about Z) and a drop of the hips below their standing height. Sided values are given for the
/// right side; the left side's are mirrored, so that a positive roll lifts either limb away from the body.
/// </summary>
public sealed class PersonPose
{
    private readonly Dictionary<HumanBone, Vector3> turns = [];

    public float Drop { get; set; }

    /// <summary>How far the hips sit to the right (X) and forward (Y) of the figure's origin.</summary>
    public Vector2 Shift { get; set; }

    public PersonPose Set(HumanBone bone, float pitch, float yaw = 0, float roll = 0)
    {
        turns[bone] = new Vector3(pitch, yaw, roll);
        return this;
    }

    /// <summary>Turns a right-side bone, or its left mirror when <paramref name="side"/> is -1.</summary>
    public PersonPose Side(HumanBone rightBone, int side, float pitch, float yaw = 0, float roll = 0) =>
        side > 0 ? Set(rightBone, pitch, yaw, roll) : Set(HumanSkeleton.Mirror(rightBone), pitch, -yaw, -roll);

    public PersonPose Both(HumanBone rightBone, float pitch, float yaw = 0, float roll = 0) =>
        Side(rightBone, 1, pitch, yaw, roll).Side(rightBone, -1, pitch, yaw, roll);

    public Vector3 Turn(HumanBone bone) => turns.GetValueOrDefault(bone);

    /// <summary>The same pose seen in a mirror: left and right swapped.</summary>
    public PersonPose Mirrored()
    {
        var m = new PersonPose { Drop = Drop, Shift = new Vector2(-Shift.X, Shift.Y) };
        foreach (var (bone, e) in turns) m.turns[HumanSkeleton.Mirror(bone)] = new Vector3(e.X, -e.Y, -e.Z);
        return m;
    }
}
