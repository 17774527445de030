/*
 * Equips a mission's root behaviour with the parts that the mission builders share. Dress puts the
 * timer, stars, pay and analytics on the root's own object, then builds one canvas with both
 * result dialogs, each menu wired to that same root. The timer and income come first because the
 * complete menu is handed both. The returned parts let a caller go on wiring, as FightSite.Rules
 * does when it passes the fail content to its StepFailReason components.
 */
using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;

namespace Kavrix.Content;

/// <summary>What every mission scene gives its root: the timer, stars, pay, reports, and the two result menus.</summary>
public sealed record MissionSceneParts(
    MissionChronometer Chronometer,
    MissionIncome Income,
    UIMissionCompleteMenu CompleteMenu,
    UIMissionFailMenu FailMenu,
    UIMissionFailContent FailContent);

/// <summary>Dresses a mission scene's root in one call, so that each mission scene builds only its steps.</summary>
public static class MissionSceneKit
{
    public const float MenuWidth = 720;
    public const float FigureWidth = 30 * Theme.Unit;

    /// <summary>Adds the timer, stars, pay and reports to the root's object and the result menus to the scene.</summary>
    public static MissionSceneParts Dress(MissionBehaviour root, int pay)
    {
        MissionTexts.Register();
        // The root must already sit on a scene object, as after o.Add(new MissionBehaviour ...),
        // because the components below join it there.
        var o = root.sceneObject;
        var chronometer = o.Add(new MissionChronometer { mission = root });
        o.Add(new MissionStars { chronometer = chronometer });
        var income = o.Add(new MissionIncome { mission = root, amount = pay, type = EconomyAssets.Current.Dollar });
        o.Add(new MissionAnalytics());
        var canvas = Kit.Canvas("Mission canvas", order: 40);
        var complete = CompleteMenu(canvas, root, chronometer, income);
        var (fail, content) = FailMenu(canvas, root);
        return new MissionSceneParts(chronometer, income, complete, fail, content);
    }

    private static UIMissionCompleteMenu CompleteMenu(SceneObject canvas, MissionBehaviour root,
        MissionChronometer chronometer, MissionIncome income)
    {
        var (element, panel) = KitScreens.Dialog(canvas, "Mission complete", "missions.complete.title",
            new Vector2(MenuWidth, 0));
        var time = Figure(panel, "missions.complete.time");
        var pay = Figure(panel, "missions.complete.pay");
        var next = Kit.Button(panel, "missions.continue", Icons.Play, primary: true);
        // The modal screen and the menu go on the dialog's outer element, while the figures and
        // the button are built in its panel.
        element.sceneObject.Add(new ModalScreen { element = element });
        return element.sceneObject.Add(new UIMissionCompleteMenu
        {
            mission = root,
            continueButton = next,
            chronometer = chronometer,
            timeText = time,
            income = income,
            incomeText = pay,
        });
    }

    private static (UIMissionFailMenu, UIMissionFailContent) FailMenu(SceneObject canvas, MissionBehaviour root)
    {
        var (element, panel) = KitScreens.Dialog(canvas, "Mission failed", "missions.fail.title",
            new Vector2(MenuWidth, 0));
        var reason = Kit.Label(panel, "missions.fail.reason", Theme.BodySize, Theme.TextSecondary, height: 10 * Theme.Unit);
        // The label starts with the general reason text. When a step with a StepFailReason fails,
        // that component calls SetInfoText here with its own key, such as FightTexts.ShotDown for
        // a death in the fight.
        var content = panel.Add(new UIMissionFailContent { infoText = reason });
        var next = Kit.Button(panel, "missions.continue", Icons.Play, primary: true);
        var again = Kit.Button(panel, "missions.restart", Icons.Again);
        element.sceneObject.Add(new ModalScreen { element = element });
        var menu = element.sceneObject.Add(new UIMissionFailMenu
        {
            mission = root,
            continueButton = next,
            restartButton = again,
        });
        return (menu, content);
    }

    /// <summary>A row with its label on the left and a figure on the right.</summary>
    private static Text Figure(SceneObject panel, string key)
    {
        // The row carries the label from the key and gives back the slot for the figure; only the
        // figure's Text is returned, for the menu to hold as timeText or incomeText.
        var slot = Kit.Row(panel, key, FigureWidth);
        return Kit.Literal(slot, "Figure", "", Theme.HeadingSize, Theme.Accent, Alignment.MiddleRight, bold: true);
    }
}
