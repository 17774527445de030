using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.GateSystem;

/// <summary>
/// Swings the moving part of a gate between its closed pose, the one it is built in, and its open pose, at a steady
/// speed eased over each swing. A swing reversed halfway starts from where the part stands.
/// </summary>
public sealed class GateAnimator : Component
{
    public float rotateSpeed = 90;

    /// <summary>The turn from the closed to the open pose, as Euler angles in degrees.</summary>
    public Vector3 rotateAmount = new(90, 0, 0);

    public Ease animationEase = Ease.InOutCubic;
    public required Gate gate;

    public Quaternion openedStateRotation;
    public Quaternion closedStateRotation;
    public Tween? rotationTween;

    private Action? open;
    private Action? close;

    protected override void OnCreate()
    {
        openedStateRotation = transform.LocalRotation * Angles.FromEuler(rotateAmount);
        closedStateRotation = openedStateRotation * Angles.FromEuler(-rotateAmount);
    }

    protected override void OnEnable()
    {
        open ??= () => SwingTo(openedStateRotation);
        close ??= () => SwingTo(closedStateRotation);
        gate.onOpen += open;
        gate.onClose += close;
    }

    protected override void OnDisable()
    {
        gate.onOpen -= open;
        gate.onClose -= close;
    }

    protected override void OnDestroy() => rotationTween?.Kill();

    private void SwingTo(Quaternion pose)
    {
        rotationTween?.Kill();
        var from = transform.LocalRotation;
        var seconds = rotateSpeed > 0 ? Angles.Between(from, pose) / rotateSpeed : 0;
        var part = transform;
        rotationTween = Tween.To(() => 0, t => part.LocalRotation = Quaternion.Slerp(from, pose, t), 1, seconds)
            .SetEase(animationEase).SetTarget(this);
    }
}
