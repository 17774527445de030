/*
 * Drives components through validate, create, enable, first frame, steps, disable and destroy.
 * Build, WakeAdded and Activate lead to CreateAndEnable; Enable then queues a component for
 * RunFirstFrames, which puts it on the step lists its kind asks for. Destruction is queued and
 * carried out by RunDestruction, while DestroyNow acts at once. The flags on each component record
 * how far it has come, and they are set around the callbacks so that a callback may itself enable,
 * disable, build or destroy. The state is static and unlocked.
 */
namespace Kavrix.Engine;

/// <summary>
/// The life of scene objects and components: building and waking, enabling, per-frame step lists and
/// destruction at the end of the frame.
/// </summary>
internal static class Runtime
{
    private static readonly List<SceneObject> built = [];
    private static readonly List<Component> waking = [];
    private static readonly List<Component> firstFrameQueue = [];
    private static readonly List<SceneObject> destroyObjects = [];
    private static readonly List<Component> destroyComponents = [];
    private static readonly List<Component> scratch = [];
    /// <summary>
    /// Counts nested builds; objects are woken only when it is back at 0.
    /// </summary>
    private static int buildDepth;
    private static Scene? buildingScene;

    static Runtime() => Statics.OnReset(Reset);

    public static readonly StepList PhysicsSteps = new(StepList.Slot.Physics);
    public static readonly StepList FrameSteps = new(StepList.Slot.Frame);
    public static readonly StepList AfterFrameSteps = new(StepList.Slot.AfterFrame);
    public static readonly StepList GizmoSteps = new(StepList.Slot.Gizmos);

    public static bool IsBuilding => buildDepth > 0;

    /// <summary>Where a new root object goes: the scene being built, else the active scene.</summary>
    public static Scene SceneForNewObjects => buildingScene ?? SceneManager.ActiveScene;

    private static void Reset()
    {
        built.Clear();
        waking.Clear();
        firstFrameQueue.Clear();
        destroyObjects.Clear();
        destroyComponents.Clear();
        PhysicsSteps.Clear();
        FrameSteps.Clear();
        AfterFrameSteps.Clear();
        GizmoSteps.Clear();
        buildDepth = 0;
        buildingScene = null;
    }

