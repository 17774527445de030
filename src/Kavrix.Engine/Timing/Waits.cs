namespace Kavrix.Engine;

/// <summary>
/// What a routine may yield. Yielding null waits one frame. A wait holds no running state, so one instance may be
/// kept and yielded again and again without allocating.
/// </summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static Wait RealSeconds(float seconds) => new WaitRealSeconds(seconds);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());
    public static Wait Frames(int frames) => new WaitFrames(frames);

    /// <summary>Waits for the next physics step.</summary>
    public static readonly Wait PhysicsStep = new WaitPhysicsStep();
}

/// <summary>Waits a number of game seconds.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}

/// <summary>Waits until a condition holds; it is asked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits a number of frames.</summary>
public sealed class WaitFrames(int frames) : Wait
{
    public int Count { get; } = frames;
}

internal sealed class WaitPhysicsStep : Wait;
