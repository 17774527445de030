using Kavrix.Engine;

namespace _Project.Scripts.Mission;

/// <summary>Rates a play by its time: three stars up to one bound, two up to another, else one.</summary>
public sealed class MissionStars : Component
{
    public required MissionChronometer chronometer;
    public float threeStar = 100;
    public float twoStar = 200;

    protected override void OnValidate() => threeStar = Math.Min(threeStar, twoStar);

    public int GetMissionStarCount()
    {
        var time = chronometer.ElapsedTime;
        if (time <= threeStar) return 3;
        return time <= twoStar ? 2 : 1;
    }
}
