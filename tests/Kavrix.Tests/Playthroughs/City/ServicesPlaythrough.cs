/*
 * Plays the city scene through held keys and clicks to check refuelling, washing, repair, parking
 * and the siren. Tests enter through CityVisit, either on a fresh save or through EnterWith, which
 * runs a short game first to leave a tank or dirt level behind. RunDry empties the tank for the
 * two fuel tests, and CrashSite picks from the city plan the road and house used for the crash.
 * Game time moves only as the helpers advance it, so waits stand between an action and the check
 * on its result. Each test disposes its visit in a finally block, so a failed check still closes
 * the game.
 */
using System.Numerics;
using _Project.Scripts;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;
using Kavrix.UI.Screens;
using Kavrix.Vehicle.DamageSystem;
using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.ParkingSystem;
using Kavrix.Vehicle.PhysicsAdapters;
using Kavrix.Vehicle.UI;

namespace Kavrix.Tests.Playthroughs.City;

/// <summary>A player runs dry, washes the car, crashes and has it mended, parks, and sounds the siren.</summary>
public class ServicesPlaythrough
{
    /// <summary>Starts on a save whose tank or dirt was left where a test wants it, as an earlier drive would leave it.</summary>
    private static CityVisit EnterWith(float? fuel = null, float? dirt = null)
    {
        using (var first = TestGame.Start())
        {
            // A few frames let the game load its data before the values are overwritten.
            first.Frames(3);
            var data = VehicleAssets.Current;
            // A null argument leaves that value as the new save has it, so a test sets just the
            // one it needs.
            if (fuel is { } litres) data.PlayerFuel.SetFuelAmount(litres);
            if (dirt is { } share) data.PlayerDirt.SetDirtiness(share);
            var directory = first.DataDirectory;
            // Closed by hand because the return expression runs before the using block ends;
            // otherwise the second game would start on the directory while the first was still
            // open.
            first.Dispose();
            return CityVisit.Enter(directory);
        }
    }

    /// <summary>Backs out of the slot and shuttles to and fro in the yard until the tank is empty.</summary>
    private static void RunDry(CityVisit visit)
    {
        var game = visit.Game;
        // Twenty rounds is the upper limit, so a tank that never drains ends in a failed wait
        // below and not in an endless loop. The car goes back and then forward each round, which
        // keeps it in the yard.
        for (var i = 0; i < 20 && visit.Tank.Amount > 0; i++)
        {
            visit.BackOut(1.5f);
            game.Press(CarPilot.Throttle, 1.5f);
            visit.Pilot.Stop();
        }
        // Returns at once if the loop emptied the tank, and otherwise allows 20 more seconds.
        game.Until(() => visit.Tank.Amount <= 0, 20, "the tank runs dry");
        // The wait also accepts an amount below zero; this check demands exactly zero.
        Assert.Equal(0, visit.Tank.Amount);
        Assert.False(visit.Controller.IsEngineRunning, "the engine stops with the tank");
    }

    [Fact]
    public void A_dry_tank_brings_the_dialog_and_an_advert_pours_a_tenth_of_the_tank()
    {
        // Half a unit of fuel is little enough for RunDry to use up within its rounds.
        var visit = EnterWith(fuel: 0.5f);
        try
        {
            var game = visit.Game;
            RunDry(visit);
            var dialog = game.Find<UIOutOfFuelDialog>();
            game.Until(() => dialog.IsShowing(), 1.5f, "the out-of-fuel dialog");
            game.Seconds(0.5f);
            game.Click(dialog.freeRefuelButton!);
            game.Frames(5);
            var view = game.Find<AdFullScreenView>();
            // The advert gets 16 seconds to play before its close button is clicked; the fuel is
            // checked once the view has been closed.
            game.Seconds(16);
            game.Click(view.closeButton);
            game.Frames(5);
            // The tank stood at exactly zero, so all it holds now is the reward: a capacity of 50
            // would give 5. This is checked before the throttle is held, since driving burns fuel.
            Assert.Equal(visit.Tank.capacity * 0.1f, visit.Tank.Amount, 0.01f);
            Assert.False(dialog.IsShowing());
            game.Hold(CarPilot.Throttle);
            game.Seconds(2);
            game.Release(CarPilot.Throttle);
            Assert.True(visit.Controller.IsEngineRunning, "the engine runs again");
        }
        finally
        {
            visit.Dispose();
        }
    }

