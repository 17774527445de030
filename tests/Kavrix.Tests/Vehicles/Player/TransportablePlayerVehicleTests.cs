/*
 * Sends a player car to a distant region and checks that it stays frozen behind the loading panel
 * until that region has loaded. HeldRegion lets the test decide when loading ends, and Fare sets
 * the price. The car's RegionLoader probe asks for the regions it touches, so moving the car
 * leaves Home and starts loading Away. The test then marks Away as loaded and expects the panel to
 * hide and the body to be released.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Player;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.TransportSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Vehicles.Player;

public class TransportablePlayerVehicleTests
{
    // Frames shorter than a physics step, so that some frames pass with no contact update.
    private const float ShortFrame = 1 / 200f;

    /// <summary>A region that stays loading until the test says it has loaded.</summary>
    private sealed class HeldRegion : Component, IRegion
    {
        public RegionStatus Status { get; set; }

        /// <summary>
        /// Only an unloaded region starts loading, so a repeated request does not send a loaded
        /// region back to Loading.
        /// </summary>
        public void Load()
        {
            if (Status == RegionStatus.NotLoaded) Status = RegionStatus.Loading;
        }

        public void Unload() => Status = RegionStatus.NotLoaded;
    }

    private sealed class Fare(float costPerUnit) : ITransporter
    {
        public float CostPerUnit => costPerUnit;
    }

    private static HeldRegion Region(string name, Vector3 at)
    {
        var area = new SceneObject(name);
        area.Transform.Position = at;
        // The 100-unit boxes are centred 500 units apart, so the probe's radius of 5 cannot touch
        // both at once.
        area.Add(new BoxCollider { size = new Vector3(100, 50, 100), isTrigger = true });
        return area.Add(new HeldRegion());
    }

    [Fact]
    public void The_car_stays_frozen_behind_the_panel_until_the_regions_at_its_destination_have_loaded()
    {
        EngineFixture.Start();
        var panel = ScreenFixture.Element("Loading", startsShown: false);
        new SceneObject("Loading manager").Add(new UILoadingManager { LoadingPanel = panel });
        var home = Region("Home", Vector3.Zero);
        var away = Region("Away", new Vector3(500, 0, 0));
        var (_, cash) = VehicleFixture.Money(initial: 10);

        var car = new SceneObject("Car");
        car.Add(new BoxCollider { size = new Vector3(2, 1, 4) });
        var body = car.Add(new Rigidbody { useGravity = false });
        var probe = car.Child("Streaming");
        probe.Add(new SphereCollider());
        var loader = probe.Add(new RegionLoader { radius = 5 });
        var vehicle = car.Add(new TransportablePlayerVehicle { payType = cash, regionLoader = loader });
        // A few frames let the loader find Home before the test reports it as loaded.
        EngineFixture.Frames(5);
        home.Status = RegionStatus.Loaded;
        Assert.True(loader.IsCurrentRegionsLoaded());

        var destination = new SceneObject("Service point").Transform;
        destination.Position = new Vector3(500, 0, 0);
        var hideStarts = new List<RegionStatus>();
        // Records the status of Away at the moment the panel starts to hide, which an inspection
        // after the frames have run could not show.
        panel.OnHideStart += () => hideStarts.Add(away.Status);
        new TransportProcess(new Fare(0.0254f), vehicle, destination).Apply(keepRotation: false);
        // The trip is 500 units at 0.0254 each, which costs 12.7. Taken from 10 it leaves -2.7, so
        // the balance may go below zero.
        Assert.Equal(-2.7f, cash.GetValue(), 3);

        // Waits for the car to arrive, but for at most 400 short frames, or 2 seconds, so a car
        // that never moves fails the checks below instead of hanging the test.
        for (var i = 0; i < 400 && Vector3.Distance(body.Position, destination.Position) > 0.01f; i++)
            EngineFixture.Frames(1, ShortFrame);
        Assert.True(body.isKinematic);
        // A further second passes with Away still loading, to show that time alone does not
        // release the car.
        EngineFixture.Frames(200, ShortFrame);
        Assert.Equal(RegionStatus.Loading, away.Status);
        Assert.Equal(RegionStatus.NotLoaded, home.Status);
        Assert.True(body.isKinematic && panel.IsShowing);
        Assert.Equal(destination.Position, body.Position);

        away.Status = RegionStatus.Loaded;
        EngineFixture.Frames(400, ShortFrame);
        Assert.False(body.isKinematic || panel.IsShowing);
        Assert.Equal([RegionStatus.Loaded], hideStarts);
    }
}
