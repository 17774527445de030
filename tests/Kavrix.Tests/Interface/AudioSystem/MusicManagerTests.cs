/*
 * Follows MusicManager through its loop policies, changes of music, pauses and controls used with
 * nothing playing, and MusicPlayer through its start and stop moments. Each test starts the
 * fixture, plays a type built by MusicOf and moves the clock with Seconds, which steps the engine
 * and renders the mixer so that tracks advance and end. Results are read from the manager's last
 * source and from LiveSources, which shows whether replaced sources were given back. Time ranges
 * leave some slack for frame rounding.
 */
using Kavrix.AudioSystem;
using Kavrix.Engine;
using Kavrix.Tests.Core;
using static Kavrix.Tests.Interface.AudioSystem.AudioFixture;

namespace Kavrix.Tests.Interface.AudioSystem;

public class MusicManagerTests
{
    private const float TrackSeconds = 1;

    [Theory]
    [InlineData(MusicType.LoopType.None)]
    [InlineData(MusicType.LoopType.LastMusic)]
    [InlineData(MusicType.LoopType.RandomMusic)]
    public void When_a_track_ends_the_loop_policy_decides_what_follows(MusicType.LoopType loop)
    {
        Start();
        // With a single track even the random policy has just one choice, so LastMusic is the same
        // in all three cases.
        var track = Track("Theme", TrackSeconds);
        Music.Play(MusicOf(loop, track));
        var first = Music.LastMusicSource!;

        // Two and a half lengths pass the ends at 1 s and 2 s, which leaves a repeating track
        // about 0.5 s into its third run.
        Seconds(TrackSeconds * 2.5f);

        var now = Music.LastMusicSource;
        Assert.Same(track, Music.LastMusic);
        Assert.Single(LiveSources());
        switch (loop)
        {
            case MusicType.LoopType.None:
                // Played once: it has ended, and its source stays with the audio manager.
                Assert.Same(first, now);
                Assert.False(first.IsPlaying);
                break;
            case MusicType.LoopType.LastMusic:
                Assert.Same(first, now);
                Assert.True(first.IsPlaying);
                Assert.InRange(first.Time, 0.4f, 0.6f);
                break;
            default:
                // Each pick is played afresh from a new source; the old one is given back.
                Assert.True(first.IsDestroyed);
                Assert.True(now!.IsPlaying);
                Assert.InRange(now.Time, 0.4f, 0.6f);
                break;
        }
    }

