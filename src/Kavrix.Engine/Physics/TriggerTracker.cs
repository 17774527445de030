using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kavrix.Engine;

/// <summary>
/// Keeps the pairs of colliders that overlap where at least one is a trigger. Only colliders that moved in a step
/// are tested again, so a world of resting shapes costs nothing; a pair neither side of which moved stays.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<Pair> pairs = [];
    private readonly Dictionary<long, int> index = [];
    private readonly List<IDynamicTreeProxy> candidates = [];

    public void Clear()
    {
        pairs.Clear();
        index.Clear();
    }

    /// <summary>Drops every pair of a collider that leaves the world: it reports no exit.</summary>
    public void Forget(Collider c)
    {
        for (var i = pairs.Count - 1; i >= 0; i--)
            if (pairs[i].A == c || pairs[i].B == c) RemoveAt(i);
    }

    /// <summary>Tests the colliders moved in this step and lists the enter, stay and exit contacts.</summary>
    public void Update(int stamp, List<ContactEvent> events)
    {
        var tree = PhysicsWorld.World.DynamicTree;
        var moved = PhysicsWorld.Moved;
        for (var i = 0; i < moved.Count; i++)
            if (moved[i].Registered) Test(moved[i], tree, stamp);
        for (var i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            Contacts.Phase phase;
            if (p.Seen == stamp) phase = p.Fresh ? Contacts.Phase.Enter : Contacts.Phase.Stay;
            else if (p.A.MovedStamp == stamp || p.B.MovedStamp == stamp) phase = Contacts.Phase.Exit;
            else phase = Contacts.Phase.Stay;
            events.Add(new ContactEvent(p.A, p.B, phase, null));
            events.Add(new ContactEvent(p.B, p.A, phase, null));
            if (phase == Contacts.Phase.Exit)
            {
                RemoveAt(i);
                i--;
                continue;
            }
            p.Fresh = false;
            pairs[i] = p;
        }
    }

    private void Test(Collider c, DynamicTree tree, int stamp)
    {
        foreach (var shape in c.Shapes)
        {
            var box = shape.WorldBoundingBox;
            candidates.Clear();
            tree.Query(candidates, box);
            foreach (var proxy in candidates)
            {
                if (proxy is not RigidBodyShape other || other == shape) continue;
                if (!PhysicsWorld.TryGetCollider(other.ShapeId, out var d) || d == c) continue;
                if (!c.isTrigger && !d.isTrigger) continue;
                if (c.Attached != null && c.Attached == d.Attached) continue;
                if (!Physics.LayersCollide(c.sceneObject.Layer, d.sceneObject.Layer)) continue;
                var key = Key(c, d);
                var known = index.TryGetValue(key, out var at);
                if (known && pairs[at].Seen == stamp) continue;
                if (!Overlaps(shape, other)) continue;
                if (known)
                {
                    var p = pairs[at];
                    p.Seen = stamp;
                    pairs[at] = p;
                }
                else
                {
                    index[key] = pairs.Count;
                    var (a, b) = c.Id < d.Id ? (c, d) : (d, c);
                    pairs.Add(new Pair { A = a, B = b, Seen = stamp, Fresh = true });
                }
            }
        }
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        return NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB);
    }

    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private void RemoveAt(int i)
    {
        index.Remove(Key(pairs[i].A, pairs[i].B));
        var last = pairs.Count - 1;
        if (i != last)
        {
            pairs[i] = pairs[last];
            index[Key(pairs[i].A, pairs[i].B)] = i;
        }
        pairs.RemoveAt(last);
    }

    private struct Pair
    {
        public Collider A;
        public Collider B;
        public int Seen;
        public bool Fresh;
    }
}
