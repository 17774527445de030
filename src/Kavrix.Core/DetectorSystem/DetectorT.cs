using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>
/// A trigger volume that tracks the objects of one detectable contract inside it. Each object is active (it passes
/// the allow test; only these raise events) or inactive; both lists are re-tested every frame, so an object that
/// becomes allowed, stops being allowed, is switched off or is destroyed moves or leaves without a contact.
/// </summary>
public abstract class DetectorT<T> : DetectorBase<T> where T : class, IDetectable
{
    private readonly List<T> active = [];
    private readonly List<T> inactive = [];
    private IDetectorModule[] modules = [];

    protected int activeDetectionCount => active.Count;
    protected int inactiveDetectionCount => inactive.Count;

    public int DetectionCount => active.Count;

    public T GetDetection(int index) => active[index];

    public bool HasDetection() => active.Count > 0;

    public bool IsDetected(T detectable) => IndexOf(active, detectable) >= 0;

    /// <summary>True when every module allows the object; asking stops at the first refusal.</summary>
    public virtual bool IsAllowed(T detectable)
    {
        foreach (var module in modules)
            if (!module.IsAllowed(detectable)) return false;
        return true;
    }

    protected override void OnCreate() => modules = sceneObject.GetComponents<IDetectorModule>();

    protected override void OnFrame()
    {
        for (var i = 0; i < inactive.Count; i++)
        {
            var detectable = inactive[i];
            if (!detectable.IsActiveAndEnabled())
            {
                RemoveInactive(detectable);
                i--;
            }
            else if (IsAllowed(detectable))
            {
                RemoveInactive(detectable);
                AddActive(detectable);
                i--;
            }
        }
        for (var i = 0; i < active.Count; i++)
        {
            var detectable = active[i];
            if (!detectable.IsActiveAndEnabled())
            {
                RemoveActive(detectable);
                i--;
            }
            else if (!IsAllowed(detectable))
            {
                RemoveActive(detectable);
                AddInactive(detectable);
                i--;
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var detectable = other.sceneObject.GetComponent<T>();
        if (detectable != null) AddDetection(detectable);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var detectable = other.sceneObject.GetComponent<T>();
        if (detectable != null) RemoveDetection(detectable);
    }

    protected virtual void OnAddActiveDetection(T detectable) { }

    protected virtual void OnAddInactiveDetection(T detectable) { }

    protected virtual void OnRemoveActiveDetection(T detectable) { }

    protected virtual void OnRemoveInactiveDetection(T detectable) { }

    /// <summary>Forgets everything inside: an exit for every active object, in order of becoming active.</summary>
    protected sealed override void OnDisable()
    {
        while (active.Count > 0) RemoveDetection(active[0]);
        while (inactive.Count > 0) RemoveDetection(inactive[0]);
    }

    private void AddDetection(T detectable)
    {
        if (IsAllowed(detectable)) AddActive(detectable);
        else AddInactive(detectable);
    }

    private void RemoveDetection(T detectable)
    {
        RemoveActive(detectable);
        RemoveInactive(detectable);
    }

    private void AddActive(T detectable)
    {
        if (IndexOf(active, detectable) >= 0) return;
        active.Add(detectable);
        InvokeDetectionEnter(detectable);
        OnAddActiveDetection(detectable);
    }

    private void AddInactive(T detectable)
    {
        if (IndexOf(inactive, detectable) >= 0) return;
        inactive.Add(detectable);
        OnAddInactiveDetection(detectable);
    }

    private void RemoveActive(T detectable)
    {
        var index = IndexOf(active, detectable);
        if (index < 0) return;
        active.RemoveAt(index);
        InvokeDetectionExit(detectable);
        OnRemoveActiveDetection(detectable);
    }

    private void RemoveInactive(T detectable)
    {
        var index = IndexOf(inactive, detectable);
        if (index < 0) return;
        inactive.RemoveAt(index);
        OnRemoveInactiveDetection(detectable);
    }

    // Identity, never a type's own equality.
    private static int IndexOf(List<T> list, T detectable)
    {
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], detectable)) return i;
        return -1;
    }
}
