using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Moves an interface rectangle: its anchored position, with its depth as the third axis.</summary>
public sealed class UIRect_AnchoredPosition : TimeBasedAnimation
{
    public static string MenuPath => "Transform/Anchored Position";

    /// <summary>Where the target ends, or how far it moves when <see cref="relativeMode"/> is set.</summary>
    public Vector3 position;
    public bool relativeMode;
    public RectTransform? uiRect;

    public Vector3 startPosition;
    public Vector3 endPosition;

    public override string Title => $"RectTransform Position ({TargetName(uiRect)})";

    protected override void OnPlay()
    {
        if (uiRect == null)
        {
            WarnMissingTarget();
            return;
        }
        startPosition = new Vector3(uiRect.AnchoredPosition, uiRect.transform.LocalPosition.Z);
        endPosition = relativeMode ? startPosition + position : position;
    }

    protected override void OnProgress(float progress)
    {
        if (uiRect == null) return;
        var value = Vector3.Lerp(startPosition, endPosition, Math.Clamp(progress, 0, 1));
        uiRect.AnchoredPosition = new Vector2(value.X, value.Y);
        var local = uiRect.transform.LocalPosition;
        if (local.Z != value.Z) uiRect.transform.LocalPosition = local with { Z = value.Z };
    }
}
