/*
 * Opens the fail menu when the mission fails and carries out the player's choice after it has
 * hidden. Creation wires up the mission and the buttons, and destruction unwires them. Both
 * choices pass a mission method to UIMenuActions, which runs it when the hide completes.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission.UserInterface;

/// <summary>The menu shown when a mission fails: Continue leaves it, Restart plays it again.</summary>
public sealed class UIMissionFailMenu : Component
{
    public required MissionBehaviour mission;
    public required Button continueButton;
    public Button? restartButton;
    public UIElement? menu;

    protected override void OnCreate()
    {
        menu = GetComponent<UIElement>();
        if (menu == null)
        {
            Log.Error($"{nameof(UIMissionFailMenu)} on {Name} needs a UIElement on its object.", this);
            return;
        }
        mission.OnFail += menu.Show;
        continueButton.OnClick += Continue;
        if (restartButton != null) restartButton.OnClick += Restart;
    }

    protected override void OnDestroy()
    {
        // A null menu means OnCreate returned before subscribing, so there is nothing to undo.
        if (menu == null) return;
        mission.OnFail -= menu.Show;
        continueButton.OnClick -= Continue;
        if (restartButton != null) restartButton.OnClick -= Restart;
    }

    public void Continue()
    {
        if (menu != null) UIMenuActions.HideThen(menu, mission.UnloadMission);
    }

    public void Restart()
    {
        if (menu != null) UIMenuActions.HideThen(menu, mission.ReloadMission);
    }
}
