using Kavrix.Engine;
using Kavrix.SelectionSystem;

namespace Kavrix.Vehicle.Tuning;

/// <summary>
/// Fits one kind of tuning to the car: it keeps exactly one option of its list selected, applies the fitted one
/// when the car is created and again on every change of the list.
/// </summary>
public abstract class TuningUpdater : Component
{
    private SelectionLimiter? limiter;
    private Action? apply;

    protected abstract SelectableObject[] Selectables { get; }

    protected abstract void Subscribe(Action handler);

    protected abstract void Unsubscribe(Action handler);

    /// <summary>Applies the fitted option to the car.</summary>
    protected abstract void Apply();

    /// <summary>Takes what the apply step measures from, before the first one.</summary>
    protected virtual void Prepare() { }

    protected override void OnCreate()
    {
        var options = Selectables;
        limiter = new SelectionLimiter(options);
        limiter.Initialize();
        // A save with none selected (an older list, say) fits the first option, and says so, so that the car and
        // its shop agree on what is fitted.
        if (options.Length > 0 && !Array.Exists(options, o => o.IsSelected())) options[0].Select();
        Prepare();
        apply = Apply;
        Subscribe(apply);
        Apply();
    }

    protected override void OnDestroy()
    {
        if (apply != null) Unsubscribe(apply);
        limiter?.Dispose();
    }

    /// <summary>A value held within its safe range; one that is no number at all gives the fallback.</summary>
    protected static float Safe(float value, float min, float max, float fallback) =>
        float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;
}
