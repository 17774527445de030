/*
 * Checks how a car's tank and its save data keep in step: the saved amount fills the tank when the
 * car is created, and later changes are written back once they are large enough. The save file is
 * written and read directly under a fixed id, so that its exact bytes are tested too.
 */
using System.Text;
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle.FuelSystem;
using static Kavrix.Tests.Vehicles.VehicleFixture;

namespace Kavrix.Tests.Vehicles.FuelSystem;

public class FuelModuleTests
{
    private const string Id = "3b6f0a2e-8d41-4c7a-9e15-2f7d6c0b9a31";

    private static string FileOf(ScriptableDataObject data) => ScriptableDataObjectExtensions.FilePath(data);

    /// <summary>
    /// The invariant culture keeps the decimal point in the number whatever the machine's settings,
    /// as the text is compared byte for byte with the stored file.
    /// </summary>
    private static string Saved(float amount) =>
        $$"""{"<DataID>k__BackingField":"{{Id}}","<FuelAmount>k__BackingField":{{amount.ToString(
            System.Globalization.CultureInfo.InvariantCulture)}}}""";

    /// <summary>
    /// Null means that no file exists; the tank then takes the data's own 40, not the 5 given to
    /// the car. 75 is cut to the capacity of 60 and -3 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12.5f)]
    [InlineData(null, 40f)]
    [InlineData(75f, 60f)]
    [InlineData(-3f, 0f)]
    public void A_car_with_saves_starts_from_the_saved_amount_brought_into_its_tank(float? saved, float expected)
    {
        EngineFixture.Start();
        var data = new VehicleFuelData { DataID = Id };
        if (saved is { } amount)
        {
            Directory.CreateDirectory(ScriptableDataObjectExtensions.SaveDirectory);
            File.WriteAllText(FileOf(data), Saved(amount));
            Assert.True(data.Load());
        }
        var car = Car("Car", amount: 5, capacity: 60, saved: data);
        Assert.Equal(expected, car.Tank.Amount);
    }

    [Fact]
    public void The_amount_is_written_only_once_it_has_moved_past_the_threshold()
    {
        EngineFixture.Start();
        var data = new VehicleFuelData { DataID = Id };
        var changes = 0;
        data.OnChanged += () => changes++;
        var car = Car("Car", saved: data);
        var unsaved = Car("Unsaved", amount: 10);
        Frames(1);
        Assert.False(data.HasSave());

        car.Tank.Amount = 39.96f;
        unsaved.Tank.Amount = 3;
        Frames(1);
        Assert.False(data.HasSave());

        // The distance is measured from the saved 40, not from the last amount: 39.96 was 0.04
        // away, 39.949 is 0.051 away and gets written.
        car.Tank.Amount = 39.949f;
        Frames(2);
        Assert.Equal(Encoding.UTF8.GetBytes(Saved(39.949f)), File.ReadAllBytes(FileOf(data)));
        Assert.Equal(1, changes);
        Assert.Equal(39.949f, data.FuelAmount);
    }

    [Fact]
    public void Percent_and_free_space_come_from_the_amount_and_capacity()
    {
        EngineFixture.Start();
        var car = Car("Car", amount: 10, capacity: 50);
        Assert.Equal((20f, 40f), (car.Fuel.GetPercent(), car.Fuel.GetRemainingCapacity()));
    }
}
