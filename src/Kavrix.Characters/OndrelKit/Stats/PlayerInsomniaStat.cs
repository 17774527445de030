using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>The player's insomnia stat, reachable from anywhere; it wakes before the components that read it.</summary>
[ExecutionOrder(-1)]
public sealed class PlayerInsomniaStat : CharacterInsomniaStat
{
    static PlayerInsomniaStat() => Statics.OnReset(() => Instance = null);

    public static PlayerInsomniaStat? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }
}