    [Fact]
    public void Random_music_may_pick_the_same_track_twice_in_a_row_and_plays_every_track()
    {
        Start();
        var tracks = new[] { Track("One", 0.2f), Track("Two", 0.2f) };
        Music.Play(MusicOf(MusicType.LoopType.RandomMusic, tracks));
        var picks = new List<AudioType> { Music.LastMusic! };
        var source = Music.LastMusicSource;
        // The first pick is already in the list, so the loop gathers 23 more, one for each change
        // of source. Stepping a single frame at a time keeps a 0.2 s track from ending unseen
        // between two looks.
        while (picks.Count < 24)
        {
            Seconds(FrameSeconds);
            // Every pick plays from a source of its own, even a repeated one.
            if (Music.LastMusicSource == source) continue;
            source = Music.LastMusicSource;
            picks.Add(Music.LastMusic!);
        }

        Assert.Contains(tracks[0], picks);
        Assert.Contains(tracks[1], picks);
        // Zipping the list with itself shifted by one pairs each pick with the next: One, One, Two
        // gives (One, One) and (One, Two), and the first pair is a repeat.
        Assert.Contains(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Playing_another_type_stops_the_music_gives_back_its_source_and_cancels_its_ending()
    {
        Start();
        var menu = Track("Menu", TrackSeconds);
        var city = Track("City", 5);
        Music.Play(MusicOf(MusicType.LoopType.LastMusic, menu));
        var menuSource = Music.LastMusicSource!;
        Seconds(0.5f);

        var cityMusic = MusicOf(MusicType.LoopType.LastMusic, city);
        Music.Play(cityMusic);
        // The menu would have ended 0.5 s into this wait. A restart then would leave the city
        // track near 1.0 s instead of 1.5 s.
        Seconds(1.5f);

        Assert.True(menuSource.IsDestroyed);
        Assert.Same(cityMusic, Music.LastMusicType);
        var citySource = Assert.Single(LiveSources());
        Assert.Same(city.Clip, citySource.clip);
        // The menu's ending, once due at one second, would have started the city track over.
        Assert.InRange(citySource.Time, 1.4f, 1.6f);
    }

    [Fact]
    public void A_paused_track_keeps_its_place_and_ends_on_time_after_it_resumes()
    {
        Start();
        Music.Play(MusicOf(MusicType.LoopType.LastMusic, Track("Theme", TrackSeconds)));
        var source = Music.LastMusicSource!;
        Seconds(0.4f);
        Music.Pause();
        // The pause outlasts the 0.6 s left of the track, so an ending that kept counting while
        // paused would show as a lost place.
        Seconds(2);
        Assert.True(source.IsPaused);
        Assert.InRange(source.Time, 0.38f, 0.42f);

        Music.UnPause();
        Seconds(0.5f);
        Assert.InRange(source.Time, 0.85f, 0.95f);
        // Played time is now 0.4 + 0.5 + 0.2 = 1.1 s, so the one-second track has started over and
        // stands near 0.1 s.
        Seconds(0.2f);
        Assert.InRange(source.Time, 0.05f, 0.15f);
    }

    public static TheoryData<string, string> Untimely => new()
    {
        { "before any music", "Pause" }, { "before any music", "UnPause" }, { "before any music", "Replay" },
        { "before any music", "Stop" }, { "after a stop", "Pause" }, { "after a stop", "UnPause" },
        { "after a stop", "Replay" }, { "after a stop", "Stop" },
    };

    [Theory]
    [MemberData(nameof(Untimely))]
    public void Without_a_current_music_the_controls_do_nothing(string when, string control)
    {
        Start();
        var track = Track("Theme", TrackSeconds);
        if (when == "after a stop")
        {
            Music.Play(MusicOf(MusicType.LoopType.LastMusic, track));
            Music.Stop();
        }
        // Capturing starts after the setup, so the log covers the control under test and the wait
        // after it.
        using var log = new LogCapture();

        Action act = control switch
        {
            "Pause" => Music.Pause,
            "UnPause" => Music.UnPause,
            "Replay" => Music.Replay,
            _ => Music.Stop,
        };
        act();
        // Waiting two track lengths gives an ending left over from the stopped music time to come
        // due and start a source.
        Seconds(TrackSeconds * 2);

        Assert.Null(Music.LastMusicSource);
        Assert.Empty(LiveSources());
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(MusicPlayer.PlayMethod.Create, MusicPlayer.StopMethod.Destroy)]
    [InlineData(MusicPlayer.PlayMethod.Enable, MusicPlayer.StopMethod.Disable)]
    [InlineData(MusicPlayer.PlayMethod.Manual, MusicPlayer.StopMethod.Manual)]
    public void A_music_player_starts_and_stops_its_music_at_the_moments_it_is_set_to(
        MusicPlayer.PlayMethod play, MusicPlayer.StopMethod stop)
    {
        var music = MusicOf(MusicType.LoopType.None, Track("Theme", 10));
        SceneObject? holder = null;
        Start(_ => holder = new SceneObject("Player"));
        // The holder is off before the player is added, so the player first becomes active at the
        // SetActive(true) below, with the managers already running.
        holder!.SetActive(false);
        holder.Add(new MusicPlayer { type = music, playMethod = play, stopMethod = stop });

        holder.SetActive(true);
        // The pattern is false for a null source too, which is what the Manual case expects.
        Assert.Equal(play != MusicPlayer.PlayMethod.Manual, Music.LastMusicSource is { IsPlaying: true });

        holder.SetActive(false);
        // Only the Create case still has a source here: Enable stopped its music on being
        // disabled, and Manual never started any.
        Assert.Equal(play == MusicPlayer.PlayMethod.Create, Music.LastMusicSource != null);
        holder.Destroy();
        Seconds(FrameSeconds);
        Assert.Null(Music.LastMusicSource);
    }
}
