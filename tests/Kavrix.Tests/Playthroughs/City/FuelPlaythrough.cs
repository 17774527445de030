/*
 * Plays one refuelling from arrival to restart, each step relying on the one before. The price
 * builds up in the refuel area as the tank fills, the advert halves it, and the money is taken
 * once the car leaves the bay. Amounts are noted before a step and compared after it.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.UI;

namespace Kavrix.Tests.Playthroughs.City;

/// <summary>A player fills up at a fuel station, takes the advert discount, pays on leaving, and finds it all kept.</summary>
public class FuelPlaythrough
{
    [Fact]
    public void Filling_up_with_the_advert_discount_is_paid_on_leaving_and_kept_after_a_restart()
    {
        var visit = CityVisit.Enter();
        try
        {
            var game = visit.Game;
            var money = EconomyAssets.Current.Dollar;
            var balance = money.GetValue();
            visit.LeaveStation();
            var station = visit.Nearest(PlaceKind.FuelStation);
            var bay = station.FuelBays[0];
            var panel = game.Find<UIVehicleRefuelPanel>();
            // The panel showing is the sign that the car is in the bay, so it serves as the
            // condition for ending the drive.
            visit.DriveInto(bay, () => panel.panel!.IsShowing);

            game.Until(() => panel.panel!.IsShowing && !panel.panel.IsAnimating, 3, "the refuel panel comes up");
            var area = panel.refuelArea!;
            var refuel = game.Find<VehicleRefuelButton>();
            var before = visit.Tank.Amount;
            game.PressOn(refuel, 1);
            var poured = visit.Tank.Amount - before;
            Assert.InRange(poured, 4, 6);
            // Formatted with the current culture, because the decimal separator on the panel
            // depends on it.
            Assert.Equal(area.GetRefuelLiter().ToString("F2", System.Globalization.CultureInfo.CurrentCulture),
                panel.refuelAmountText!.Value);
            Assert.Equal(area.GetRefuelLiter(), poured, 0.05f);

            // Keep pouring until the tank is full.
            game.PressOn(refuel, 4);
            Assert.Equal(visit.Tank.capacity, visit.Tank.Amount, 0.05f);
            var full = area.GetRefuelPrice();
            Assert.True(full > 0);

            // Half off for watching an advert to the end.
            game.Click(panel.discountButton!);
            game.Frames(5);
            var view = game.Find<AdFullScreenView>();
            Assert.NotNull(view.Ad);
            // Lets the advert run its length before closing it, as the discount is for watching to
            // the end.
            game.Seconds(16);
            game.Click(view.closeButton);
            game.Frames(5);
            Assert.Equal(full / 2, area.GetRefuelPrice(), 3);

            // The balance is still untouched with the tank full and the discount granted; payment
            // waits for the car to leave.
            Assert.Equal(balance, money.GetValue());
            visit.DriveOut(bay);
            game.Until(() => !panel.panel!.IsShowing, 3, "the panel goes once the car has left");
            Assert.Equal(balance - full / 2, money.GetValue(), 3);

            var kept = money.GetValue();
            // Noted after driving out, so the fuel burnt on the way is already off.
            var tank = visit.Tank.Amount;
            visit.Restart();
            Assert.Equal(kept, EconomyAssets.Current.Dollar.GetValue(), 3);
            Assert.Equal(tank, visit.Tank.Amount, PlayerCars.PlayerFuelSaveStep + 0.01f); // the save lags by at most its step
        }
        finally
        {
            visit.Dispose();
        }
    }
}
