using _Project.Scripts;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.Optimizers;
using Kavrix.SelectionSystem;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// The spawners of the player's officers and guns: a spawn group keeps one of each kind chosen, and only the chosen
/// one's spawner is switched on, so that a scene holds that officer or gun and swaps it when another is chosen.
/// </summary>
public static class OfficerSpawners
{
    /// <summary>Places one spawner per officer under an object standing where his feet touch the ground.</summary>
    public static CharacterSpawner[] Officers(SceneObject spot, CharacterSpawner.SpawnType type)
    {
        var officers = CharacterAssets.Current.Officers;
        return Place(spot, [.. officers.Select(o => (o.Look.Name, o.Selection))], i => new CharacterSpawner
        {
            spawnType = type,
            character = officers[i].Character,
            loadMethod = LazyObjectSpawner.LoadMethod.Enable,
            unloadMethod = LazyObjectSpawner.UnloadMethod.Disable,
        });
    }

    /// <summary>
    /// Puts the chosen gun into a person's right hand, grip in the palm; returns the group that announces it. Built
    /// while the person is being assembled, or at any time later into a figure already awake.
    /// </summary>
    public static WeaponSpawnerGroup Guns(Animator person, WeaponSpawner.SpawnType type)
    {
        var hand = person.GetBoneTransform(HumanBone.RightHand)!;
        var holder = new SceneObject("Gun", hand);
        holder.SetActive(false);
        holder.Transform.LocalPosition = Enemies.Grip;
        holder.Transform.LocalRotation = Enemies.GripTurn;
        var weapons = CharacterAssets.Current.Weapons;
        Place(holder, [.. weapons.Select(w => (Content.Guns.Name(w.Kind), w.Selection))], i => new WeaponSpawner
        {
            spawnType = type,
            weaponData = weapons[i].Weapon,
            loadMethod = LazyObjectSpawner.LoadMethod.Enable,
            unloadMethod = LazyObjectSpawner.UnloadMethod.Disable,
        });
        // After the spawn group, so that the chosen gun's spawner is on when the group looks for it.
        var group = holder.Add(new WeaponSpawnerGroup());
        holder.SetActive(true);
        return group;
    }

    private static T[] Place<T>(SceneObject spot, (string Name, SelectableObject Selection)[] options,
        Func<int, T> make) where T : LazyObjectSpawner
    {
        var choices = new SceneObject[options.Length];
        var spawners = new T[options.Length];
        for (var i = 0; i < options.Length; i++)
        {
            var choice = spot.Child(options[i].Name);
            choice.SetActive(false);
            var holder = choice.Child("Spawner");
            holder.SetActive(false);
            spawners[i] = holder.Add(make(i));
            var listener = choice.Add(new SelectionListener { selectableObject = options[i].Selection });
            listener.OnSelect += () => holder.SetActive(true);
            listener.OnDeselect += () => holder.SetActive(false);
            choices[i] = choice;
        }
        spot.Add(new SpawnGroup { spawners = choices, selectables = [.. options.Select(o => o.Selection)] });
        return spawners;
    }
}
