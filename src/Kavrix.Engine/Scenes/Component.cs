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

    /// <summary>Calls an action once after a delay; it outlives disabling and ends with destruction.</summary>
    public DelayedCall After(float seconds, Action action, bool unscaled = false) =>
        DelayedCalls.Schedule(this, seconds, -1, action, unscaled);

    /// <summary>Calls an action after a delay and then at a steady interval until cancelled or destroyed.</summary>
    public DelayedCall Every(float delay, float interval, Action action, bool unscaled = false) =>
        DelayedCalls.Schedule(this, delay, interval, action, unscaled);

    /// <summary>Runs once when the component's scene has been built whole, before anything wakes.</summary>
    protected virtual void OnValidate() { }

    /// <summary>Runs once when the component is first created on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs before the component's first frame step, once it is enabled.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs in every fixed physics step, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>The application gained (true) or lost (false) the focus.</summary>
    protected virtual void OnApplicationFocus(bool focused) { }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>The animation controller's inverse-kinematics pass for one of its layers.</summary>
    protected virtual void OnIK(int layer) { }

    /// <summary>Draws developer shapes; called only in developer mode.</summary>
    protected virtual void OnGizmos() { }

    // The engine calls the steps through these, so that overrides stay protected in every assembly.
    internal void RunValidate() => OnValidate();
    internal void RunCreate() => OnCreate();
    internal void RunEnable() => OnEnable();
    internal void RunFirstFrame() => OnFirstFrame();
    internal void RunPhysicsStep() => OnPhysicsStep();
    internal void RunFrame() => OnFrame();
    internal void RunAfterFrame() => OnAfterFrame();
    internal void RunDisable() => OnDisable();
    internal void RunDestroy() => OnDestroy();
    internal void RunQuit() => OnApplicationQuit();
    internal void RunGizmos() => OnGizmos();
    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void RunTriggerStay(Collider other) => OnTriggerStay(other);
    internal void RunTriggerExit(Collider other) => OnTriggerExit(other);
    internal void RunCollisionEnter(Collision collision) => OnCollisionEnter(collision);
    internal void RunCollisionStay(Collision collision) => OnCollisionStay(collision);
    internal void RunCollisionExit(Collision collision) => OnCollisionExit(collision);
    internal void RunFocus(bool focused) => OnApplicationFocus(focused);
    internal void RunPause(bool paused) => OnApplicationPause(paused);
    internal void RunIK(int layer) => OnIK(layer);

    public override string ToString() => $"{Name} ({GetType().Name})";
}
