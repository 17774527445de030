using Kavrix.CharacterStatsSystem;

namespace Kavrix.OndrelKit;

/// <summary>The hint shown while the player's thirst is low.</summary>
public sealed class PlayerThirstLowStatInfoTrigger : CharacterLowStatInfoTriggerBase
{
    public override CharacterStatBase? GetCharacterStat() => PlayerThirstStat.Instance;
}
