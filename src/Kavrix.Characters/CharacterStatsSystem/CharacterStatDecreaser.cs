using Kavrix.Engine;

namespace Kavrix.CharacterStatsSystem;

/// <summary>Lowers a stat at a steady rate while switched on, down to its lower bound.</summary>
public sealed class CharacterStatDecreaser : Component
{
    public required CharacterStatBase characterStat;

    /// <summary>Units per second.</summary>
    public float decreaseSpeed = 5;

    public bool IsDecreasing { get; set; }

    public void Decrease() => characterStat.SetValue(characterStat.Value - decreaseSpeed * Time.Delta);

    protected override void OnFrame()
    {
        if (IsDecreasing && characterStat.Value > characterStat.MinValue) Decrease();
    }
}
