/*
 * Builds the reload, fire and aim actions from the JSON text held in the class, which also
 * declares the control schemes. The constructor passes the text to the base wrapper, then resolves
 * the map and its actions by name into fields. The Weapon property gives a struct over those
 * fields for reading actions, switching the map and connecting listeners.
 * PlayerWeaponInputController creates and enables a wrapper, subscribes to the actions' events
 * through that struct while it is itself enabled, and disposes the wrapper when destroyed. The
 * scheme properties work apart from this path, each with its own index field.
 */
using Kavrix.Characters;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>The gun's actions: reloading, firing and aiming, on keyboard and mouse or a gamepad.</summary>
public sealed class PlayerWeaponInputActions : InputActionsWrapper
{
    private readonly InputActionMap m_Weapon;
    /// <summary>
    /// Bound to a key and a pad button only. PlayerWeaponInputController filters out a free mouse
    /// for Aim and Fire but not for Reload, so a mouse binding added here would also act while the
    /// mouse works the interface.
    /// </summary>
    private readonly InputAction m_Weapon_Reload;
    /// <summary>
    /// The weapon controller needs both ends of this action: Performed pulls the trigger and
    /// Canceled releases it. After a shot from the hip it also reads IsPressed, to release at once
    /// if the button was let go while the gun came up.
    /// </summary>
    private readonly InputAction m_Weapon_Fire;
    /// <summary>
    /// A plain button with no toggle state of its own; the weapon controller flips the aim camera
    /// on each Performed.
    /// </summary>
    private readonly InputAction m_Weapon_Aim;
    /// <summary>
    /// Shared by all WeaponActions views of this wrapper, so a listener added through one view can
    /// be removed through another.
    /// </summary>
    private readonly List<IWeaponActions> m_WeaponActionsCallbackInterfaces = [];
    /// <summary>
    /// The scheme indexes start at -1, which is no valid position, and go to Scheme by ref so that
    /// the helper can keep what it finds. Each scheme needs a field of its own, or one lookup would
    /// overwrite another's result.
    /// </summary>
    private int m_KeyboardMouseSchemeIndex = -1;
    private int m_GamepadSchemeIndex = -1;
    private int m_XboxControllerSchemeIndex = -1;
    private int m_PS4ControllerSchemeIndex = -1;

    public PlayerWeaponInputActions() : base(Json)
    {
        // The map must be resolved first, because the three action lookups below search inside it.
        // Each string has to match a name in Json.
        m_Weapon = Map("Weapon");
        m_Weapon_Reload = Action(m_Weapon, "Reload");
        m_Weapon_Fire = Action(m_Weapon, "Fire");
        m_Weapon_Aim = Action(m_Weapon, "Aim");
    }

    /// <summary>
    /// Creates a struct on each read, which costs only one reference, and two reads give views that
    /// act on the same map and listeners.
    /// </summary>
    public WeaponActions Weapon => new(this);

    /// <summary>
    /// The name must match a scheme in Json. This one lists the keyboard and the mouse, both with
    /// isOptional false.
    /// </summary>
    public InputControlScheme KeyboardMouseScheme => Scheme(ref m_KeyboardMouseSchemeIndex, "KeyboardMouse");

    /// <summary>
    /// Lists three kinds of pad, all marked optional, and its group is the one that the pad
    /// bindings for all three actions carry.
    /// </summary>
    public InputControlScheme GamepadScheme => Scheme(ref m_GamepadSchemeIndex, "Gamepad");

    /// <summary>
    /// The space is part of the name in Json. This scheme lists no devices, and no binding there
    /// carries its group.
    /// </summary>
    public InputControlScheme XboxControllerScheme => Scheme(ref m_XboxControllerSchemeIndex, "Xbox Controller");

    public InputControlScheme PS4ControllerScheme => Scheme(ref m_PS4ControllerSchemeIndex, "PS4 Controller");

    /// <summary>A light view of the "Weapon" map that holds only its wrapper.</summary>
    public readonly struct WeaponActions
    {
        private readonly PlayerWeaponInputActions m_Wrapper;

        /// <summary>
        /// Only a view made here has a wrapper; a default WeaponActions would throw as soon as an
        /// action or the map is read.
        /// </summary>
        public WeaponActions(PlayerWeaponInputActions wrapper) => m_Wrapper = wrapper;

        public InputAction Reload => m_Wrapper.m_Weapon_Reload;
        public InputAction Fire => m_Wrapper.m_Weapon_Fire;
        public InputAction Aim => m_Wrapper.m_Weapon_Aim;

        public bool enabled => Get().Enabled;

        public InputActionMap Get() => m_Wrapper.m_Weapon;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public static implicit operator InputActionMap(WeaponActions set) => set.Get();

        /// <summary>
        /// Register is passed as a delegate over a boxed copy of this struct. That works because
        /// the copy holds the same wrapper and the struct has no state that changes.
        /// </summary>
        public void AddCallbacks(IWeaponActions? instance) => AddCallbackObject(m_Wrapper.m_WeaponActionsCallbackInterfaces, instance, Register);

        public void RemoveCallbacks(IWeaponActions instance) =>
            RemoveCallbackObject(m_Wrapper.m_WeaponActionsCallbackInterfaces, instance, Unregister);

        /// <summary>
        /// Passes both methods, so the helper has what it needs to disconnect listeners already in
        /// the list as well as to connect the new one.
        /// </summary>
        public void SetCallbacks(IWeaponActions? instance) =>
            SetCallbackObject(m_Wrapper.m_WeaponActionsCallbackInterfaces, instance, Register, Unregister);

        private void Register(IWeaponActions instance)
        {
            // Each action is paired with its own interface method. A new action needs a line here,
            // one in Unregister, a method on IWeaponActions, a field with its lookup, and an entry
            // in Json.
            Listen(Reload, instance.OnReload);
            Listen(Fire, instance.OnFire);
            Listen(Aim, instance.OnAim);
        }

        private void Unregister(IWeaponActions instance)
        {
            // These pairs must stay the same as in Register; one left out would keep its handler
            // connected, and the listener reachable, after removal.
            Unlisten(Reload, instance.OnReload);
            Unlisten(Fire, instance.OnFire);
            Unlisten(Aim, instance.OnAim);
        }
    }

