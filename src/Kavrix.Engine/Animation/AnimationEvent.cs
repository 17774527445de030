namespace Kavrix.Engine;

/// <summary>A named call placed at a time of a clip, with optional values for the receiver.</summary>
public sealed class AnimationEvent
{
    public float time;
    public required string functionName;
    public float floatParameter;
    public int intParameter;
    public string stringParameter = "";
}

/// <summary>An animation event as it fires: the clip it came from and how strongly that clip was playing.</summary>
public readonly record struct AnimationEventInfo(AnimationEvent Event, AnimationClip Clip, float ClipWeight, int Layer)
{
    public string FunctionName => Event.functionName;
}

/// <summary>A component on an animated object that hears the events of its controller's clips.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEventInfo info);
}
