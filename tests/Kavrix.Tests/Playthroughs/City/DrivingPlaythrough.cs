/*
 * Sends the patrol car from the station to the nearest motel under the pilot's control, with a
 * callback that looks at the loading panel during the drive. The fuel level is noted before
 * leaving and compared on arrival, along with the car's tilt and height.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.KavGUI.Vehicle;
using Kavrix.Tests.Host;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Playthroughs.City;

/// <summary>A player takes the patrol car out of the station and across the city by keys.</summary>
public class DrivingPlaythrough
{
    [Fact]
    public void The_patrol_car_leaves_the_station_and_crosses_the_city_with_no_loading_stop()
    {
        var visit = CityVisit.Enter();
        try
        {
            var game = visit.Game;
            var speed = game.Find<UISpeedometer>().speedText;
            game.Seconds(1);
            Assert.Equal("0", speed.Value);
            var fuel = visit.Tank.Amount;

            visit.LeaveStation();
            var loading = UILoadingManager.Instance!.LoadingPanel;
            var covered = false;
            var loader = visit.Car.sceneObject.GetComponentInChildren<RegionLoader>()!;
            var unloaded = 0;
            void Watch()
            {
                // The |= keeps a single sighting, so a panel that came and went on the way still
                // fails the check after the drive.
                covered |= loading.IsShowing;
                if (!loader.IsCurrentRegionsLoaded()) unloaded++;
            }
            game.Frames(1);
            var far = visit.Nearest(PlaceKind.Motel).Position;
            var pilot = visit.Pilot;
            pilot.cruise = 20;
            // Must be set before DriveTo, which does not return until the drive is over.
            pilot.Watch = Watch;
            pilot.DriveTo(far, stopWithin: 25, withinSeconds: 300);
            Assert.False(covered, "no loading panel while driving");
            Assert.True(visit.Tank.Amount < fuel, "driving burns fuel");
            // A dot product of 0.9 allows a tilt of about 26 degrees.
            Assert.True(Vector3.Dot(visit.Car.transform.Up, Vector3.UnitY) > 0.9f, "the car stays on its wheels");
            Assert.True(visit.Car.transform.Position.Y > -0.5f, "the car never falls through the ground");
        }
        finally
        {
            visit.Dispose();
        }
    }
}
