/*
 * Runs one per-frame callback, chosen by the slot given at construction, on the components
 * registered for it. Adding appends a component to the bucket for its kind's order and stores its
 * index on the component itself, so removal reaches the entry without searching the items. A
 * negative stored index means the component is not listed. A run visits buckets in ascending
 * order, and compaction afterwards rewrites the stored indexes of the components it moves.
 */
namespace Kavrix.Engine;

/// <summary>
/// The components that take part in one per-frame step, grouped by execution order. Removal leaves a hole that is
/// closed after the walk, so the list may change while it is being walked.
/// </summary>
internal sealed class StepList(StepList.Slot slot)
{
    public enum Slot
    {
        Physics,
        Frame,
        AfterFrame,
        Gizmos,
    }

    private sealed class Bucket(int order)
    {
        public readonly int Order = order;
        public Component?[] Items = new Component?[16];
        /// <summary>
        /// Entries in use from the start of the array, holes included, so it is also the next index
        /// to append at.
        /// </summary>
        public int Count;
        public int Holes;
    }

    private readonly List<Bucket> buckets = [];
    /// <summary>
    /// Depth of nested runs rather than a flag, so an inner run that ends does not compact under
    /// the outer one.
    /// </summary>
    private int walking;

    /// <summary>
    /// Live components only; unlike a bucket's count, it drops as soon as one is removed.
    /// </summary>
    public int Count { get; private set; }

    public void Add(Component component)
    {
        if (GetSlot(component) >= 0) return;
        var bucket = BucketFor(component.Kind.Order);
        if (bucket.Count == bucket.Items.Length) Array.Resize(ref bucket.Items, bucket.Items.Length * 2);
        SetSlot(component, bucket.Count);
        bucket.Items[bucket.Count++] = component;
        Count++;
    }

    public void Remove(Component component)
    {
        var code = GetSlot(component);
        if (code < 0) return;
        // The bucket is looked up by order again, so a component's order must not change while it
        // is listed.
        var bucket = BucketAt(component.Kind.Order);
        bucket!.Items[code] = null;
        bucket.Holes++;
        SetSlot(component, -1);
        Count--;
        if (walking == 0) Compact(bucket);
    }

    /// <summary>Calls the step on every listed component, in execution order.</summary>
    public void Run()
    {
        walking++;
        try
        {
            // Buckets are found by order rather than position: a new order may be added mid-walk.
            for (var bucket = NextBucket(int.MinValue); bucket != null; bucket = NextBucket(bucket.Order))
            {
                // Count and array are read afresh each turn, because a callback may append here
                // and resize the array. A component added to this bucket or a later one still runs
                // in this walk; one added to an earlier order waits for the next.
                for (var i = 0; i < bucket.Count; i++)
                {
                    var component = bucket.Items[i];
                    if (component == null) continue;
                    Invoke(component);
                }
            }
        }
        finally
        {
            walking--;
        }
        if (walking == 0)
            foreach (var bucket in buckets)
                if (bucket.Holes > 0) Compact(bucket);
    }

    public void Clear()
    {
        // Without this reset, a later add would take the component for listed and ignore it.
        foreach (var bucket in buckets)
            for (var i = 0; i < bucket.Count; i++)
                if (bucket.Items[i] is { } c) SetSlot(c, -1);
        buckets.Clear();
        Count = 0;
    }

    private void Invoke(Component component)
    {
        // Catching per component lets the rest of the walk go on after one throws.
        try
        {
            switch (slot)
            {
                case Slot.Physics: component.RunPhysicsStep(); break;
                case Slot.Frame: component.RunFrame(); break;
                case Slot.AfterFrame: component.RunAfterFrame(); break;
                case Slot.Gizmos: component.RunGizmos(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, component);
        }
    }

    private void Compact(Bucket bucket)
    {
        var write = 0;
        for (var read = 0; read < bucket.Count; read++)
        {
            var item = bucket.Items[read];
            if (item == null) continue;
            if (write != read)
            {
                // With A, a hole and C, C moves from index 2 to 1 and its stored index follows;
                // the count becomes 2.
                bucket.Items[write] = item;
                SetSlot(item, write);
            }
            write++;
        }
        // Clears the stale tail so the array does not keep removed components reachable.
        Array.Clear(bucket.Items, write, bucket.Count - write);
        bucket.Count = write;
        bucket.Holes = 0;
    }

    private Bucket BucketFor(int order)
    {
        var existing = BucketAt(order);
        if (existing != null) return existing;
        var bucket = new Bucket(order);
        // Keeps buckets sorted: order 10 added to -10, 0 and 50 goes in at index 2.
        var at = 0;
        while (at < buckets.Count && buckets[at].Order < order) at++;
        buckets.Insert(at, bucket);
        return bucket;
    }

    private Bucket? NextBucket(int afterOrder)
    {
        // Since buckets are sorted, the first greater order is also the next one.
        foreach (var bucket in buckets)
            if (bucket.Order > afterOrder) return bucket;
        return null;
    }

    private Bucket? BucketAt(int order)
    {
        foreach (var bucket in buckets)
            if (bucket.Order == order) return bucket;
        return null;
    }

    private int GetSlot(Component c) => slot switch
    {
        Slot.Physics => c.PhysicsSlot,
        Slot.Frame => c.FrameSlot,
        Slot.AfterFrame => c.AfterFrameSlot,
        _ => c.GizmoSlot,
    };

    private void SetSlot(Component c, int value)
    {
        switch (slot)
        {
            case Slot.Physics: c.PhysicsSlot = value; break;
            case Slot.Frame: c.FrameSlot = value; break;
            case Slot.AfterFrame: c.AfterFrameSlot = value; break;
            default: c.GizmoSlot = value; break;
        }
    }
}
