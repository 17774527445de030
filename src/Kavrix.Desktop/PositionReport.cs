using System.Globalization;
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Player;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Desktop;

/// <summary>
/// A plain trace for scripts that play the game from outside: once a second, one line on standard output with the
/// open scene, whether the player drives and where the player's car stands.
/// </summary>
internal sealed class PositionReport(TextWriter output)
{
    private const double IntervalSeconds = 1;

    private double sinceLine = IntervalSeconds;

    public void Update(double frameSeconds)
    {
        sinceLine += frameSeconds;
        if (sinceLine < IntervalSeconds) return;
        sinceLine = 0;
        output.WriteLine(Line());
        output.Flush();
    }

    /// <summary>For example <c>report scene=city driving=yes car=12.40,0.52,-33.10</c>.</summary>
    public static string Line()
    {
        var driving = DrivableVehicleManager.Instance?.IsDrivingAnyVehicle == true ? "yes" : "no";
        var car = PlayerVehicle.ActiveVehicle is { } vehicle ? Point(vehicle.transform.Position) : "none";
        return $"report scene={SceneManager.ActiveScene.Name} driving={driving} car={car}";
    }

    private static string Point(Vector3 p) => string.Create(CultureInfo.InvariantCulture, $"{p.X:0.00},{p.Y:0.00},{p.Z:0.00}");
}
