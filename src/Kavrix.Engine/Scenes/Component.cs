using System.Collections;

namespace Kavrix.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls the overridden steps at fixed moments of its life;
/// only components that override a per-frame step take part in that step.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? owner;
    private bool enabled = true;

    internal ComponentKind Kind = null!;
    internal bool Validated;
    internal bool Created;
    internal bool Live;
    internal bool FirstFrameDone;
    internal bool FirstFramePending;
    internal bool DestroyPending;
    internal int PhysicsSlot = -1;
    internal int FrameSlot = -1;
    internal int AfterFrameSlot = -1;
    internal int GizmoSlot = -1;

    /// <summary>The scene object this component sits on.</summary>
    public SceneObject sceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object.");

    /// <summary>The transform of the scene object this component sits on.</summary>
    public Transform transform => sceneObject.Transform;

    public string Name => owner?.Name ?? GetType().Name;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether this component takes part in the frame. A disabled component keeps its state.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Runtime.OnEnabledChanged(this);
        }
    }

    /// <summary>Enabled, and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && Live;

    internal SceneObject? Owner => owner;
    internal void Attach(SceneObject target) => owner = target;
    internal bool IsEnabledFlag => enabled;

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => sceneObject.TryGetComponent(out component);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Runtime.QueueDestroy(this);

    /// <summary>Runs an iterator as a routine owned by this component: at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls an action once after a delay; it outlives disabling and ends with destruction.</summary>
    public DelayedCall After(float seconds, Action action, bool unscaled = false) =>
        DelayedCalls.Schedule(this, seconds, -1, action, unscaled);

    /// <summary>Calls an action after a delay and then at a steady interval until cancelled or destroyed.</summary>
    public DelayedCall Every(float delay, float interval, Action action, bool unscaled = false) =>
        DelayedCalls.Schedule(this, delay, interval, action, unscaled);

    /// <summary>Runs once when the component's scene has been built whole, before anything wakes.</summary>
    protected internal virtual void OnValidate() { }

    /// <summary>Runs once when the component is first created on an active object.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs before the component's first frame step, once it is enabled.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs in every fixed physics step, before the bodies move.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>The application gained (true) or lost (false) the focus.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The animation controller's inverse-kinematics pass for one of its layers.</summary>
    protected internal virtual void OnIK(int layer) { }

    /// <summary>Draws developer shapes; called only in developer mode.</summary>
    protected internal virtual void OnGizmos() { }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
