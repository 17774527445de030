using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Interface.KavGUI.TouchControls;

/// <summary>Moves pointers a frame at a time and reads the virtual controls the on-screen controls write.</summary>
internal static class TouchRig
{
    public static void Pointer(int id, Vector2 position, bool pressed = true)
    {
        PointerInput.Set(id, position, pressed);
        EngineFixture.Frames(1);
    }

    /// <summary>A point on a circle about a centre, at an angle in degrees clockwise from straight up.</summary>
    public static Vector2 OnCircle(Vector2 center, float radius, float degrees)
    {
        var r = degrees * MathF.PI / 180;
        return center + radius * new Vector2(MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>
    /// The value a control holds once the controls have sent their present state: pointer events come at the end
    /// of a frame, the next frame's steps send, and the frame after applies the writes.
    /// </summary>
    public static float Read(string path)
    {
        EngineFixture.Frames(2);
        return VirtualInput.Control(path).ReadFloat();
    }

    public static Vector2 ReadVector(string path)
    {
        EngineFixture.Frames(2);
        return VirtualInput.Control(path).ReadVector2();
    }
}
