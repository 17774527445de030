using _Project.Scripts.ArrestSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs.City;

/// <summary>A player holds the patrol car beside a parked car until the arrest is made.</summary>
public class ArrestPlaythrough
{
    [Fact]
    public void Holding_the_patrol_car_beside_a_parked_car_fills_the_arrest_bar_which_goes_when_the_car_drives_off()
    {
        var visit = CityVisit.Enter();
        try
        {
            Hold(visit);
        }
        finally
        {
            visit.Dispose();
        }
    }

    private static void Hold(CityVisit visit)
    {
        var game = visit.Game;
        var bar = game.Find<UIArrestBar>();
        Assert.False(bar.sceneObject.ActiveInHierarchy, "no bar while nothing is held");

        // A car left in the next slot of the station, as a chased car would be brought to a stop.
        var next = CityVisit.Plan.Place(PlaceKind.PoliceStation).ParkingSlots[1];
        var parked = PhysicalCarBuilder.Build(CarModels.Civilians()[0], CarSetups.Hatchback,
            next.World(CityPlace.LotTop), next.Heading);
        parked.Controller.StopEngine();
        var arrestable = parked.Root.Add(new Arrestable());
        var arrested = 0;
        arrestable.OnArrested += () => arrested++;

        game.Until(() => bar.sceneObject.ActiveInHierarchy, 2, "the bar shows once the car is held");
        Assert.Same(arrestable, bar.arrestable);
        game.Until(() => arrestable.IsArrested(), 3, "holding it completes the arrest");
        game.Until(() => bar.progress.currentValue > 0.9f, 3, "the bar fills");
        game.Seconds(0.5f);
        Assert.Equal(1, arrested);

        visit.BackOut(3);
        game.Until(() => !bar.sceneObject.ActiveInHierarchy, 3, "the bar goes once nothing is held");
        Assert.Equal(1, arrestable.ArrestProgress);
    }
}
