using _Project.Scripts;
using Kavrix.Engine;
using Kavrix.SelectionSystem;
using Kavrix.Vehicle;

namespace Kavrix.Content;

/// <summary>
/// The spawners of the player's cars at one spot: the spawn group keeps one car chosen, and only the chosen car's
/// spawner is switched on, so the scene holds that car and swaps it when another is chosen.
/// </summary>
public static class PlayerCarSpawners
{
    /// <summary>Places the group under an object standing where the car's wheels touch the ground.</summary>
    public static VehicleSpawner[] Place(SceneObject spot, VehicleSpawner.SpawnType type)
    {
        var cars = VehicleAssets.Current.Cars;
        var choices = new SceneObject[cars.Length];
        var spawners = new VehicleSpawner[cars.Length];
        for (var i = 0; i < cars.Length; i++)
        {
            var car = cars[i];
            var choice = spot.Child(car.Vehicle.name);
            choice.SetActive(false);
            var holder = choice.Child("Spawner");
            holder.SetActive(false);
            spawners[i] = holder.Add(new VehicleSpawner
            {
                spawnType = type,
                vehicle = car.Vehicle,
                loadMethod = VehicleSpawner.LoadMethod.Enable,
                unloadMethod = VehicleSpawner.UnloadMethod.Disable,
            });
            var listener = choice.Add(new SelectionListener { selectableObject = car.Selection });
            listener.OnSelect += () => holder.SetActive(true);
            listener.OnDeselect += () => holder.SetActive(false);
            choices[i] = choice;
        }
        spot.Add(new SpawnGroup { spawners = choices, selectables = [.. cars.Select(c => c.Selection)] });
        return spawners;
    }
}
