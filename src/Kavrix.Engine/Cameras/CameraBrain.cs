namespace Kavrix.Engine;

/// <summary>
/// Sits on a camera and drives it from the live virtual camera, blending on every change: a custom blend named
/// for the pair if the settings list one, else the default blend. A change in the middle of a blend starts from
/// the view as it is, so the camera never jumps.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? previous;
    private CameraState blendFrom;
    private CameraBlendDefinition blend = CameraBlendDefinition.Cut;
    private float blendTime;
    private bool hasOutput;

    public CameraBlendDefinition defaultBlend = new(CameraBlendStyle.EaseInOut, 2);
    public CameraBlendSettings? customBlends;

    /// <summary>Raised with the new and the old live virtual camera when the live one changes.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    public VirtualCamera? ActiveVirtualCamera => previous;
    public bool IsBlending => !blend.IsCut && blendTime < blend.Seconds;

    /// <summary>The blend used for a change from one virtual camera to another.</summary>
    public CameraBlendDefinition BlendBetween(VirtualCamera? from, VirtualCamera to)
    {
        if (from == null) return CameraBlendDefinition.Cut;
        return customBlends?.Find(from.Name, to.Name) ?? defaultBlend;
    }

    /// <summary>The view the camera shows now.</summary>
    public CameraState Output { get; private set; }

    internal void UpdateRig(float deltaTime)
    {
        var live = CameraRig.Live;
        if (live == null) return;
        if (live != previous)
        {
            var old = previous is { IsDestroyed: false } ? previous : null;
            blend = hasOutput ? BlendBetween(old, live) : CameraBlendDefinition.Cut;
            blendFrom = Output;
            blendTime = 0;
            live.UpdateState(deltaTime, snap: true);
            previous = live;
            CameraActivated?.Invoke(live, old);
        }
        else
        {
            live.UpdateState(deltaTime, snap: false);
            blendTime += deltaTime;
        }
        var state = live.State;
        if (!blend.IsCut && blendTime < blend.Seconds)
            state = CameraState.Lerp(blendFrom, state, blend.Weight(blendTime / blend.Seconds));
        Output = state;
        hasOutput = true;
        Apply(state);
    }

    private void Apply(CameraState state)
    {
        transform.SetPositionAndRotation(state.Position, state.Rotation);
        if (GetComponent<Camera>() is not { } camera) return;
        camera.fieldOfView = state.FieldOfView;
        camera.orthographicSize = state.OrthographicSize;
    }

    protected override void OnEnable() => CameraRig.Add(this);

    protected override void OnDisable() => CameraRig.Remove(this);
}
