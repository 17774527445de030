using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Host;

/// <summary>
/// Walks the officer as a player with a mouse and keyboard would: it turns the view with the mouse until the target
/// lies ahead, holds W, and corrects as it goes. It only looks at where things are; it never moves them.
/// </summary>
public sealed class WalkPilot(TestGame game, Func<Transform> officer)
{
    public const string Forward = "<Keyboard>/w";
    public const string MouseMove = "<Mouse>/delta";

    /// <summary>Pixels of mouse movement a frame while turning.</summary>
    public float turnRate = 12;

    /// <summary>
    /// Walks to within a distance of a point on the ground, or until the given condition holds; fails if it takes
    /// too long.
    /// </summary>
    public void WalkTo(Vector2 target, float within = 0.6f, float withinSeconds = 30, Func<bool>? until = null)
    {
        // A free pointer works the interface; Tab takes it back for looking about.
        if (Cursor.IsFree) game.Press("<Keyboard>/tab", 0.1f);
        var frames = (int)(withinSeconds / TestGame.FrameSeconds);
        var walking = false;
        try
        {
            for (var i = 0; i < frames; i++)
            {
                var at = officer().Position;
                var to = target - new Vector2(at.X, at.Z);
                if (to.Length() < within || until?.Invoke() == true) return;
                var view = Camera.Main!.transform.Forward;
                var ahead = Vector2.Normalize(new Vector2(view.X, view.Z));
                var aim = Vector2.Normalize(to);
                // Positive when the target lies to the right of the view, in the ground plane seen from above.
                var side = ahead.X * aim.Y - ahead.Y * aim.X;
                var angle = MathF.Acos(Math.Clamp(Vector2.Dot(ahead, aim), -1, 1));
                var turn = angle < 0.03f ? 0 : MathF.Min(turnRate, angle * 60) * -MathF.Sign(side);
                VirtualInput.Set(MouseMove, new Vector2(turn, 0));
                var go = angle < 0.6f;
                if (go != walking)
                {
                    if (go) game.Hold(Forward);
                    else game.Release(Forward);
                    walking = go;
                }
                game.Frames(1);
            }
            throw new Xunit.Sdk.XunitException($"The officer did not reach {target} within {withinSeconds} s: at {officer().Position}.");
        }
        finally
        {
            VirtualInput.Set(MouseMove, Vector2.Zero);
            if (walking) game.Release(Forward);
            game.Frames(1);
        }
    }
}
