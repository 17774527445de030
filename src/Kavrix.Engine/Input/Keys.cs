namespace Kavrix.Engine;

/// <summary>Plain key polling over every keyboard, for development keys and simple components.</summary>
public static class Keys
{
    public static bool IsDown(Key key)
    {
        foreach (var device in InputSystem.devices)
            if (device is Keyboard keyboard && keyboard[key].IsPressed) return true;
        return false;
    }

    /// <summary>True in the frame the key went down, also when it came up again in that frame.</summary>
    public static bool WasPressed(Key key)
    {
        foreach (var device in InputSystem.devices)
            if (device is Keyboard keyboard && keyboard[key].WasPressedThisFrame) return true;
        return false;
    }

    public static bool WasReleased(Key key)
    {
        foreach (var device in InputSystem.devices)
            if (device is Keyboard keyboard && keyboard[key].WasReleasedThisFrame) return true;
        return false;
    }
}
