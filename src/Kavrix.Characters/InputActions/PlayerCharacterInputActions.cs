/*
 * Builds an input asset from the JSON text held in the class and looks up its one map and five
 * actions once, in the constructor, so later access is a plain field read. Callers go through
 * Player, a small struct pointing back at this object; the actions and the list of callback
 * objects live here, so copies of the struct share them. An IPlayerActions object passed to
 * AddCallbacks or SetCallbacks is listed by the base class helpers, which call Register or
 * Unregister to hook or unhook its methods. The constructor makes no call to enable the map, and
 * the asset lasts until Dispose.
 */
using Kavrix.Characters;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>The on-foot character's actions: moving, looking, jumping, sprinting and changing camera.</summary>
public sealed class PlayerCharacterInputActions : InputActionsWrapper
{
    /// <summary>
    /// Holds all five actions, so enabling or disabling it switches moving, looking, jumping,
    /// sprinting and camera changes together.
    /// </summary>
    private readonly InputActionMap m_Player;
    private readonly InputAction m_Player_Move;
    private readonly InputAction m_Player_Look;
    private readonly InputAction m_Player_Jump;
    private readonly InputAction m_Player_Sprint;
    private readonly InputAction m_Player_NextCamera;
    /// <summary>
    /// The objects whose methods are hooked to the actions at present. It belongs to this class
    /// because PlayerActions is rebuilt on each read of Player; a list in the struct would be
    /// forgotten between an add and the matching remove.
    /// </summary>
    private readonly List<IPlayerActions> m_PlayerActionsCallbackInterfaces = [];

    /// <summary>
    /// The base constructor runs before this body and creates the asset from the JSON, which the
    /// lookups below depend on.
    /// </summary>
    public PlayerCharacterInputActions() : base(Json)
    {
        // The map has to come first, because the actions are searched for inside it. The strings
        // here must match the names in the JSON; both helpers ask for a failure when nothing is
        // found, so a mismatch shows up at construction and the fields are never left null.
        m_Player = Map("Player");
        m_Player_Move = Action(m_Player, "Move");
        m_Player_Look = Action(m_Player, "Look");
        m_Player_Jump = Action(m_Player, "Jump");
        m_Player_Sprint = Action(m_Player, "Sprint");
        m_Player_NextCamera = Action(m_Player, "NextCamera");
    }

    /// <summary>
    /// Makes a new struct on each read, which needs no heap object of its own. Two reads give
    /// interchangeable views: callbacks added through one can be removed through the other.
    /// </summary>
    public PlayerActions Player => new(this);