    /// <summary>
    /// Builds a hierarchy whole and then wakes it: every object made inside sleeps until the outermost build
    /// ends; then every component is validated once, and the active ones are created and enabled in order.
    /// </summary>
    public static T Build<T>(Func<T> build, Scene? into = null)
    {
        var outerScene = buildingScene;
        if (into != null) buildingScene = into;
        buildDepth++;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            // Restored even when the build throws, so that IsBuilding and the target scene do not
            // stay stuck. A build inside another goes 1, 2, 1 and wakes nothing; the outer one
            // reaches 0 and wakes both.
            buildDepth--;
            buildingScene = outerScene;
        }
        if (buildDepth == 0) WakeBuilt();
        return result;
    }

    public static void RecordBuilt(SceneObject sceneObject) => built.Add(sceneObject);

    private static void WakeBuilt()
    {
        if (built.Count == 0) return;
        // Copied and cleared before any callback runs, because a callback may build more objects,
        // which then wake in a pass of their own.
        var objects = built.ToArray();
        built.Clear();
        // Every object is awake before the first validation, so no callback meets a half-woken
        // hierarchy.
        foreach (var o in objects) o.Awake = true;
        foreach (var o in objects)
            foreach (var c in o.Components)
                Validate(c);
        // The topmost of the newly built objects are walked together, so that execution order holds across the
        // whole build and not only within each root.
        var list = RentList();
        foreach (var o in objects)
        {
            var parent = o.Transform.Parent;
            if (parent != null && !parent.SceneObject.Awake) continue;
            // The parent's own walk reaches this object. With A and its child B both built, only A
            // is walked; walking B too would list its components twice.
            if (parent != null && Array.IndexOf(objects, parent.SceneObject) >= 0) continue;
            if (!o.IsDestroyed) CollectActive(o, list);
        }
        Wake(list);
        ReturnList(list);
    }

    public static void WakeAdded(Component component)
    {
        Validate(component);
        // On an inactive object only validation happens now; creation waits until Activate reaches
        // it.
        if (component.sceneObject.ActiveInHierarchy) CreateAndEnable(component);
    }

    /// <summary>Wakes what became active under an object: creates, then enables, one component at a time.</summary>
    public static void Activate(SceneObject root)
    {
        var list = RentList();
        CollectActive(root, list);
        Wake(list);
        ReturnList(list);
    }

    private static void Wake(List<Component> list)
    {
        SortByOrder(list);
        foreach (var c in list)
        {
            // Checked again for each component, since the callbacks of those before it may have
            // destroyed, detached or deactivated it.
            if (c.IsDestroyed || c.Owner == null || !c.sceneObject.ActiveInHierarchy) continue;
            CreateAndEnable(c);
        }
    }

    /// <summary>Disables every live component under an object that has just become inactive.</summary>
    public static void Deactivate(SceneObject root)
    {
        var list = RentList();
        // Collects inactive objects too, because the root is already inactive and CollectActive
        // would return nothing; the Live flag picks out those to disable.
        CollectAll(root, list);
        foreach (var c in list)
            if (c.Live) Disable(c);
        ReturnList(list);
        Routines.StopOwnedUnder(root);
    }

    public static void OnEnabledChanged(Component c)
    {
        // Before creation only the flag changes, and CreateAndEnable reads it later. Routines are
        // not stopped here, unlike in Deactivate.
        if (c.Owner == null || !c.Created || c.IsDestroyed || !c.sceneObject.ActiveInHierarchy) return;
        if (c.IsEnabledFlag) Enable(c);
        else Disable(c);
    }

    private static void Validate(Component c)
    {
        if (c.Validated) return;
        c.Validated = true;
        Call(c, static x => x.RunValidate());
    }

    private static void CreateAndEnable(Component c)
    {
        // Creation does not depend on the enabled flag, so a disabled component on an active
        // object still gets OnCreate. The mark is set first, so that re-entry cannot run it twice.
        if (!c.Created)
        {
            c.Created = true;
            Call(c, static x => x.RunCreate());
        }
        // OnCreate may have switched the component off, destroyed it or already enabled it, hence
        // the full test.
        if (c.IsEnabledFlag && !c.Live && !c.IsDestroyed && c.sceneObject.ActiveInHierarchy) Enable(c);
    }

    private static void Enable(Component c)
    {
        if (c.Live) return;
        c.Live = true;
        Call(c, static x => x.RunEnable());
        // OnEnable may have disabled the component again; it must then not be queued or listed.
        if (!c.Live) return;
        if (c.FirstFrameDone) JoinSteps(c);
        else if (!c.FirstFramePending)
        {
            c.FirstFramePending = true;
            firstFrameQueue.Add(c);
        }
    }

    private static void Disable(Component c)
    {
        if (!c.Live) return;
        c.Live = false;
        // Leaves the lists before OnDisable runs. Remove is called on all four, whether or not the
        // component had joined them.
        LeaveSteps(c);
        Call(c, static x => x.RunDisable());
    }

    private static void JoinSteps(Component c)
    {
        var kind = c.Kind;
        if (kind.HasPhysicsStep) PhysicsSteps.Add(c);
        if (kind.HasFrame) FrameSteps.Add(c);
        if (kind.HasAfterFrame) AfterFrameSteps.Add(c);
        if (kind.HasGizmos) GizmoSteps.Add(c);
    }

    private static void LeaveSteps(Component c)
    {
        PhysicsSteps.Remove(c);
        FrameSteps.Remove(c);
        AfterFrameSteps.Remove(c);
        GizmoSteps.Remove(c);
    }

    /// <summary>Runs the first-frame step of every component enabled since the last frame, then lists it.</summary>
    public static void RunFirstFrames()
    {
        // Counted by index because a first-frame step may enable more components; those join the
        // end of the queue and run in this same pass.
        for (var i = 0; i < firstFrameQueue.Count; i++)
        {
            var c = firstFrameQueue[i];
            // Cleared even when the component is skipped, so that one disabled before its first
            // frame is queued anew when enabled.
            c.FirstFramePending = false;
            if (c.IsDestroyed || !c.Live || c.FirstFrameDone) continue;
            c.FirstFrameDone = true;
            Call(c, static x => x.RunFirstFrame());
            if (c.Live && !c.IsDestroyed) JoinSteps(c);
        }
        firstFrameQueue.Clear();
    }

    public static void QueueDestroy(SceneObject o)
    {
        if (o.IsDestroyed || o.DestroyPending) return;
        o.DestroyPending = true;
        destroyObjects.Add(o);
    }

    public static void QueueDestroy(Component c)
    {
        if (c.IsDestroyed || c.DestroyPending) return;
        c.DestroyPending = true;
        destroyComponents.Add(c);
    }

    /// <summary>The end of the frame: disables, then destroys, everything asked for during it.</summary>
    public static void RunDestruction()
    {
        // Indexed loops also take in what callbacks add meanwhile. A component queued while
        // objects are being destroyed waits for the next call, as its list has been cleared by
        // then.
        for (var i = 0; i < destroyComponents.Count; i++)
        {
            var c = destroyComponents[i];
            if (c.IsDestroyed) continue;
            DestroyComponentNow(c);
            c.Owner?.RemoveComponent(c);
        }
        destroyComponents.Clear();
        for (var i = 0; i < destroyObjects.Count; i++) DestroyNow(destroyObjects[i]);
        destroyObjects.Clear();
    }

    /// <summary>Destroys an object and its children at once: used by destruction and by scene unloads.</summary>
    public static void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        var list = RentList();
        CollectAll(o, list);
        // Everything below is disabled before the first OnDestroy, so no component is destroyed
        // while another in the hierarchy is still live.
        foreach (var c in list)
            if (c.Live) Disable(c);
        foreach (var c in list) DestroyComponentNow(c);
        ReturnList(list);
        Routines.StopOwnedUnder(o);
        var parent = o.Transform.Parent;
        if (parent != null) parent.DetachChild(o.Transform);
        else o.Scene.RemoveRoot(o);
        MarkDestroyed(o);
    }

    private static void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.Live) Disable(c);
        // A component that was never created gets no OnDestroy. It counts as destroyed only after
        // that callback, and its delayed calls and routines end last, including those started in
        // the callback.
        if (c.Created) Call(c, static x => x.RunDestroy());
        c.IsDestroyed = true;
        DelayedCalls.CancelOwnedBy(c);
        Routines.StopAll(c);
    }

    private static void MarkDestroyed(SceneObject o)
    {
        o.IsDestroyed = true;
        foreach (var child in o.Transform.Children) MarkDestroyed(child.SceneObject);
    }

    /// <summary>
    /// An exception from a step is logged and goes no further, so one failing component does not
    /// stop the others; flags set before the call stay set.
    /// </summary>
    private static void Call(Component c, Action<Component> step)
    {
        try
        {
            step(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, c);
        }
    }

    private static void CollectActive(SceneObject o, List<Component> into)
    {
        // An inactive object ends the walk for its whole branch. Parents are listed before their
        // children, which is the order the sort preserves.
        if (!o.ActiveInHierarchy) return;
        into.AddRange(o.Components);
        foreach (var child in o.Transform.Children) CollectActive(child.SceneObject, into);
    }

    private static void CollectAll(SceneObject o, List<Component> into)
    {
        into.AddRange(o.Components);
        foreach (var child in o.Transform.Children) CollectAll(child.SceneObject, into);
    }

    /// <summary>A stable sort by execution order keeps hierarchy order within one order.</summary>
    private static void SortByOrder(List<Component> list)
    {
        var sorted = true;
        for (var i = 1; i < list.Count && sorted; i++) sorted = list[i - 1].Kind.Order <= list[i].Kind.Order;
        if (sorted) return;
        // OrderBy is stable where List.Sort is not: orders 0, -5, 0 become -5, 0, 0 with the two
        // zeros in hierarchy order.
        var ordered = list.OrderBy(c => c.Kind.Order).ToArray();
        list.Clear();
        list.AddRange(ordered);
    }

    private static List<Component> RentList()
    {
        // The shared list goes to one user at a time. A callback that wakes or destroys during a
        // walk gets a new list, so the outer loop's list is left alone.
        if (scratch.Count == 0 && !scratchInUse)
        {
            scratchInUse = true;
            return scratch;
        }
        return [];
    }

    private static bool scratchInUse;

    private static void ReturnList(List<Component> list)
    {
        // The list is emptied here, so a caller must not use it after returning it.
        list.Clear();
        if (ReferenceEquals(list, scratch)) scratchInUse = false;
    }
}
