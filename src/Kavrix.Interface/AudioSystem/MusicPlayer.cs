using Kavrix.Engine;

namespace Kavrix.AudioSystem;

/// <summary>Starts and stops a music type through the music manager at chosen moments of its own life.</summary>
public sealed class MusicPlayer : Component
{
    /// <summary>When the player starts its music by itself.</summary>
    public enum PlayMethod
    {
        Manual = 0,
        Create = 1,
        Enable = 2,
    }

    /// <summary>When the player stops the music by itself.</summary>
    public enum StopMethod
    {
        Manual = 0,
        Disable = 1,
        Destroy = 2,
    }

    public required MusicType type;
    public PlayMethod playMethod;
    public StopMethod stopMethod;

    public void Play()
    {
        var manager = MusicManager.Instance ??
                      throw new InvalidOperationException("A music player needs a music manager in the scene.");
        manager.Play(type);
    }

    /// <summary>Stops whatever music is current; without a music manager there is nothing to stop.</summary>
    public void Stop() => MusicManager.Instance?.Stop();

    protected override void OnCreate()
    {
        if (playMethod == PlayMethod.Create) Play();
    }

    protected override void OnEnable()
    {
        if (playMethod == PlayMethod.Enable) Play();
    }

    protected override void OnDisable()
    {
        if (stopMethod == StopMethod.Disable) Stop();
    }

    protected override void OnDestroy()
    {
        if (stopMethod == StopMethod.Destroy) Stop();
    }
}
