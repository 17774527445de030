/*
 * Builds an input asset from the JSON text below and finds its single map and action by name once,
 * in the constructor. Callers reach them through Main, a struct that points back at this object,
 * where the action and the list of callback objects are kept. An IMainActions object handed to
 * that struct is listed by the base helpers, which call Register or Unregister to hook or unhook
 * its method.
 */
using Kavrix.Characters;
using Kavrix.Engine;

/// <summary>The interaction action of the player on foot: F or the pad's top face button.</summary>
public sealed class GameInputActions : InputActionsWrapper
{
    private readonly InputActionMap m_Main;
    private readonly InputAction m_Main_Interaction;
    /// <summary>
    /// Kept here, not in MainActions, because that struct is created anew on each read of Main and
    /// would lose the list.
    /// </summary>
    private readonly List<IMainActions> m_MainActionsCallbackInterfaces = [];

    /// <summary>
    /// The base constructor parses the JSON first, so the asset exists when the lookups run; a name
    /// missing from it fails here, not at first use.
    /// </summary>
    public GameInputActions() : base(Json)
    {
        m_Main = Map("Main");
        m_Main_Interaction = Action(m_Main, "Interaction");
    }

    public MainActions Main => new(this);

    /// <summary>A light view of the "Main" map that holds only its wrapper.</summary>
    public readonly struct MainActions
    {
        private readonly GameInputActions m_Wrapper;

        /// <summary>
        /// Obtain the view through Main: a default value has a null wrapper, and its members would
        /// throw.
        /// </summary>
        public MainActions(GameInputActions wrapper) => m_Wrapper = wrapper;

        public InputAction Interaction => m_Wrapper.m_Main_Interaction;

        public bool enabled => Get().Enabled;

        public InputActionMap Get() => m_Wrapper.m_Main;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public static implicit operator InputActionMap(MainActions set) => set.Get();

        public void AddCallbacks(IMainActions? instance) => AddCallbackObject(m_Wrapper.m_MainActionsCallbackInterfaces, instance, Register);

        public void RemoveCallbacks(IMainActions instance) =>
            RemoveCallbackObject(m_Wrapper.m_MainActionsCallbackInterfaces, instance, Unregister);

        /// <summary>
        /// Replaces the whole list; null just empties it.
        /// </summary>
        public void SetCallbacks(IMainActions? instance) =>
            SetCallbackObject(m_Wrapper.m_MainActionsCallbackInterfaces, instance, Register, Unregister);

        private void Register(IMainActions instance)
        {
            Listen(Interaction, instance.OnInteraction);
        }

        /// <summary>
        /// Must mirror Register, or a removed object would go on receiving calls.
        /// </summary>
        private void Unregister(IMainActions instance)
        {
            Unlisten(Interaction, instance.OnInteraction);
        }
    }

    /// <summary>
    /// The map and action names must match the constructor's strings, and both bindings name the
    /// action they drive, so a rename touches all of these places.
    /// </summary>
    public const string Json = """
        {
            "name": "GameInputActions",
            "maps": [
                {
                    "name": "Main",
                    "id": "bb4faf04-04c1-42c4-90cb-ae124b182c7e",
                    "actions": [
                        {
                            "name": "Interaction",
                            "type": "Button",
                            "id": "f782ec9a-6147-4838-9a19-26427428f4d8",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "6f21bb91-b379-4f9d-b41e-3da9a96a5566",
                            "path": "<Keyboard>/f",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Interaction",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5b0739cb-89df-4f6b-82d1-207ffabf6fbc",
                            "path": "<Gamepad>/buttonNorth",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Interaction",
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

/// <summary>One method per action of the "Main" map, for an object that listens to all of them.</summary>
public interface IMainActions
{
    /// <summary>
    /// Called for the started, performed and canceled phases alike, so one press can arrive more
    /// than once.
    /// </summary>
    void OnInteraction(ActionContext context);
}
