using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>Feeds a HUD bar with the fraction of one of the player's stats, 0 to 1, whenever the stat changes.</summary>
public abstract class UIPlayerStatBase : Component
{
    private CharacterStatBase? listened;

    public event Action<float>? updateProgress;

    public abstract CharacterStatBase? GetStat();

    public void UpdateProgress()
    {
        if (listened != null) updateProgress?.Invoke(listened.Percent / 100);
    }

    protected override void OnEnable()
    {
        listened = GetStat();
        if (listened == null) return;
        listened.OnValueChange += OnValueChange;
        UpdateProgress();
    }

    protected override void OnDisable()
    {
        if (listened != null) listened.OnValueChange -= OnValueChange;
        listened = null;
    }

    private void OnValueChange(float value) => UpdateProgress();
}
