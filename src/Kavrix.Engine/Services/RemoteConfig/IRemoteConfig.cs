namespace Kavrix.Engine;

/// <summary>Values the game reads from its remote configuration once it is ready.</summary>
public interface IRemoteConfig
{
    /// <summary>Polled once a frame by the readers; never goes back to false.</summary>
    bool IsReady { get; }

    /// <summary>The value of a key as text, or the fallback when the key is missing or the values are not ready.</summary>
    string GetValue(string key, string fallback);
}
