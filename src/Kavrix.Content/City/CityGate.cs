using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>A barrier arm or a swing gate: a leaf that turns on its hinge between a closed and an open turn.</summary>
public sealed class CityGate : Component
{
    public required Transform leaf;
    public Quaternion closedTurn = Quaternion.Identity;
    public required Quaternion openTurn;
    public float seconds = 1.6f;

    private float openness;
    private Tween? motion;

    /// <summary>Whether the gate is opening or open, rather than closing or closed.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>How far the leaf has turned, from 0 (closed) to 1 (open).</summary>
    public float Openness => openness;

    public event Action? Opened;
    public event Action? Closed;

    public void Open() => Move(true);

    public void Close() => Move(false);

    public void Toggle() => Move(!IsOpen);

    private void Move(bool open)
    {
        if (open == IsOpen) return;
        IsOpen = open;
        motion?.Kill();
        var target = open ? 1f : 0f;
        motion = Tween.To(() => openness, Set, target, seconds * MathF.Abs(target - openness)).SetEase(Ease.InOutQuad)
            .SetTarget(this);
        if (open) Opened?.Invoke();
        else Closed?.Invoke();
    }

    private void Set(float value)
    {
        openness = value;
        leaf.LocalRotation = Quaternion.Slerp(closedTurn, openTurn, value);
    }

    protected override void OnDestroy() => motion?.Kill();
}
