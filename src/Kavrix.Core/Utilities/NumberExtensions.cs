namespace Kavrix.Utilities;

/// <summary>Rounding of numbers for display and for snapping to steps; halves round to the even neighbour.</summary>
public static class NumberExtensions
{
    public static int ToFloorInt(this float value) => (int)MathF.Floor(value);

    public static int ToCeilInt(this float value) => (int)MathF.Ceiling(value);

    public static int ToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float ToFloat(this int value) => value;

    /// <summary>The nearest multiple of a step; a value halfway between two goes to the even count of steps.</summary>
    public static int MakeItMultipleOf(this int value, int multipleOf) =>
        (int)MathF.Round(value / (float)multipleOf, MidpointRounding.ToEven) * multipleOf;

    /// <inheritdoc cref="MakeItMultipleOf(int, int)"/>
    public static float MakeItMultipleOf(this float value, int multipleOf) =>
        MathF.Round(value / multipleOf, MidpointRounding.ToEven) * multipleOf;
}
