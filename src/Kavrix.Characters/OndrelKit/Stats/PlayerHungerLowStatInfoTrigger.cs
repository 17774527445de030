using Kavrix.CharacterStatsSystem;

namespace Kavrix.OndrelKit;

/// <summary>The hint shown while the player's hunger is low.</summary>
public sealed class PlayerHungerLowStatInfoTrigger : CharacterLowStatInfoTriggerBase
{
    public override CharacterStatBase? GetCharacterStat() => PlayerHungerStat.Instance;
}
