using System.Numerics;

namespace Kavrix.Engine;

/// <summary>One key of a rotation track.</summary>
public readonly record struct RotationKey(float Time, Quaternion Value);

/// <summary>
/// Keyed motion of a hierarchy: per bone path ("Hips/Spine/Head", "" for the animated object itself) position
/// curves and rotation keys, plus events at clip times. Content builds clips by code.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false) : Motion
{
    private readonly List<BoneTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public string Name { get; } = name;
    public float Length { get; } = Math.Max(1e-4f, length);
    public bool Loop { get; } = loop;

    internal IReadOnlyList<BoneTrack> Tracks => tracks;
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Keys a bone's local position by three curves over the clip's seconds.</summary>
    public AnimationClip SetPosition(string path, Curve x, Curve y, Curve z)
    {
        Track(path).Position = [x, y, z];
        return this;
    }

    /// <summary>Keys a bone's local rotation; between keys it turns along the shortest arc.</summary>
    public AnimationClip SetRotation(string path, params RotationKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A rotation track needs a key.", nameof(keys));
        Track(path).Rotation = [.. keys.OrderBy(k => k.Time)];
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        events.Add(animationEvent);
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName) =>
        AddEvent(new AnimationEvent { time = time, functionName = functionName });

    public override string ToString() => Name;

    private BoneTrack Track(string path)
    {
        foreach (var track in tracks)
            if (track.Path == path) return track;
        var made = new BoneTrack(path);
        tracks.Add(made);
        return made;
    }
}

/// <summary>The keys of one bone in a clip.</summary>
internal sealed class BoneTrack(string path)
{
    public string Path { get; } = path;
    public Curve[]? Position;
    public RotationKey[]? Rotation;

    public Vector3 SamplePosition(float time) =>
        new(Position![0].Evaluate(time), Position[1].Evaluate(time), Position[2].Evaluate(time));

    public Quaternion SampleRotation(float time)
    {
        var keys = Rotation!;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        return span <= 0 ? b.Value : Quaternion.Slerp(a.Value, b.Value, (time - a.Time) / span);
    }
}
