using System.Numerics;
using _Project.Scripts.InputSystem;
using Kavrix.CharacterControllerKit;
using Kavrix.CharacterIK;
using Kavrix.Engine;
using Kavrix.InteractionSystem;
using Kavrix.OndrelKit;
using Kavrix.Optimizers;
using Kavrix.Player;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// The officer the player walks as: a capsule mover with the on-foot mechanics, a person's figure animated from
/// them and made a fighter on the police side, the gun in his right hand, two camera groups behind the shoulders,
/// the reach that finds a car to get into, and the controls. The character stands on its object's origin facing +Z.
/// </summary>
public static class PlayerCharacter
{
    /// <summary>The layer of the player on foot, which its own cameras and ground check look through.</summary>
    public const int Layer = 10;

    /// <summary>
    /// The layer of the officer's hit zones: rounds strike them, while his own mover, ground check and cameras,
    /// which would catch on his limbs, pass through.
    /// </summary>
    public const int HitZoneLayer = 11;

    public const float Radius = 0.3f;
    public const float Height = 1.8f;

    /// <summary>Height of the camera pivot above the feet, about the shoulders.</summary>
    public const float PivotHeight = 1.45f;

    /// <summary>How far from the body a car's door is in reach.</summary>
    public const float Reach = 1.1f;

    /// <summary>Priority of the on-foot cameras, above the car's while both are on.</summary>
    private const int CameraPriority = 30;

    public static string Key(PersonLook look) => $"characters/{look.Name.ToLowerInvariant().Replace(' ', '-')}";

    public static string PreviewKey(PersonLook look) => Key(look) + "/preview";

    /// <summary>The catalogue entry of an officer, registered by <see cref="Register"/>.</summary>
    public static CharacterData Entry(PersonLook look) => new()
    {
        name = look.Name,
        Template = new ContentReference<Template>(Key(look)),
        PreviewTemplate = new ContentReference<Template>(PreviewKey(look)),
    };

    public static void Register()
    {
        foreach (var look in PersonLooks.Officers)
        {
            Catalogue.Register(Key(look), () => new Template(look.Name, root => Assemble(root, look)));
            Catalogue.Register(PreviewKey(look), () => PersonFigure.Template(look));
        }
    }

    /// <summary>Builds the playable officer under a root object; returns the player.</summary>
    public static Kavrix.Player.Player Assemble(SceneObject root, PersonLook look)
    {
        var character = root.Child("Character");
        var mover = character.Add(new CharacterMover
        {
            radius = Radius,
            height = Height,
            center = new Vector3(0, Height / 2, 0),
            stepOffset = 0.35f,
            slopeLimit = 45,
        });
        Physics.IgnoreLayerCollision(Layer, HitZoneLayer);
        var notSelf = new LayerMask(~((1 << Layer) | (1 << HitZoneLayer)));
        // The vertical step comes first, so that the walk starts from the ground and may climb a kerb.
        var body = character.Add(new CharacterRigidbody { controller = mover, GroundLayers = notSelf });
        var movement = character.Add(new CharacterMovement { controller = mover });
        var jump = character.Add(new CharacterJumpMovement { rigidbody = body });
        var pivotObject = character.Child("Camera pivot").At(0, PivotHeight, 0);
        var pivot = pivotObject.Add(new CharacterCameraPivot());
        var rotation = character.Add(new CharacterRotation { cameraPivot = pivot });

        var figure = character.Child("Body");
        var animator = PersonFigure.Assemble(figure, look);
        var fighter = Fighters.Equip(figure, animator, CombatAssets.Current.Police);
        var health = fighter.Health;
        var lookIK = figure.Add(new CharacterLookIK { Weight = 0, LookPoint = pivotObject.Transform, LookPointOffset = new(0, 0, 0) });
        var animation = character.Add(new CharacterAnimator
        {
            animator = animator,
            movement = movement,
            rigidbody = body,
            jumpMovement = jump,
        });
        Sounds(character, animation);

        var setups = character.Add(new CharacterSetupManager { lookIK = lookIK, movement = movement, rotation = rotation });
        character.Add(new CharacterSetupActivator
        {
            activateOnAwake = true,
            characterSetup = CharacterAssets.Current.Walking,
            characterSetupManager = setups,
        });

        var cameras = Cameras(character, pivotObject.Transform, notSelf);
        var cameraManager = cameras.GetComponent<CharacterCameraManager>()!;
        character.Add(new PlayerCameraManager { health = health, cameraManager = cameraManager });
        var hub = character.Add(new CharacterInputController
        {
            movement = movement,
            rotation = rotation,
            cameraPivot = pivot,
            jumpMovement = jump,
            cameraManager = cameraManager,
        });

        var hand = Weapon(animator);
        var guns = character.Add(new PlayerGunManager
        {
            cameraManager = cameraManager,
            weaponSpawnerGroup = hand.GetComponent<WeaponSpawnerGroup>()!,
        });
        Aiming(cameraManager, setups, hand);

        Interactor(character);
        var inputs = root.Child("Inputs");
        var walking = inputs.Add(new PlayerCharacterInputSystem { inputController = hub });
        var shooting = inputs.Add(new PlayerWeaponInputController { gunManager = guns, cameraManager = cameraManager });
        inputs.Add(new PlayerInteractionInputController());
        inputs.Add(new PointerCapture());
        LiesStillWhenDead(fighter, hub, walking, shooting);
        CityScene.StreamsAround(character);
        MapScreens.Follows(character);
        root.AllOnLayer(Layer);
        foreach (var zone in fighter.HitZones) zone.sceneObject.Layer = HitZoneLayer;
        return root.Add(new Kavrix.Player.Player { Character = character, Inputs = inputs, Body = figure, Cameras = cameras });
    }

