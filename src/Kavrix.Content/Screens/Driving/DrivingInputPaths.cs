namespace Kavrix.Content;

/// <summary>The controls of the virtual devices that the on-screen driving controls write, for the car's actions to read.</summary>
public static class DrivingInputPaths
{
    /// <summary>The wheel's turn, -1 (left) to 1 (right).</summary>
    public const string Steer = "<Gamepad>/leftStick/x";

    public const string SteerLeft = "<Gamepad>/dpad/left";
    public const string SteerRight = "<Gamepad>/dpad/right";
    public const string Throttle = "<Gamepad>/rightTrigger";
    public const string Brake = "<Gamepad>/leftTrigger";

    /// <summary>The one-finger drag over the road, which the look binding of the tenth touch reads.</summary>
    public const string Look = "<Touchscreen>/touch9/delta";

    /// <summary>The two-finger pinch: positive spreads (zooms in), negative pinches.</summary>
    public const string Zoom = "<Touchscreen>/touch8/delta/y";
}
