using Kavrix.CharacterStatsSystem;

namespace Kavrix.OndrelKit;

/// <summary>The HUD bar of the player's hunger.</summary>
public sealed class UIPlayerHungerStat : UIPlayerStatBase
{
    public override CharacterStatBase? GetStat() => PlayerHungerStat.Instance;
}
