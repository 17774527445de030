/*
 * Tests licence plates in two parts: LicensePlate, which upper-cases its text and writes it to its
 * labels, and the random generator, whose output is matched against a pattern over many draws. The
 * first test swaps the thread's culture and has to put it back.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle.LicensePlateSystem;

namespace Kavrix.Tests.Vehicles.LicensePlateSystem;

public sealed partial class LicensePlateTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    /// <summary>
    /// The letter class holds 16 letters from A to P, 5 from R to V, and Y and Z, which makes the
    /// 23 counted below. The number group allows 100 to 499.
    /// </summary>
    [GeneratedRegex("^(06|34|35|01|07|26) [A-PR-VYZ]{2} ([1-4][0-9]{2})$")]
    private static partial Regex PlateShape();

    [Fact]
    public void A_plate_shows_its_text_in_capitals_on_every_label_also_in_a_Turkish_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Turkish casing turns i into a dotted capital İ, so "ki" would not become "KI" if the
        // plate used the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            EngineFixture.Start();
            var car = new SceneObject("Car");
            Text[] labels = [car.Child("Front").Add(new Text()), car.Child("Rear").Add(new Text())];
            var plate = car.Add(new LicensePlate { plateNumber = "34 ki 271", plateTexts = labels });
            Assert.All(labels, label => Assert.Equal("34 KI 271", label.Value));

            var changes = 0;
            plate.OnPlateNumberChange += () => changes++;
            plate.SetPlateNumber("06 ab 123");
            Assert.Equal("06 AB 123", plate.GetPlateNumber());
            Assert.All(labels, label => Assert.Equal("06 AB 123", label.Value));
            Assert.Equal(1, changes);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Random_plates_take_a_listed_code_two_allowed_letters_and_a_number_from_100_to_499()
    {
        EngineFixture.Start(seed: 7);
        var codes = new HashSet<string>();
        var letters = new HashSet<char>();
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        // With 400 possible numbers, 3000 draws make it very likely that both ends, 100 and 499,
        // turn up, as well as the 6 codes and 23 letters.
        for (var i = 0; i < 3000; i++)
        {
            var plate = VehiclePlateUtilities.GenerateRandomPlateNumber();
            var match = PlateShape().Match(plate);
            Assert.True(match.Success, plate);
            codes.Add(match.Groups[1].Value);
            // In a plate such as "34 KI 271" the two letters sit at indexes 3 and 4.
            letters.UnionWith(plate.Substring(3, 2));
            var number = int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
            (lowest, highest) = (Math.Min(lowest, number), Math.Max(highest, number));
        }
        Assert.Equal(6, codes.Count);
        Assert.Equal(23, letters.Count);
        Assert.Equal(100, lowest);
        Assert.Equal(499, highest);
    }
}