    [Fact]
    public void The_paid_fuel_service_brings_the_car_to_a_station_behind_the_loading_panel()
    {
        var visit = EnterWith(fuel: 0.5f);
        try
        {
            var game = visit.Game;
            var money = EconomyAssets.Current.Dollar;
            // Read before the service is called, so that the charge can be measured against it.
            var balance = money.GetValue();
            RunDry(visit);
            var dialog = game.Find<UIOutOfFuelDialog>();
            game.Until(() => dialog.IsShowing(), 1.5f, "the out-of-fuel dialog");
            game.Seconds(0.5f);
            game.Click(dialog.serviceCallButton!);
            var confirm = game.Find<UIRefuelServiceConfirmationDialog>();
            // Waits for the opening animation too, so the text is read and the button clicked on a
            // settled dialog.
            game.Until(() => confirm.dialog!.IsShowing && !confirm.dialog.IsAnimating, 2, "the service asks first");
            var cost = confirm.transportProcess!.Invoice.TotalCost;
            // The dialog shows the cost rounded up to a whole number in the current culture, so
            // 12.3 appears as 13. The charge checked further down is the unrounded cost.
            var shown = ((int)MathF.Ceiling(cost)).ToString(System.Globalization.CultureInfo.CurrentCulture);
            Assert.Contains(shown, game.FindAll<Text>().Single(t => t.sceneObject == confirm.stringEvent!.sceneObject).Value);
            // Found before the service is accepted, because the nearest station is measured from
            // where the car stands and the service moves the car.
            var point = RefuelAreaPoint.FindNearestRefuelArea(visit.Car.transform.Position)!.transform.Position;
            game.Click(confirm.acceptButton!);
            Assert.Equal(balance - cost, money.GetValue(), 2);
            var loading = Kavrix.KavGUI.UILoadingManager.Instance!.LoadingPanel;
            // The panel must be seen showing first; without this wait the next one could pass
            // before the panel had even appeared.
            game.Until(() => loading.IsShowing, 2, "the loading panel covers the move");
            game.Until(() => !loading.IsShowing && !loading.IsAnimating, 10, "the panel clears once the station has loaded");
            game.Seconds(1);
            var at = visit.Car.transform.Position;
            // Ground distance and height are checked apart: within 2 units of the point across the
            // ground, and below 1.5 so that the car isn't left hanging in the air.
            Assert.True(Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(at.X, at.Z)) < 2 && at.Y < 1.5f,
                $"the car stands at the station's service point {point}, not at {visit.Car.transform.Position}");
            // A kinematic body ignores forces, so the car could not drive on from the station if
            // this stayed set.
            Assert.False(visit.Car.GetComponent<Rigidbody>()!.isKinematic);
            Assert.False(dialog.IsShowing());
        }
        finally
        {
            visit.Dispose();
        }
    }

    [Fact]
    public void The_car_wash_cleans_a_dirty_car_and_the_clean_car_is_kept()
    {
        var visit = EnterWith(dirt: 0.8f);
        try
        {
            var game = visit.Game;
            var dirt = visit.Car.GetComponent<DirtableVehicle>()!;
            // Shows that the dirt set in the first game came through the save to the car.
            Assert.Equal(0.8f, dirt.GetDirtAmount(), 0.01f);
            visit.LeaveStation();
            var wash = visit.Nearest(PlaceKind.CarWash);
            var panel = game.Find<UIVehicleWashPanel>();
            visit.DriveInto(wash.WashBay!.Value, () =>
            {
                // The check lets 1.2 seconds pass before it looks, giving the panel time to open
                // once the car is in the bay.
                game.Seconds(1.2f);
                return panel.GetComponent<Kavrix.KavGUI.UIElement>()!.IsShowing;
            });
            game.Seconds(0.5f);
            game.Click(panel.sceneObject.GetComponentInChildren<Button>()!);
            game.Frames(5);
            Assert.True(panel.isWashing, "the wash runs");
            // The handbrake holds the car in the bay while the wash runs.
            Assert.Equal(1, visit.Controller.Handbrake);
            game.Seconds(5);
            // Part of the way through, the dirt must lie between the starting 0.8 and clean, which
            // shows that it fades over time and doesn't vanish at the click.
            Assert.InRange(dirt.GetDirtAmount(), 0.05f, 0.75f);
            game.Until(() => !panel.isWashing, 8, "the wash ends");
            Assert.Equal(0, dirt.GetDirtAmount(), 0.01f);
            visit.DriveOut(wash.WashBay!.Value);
            visit.Restart();
            // The component is fetched again because the restart builds a new car. The limit is
            // 0.06 and not zero, as the car drives out of the bay before the restart.
            Assert.True(visit.Car.GetComponent<DirtableVehicle>()!.GetDirtAmount() <= 0.06f, "the clean car is kept");
        }
        finally
        {
            visit.Dispose();
        }
    }

    [Fact]
    public void A_crash_smokes_and_the_repair_shop_mends_it_and_the_gauge_follows()
    {
        var visit = CityVisit.Enter();
        try
        {
            var game = visit.Game;
            visit.LeaveStation();
            var damage = visit.Car.GetComponent<DamageHandler>()!;
            var smoke = visit.Car.GetComponent<VehicleSmokeController>()!.particle;
            var shop = visit.Nearest(PlaceKind.RepairShop);
            // The site nearest the repair shop keeps the drive with a damaged car short.
            var (runUp, wall) = CrashSite(CityVisit.Plan, shop.Position);
            // Traffic may cross the run-up and take the blow first; the driver then lines up and goes again.
            for (var attempt = 0; attempt < 3 && damage.Damage < 0.25f; attempt++)
            {
                visit.Pilot.DriveTo(runUp, stopWithin: 6);
                visit.RamInto(runUp, wall);
            }
            Assert.True(damage.Damage >= 0.25f, $"a hard crash does real damage, not {damage.Damage}");
            game.Frames(2);
            Assert.True(smoke.IsPlaying, "the car smokes");
            var gauge = game.Find<UIVehicleDamageInfo>();
            // The gauge must match the damage formatted as a whole percentage in the current
            // culture, so 0.25 reads as 25 percent.
            Assert.Equal(damage.Damage.ToString("P0", System.Globalization.CultureInfo.CurrentCulture), gauge.damageText.Value);

            // Backs away from the wall first, so the drive to the shop starts with room to turn.
            visit.BackOut(1.5f);
            var canvas = game.Find<UIVehicleRepairCanvas>();
            var element = canvas.GetComponent<Kavrix.KavGUI.UIElement>()!;
            visit.DriveInto(shop.RepairBay!.Value, () => element.IsShowing);
            game.Seconds(0.5f);
            game.Click(canvas.sceneObject.GetComponentInChildren<Button>()!);
            // Waits for exactly zero damage, with two seconds to spare over the repair time.
            game.Until(() => damage.Damage == 0, CityServices.RepairSeconds + 2, "the repair ends");
            game.Frames(2);
            Assert.False(smoke.IsPlaying, "the smoke stops");
            Assert.Equal(0f.ToString("P0", System.Globalization.CultureInfo.CurrentCulture), gauge.damageText.Value);
        }
        finally
        {
            visit.Dispose();
        }
    }

    /// <summary>
    /// A long straight road that ends at a house across a junction: the start of the road and a point inside the
    /// house, the nearest such place to a point.
    /// </summary>
    private static (Vector2 RunUp, Vector2 Wall) CrashSite(CityPlan plan, Vector2 near)
    {
        var best = (RunUp: Vector2.Zero, Wall: Vector2.Zero);
        var bestDistance = float.MaxValue;
        // Both directions of each road are tried, since a house may stand beyond either end.
        foreach (var edge in plan.Edges)
            foreach (var (from, to) in new[] { (edge.From, edge.To), (edge.To, edge.From) })
            {
                var a = plan.NodePosition(from);
                var b = plan.NodePosition(to);
                // Roads under 90 units are skipped as too short to gather speed.
                if (Vector2.Distance(a, b) < 90) continue;
                var along = Vector2.Normalize(b - a);
                // Probes straight on past the junction, one unit at a time. For a road from (0,0)
                // to (100,0) the points run from (108,0) to (124,0).
                for (var d = 8f; d <= 24; d += 1)
                {
                    var p = b + along * d;
                    // The point must lie more than one unit inside the walls. With a house centred
                    // on (120,0) and half extents of 10, the offset must be under 9, so (112,0) is
                    // the first hit.
                    if (!plan.Buildings.Any(h => MathF.Abs(p.X - h.Centre.X) < h.HalfExtents.X - 1 &&
                                                 MathF.Abs(p.Y - h.Centre.Y) < h.HalfExtents.Y - 1)) continue;
                    // Measured from the start of the run-up, so every hit along one road scores
                    // the same and the first one is enough.
                    var distance = Vector2.Distance(a, near);
                    if (distance < bestDistance) (best, bestDistance) = ((a, p), distance);
                    break;
                }
            }
        // The distance keeps its starting value when no road fits, and the test then fails here
        // before the zero points can be used as a site.
        Assert.True(bestDistance < float.MaxValue, "the city has a road that ends at a house");
        return best;
    }

    [Fact]
    public void The_car_parks_in_the_next_slot_and_the_siren_switches_on_and_off()
    {
        var visit = CityVisit.Enter();
        try
        {
            var game = visit.Game;
            var siren = visit.Car.GetComponent<PoliceSiren>()!;
            var button = game.Find<PoliceSirenToggleButton>();
            game.Click(button);
            Assert.True(siren.IsActive);
            Assert.True(siren.lights!.ActiveSelf, "the light bar flashes");
            Assert.True(siren.audioSource!.IsPlaying, "the siren wails");
            game.Click(button);
            Assert.False(siren.IsActive);

            var parkable = visit.Car.GetComponent<ParkableVehicle>()!;
            // Gives the parking check some frames to notice the car, both here and after it backs
            // out.
            game.Frames(10);
            Assert.True(parkable.IsParked, "the car starts parked in its slot");
            visit.BackOut(2.5f);
            game.Frames(10);
            Assert.False(parkable.IsParked);
            // Index 2 is the third slot, so the station's plan must hold at least three.
            var slot = CityVisit.Plan.Place(PlaceKind.PoliceStation).ParkingSlots[2];
            visit.DriveInto(slot, () => parkable.IsParked, runUp: 8, byRoad: false);
            Assert.NotNull(parkable.ParkingSlot);
        }
        finally
        {
            visit.Dispose();
        }
    }
}
