/*
 * Checks that FuelConsumptionManager takes the tank's consumption multiplier from the remote
 * configuration when it holds a usable number. A value that is not a number, or a missing key,
 * leaves the tank's own 0.8.
 */
using _Project.Scripts;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Vehicles.RemoteSettings;

public class FuelConsumptionManagerTests
{
    [Theory]
    [InlineData("""{ "fuel_consumption": "1.5" }""", 1.5f)]
    [InlineData("""{ "fuel_consumption": "lots" }""", 0.8f)]
    [InlineData("""{ "ads_interval": "10" }""", 0.8f)]
    public void The_remote_multiplier_replaces_the_tank_s_own_once_the_values_are_ready(string remote, float expected)
    {
        FuelTank? tank = null;
        EngineFixture.Start(_ =>
        {
            Directory.CreateDirectory(Application.DataPath);
            // The file is written before the analytics object is created, so the values are there
            // to be read.
            File.WriteAllText(FileRemoteConfig.FilePath, remote);
            new SceneObject("Analytics").Add(new GameAnalyticsManager());
            var car = new SceneObject("Car");
            tank = car.Add(new FuelTank { consumptionMultiplier = 0.8f });
            car.Add(new FuelConsumptionManager());
        });
        // The multiplier is checked after a few frames, because it is applied only once the remote
        // values are ready.
        EngineFixture.Frames(3);
        Assert.Equal(expected, tank!.consumptionMultiplier);
    }
}