    /// <summary>A light view of the "Player" map that holds only its wrapper.</summary>
    public readonly struct PlayerActions
    {
        private readonly PlayerCharacterInputActions m_Wrapper;

        /// <summary>
        /// Player is the normal way to get a view. A default PlayerActions has no wrapper, so its
        /// members would throw a null reference exception.
        /// </summary>
        public PlayerActions(PlayerCharacterInputActions wrapper) => m_Wrapper = wrapper;

        /// <summary>
        /// These five hand out the action objects cached by the constructor. A handler subscribed
        /// directly to one of them is not in the callback list, so RemoveCallbacks and SetCallbacks
        /// leave it in place.
        /// </summary>
        public InputAction Move => m_Wrapper.m_Player_Move;
        public InputAction Look => m_Wrapper.m_Player_Look;
        public InputAction Jump => m_Wrapper.m_Player_Jump;
        public InputAction Sprint => m_Wrapper.m_Player_Sprint;
        public InputAction NextCamera => m_Wrapper.m_Player_NextCamera;

        /// <summary>
        /// Reads the state of the map, not of a single action.
        /// </summary>
        public bool enabled => Get().Enabled;

        /// <summary>
        /// The other map members go through here, so the view keeps no map reference of its own.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_Player;

        /// <summary>
        /// Acts on the map alone, while the wrapper's inherited Enable acts on the whole asset.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Leaves the callback list and the subscriptions as they are, so a later Enable needs no
        /// new AddCallbacks.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Lets a view be passed where an InputActionMap is expected, without calling Get.
        /// </summary>
        public static implicit operator InputActionMap(PlayerActions set) => set.Get();

        /// <summary>
        /// A null or already listed object changes nothing, so adding the same object twice still
        /// gives one call per phase. Passing Register makes a delegate over a boxed copy of this
        /// struct, which works because the copy holds the same wrapper.
        /// </summary>
        public void AddCallbacks(IPlayerActions? instance) => AddCallbackObject(m_Wrapper.m_PlayerActionsCallbackInterfaces, instance, Register);

        /// <summary>
        /// Unhooks only an object found in the list; for another one nothing happens, so a repeated
        /// removal is harmless.
        /// </summary>
        public void RemoveCallbacks(IPlayerActions instance) =>
            RemoveCallbackObject(m_Wrapper.m_PlayerActionsCallbackInterfaces, instance, Unregister);

        /// <summary>
        /// Makes the given object the sole listed one. With A and B listed, passing C unhooks A and
        /// B and then hooks C; passing null leaves the list empty. Passing A while it is listed
        /// unhooks it and hooks it again, so it still ends with one subscription per phase.
        /// </summary>
        public void SetCallbacks(IPlayerActions? instance) =>
            SetCallbackObject(m_Wrapper.m_PlayerActionsCallbackInterfaces, instance, Register, Unregister);

        /// <summary>
        /// Called by the base helpers just after the object enters the list; calling it on its own
        /// would hook an object that RemoveCallbacks cannot find. Listen subscribes to three
        /// phases, so the five lines make 15 subscriptions per object.
        /// </summary>
        private void Register(IPlayerActions instance)
        {
            // Pairs an action with the method of the same name. A new action needs a line here,
            // one in Unregister, a method in IPlayerActions, a field with its lookup, and an entry
            // in the JSON.
            Listen(Move, instance.OnMove);
            Listen(Look, instance.OnLook);
            Listen(Jump, instance.OnJump);
            Listen(Sprint, instance.OnSprint);
            Listen(NextCamera, instance.OnNextCamera);
        }

        /// <summary>
        /// Has to undo exactly what Register did. A line left out would keep the action calling the
        /// removed object and would also keep that object reachable through the action's events.
        /// </summary>
        private void Unregister(IPlayerActions instance)
        {
            // The method reference creates a new delegate, yet the removal works because delegates
            // with the same target and method compare equal.
            Unlisten(Move, instance.OnMove);
            Unlisten(Look, instance.OnLook);
            Unlisten(Jump, instance.OnJump);
            Unlisten(Sprint, instance.OnSprint);
            Unlisten(NextCamera, instance.OnNextCamera);
        }
    }

