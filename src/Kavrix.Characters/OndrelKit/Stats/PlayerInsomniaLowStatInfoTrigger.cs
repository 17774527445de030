using Kavrix.CharacterStatsSystem;

namespace Kavrix.OndrelKit;

/// <summary>The hint shown while the player's insomnia is low.</summary>
public sealed class PlayerInsomniaLowStatInfoTrigger : CharacterLowStatInfoTriggerBase
{
    public override CharacterStatBase? GetCharacterStat() => PlayerInsomniaStat.Instance;
}
