using Kavrix.Engine;

namespace Kavrix.SOArchitecture.References;

/// <summary>
/// Puts its object into a shared reference asset at one moment of its life and takes it out at another. It runs
/// early, so the object is in its asset before ordinary components of the same load are created.
/// </summary>
[ExecutionOrder(-100)]
public abstract class ReferenceRegisterT<T> : Component where T : class
{
    /// <summary>The moments of a component's life at which a register can act.</summary>
    public enum LifecycleMethod
    {
        Create = 0,
        FirstFrame = 1,
        Enable = 2,
        Disable = 3,
        Destroy = 4,
    }

    public required T main;
    public required ObjectReferenceSO referenceSO;
    public LifecycleMethod registerMethod = LifecycleMethod.Create;
    public LifecycleMethod unregisterMethod = LifecycleMethod.Destroy;

    protected override void OnCreate() => At(LifecycleMethod.Create);

    protected override void OnFirstFrame() => At(LifecycleMethod.FirstFrame);

    protected override void OnEnable() => At(LifecycleMethod.Enable);

    protected override void OnDisable() => At(LifecycleMethod.Disable);

    protected override void OnDestroy() => At(LifecycleMethod.Destroy);

    private void At(LifecycleMethod moment)
    {
        if (registerMethod == moment) referenceSO.SetReference(main);
        // Another register may have replaced this one's object in the meantime.
        if (unregisterMethod == moment && ReferenceEquals(referenceSO.GetReference(), main)) referenceSO.SetReference(null);
    }
}
