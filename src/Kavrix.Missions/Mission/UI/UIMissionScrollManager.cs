using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.UpgradeSystem;
using Kavrix.Utilities;

namespace _Project.Scripts.UI;

/// <summary>Scrolls the mission list to the player's current mission each time the menu starts showing.</summary>
public sealed class UIMissionScrollManager : Component
{
    public const float ScrollSeconds = 0.5f;

    public required UIElement canvas;
    public required ScrollView scrollView;
    public required UpgradableObject missionLevelData;
    public RectTransform? scrollRect;
    public RectTransform? contentRect;

    protected override void OnCreate()
    {
        scrollRect = scrollView.GetComponent<RectTransform>();
        contentRect = scrollView.content;
    }

    protected override void OnEnable() => canvas.OnShowStart += UpdateScrollPos;

    protected override void OnDisable() => canvas.OnShowStart -= UpdateScrollPos;

    /// <summary>The list item of the current level, counted from 0; a level below 1 gives the first item.</summary>
    public int GetCurrentMissionIndex()
    {
        var count = contentRect?.transform.ChildCount ?? 0;
        return Math.Max(0, Math.Min(missionLevelData.GetLevel() - 1, count - 1));
    }

    public void UpdateScrollPos()
    {
        if (contentRect == null || contentRect.transform.ChildCount == 0) return;
        var item = contentRect.transform.GetChild(GetCurrentMissionIndex());
        var to = scrollView.CalculateNormalizedPos(item);
        var from = scrollView.NormalizedPosition;
        Tween.KillTarget(scrollView);
        Tween.To(() => 0, t => scrollView.NormalizedPosition = Vector2.Lerp(from, to, t), 1, ScrollSeconds)
            .SetTarget(scrollView);
    }
}
