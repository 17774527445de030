using _Project.Scripts.Mission.UserInterface;
using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace Kavrix.Content;

/// <summary>Puts its reason on the fail menu when its step fails while its condition holds.</summary>
public sealed class FailReason : Component
{
    public required MissionBehaviourBase step;
    public required UIMissionFailContent content;
    public required string key;
    public required Func<bool> applies;

    protected override void OnEnable() => step.OnFail += Failed;

    protected override void OnDisable() => step.OnFail -= Failed;

    private void Failed()
    {
        if (applies()) content.SetInfoText(new LocalizedString(Kit.TextTable, key).GetLocalizedString());
    }
}
