using Kavrix.Engine;

namespace Kavrix.CharacterStatsSystem;

/// <summary>Raises a stat at a steady rate while switched on, up to its upper bound.</summary>
public sealed class CharacterStatIncreaser : Component
{
    public required CharacterStatBase characterStat;

    /// <summary>Units per second.</summary>
    public float increaseSpeed = 5;

    public bool IsIncreasing { get; set; }

    public void Increase() => characterStat.SetValue(characterStat.Value + increaseSpeed * Time.Delta);

    protected override void OnFrame()
    {
        if (IsIncreasing && characterStat.Value < characterStat.MaxValue) Increase();
    }
}
