using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission.UserInterface;

/// <summary>The menu shown when a mission completes: the play time, the pay and Continue, which leaves the mission.</summary>
public sealed class UIMissionCompleteMenu : Component
{
    public const string TimeFormat = @"mm\:ss";

    public required MissionBehaviour mission;
    public required Button continueButton;
    public required MissionChronometer chronometer;
    public required Text timeText;
    public required MissionIncome income;
    public required Text incomeText;
    public UIElement? menu;

    protected override void OnCreate()
    {
        menu = GetComponent<UIElement>();
        if (menu == null)
        {
            Log.Error($"{nameof(UIMissionCompleteMenu)} on {Name} needs a UIElement on its object.", this);
            return;
        }
        menu.OnShowStart += OnShow;
        mission.OnComplete += menu.Show;
        continueButton.OnClick += Continue;
    }

    protected override void OnDestroy()
    {
        if (menu == null) return;
        mission.OnComplete -= menu.Show;
        menu.OnShowStart -= OnShow;
        continueButton.OnClick -= Continue;
    }

    public void Continue()
    {
        if (menu != null) UIMenuActions.HideThen(menu, mission.UnloadMission);
    }

    /// <summary>Pays the mission's income a number of times more, such as for a reward.</summary>
    public void GiveIncome(int x)
    {
        for (var i = 0; i < x; i++) income.GiveIncome();
    }

    private void OnShow()
    {
        timeText.Value = chronometer.ToFormat(TimeFormat);
        incomeText.Value = income.GetAmountText();
    }
}
