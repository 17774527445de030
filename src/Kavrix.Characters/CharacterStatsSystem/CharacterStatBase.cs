using Kavrix.Engine;

namespace Kavrix.CharacterStatsSystem;

public delegate void CharacterStatValueHandler(float value);

/// <summary>
/// A bounded value of a character, such as hunger, that reports its value and percentage on every change and
/// marks when it falls below, and climbs back to, its dangerous level.
/// </summary>
public class CharacterStatBase : Component
{
    private int minValue;
    private int dangerousValue = 20;
    private int maxValue = 100;
    private int initialValue = 100;

    public int MinValue { get => minValue; init => minValue = value; }
    public int DangerousValue { get => dangerousValue; init => dangerousValue = value; }
    public int MaxValue { get => maxValue; init => maxValue = value; }
    public int InitialValue { get => initialValue; init => initialValue = value; }

    public float Value { get; private set; }

    /// <summary>Where the value stands between the bounds, 0 to 100.</summary>
    public float Percent { get; private set; }

    public bool IsDangerousLevel { get; private set; }

    /// <summary>Raised on every set, whether the value moved or not.</summary>
    public event CharacterStatValueHandler? OnValueChange;

    public event CharacterStatValueHandler? OnPercentChange;
    public event Action? OnDangerousLevelEnter;
    public event Action? OnDangerousLevelExit;

    public void SetValue(float value)
    {
        Value = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
        Percent = MinValue == MaxValue ? 0 : Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) * 100;
        OnValueChange?.Invoke(Value);
        OnPercentChange?.Invoke(Percent);
        if (Value < DangerousValue && !IsDangerousLevel)
        {
            IsDangerousLevel = true;
            OnDangerousLevelEnter?.Invoke();
        }
        else if (Value >= DangerousValue && IsDangerousLevel)
        {
            IsDangerousLevel = false;
            OnDangerousLevelExit?.Invoke();
        }
    }

    protected override void OnCreate() => SetValue(InitialValue);

    /// <summary>Bounds given the wrong way round meet at the upper one, and the start value is kept inside them.</summary>
    protected override void OnValidate()
    {
        minValue = Math.Min(minValue, maxValue);
        initialValue = Math.Clamp(initialValue, minValue, maxValue);
    }
}
