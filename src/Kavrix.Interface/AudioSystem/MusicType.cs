using Kavrix.Engine;
using Kavrix.Utilities;

namespace Kavrix.AudioSystem;

/// <summary>A kind of background music: its tracks and what follows when a track ends.</summary>
public sealed class MusicType : DataAsset
{
    /// <summary>What the music manager does when a track has played to its end.</summary>
    public enum LoopType
    {
        /// <summary>Nothing: the track has played once.</summary>
        None = 0,

        /// <summary>The same track plays again from its start.</summary>
        LastMusic = 1,

        /// <summary>A new track is picked at random, which may be the same one.</summary>
        RandomMusic = 2,
    }

    public LoopType Loop { get; init; }

    /// <summary>The tracks; a music that is played needs at least one.</summary>
    public AudioType[] Musics { get; init; } = [];

    /// <summary>A track picked uniformly at random.</summary>
    public AudioType GetRandomMusic()
    {
        if (Musics.Length == 0) throw new InvalidOperationException($"The music {this} has no tracks to play.");
        return Musics.RandomItem();
    }
}
