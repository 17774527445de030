/*
 * Runs an iterator in slices, pausing at each yielded value. Step advances the body and hands the
 * yielded value to BeginWait, which records when to wake; IsReady then tests that against the
 * clock, the frame or the physics step count. The caller must ask IsReady before each later Step,
 * because Step itself does not check the wait.
 */
using System.Collections;

namespace Kavrix.Engine;

/// <summary>A running iterator owned by a component. It ends by itself, when stopped, or with its object.</summary>
public sealed class Routine
{
    /// <summary>
    /// The top iterator is the one being run; those below it resume when it ends.
    /// </summary>
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    private double wakeAt;
    private long wakeFrame;
    private long wakePhysicsStep;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component? Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
        waitingOn = null;
    }

    /// <summary>Advances the iterator until it waits or ends; false when it ended.</summary>
    internal bool Step()
    {
        // Entering a nested iterator or returning from one does not pause, so the loop goes on
        // within the same call until a wait is yielded or the stack is empty.
        while (IsRunning && stack.Count > 0)
        {
            bool moved;
            var top = stack.Peek();
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, Owner);
                Stop();
                return false;
            }
            // The body may have stopped its own routine during MoveNext, which empties the stack;
            // popping it below would then throw.
            if (!IsRunning) return false;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            BeginWait(top.Current);
            return true;
        }
        IsRunning = false;
        return false;
    }

    internal bool IsReady()
    {
        switch (waitingOn)
        {
            case null:
                return Time.Frame >= wakeFrame;
            case WaitSeconds:
                return Time.Now >= wakeAt;
            case WaitRealSeconds:
                return Time.RealNow >= wakeAt;
            case WaitFrames:
                return Time.Frame >= wakeFrame;
            case WaitUntil until:
                try
                {
                    return until.Condition();
                }
                catch (Exception e)
                {
                    Log.Exception(e, Owner);
                    Stop();
                    return false;
                }
            case WaitPhysicsStep:
                return Routines.PhysicsStepCount >= wakePhysicsStep;
            case Routine other:
                // Waiting ends however the other routine ended: by finishing, being stopped or
                // failing.
                return !other.IsRunning;
            default:
                return true;
        }
    }

    private void BeginWait(object? wait)
    {
        waitingOn = wait;
        switch (wait)
        {
            case WaitSeconds s:
                wakeAt = Time.Now + s.Duration;
                break;
            case WaitRealSeconds s:
                wakeAt = Time.RealNow + s.Duration;
                break;
            case WaitFrames f:
                // At least one frame passes: in frame 10, a count of 0 or 1 wakes in frame 11 and
                // a count of 3 in frame 13.
                wakeFrame = Time.Frame + Math.Max(1, f.Count);
                break;
            case WaitPhysicsStep:
                wakePhysicsStep = Routines.PhysicsStepCount + 1;
                break;
            case null:
            default:
                wakeFrame = Time.Frame + 1;
                break;
        }
    }
}
