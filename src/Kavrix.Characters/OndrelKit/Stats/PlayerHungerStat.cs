using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>The player's hunger stat, reachable from anywhere; it wakes before the components that read it.</summary>
[ExecutionOrder(-1)]
public sealed class PlayerHungerStat : CharacterHungerStat
{
    static PlayerHungerStat() => Statics.OnReset(() => Instance = null);

    public static PlayerHungerStat? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }
}
