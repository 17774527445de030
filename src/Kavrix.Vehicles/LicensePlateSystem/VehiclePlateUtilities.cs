using System.Globalization;
using Kavrix.Engine;

namespace Kavrix.Vehicle.LicensePlateSystem;

/// <summary>Makes random plates: a two-digit area code, two letters and a three-digit number.</summary>
public static class VehiclePlateUtilities
{
    private const int LowestNumber = 100;
    private const int HighestNumber = 499;

    public static readonly string[] cityCodes = ["06", "34", "35", "01", "07", "26"];

    /// <summary>The capitals without Q, W and X, which plates do not use.</summary>
    public static readonly char[] letters = [.. "ABCDEFGHIJKLMNOPRSTUVYZ"];

    public static string GenerateRandomPlateNumber()
    {
        var code = cityCodes[Rng.Range(0, cityCodes.Length)];
        var number = Rng.Range(LowestNumber, HighestNumber + 1);
        var first = letters[Rng.Range(0, letters.Length)];
        var second = letters[Rng.Range(0, letters.Length)];
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}{2} {3}", code, first, second, number);
    }
}
