/*
 * Checks how the static PlayerVehicle.ActiveVehicle follows the creation and destruction of player
 * cars, counting its change events along the way.
 */
using Kavrix.Engine;
using Kavrix.Player;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Vehicles.Player;

public sealed class PlayerVehicleTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    [Fact]
    public void The_last_player_car_created_is_active_and_only_its_own_destruction_clears_it()
    {
        EngineFixture.Start();
        var changes = 0;
        PlayerVehicle.OnActiveVehicleChanged += () => changes++;
        Assert.Null(PlayerVehicle.ActiveVehicle);

        var first = new SceneObject("First").Add(new PlayerVehicle());
        var second = new SceneObject("Second").Add(new PlayerVehicle());
        Assert.Same(second, PlayerVehicle.ActiveVehicle);
        Assert.Equal(2, changes);

        // The first car is no longer the active one, so destroying it must neither clear the
        // reference nor raise the event. Each destruction is given a frame to take effect.
        first.sceneObject.Destroy();
        EngineFixture.Frames(1);
        Assert.Same(second, PlayerVehicle.ActiveVehicle);
        Assert.Equal(2, changes);

        second.sceneObject.Destroy();
        EngineFixture.Frames(1);
        Assert.Null(PlayerVehicle.ActiveVehicle);
        Assert.Equal(3, changes);
    }
}
