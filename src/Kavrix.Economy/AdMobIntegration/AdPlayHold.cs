using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>
/// Stands play still while a full-screen advert covers the game: game time stops and the game's input actions
/// are held, and both come back as they were when the last advert closes.
/// </summary>
public static class AdPlayHold
{
    private static readonly List<InputAction> held = [];
    private static int holds;
    private static float scale = 1;

    static AdPlayHold() => Statics.OnReset(Reset);

    public static void Acquire()
    {
        if (holds++ > 0) return;
        scale = Time.Scale;
        Time.Scale = 0;
        held.AddRange(InputSystem.EnabledActions);
        foreach (var action in held) action.Disable();
    }

    public static void Release()
    {
        if (holds == 0 || --holds > 0) return;
        Time.Scale = scale;
        foreach (var action in held) action.Enable();
        held.Clear();
    }

    private static void Reset()
    {
        held.Clear();
        holds = 0;
        scale = 1;
    }
}