    /// <summary>
    /// Entries refer to each other by name: a binding's action names an action of the map, and its
    /// groups names a scheme's bindingGroup. For example, the left mouse button has action "Fire"
    /// and groups "KeyboardMouse", so it fires under that scheme, while the right trigger reaches
    /// the same action through "Gamepad". The text is a constant because the constructor passes it
    /// to the base before any instance member can be used.
    /// </summary>
    public const string Json = """
        {
            "name": "PlayerWeaponInputActions",
            "maps": [
                {
                    "name": "Weapon",
                    "id": "f62a4b92-ef5e-4175-8f4c-c9075429d32c",
                    "actions": [
                        {
                            "name": "Reload",
                            "type": "Button",
                            "id": "6a7ff7e4-c0f0-42fa-9628-71f2d530aa73",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Fire",
                            "type": "Button",
                            "id": "e408c2e9-3343-43b6-8f93-ddc344064f03",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Aim",
                            "type": "Button",
                            "id": "11a1b2da-22cc-498c-a87d-2952007919fb",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "2c3e690d-e42e-46b5-910f-a8a4141c0f4c",
                            "path": "<Keyboard>/r",
                            "interactions": "",
                            "processors": "",
                            "groups": "KeyboardMouse",
                            "action": "Reload",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "0ee58f03-a0c4-4e0c-99f1-cd8b7dc06054",
                            "path": "<Gamepad>/buttonWest",
                            "interactions": "",
                            "processors": "",
                            "groups": "Gamepad",
                            "action": "Reload",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "e2a59845-f182-421f-a908-beddade50727",
                            "path": "<Mouse>/leftButton",
                            "interactions": "",
                            "processors": "",
                            "groups": "KeyboardMouse",
                            "action": "Fire",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "08a79c0a-b3c6-4ab6-859b-d564191508ea",
                            "path": "<Gamepad>/rightTrigger",
                            "interactions": "",
                            "processors": "",
                            "groups": "Gamepad",
                            "action": "Fire",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "74251070-ab7b-4e8d-a141-96c58f316e5e",
                            "path": "<Mouse>/rightButton",
                            "interactions": "",
                            "processors": "",
                            "groups": "KeyboardMouse",
                            "action": "Aim",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "1f1688b9-c53e-4933-b0e5-e8a30ea0a5a5",
                            "path": "<Gamepad>/leftTrigger",
                            "interactions": "",
                            "processors": "",
                            "groups": "Gamepad",
                            "action": "Aim",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                }
            ],
            "controlSchemes": [
                {
                    "name": "KeyboardMouse",
                    "bindingGroup": "KeyboardMouse",
                    "devices": [
                        {
                            "devicePath": "<Keyboard>",
                            "isOptional": false,
                            "isOR": false
                        },
                        {
                            "devicePath": "<Mouse>",
                            "isOptional": false,
                            "isOR": false
                        }
                    ]
                },
                {
                    "name": "Gamepad",
                    "bindingGroup": "Gamepad",
                    "devices": [
                        {
                            "devicePath": "<Gamepad>",
                            "isOptional": true,
                            "isOR": false
                        },
                        {
                            "devicePath": "<XInputController>",
                            "isOptional": true,
                            "isOR": false
                        },
                        {
                            "devicePath": "<DualShockGamepad>",
                            "isOptional": true,
                            "isOR": false
                        }
                    ]
                },
                {
                    "name": "Xbox Controller",
                    "bindingGroup": "Xbox Controller",
                    "devices": []
                },
                {
                    "name": "PS4 Controller",
                    "bindingGroup": "PS4 Controller",
                    "devices": []
                }
            ]
        }
        """;
}

/// <summary>One method per action of the "Weapon" map, for an object that listens to all of them.</summary>
public interface IWeaponActions
{
    void OnReload(ActionContext context);
    void OnFire(ActionContext context);
    void OnAim(ActionContext context);
}
