/*
 * Builds the input actions for leaving a vehicle from the JSON text held in the class. The
 * constructor hands that text to the base wrapper, then looks up the map and its one action by
 * name and keeps them in fields. Callers go through the Vehicle property, whose small struct reads
 * those fields, switches the map on or off and connects IVehicleActions listeners. The list of
 * listeners sits on the wrapper, so all views of one wrapper share it.
 */
using Kavrix.Characters;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>Getting off a vehicle: F or the pad's top face button.</summary>
public sealed class PlayerVehicleInputActions : InputActionsWrapper
{
    private readonly InputActionMap m_Vehicle;
    private readonly InputAction m_Vehicle_GetOff;
    /// <summary>
    /// Field initialisers run before the base constructor, so this list exists by the time
    /// base(Json) runs. It lives here and not in the struct because Vehicle returns a new view on
    /// each read.
    /// </summary>
    private readonly List<IVehicleActions> m_VehicleActionsCallbackInterfaces = [];

    public PlayerVehicleInputActions() : base(Json)
    {
        // The string must equal the map's name in Json; renaming one means renaming the other.
        m_Vehicle = Map("Vehicle");
        m_Vehicle_GetOff = Action(m_Vehicle, "GetOff");
    }

    public VehicleActions Vehicle => new(this);

    /// <summary>A light view of the "Vehicle" map that holds only its wrapper.</summary>
    public readonly struct VehicleActions
    {
        private readonly PlayerVehicleInputActions m_Wrapper;

        /// <summary>
        /// A default VehicleActions skips this constructor and holds a null wrapper, so reading its
        /// action or map would throw; take views from the Vehicle property.
        /// </summary>
        public VehicleActions(PlayerVehicleInputActions wrapper) => m_Wrapper = wrapper;

        public InputAction GetOff => m_Wrapper.m_Vehicle_GetOff;

        public bool enabled => Get().Enabled;

        public InputActionMap Get() => m_Wrapper.m_Vehicle;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public static implicit operator InputActionMap(VehicleActions set) => set.Get();

        public void AddCallbacks(IVehicleActions? instance) => AddCallbackObject(m_Wrapper.m_VehicleActionsCallbackInterfaces, instance, Register);

        public void RemoveCallbacks(IVehicleActions instance) =>
            RemoveCallbackObject(m_Wrapper.m_VehicleActionsCallbackInterfaces, instance, Unregister);

        public void SetCallbacks(IVehicleActions? instance) =>
            SetCallbackObject(m_Wrapper.m_VehicleActionsCallbackInterfaces, instance, Register, Unregister);

        private void Register(IVehicleActions instance)
        {
            Listen(GetOff, instance.OnGetOff);
        }

        private void Unregister(IVehicleActions instance)
        {
            // Mirrors Register: the method group makes a delegate equal to the one passed there,
            // since target and method are the same, so no delegate has to be stored.
            Unlisten(GetOff, instance.OnGetOff);
        }
    }

    /// <summary>
    /// Both bindings leave groups empty and controlSchemes is empty too, so neither binding is tied
    /// to a scheme.
    /// </summary>
    public const string Json = """
        {
            "name": "PlayerVehicleInputActions",
            "maps": [
                {
                    "name": "Vehicle",
                    "id": "c2a3d9a5-22fc-43f3-8310-5c355c9184df",
                    "actions": [
                        {
                            "name": "GetOff",
                            "type": "Button",
                            "id": "7b0c3df9-dfdc-4f5d-96d4-dd04087fe2c4",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "23d28077-da0a-47dc-865d-c0866616f5d6",
                            "path": "<Keyboard>/f",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "GetOff",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "731cf638-f9f7-4e52-81c6-864a1c96bd84",
                            "path": "<Gamepad>/buttonNorth",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "GetOff",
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

/// <summary>One method per action of the "Vehicle" map, for an object that listens to all of them.</summary>
public interface IVehicleActions
{
    void OnGetOff(ActionContext context);
}
