using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>The player's thirst stat, reachable from anywhere; it wakes before the components that read it.</summary>
[ExecutionOrder(-1)]
public sealed class PlayerThirstStat : CharacterThirstStat
{
    static PlayerThirstStat() => Statics.OnReset(() => Instance = null);

    public static PlayerThirstStat? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }
}
