/*
 * Plays through the player's gun controls from mouse and keyboard to the gun itself. The nested
 * Player builds a body with cameras, a weapon spawner, the gun manager and the input controller,
 * then runs a few frames so that they have started. Tests press buttons through it, let frames
 * pass and read the camera, gun and magazine states. One test has a gun from the beginning; the
 * other starts without one and spawns it later.
 */
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.OndrelKit;
using Kavrix.Tests.Engine.Input;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Characters;

public sealed class PlayerWeaponTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and disposes it afterwards, so the engine is shut
    /// down between the tests of this class.
    /// </summary>
    public void Dispose() => Application.Shutdown();

    /// <summary>A player with one camera group, a weapon spawner under a group, the gun manager and the input.</summary>
    private sealed class Player
    {
        public readonly InputRig input = new();
        public readonly CharacterCameraManager cameras;
        public readonly PlayerGunManager guns;
        public readonly WeaponSpawner spawner;
        public readonly SceneObject walkCamera;
        public readonly SceneObject aimCamera;

        /// <summary>
        /// With spawn the weapon loads by itself during the first frames; without it the spawner
        /// stays idle until Spawn is called on it.
        /// </summary>
        public Player(bool spawn)
        {
            Catalogue.Register("pistol", () => new Template("Pistol", r => GunRig.BuildOn(r)));
            // The hierarchy is built inside a template and instantiated; the parts are then looked
            // up by type or by name, so the two camera names must match the Find calls below.
            var body = new Template("Player", root =>
            {
                var walk = new SceneObject("Walk Camera", root.Transform);
                var aim = new SceneObject("Aim Camera", root.Transform);
                root.Add(new CharacterCameraManager { cameras = [new("Main", walk, aim)] });
                var group = new SceneObject("Weapons", root.Transform);
                group.Add(new WeaponSpawnerGroup());
                new SceneObject("Pistol", group.Transform).Add(new WeaponSpawner
                {
                    weaponData = new WeaponData { Template = new("pistol") },
                    loadMethod = spawn
                        ? Kavrix.Optimizers.LazyLoadBase<Template, ContentReference<Template>>.LoadMethod.Create
                        : Kavrix.Optimizers.LazyLoadBase<Template, ContentReference<Template>>.LoadMethod.Manual,
                });
            }).Instantiate();
            cameras = body.GetComponent<CharacterCameraManager>()!;
            spawner = body.GetComponentInChildren<WeaponSpawner>()!;
            walkCamera = body.Transform.Find("Walk Camera")!.SceneObject;
            aimCamera = body.Transform.Find("Aim Camera")!.SceneObject;
            // The manager is added after the body exists because it needs references to the
            // cameras and the spawner group found on it.
            guns = body.Add(new PlayerGunManager
            {
                cameraManager = cameras,
                weaponSpawnerGroup = body.GetComponentInChildren<WeaponSpawnerGroup>()!,
            });
            body.Add(new PlayerWeaponInputController { gunManager = guns, cameraManager = cameras });
            Cursor.Capture();
            InputRig.Frame(3);
        }

        /// <summary>
        /// Sets the button's state and runs one frame. The button stays down until a call with
        /// false, so a press and a release can be checked separately.
        /// </summary>
        public void Click(MouseButton button, bool down)
        {
            input.Mouse.SetButton(button, down);
            InputRig.Frame();
        }
    }

    [Fact]
    public void Fire_aims_first_and_shoots_release_keeps_aim_and_aim_again_puts_the_gun_away()
    {
        var player = new Player(spawn: true);
        Assert.True(player.guns.HasActiveGun);
        var gun = player.guns.ActiveGun!;
        var shots = 0;
        gun.Barrel.OnBulletFire += _ => shots++;
        Assert.False(gun.IsActive);
        Assert.Equal((true, false), (player.walkCamera.ActiveSelf, player.aimCamera.ActiveSelf));

        player.Click(MouseButton.Left, true);
        // The gun comes onto the crosshair first, and the shot follows a couple of frames later.
        Assert.Equal((true, true, 0), (player.cameras.IsAimCameraActive, gun.IsActive, shots));
        Kavrix.Tests.Engine.EngineFixture.Frames(3);
        Assert.Equal(1, shots);
        // The first frame already reports the aim mode; the views themselves are compared only
        // after the further frames.
        Assert.Equal((false, true), (player.walkCamera.ActiveSelf, player.aimCamera.ActiveSelf));
        // Letting go ends the trigger pull but not the aim; leaving the aim takes the right
        // button.
        player.Click(MouseButton.Left, false);
        Assert.True(player.cameras.IsAimCameraActive);
        Assert.False(gun.FireTrigger.IsPulling);

        player.input.Keyboard.Tap(Key.R);
        InputRig.Frame();
        Assert.True(gun.Magazine.IsReloading());
        // The right button is pressed in the middle of a reload, so putting the gun away must also
        // break the reload off.
        player.Click(MouseButton.Right, true);
        Assert.Equal((false, false), (player.cameras.IsAimCameraActive, gun.IsActive));
        Assert.False(gun.Magazine.IsReloading());
    }

    [Fact]
    public void Without_a_weapon_the_controls_do_nothing()
    {
        var player = new Player(spawn: false);
        Assert.False(player.guns.HasActiveGun);
        // With no gun to use, neither button may switch to the aim camera.
        player.Click(MouseButton.Left, true);
        player.Click(MouseButton.Right, true);
        Assert.False(player.cameras.IsAimCameraActive);

        // Both mouse buttons are still held from above, yet the gun that now appears must stay
        // inactive.
        player.spawner.Spawn();
        InputRig.Frame(2);
        Assert.True(player.guns.HasActiveGun);
        Assert.False(player.guns.ActiveGun!.IsActive);
    }
}
