namespace Kavrix.Engine;

/// <summary>
/// A view the camera brain can take: its own pose, or one a follow stage on the same object works out. The enabled
/// virtual camera of highest priority is live; of equal ones, the one enabled or prioritised last wins. Its object's
/// name is its name in custom blends.
/// </summary>
public sealed class VirtualCamera : Component
{
    private long activation;

    public int priority = 10;

    /// <summary>What a follow stage follows; the stage reads the target's position and rotation.</summary>
    public Transform? follow;

    /// <summary>When set, the view turns to look at it.</summary>
    public Transform? lookAt;

    public float fieldOfView = 60;
    public float orthographicSize = 5;

    internal long Activation => activation;

    /// <summary>The view it gave last; brains read it.</summary>
    public CameraState State { get; private set; }

    public bool IsLive => CameraRig.IsLive(this);

    /// <summary>Makes it win over cameras of the same priority.</summary>
    public void Prioritize() => activation = CameraRig.NextActivation();

    /// <summary>Works out its view for this frame; the follow stage places its object first.</summary>
    internal void UpdateState(float deltaTime, bool snap)
    {
        if (GetComponent<ThirdPersonFollow>() is { Enabled: true } stage) stage.Place(this, deltaTime, snap);
        var rotation = transform.Rotation;
        if (lookAt != null)
        {
            var direction = lookAt.Position - transform.Position;
            if (direction.LengthSquared() > 1e-8f) rotation = Angles.LookRotation(direction);
        }
        State = new CameraState(transform.Position, rotation, fieldOfView, orthographicSize);
    }

    protected override void OnEnable()
    {
        Prioritize();
        CameraRig.Add(this);
    }

    protected override void OnDisable() => CameraRig.Remove(this);
}
