using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Turns a scene object within its parent.</summary>
public sealed class Transform_LocalRotation : TimeBasedAnimation
{
    public static string MenuPath => "Transform/Local Rotation";

    /// <summary>Euler degrees: the end rotation, or the extra turn when <see cref="relativeMode"/> is set.</summary>
    public Vector3 rotation;
    public bool relativeMode;
    public Transform? transform;

    public Quaternion startRotation = Quaternion.Identity;
    public Quaternion endRotation = Quaternion.Identity;

    public override string Title => $"Transform Local Rotation ({TargetName(transform)})";

    protected override void OnPlay()
    {
        if (transform == null)
        {
            WarnMissingTarget();
            return;
        }
        startRotation = transform.LocalRotation;
        var turn = Angles.FromEuler(rotation);
        // A relative turn is taken in the object's own frame, after the rotation it already has.
        endRotation = relativeMode ? startRotation * turn : turn;
    }

    protected override void OnProgress(float progress)
    {
        if (transform == null) return;
        transform.LocalRotation = Quaternion.Lerp(startRotation, endRotation, Math.Clamp(progress, 0, 1));
    }
}