    /// <summary>
    /// The chosen gun, spawned into the right hand as a person holds it. While the officer aims, the hand's gun turns
    /// toward what lies under the crosshair; otherwise it rests in the grip.
    /// </summary>
    /// <summary>The chosen gun in the right hand, with the crosshair it aims at.</summary>
    private static SceneObject Weapon(Animator animator)
    {
        var hand = OfficerSpawners.Guns(animator, WeaponSpawner.SpawnType.Default).sceneObject;
        var crosshair = hand.Add(new WeaponCrosshair());
        crosshair.Enabled = false;
        hand.Add(new HeldGunAim { crosshair = crosshair });
        return hand;
    }

    /// <summary>Aiming squares the officer to the view and points the gun at the crosshair; letting go walks again.</summary>
    private static void Aiming(CharacterCameraManager cameras, CharacterSetupManager setups, SceneObject hand)
    {
        var crosshair = hand.GetComponent<WeaponCrosshair>()!;
        cameras.OnCameraModeChanged += () =>
        {
            var aiming = cameras.IsAimCameraActive;
            crosshair.Enabled = aiming;
            if (!aiming) hand.Transform.LocalRotation = Enemies.GripTurn;
            setups.ChangeSetup(aiming ? CharacterAssets.Current.Aiming : CharacterAssets.Current.Walking);
        };
    }

    /// <summary>A fallen officer takes no controls and stops where he fell; brought back, he takes them again.</summary>
    private static void LiesStillWhenDead(Fighter fighter, CharacterInputController hub,
        PlayerCharacterInputSystem walking, PlayerWeaponInputController shooting)
    {
        fighter.Health.OnHealthZero += () =>
        {
            walking.Enabled = false;
            shooting.Enabled = false;
            hub.MoveInput = Vector2.Zero;
            hub.LookInput = Vector2.Zero;
            hub.SprintInput = false;
        };
        fighter.Health.OnRevive += () =>
        {
            walking.Enabled = true;
            shooting.Enabled = true;
        };
    }

    private static void Sounds(SceneObject character, CharacterAnimator animation)
    {
        var effects = GameAudio.Current.EffectsGroup;
        var feet = character.Child("Footsteps");
        var footsteps = feet.Add(new AudioSource { output = effects, spatialBlend = 1, volume = 0.5f, maxDistance = 30 });
        var landing = feet.Add(new AudioSource { output = effects, spatialBlend = 1, volume = 0.7f, maxDistance = 30 });
        character.Add(new CharacterAudioController
        {
            animator = animation,
            footstepSource = footsteps,
            footstepClips = CharacterSounds.Footsteps(),
            landingSource = landing,
            landingClip = CharacterSounds.Landing(),
        });
    }

    /// <summary>
    /// Two groups, each with a walking and an aiming view: a wide one behind and above, and a close one over the
    /// right shoulder. The views pull in before walls.
    /// </summary>
    private static SceneObject Cameras(SceneObject character, Transform pivot, LayerMask walls)
    {
        var rig = character.Child("Cameras");
        SceneObject View(string name, float distance, float side, float rise)
        {
            var o = rig.Child(name);
            o.Add(new VirtualCamera { follow = pivot, priority = CameraPriority, fieldOfView = 60 });
            o.Add(new ThirdPersonFollow
            {
                cameraDistance = distance,
                pivotOffset = new Vector3(side, 0, 0),
                armHeight = rise,
                followSeconds = 0.05f,
                clearance = 0.2f,
                wallLayers = walls,
            });
            return o;
        }
        rig.Add(new CharacterCameraManager
        {
            defaultCamera = 0,
            cameras =
            [
                new("Behind", View("Behind", 4.2f, 0, 0.35f), View("Behind aim", 2.2f, 0.55f, 0.15f)),
                new("Shoulder", View("Shoulder", 2.4f, 0.5f, 0.15f), View("Shoulder aim", 1.6f, 0.6f, 0.1f)),
            ],
        });
        return rig;
    }

    /// <summary>
    /// A reach about the body that offers the car, or the handle of a gate on foot, it touches; the player's
    /// interaction key uses it.
    /// </summary>
    private static void Interactor(SceneObject character)
    {
        var reach = character.Child("Interactor").At(0, 1, 0);
        reach.Add(new SphereCollider { isTrigger = true, radius = Radius + Reach });
        var interactor = reach.Add(new CollisionInteractor { interactables = [VehicleAssets.Current.Vehicle, CityScene.GateKind] });
        reach.Add(new PlayerInteractor { interactor = interactor });
    }
}
