using Kavrix.CharacterStatsSystem;

namespace Kavrix.OndrelKit;

/// <summary>The HUD bar of the player's thirst.</summary>
public sealed class UIPlayerThirstStat : UIPlayerStatBase
{
    public override CharacterStatBase? GetStat() => PlayerThirstStat.Instance;
}