    /// <summary>
    /// Bindings refer to actions by name, so renaming one means changing its action entry, its
    /// bindings and the constructor string. Move and Look are Vector2 values with the initial state
    /// check on; the other three are buttons with it off. The WASD entry is a composite, and the
    /// eight up, down, left and right entries after it are its parts, so keep them directly behind
    /// it. It covers the arrow keys too, despite its name. The text is a raw string, so its quotes
    /// need no escapes and the closing line sets the indentation that is stripped.
    /// </summary>
    public const string Json = """
        {
            "name": "PlayerCharacterInputActions",
            "maps": [
                {
                    "name": "Player",
                    "id": "f62a4b92-ef5e-4175-8f4c-c9075429d32c",
                    "actions": [
                        {
                            "name": "Move",
                            "type": "Value",
                            "id": "6bc1aaf4-b110-4ff7-891e-5b9fe6f32c4d",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Look",
                            "type": "Value",
                            "id": "2690c379-f54d-45be-a724-414123833eb4",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Jump",
                            "type": "Button",
                            "id": "8c4abdf8-4099-493a-aa1a-129acec7c3df",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Sprint",
                            "type": "Button",
                            "id": "980e881e-182c-404c-8cbf-3d09fdb48fef",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "NextCamera",
                            "type": "Button",
                            "id": "40ebc9dd-29b9-452f-b5fd-e60812e20b53",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "WASD",
                            "id": "b7594ddb-26c9-4ba2-bd5a-901468929edc",
                            "path": "2DVector(mode=1)",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "up",
                            "id": "2063a8b5-6a45-43de-851b-65f3d46e7b58",
                            "path": "<Keyboard>/w",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "64e4d037-32e1-4fb9-80e4-fc7330404dfe",
                            "path": "<Keyboard>/s",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "0fce8b11-5eab-4e4e-a741-b732e7b20873",
                            "path": "<Keyboard>/a",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "7bdda0d6-57a8-47c8-8238-8aecf3110e47",
                            "path": "<Keyboard>/d",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "up",
                            "id": "bb94b405-58d3-4998-8535-d705c1218a98",
                            "path": "<Keyboard>/upArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "929d9071-7dd0-4368-9743-6793bb98087e",
                            "path": "<Keyboard>/downArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "28abadba-06ff-4d37-bb70-af2f1e35a3b9",
                            "path": "<Keyboard>/leftArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "45f115b6-9b4f-4ba8-b500-b94c93bf7d7e",
                            "path": "<Keyboard>/rightArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "e2f9aa65-db06-4c5b-a2e9-41bc8acb9517",
                            "path": "<Gamepad>/leftStick",
                            "interactions": "",
                            "processors": "StickDeadzone",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "ed66cbff-2900-4a62-8896-696503cfcd31",
                            "path": "<Mouse>/delta",
                            "interactions": "",
                            "processors": "InvertVector2(invertX=false),ScaleVector2(x=0.5,y=0.5)",
                            "groups": "",
                            "action": "Look",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "d1d171b6-19d8-47a6-ba3a-71b6a8e7b3c0",
                            "path": "<Gamepad>/rightStick",
                            "interactions": "",
                            "processors": "InvertVector2(invertX=false),StickDeadzone,ScaleVector2(x=10,y=10)",
                            "groups": "",
                            "action": "Look",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "1bd55a0b-761e-4ae4-89ae-8ec127e08a29",
                            "path": "<Keyboard>/space",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Jump",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "9f973413-5e27-4239-acee-38c4a63feeba",
                            "path": "<Gamepad>/buttonWest",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Jump",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "dc65b89f-9bd3-43fb-92af-d0d87ba5faa4",
                            "path": "<Keyboard>/leftShift",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Sprint",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "c8fcd86e-dcfd-4f88-8e93-b638cdbf3320",
                            "path": "<Gamepad>/buttonSouth",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Sprint",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "ef538ea9-225c-4566-8618-6bc587f65054",
                            "path": "<Keyboard>/c",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "NextCamera",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "8fcd3a92-bd52-482e-887c-5252d43e06c9",
                            "path": "<Gamepad>/select",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "NextCamera",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "4d6eb476-1e91-49dc-8d41-d776883c7f21",
                            "path": "<Touchscreen>/touch9/delta",
                            "interactions": "",
                            "processors": "InvertVector2(invertX=false),ScaleVector2",
                            "groups": "",
                            "action": "Look",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                }
            ],
            "controlSchemes": []
        }
        """;
}

/// <summary>One method per action of the "Player" map, for an object that listens to all of them.</summary>
public interface IPlayerActions
{
    /// <summary>
    /// Driven by WASD, the arrow keys or the left stick. Only the stick binding lists a dead zone.
    /// The canceled phase arrives here as well, so a handler that stores the direction can use it
    /// to return to zero.
    /// </summary>
    void OnMove(ActionContext context);
    /// <summary>
    /// The sources are scaled apart in the JSON: a mouse delta of 8 on one axis becomes 4 in size
    /// through the factor 0.5, while a stick reading of 1 after its dead zone becomes 10. A handler
    /// therefore receives amounts already weighted by device, and changing a factor there changes
    /// the feel of that device alone.
    /// </summary>
    void OnLook(ActionContext context);
    /// <summary>
    /// Bound to space and the pad's west button. The release comes through this method too, so a
    /// handler must tell the phases apart if only the press should count.
    /// </summary>
    void OnJump(ActionContext context);
    /// <summary>
    /// Bound to left shift and the pad's south button. Because started and canceled both arrive,
    /// one method can follow the button being held and let go.
    /// </summary>
    void OnSprint(ActionContext context);
    /// <summary>
    /// Bound to C and the pad's select button. A handler that switches on each call, without
    /// looking at the phase, could step through several cameras for one press.
    /// </summary>
    void OnNextCamera(ActionContext context);
}
