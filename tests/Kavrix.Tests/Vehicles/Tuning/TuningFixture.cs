using Kavrix.SelectionSystem;
using Kavrix.Vehicle.Tuning;

namespace Kavrix.Tests.Vehicles.Tuning;

/// <summary>Option lists over one selection store; the first option of each is fitted from the start.</summary>
internal sealed class TuningFixture
{
    public readonly SelectionDatabase Store = new() { name = "Tuning", DataID = Guid.NewGuid().ToString("D") };

    public SelectableObject Option(string id, bool first) =>
        new() { name = id, database = Store, Identifier = id, SelectOnInit = first };

    public VehicleCamberData Cambers(params float[] angles) => new()
    {
        Cambers = [.. angles.Select((a, i) => new VehicleCamberData.CamberModel
        {
            angle = a,
            selectData = Option($"camber.{i}", i == 0),
        })],
    };

    public VehicleSuspensionData Suspensions(params float[] heights) => new()
    {
        Suspensions = [.. heights.Select((h, i) => new VehicleSuspensionData.SuspensionModel
        {
            heightAdjust = h,
            selectData = Option($"suspension.{i}", i == 0),
        })],
    };

    /// <summary>Tyres, each given as front along, front across, rear along, rear across.</summary>
    public VehicleTireData Tires(params (float, float, float, float)[] grips) => new()
    {
        Tires = [.. grips.Select((g, i) => new VehicleTireData.TireModel
        {
            frontLongitudinalGrip = g.Item1,
            frontLateralGrip = g.Item2,
            rearLongitudinalGrip = g.Item3,
            rearLateralGrip = g.Item4,
            selectData = Option($"tyre.{i}", i == 0),
        })],
    };

    /// <summary>Fits one option of a list, as a save holding that choice alone would.</summary>
    public static void Fit<T>(T[] options, int index) where T : TuningOption
    {
        for (var i = 0; i < options.Length; i++)
            if (i != index) options[i].selectData.Deselect();
        options[index].selectData.Select();
    }
}
