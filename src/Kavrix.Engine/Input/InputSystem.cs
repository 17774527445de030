namespace Kavrix.Engine;

/// <summary>The frame loop's entry into input: devices are read and actions updated once a frame.</summary>
internal static class InputSystem
{
    public static void BeginFrame() { }
}
