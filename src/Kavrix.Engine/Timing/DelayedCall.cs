namespace Kavrix.Engine;

/// <summary>A call waiting for its time; <see cref="Cancel"/> stops it from happening (again).</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component? owner, double due, float interval, Action action, bool unscaled)
    {
        Owner = owner;
        Due = due;
        Interval = interval;
        Action = action;
        Unscaled = unscaled;
    }

    internal Component? Owner { get; }
    internal double Due { get; set; }
    internal float Interval { get; }
    internal Action Action { get; }
    internal bool Unscaled { get; }

    public bool IsActive { get; private set; } = true;

    /// <summary>True for a call that repeats until cancelled.</summary>
    public bool IsRepeating => Interval >= 0;

    public void Cancel() => IsActive = false;
}

/// <summary>The pending delayed and repeating calls, run once a frame after the routines.</summary>
public static class DelayedCalls
{
    private static readonly List<DelayedCall> pending = [];

    static DelayedCalls() => Statics.OnReset(pending.Clear);

    /// <summary>Schedules a call without an owner: it ends only when cancelled or at the next start.</summary>
    public static DelayedCall After(float seconds, Action action, bool unscaled = false) =>
        Schedule(null, seconds, -1, action, unscaled);

    internal static DelayedCall Schedule(Component? owner, float delay, float interval, Action action, bool unscaled)
    {
        var now = unscaled ? Time.RealNow : Time.Now;
        var call = new DelayedCall(owner, now + Math.Max(0, delay), interval, action, unscaled);
        pending.Add(call);
        return call;
    }

    internal static void Run()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var call = pending[i];
            if (!call.IsActive) continue;
            if (call.Owner is { IsDestroyed: true })
            {
                call.Cancel();
                continue;
            }
            var now = call.Unscaled ? Time.RealNow : Time.Now;
            if (now < call.Due) continue;
            if (call.IsRepeating) call.Due = Math.Max(call.Due + Math.Max(call.Interval, 1e-4f), now);
            else call.Cancel();
            try
            {
                call.Action();
            }
            catch (Exception e)
            {
                Log.Exception(e, call.Owner);
            }
        }
        pending.RemoveAll(static c => !c.IsActive);
    }

    internal static void CancelOwnedBy(Component owner)
    {
        foreach (var call in pending)
            if (call.Owner == owner) call.Cancel();
    }
}
