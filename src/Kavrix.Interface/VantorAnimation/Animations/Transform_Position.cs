using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Moves a scene object in the world.</summary>
public sealed class Transform_Position : TimeBasedAnimation
{
    public static string MenuPath => "Transform/Position";

    /// <summary>Where the target ends, or how far it moves when <see cref="relativeMode"/> is set.</summary>
    public Vector3 position;
    public bool relativeMode;
    public Transform? transform;

    public Vector3 startPosition;
    public Vector3 endPosition;

    public override string Title => $"Transform Position ({TargetName(transform)})";

    protected override void OnPlay()
    {
        if (transform == null)
        {
            WarnMissingTarget();
            return;
        }
        startPosition = transform.Position;
        endPosition = relativeMode ? startPosition + position : position;
    }

    protected override void OnProgress(float progress)
    {
        if (transform == null) return;
        var value = Vector3.Lerp(startPosition, endPosition, Math.Clamp(progress, 0, 1));
        transform.Position = value;
    }
}
