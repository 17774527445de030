/*
 * Builds the photo camera's input actions from an embedded JSON asset and gives typed access to
 * them. The constructor hands the JSON to the base class, then looks up the map and its four
 * actions by name and keeps them. Callers reach them through the Default view, either to subscribe
 * to or poll a single action, or to register one object for all four. InGameCameraInputSystem and
 * InGameCameraPivot each make their own instance, enable it before use and dispose of it when
 * destroyed.
 */
using Kavrix.Characters;
using Kavrix.Engine;

namespace Kavrix.InGameCameraSystem;

/// <summary>
/// The photo camera's actions, "Default" map of the "InGameCameraInputs" asset: look about (mouse, right stick,
/// tenth touch), open (P, pad up), close (Esc, pad east) and take a photo (left button, pad south).
/// </summary>
public sealed class InGameCameraInputs : InputActionsWrapper
{
    private readonly InputActionMap m_Default;
    /// <summary>
    /// The objects registered for callbacks. The list lives here and not in DefaultActions because
    /// that struct is made anew on each access and would lose a list of its own.
    /// </summary>
    private readonly List<IDefaultActions> m_DefaultActionsCallbackInterfaces = [];
    private readonly InputAction m_Default_Look;
    private readonly InputAction m_Default_Open;
    private readonly InputAction m_Default_Close;
    private readonly InputAction m_Default_TakePhoto;

    /// <summary>
    /// The base constructor receives the JSON before this body runs, so the lookups below have an
    /// asset to search. The names passed here must match those in Json; renaming an action means
    /// changing both.
    /// </summary>
    public InGameCameraInputs() : base(Json)
    {
        m_Default = Map("Default");
        m_Default_Look = Action(m_Default, "Look");
        m_Default_Open = Action(m_Default, "Open");
        m_Default_Close = Action(m_Default, "Close");
        m_Default_TakePhoto = Action(m_Default, "TakePhoto");
    }

    /// <summary>
    /// Each read makes a new struct round the same wrapper, so separate views share the same
    /// actions and callback list. That is why InGameCameraInputSystem can subscribe through one
    /// view and unsubscribe through another.
    /// </summary>
    public DefaultActions Default => new(this);

    /// <summary>A light view of the "Default" map and its actions.</summary>
    public readonly struct DefaultActions(InGameCameraInputs wrapper)
    {
        public InputAction Look => wrapper.m_Default_Look;
        public InputAction Open => wrapper.m_Default_Open;
        public InputAction Close => wrapper.m_Default_Close;
        public InputAction TakePhoto => wrapper.m_Default_TakePhoto;

        /// <summary>
        /// The map itself, for callers that need more than the single actions; Enable, Disable and
        /// enabled below go through it and so concern the whole map.
        /// </summary>
        public InputActionMap Get() => wrapper.m_Default;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public bool enabled => Get().Enabled;

        /// <summary>
        /// Lets a view be passed straight to code that expects an InputActionMap.
        /// </summary>
        public static implicit operator InputActionMap(DefaultActions set) => set.Get();

        /// <summary>
        /// Gives the helper the wrapper's shared list and Register, the step that ties an object's
        /// four methods to the actions.
        /// </summary>
        public void AddCallbacks(IDefaultActions? instance) =>
            AddCallbackObject(wrapper.m_DefaultActionsCallbackInterfaces, instance, Register);

        public void RemoveCallbacks(IDefaultActions instance) =>
            RemoveCallbackObject(wrapper.m_DefaultActionsCallbackInterfaces, instance, Unregister);

        /// <summary>
        /// Takes both Register and Unregister, since replacing callbacks involves detaching as well
        /// as attaching.
        /// </summary>
        public void SetCallbacks(IDefaultActions? instance) =>
            SetCallbackObject(wrapper.m_DefaultActionsCallbackInterfaces, instance, Register, Unregister);

        /// <summary>
        /// Must stay in step with Unregister: an action listened to here but left out there would
        /// go on calling an object after its removal.
        /// </summary>
        private void Register(IDefaultActions instance)
        {
            Listen(Look, instance.OnLook);
            Listen(Open, instance.OnOpen);
            Listen(Close, instance.OnClose);
            Listen(TakePhoto, instance.OnTakePhoto);
        }

        /// <summary>
        /// Naming the methods again creates new delegates, but they equal the ones made in
        /// Register, because C# compares delegates of the same type by target and method.
        /// </summary>
        private void Unregister(IDefaultActions instance)
        {
            Unlisten(Look, instance.OnLook);
            Unlisten(Open, instance.OnOpen);
            Unlisten(Close, instance.OnClose);
            Unlisten(TakePhoto, instance.OnTakePhoto);
        }
    }

