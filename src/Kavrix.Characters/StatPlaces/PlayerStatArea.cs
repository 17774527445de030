using Kavrix.CharacterStatsSystem;
using Kavrix.DetectorSystem;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>Which of the player's stats a place restores.</summary>
public enum PlayerStatKind
{
    Hunger,
    Thirst,
    Insomnia,
}

/// <summary>
/// A place where the player gets back one stat: while its detector holds the officer, an increaser raises the stat.
/// The player's stat may wake after the place, so the increaser is made once the stat exists.
/// </summary>
public sealed class PlayerStatArea : Component
{
    public PlayerStatKind stat;
    public required TypeDetector detector;

    /// <summary>Units per second.</summary>
    public float increaseSpeed = 5;

    public CharacterStatIncreaser? Increaser { get; private set; }

    protected override void OnFrame()
    {
        var inside = detector.HasDetection();
        if (Increaser == null || Increaser.IsDestroyed)
        {
            if (!inside || Stat() is not { } target) return;
            Increaser = sceneObject.Add(new CharacterStatIncreaser { characterStat = target, increaseSpeed = increaseSpeed });
        }
        Increaser.IsIncreasing = inside;
    }

    private CharacterStatBase? Stat() => stat switch
    {
        PlayerStatKind.Hunger => PlayerHungerStat.Instance,
        PlayerStatKind.Thirst => PlayerThirstStat.Instance,
        _ => PlayerInsomniaStat.Instance,
    };
}
