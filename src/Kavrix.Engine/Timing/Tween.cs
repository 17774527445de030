using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A value moved towards an end over time through a getter and a setter. It starts at once, runs in the frame's
/// tween stage and can be killed, also by its target.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> running = [];

    private readonly Func<float> getter;
    private readonly Action<float> setter;
    private readonly float end;
    private float start;
    private bool started;
    private float elapsed;
    private float delay;
    private Action? onComplete;
    private Action? onUpdate;

    static Tween() => Statics.OnReset(running.Clear);

    private Tween(Func<float> getter, Action<float> setter, float end, float duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        Duration = Math.Max(0, duration);
        running.Add(this);
    }

    public float Duration { get; }
    public Ease EaseKind { get; private set; } = Ease.OutQuad;
    public object? Target { get; private set; }
    public bool IsSnapping { get; private set; }
    public bool IsUnscaled { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    /// <summary>Moves a float from its current value to an end value over a number of seconds.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration);

    /// <summary>Moves a position to a world point over a number of seconds.</summary>
    public static Tween Move(Transform transform, Vector3 to, float duration)
    {
        var from = transform.Position;
        return new Tween(() => 0, t => transform.Position = Vector3.Lerp(from, to, t), 1, duration).SetTarget(transform);
    }

    public Tween SetEase(Ease ease)
    {
        EaseKind = ease;
        return this;
    }

    /// <summary>Rounds every value to a whole number.</summary>
    public Tween SetSnapping(bool snapping = true)
    {
        IsSnapping = snapping;
        return this;
    }

    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to the end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Finish();
        IsActive = false;
    }

    /// <summary>Kills every running tween of a target; returns how many.</summary>
    public static int KillTarget(object target, bool complete = false)
    {
        var count = 0;
        foreach (var tween in running)
        {
            if (!tween.IsActive || !Equals(tween.Target, target)) continue;
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    internal static void RunAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.IsActive) tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        running.RemoveAll(static t => !t.IsActive);
    }

    private void Advance(float dt)
    {
        if (delay > 0)
        {
            delay -= dt;
            if (delay > 0) return;
            dt = -delay;
            delay = 0;
        }
        if (!started)
        {
            started = true;
            start = Read();
        }
        elapsed += dt;
        if (elapsed >= Duration)
        {
            Finish();
            IsActive = false;
            return;
        }
        Apply(Easing.Apply(EaseKind, elapsed / Duration));
        Guard(onUpdate);
    }

    private void Finish()
    {
        if (IsComplete) return;
        if (!started)
        {
            started = true;
            start = Read();
        }
        Apply(1);
        IsComplete = true;
        Guard(onUpdate);
        Guard(onComplete);
    }

    private float Read()
    {
        try
        {
            return getter();
        }
        catch (Exception e)
        {
            Log.Exception(e, Target);
            IsActive = false;
            return end;
        }
    }

    private void Apply(float eased)
    {
        var value = start + (end - start) * eased;
        if (IsSnapping) value = MathF.Round(value);
        try
        {
            setter(value);
        }
        catch (Exception e)
        {
            Log.Exception(e, Target);
            IsActive = false;
        }
    }

    private void Guard(Action? action)
    {
        if (action == null) return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, Target);
        }
    }
}