    /// <summary>What an object registered for the "Default" map's callbacks answers to.</summary>
    public interface IDefaultActions
    {
        /// <summary>
        /// Look carries a Vector2 value and asks for an initial state check; the other three are
        /// buttons that do not.
        /// </summary>
        void OnLook(ActionContext context);
        void OnOpen(ActionContext context);
        void OnClose(ActionContext context);
        void OnTakePhoto(ActionContext context);
    }

    /// <summary>
    /// The asset text parsed by the constructor. A binding joins its action by the name in its
    /// "action" field, so a renamed action must be renamed in its bindings too. Look is scaled
    /// twice, once on the mouse or touch binding and once by 100 on the action: a mouse delta of 10
    /// gives 10 × 0.005 × 100 = 5, and a touch delta of 10 gives 10 × 0.01 × 100 = 10.
    /// InGameCameraPivot adds the X result to its target yaw as degrees, so changing either factor
    /// changes how fast the view turns.
    /// </summary>
    public const string Json = """
        {
          "name": "InGameCameraInputs",
          "maps": [
            {
              "name": "Default",
              "id": "a9d15589-eb92-4942-8e65-14d69d0c59e2",
              "actions": [
                { "name": "Look", "type": "Value", "id": "b94958c6-d757-4a84-a517-09ec73238481",
                  "expectedControlType": "Vector2",
                  "processors": "ScaleVector2(x=100,y=100),InvertVector2(invertX=false)", "interactions": "",
                  "initialStateCheck": true },
                { "name": "Open", "type": "Button", "id": "ed7231cd-70d0-4578-a2a0-ebadf759d8b3",
                  "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false },
                { "name": "Close", "type": "Button", "id": "444c6cbc-09be-46aa-8178-f157bbab0786",
                  "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false },
                { "name": "TakePhoto", "type": "Button", "id": "936eceee-38f0-4e4b-8527-7b238755ff9f",
                  "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false }
              ],
              "bindings": [
                { "name": "", "id": "653367cf-84fc-48a7-bec2-35f5b18576b4", "path": "<Mouse>/delta",
                  "interactions": "", "processors": "ScaleVector2(x=0.005,y=0.005)", "groups": "", "action": "Look",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "154380a3-eaaa-4a7b-b604-c4688650bd67", "path": "<Gamepad>/rightStick",
                  "interactions": "", "processors": "StickDeadzone,ScaleVector2", "groups": "", "action": "Look",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "e2a7d9f4-eac6-44cb-8229-bdc8d343d5d4", "path": "<Touchscreen>/touch9/delta",
                  "interactions": "", "processors": "ScaleVector2(x=0.01,y=0.01)", "groups": "", "action": "Look",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "c9feb514-79ad-4eed-bc48-99faa82fcb91", "path": "<Keyboard>/p",
                  "interactions": "", "processors": "", "groups": "", "action": "Open",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "2271fa6a-0c7f-456a-a9e2-94f4aec7914a", "path": "<Gamepad>/dpad/up",
                  "interactions": "", "processors": "", "groups": "", "action": "Open",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "81322bd8-2954-4632-8b68-c54be3baa482", "path": "<Keyboard>/escape",
                  "interactions": "", "processors": "", "groups": "", "action": "Close",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "bbd9398b-3169-4961-b35b-fa5da4652d0c", "path": "<Gamepad>/buttonEast",
                  "interactions": "", "processors": "", "groups": "", "action": "Close",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "b7ff90d3-a18d-4a3f-b1ba-00d9f43f0f10", "path": "<Mouse>/leftButton",
                  "interactions": "", "processors": "", "groups": "", "action": "TakePhoto",
                  "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "8e82183b-7abd-4708-8da3-6e9f165a8600", "path": "<Gamepad>/buttonSouth",
                  "interactions": "", "processors": "", "groups": "", "action": "TakePhoto",
                  "isComposite": false, "isPartOfComposite": false }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
