using Kavrix.CharacterStatsSystem;

namespace Kavrix.OndrelKit;

/// <summary>The HUD bar of the player's insomnia.</summary>
public sealed class UIPlayerInsomniaStat : UIPlayerStatBase
{
    public override CharacterStatBase? GetStat() => PlayerInsomniaStat.Instance;
}
