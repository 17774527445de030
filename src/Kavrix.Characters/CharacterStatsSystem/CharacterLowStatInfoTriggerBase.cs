using System.Collections;
using Kavrix.Engine;

namespace Kavrix.CharacterStatsSystem;

/// <summary>
/// Shows a hint for a while, hides it for a while and shows it again, for as long as a stat stays at its dangerous
/// level. Only an entry into that level starts the hints.
/// </summary>
public abstract class CharacterLowStatInfoTriggerBase : Component
{
    /// <summary>Seconds the hint stays hidden between two showings.</summary>
    public float infoInterval = 5;

    /// <summary>Seconds the hint is shown each time.</summary>
    public float infoDuration = 5;

    private Routine? hints;
    private CharacterStatBase? listened;

    public event Action? OnInfoStart;
    public event Action? OnInfoStop;

    public bool IsRunning => hints != null;

    public abstract CharacterStatBase? GetCharacterStat();

    public void StartTrigger()
    {
        if (hints == null) hints = StartRoutine(Hints());
    }

    public void StopTrigger()
    {
        if (hints == null) return;
        StopRoutine(hints);
        hints = null;
        StopInfo();
    }

    public virtual void StartInfo() => OnInfoStart?.Invoke();

    public virtual void StopInfo() => OnInfoStop?.Invoke();

    protected override void OnEnable()
    {
        listened = GetCharacterStat();
        if (listened == null) return;
        listened.OnDangerousLevelEnter += StartTrigger;
        listened.OnDangerousLevelExit += StopTrigger;
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.OnDangerousLevelEnter -= StartTrigger;
            listened.OnDangerousLevelExit -= StopTrigger;
            listened = null;
        }
        // A hint left on screen would otherwise stay there for good.
        StopTrigger();
    }

    private IEnumerator Hints()
    {
        var shown = Wait.Seconds(infoDuration);
        var hidden = Wait.Seconds(infoInterval);
        while (true)
        {
            StartInfo();
            yield return shown;
            StopInfo();
            yield return hidden;
        }
    }
}
