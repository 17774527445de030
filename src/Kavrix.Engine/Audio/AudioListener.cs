namespace Kavrix.Engine;

/// <summary>The ears of the game: positional sounds are heard from the last enabled listener.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> enabled = [];

    static AudioListener() => Statics.OnReset(enabled.Clear);

    /// <summary>The listener that hears, or none.</summary>
    public static AudioListener? Current => enabled.Count > 0 ? enabled[^1] : null;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
