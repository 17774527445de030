using Kavrix.Content;
using Kavrix.Tests.Host;
using Kavrix.WorldStreamer;
using Xunit;

namespace Kavrix.Tests.Content.City;

/// <summary>The whole city in the game: its regions stream in round a flying camera, places and all.</summary>
public sealed class CitySceneTests
{
    [Fact]
    public void Regions_near_the_camera_stream_in_with_their_places_and_far_ones_stay_coarse()
    {
        using var game = TestGame.Start(CityScene.TourName);
        var regions = game.FindAll<BuildSceneRegion>();
        Assert.Equal(CityPlan.RegionsAcross * CityPlan.RegionsAcross, regions.Count);
        game.Until(() => regions.Any(r => r.Status == RegionStatus.Loaded), what: "a region loaded");
        game.Seconds(2);
        var loaded = regions.Count(r => r.Status == RegionStatus.Loaded);
        Assert.InRange(loaded, 1, regions.Count / 2);
        // Far regions keep their stand-in shown; loaded ones hide it.
        Assert.All(game.FindAll<RegionCoarseModel>(), c =>
            Assert.Equal(c.region.Status != RegionStatus.Loaded, c.model.Enabled));
        // Fly the camera quickly round the middle of the city until it passes the police station and its gates.
        var camera = game.Find<CityFlyCamera>();
        camera.orbitSpeed = 60;
        camera.radius = 150;
        game.Until(() => game.FindAll<Kavrix.GateSystem.Gate>().Count == 2, withinSeconds: 8, what: "the station's gates");
    }
}
