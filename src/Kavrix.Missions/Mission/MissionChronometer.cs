using System.Globalization;
using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission;

/// <summary>Times a mission while it plays, so that its value freezes at completion, failure or exit.</summary>
public sealed class MissionChronometer : Component
{
    public required MissionBehaviour mission;
    [Kavrix.Attributes.ReadOnly] public float elapsedTime;

    public float ElapsedTime => elapsedTime;

    /// <summary>The elapsed time, to the nearest millisecond, in a time-span format such as "mm\:ss".</summary>
    public string ToFormat(string format) =>
        TimeSpan.FromMilliseconds(Math.Round(elapsedTime * 1000d)).ToString(format, CultureInfo.InvariantCulture);

    protected override void OnFrame()
    {
        if (mission.IsPlaying) elapsedTime += Time.Delta;
    }
}
