using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kavrix.Engine;

/// <summary>
/// Keeps the pairs of colliders that overlap where at least one is a trigger. Only colliders that moved in a step
/// are tested again, so a world of resting shapes costs nothing; a pair neither side of which moved stays. Resting
/// pairs whose objects have no component that hears a stay, such as a region's box round the buildings in it, are
/// listed as runs, so that a step neither reads their colliders nor walks them one by one.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<Pair> pairs = [];
    private readonly Dictionary<long, int> index = [];
    private readonly List<IDynamicTreeProxy> candidates = [];

    /// <summary>The ids of the colliders moved in the step being listed, one bit each.</summary>
    private ulong[] moved = [];

    /// <summary>The ids of colliders that left the world since the last step: their pairs go without an exit.</summary>
    private readonly HashSet<int> gone = [];

    public void Clear()
    {
        pairs.Clear();
        index.Clear();
        gone.Clear();
    }

    /// <summary>
    /// Drops every pair of a collider that leaves the world: it reports no exit. The pairs go at the next step, so
    /// that the list holds still while a step's contacts are handed out.
    /// </summary>
    public void Forget(Collider c) => gone.Add(c.Id);

    /// <summary>The two sides of a listed pair.</summary>
    public (Collider A, Collider B) this[int i] => (pairs[i].A, pairs[i].B);

    public int Count => pairs.Count;

    /// <summary>Tests the colliders moved in this step and lists the enter, stay and exit contacts.</summary>
    public void Update(int stamp, List<ContactEvent> events)
    {
        var tree = PhysicsWorld.World.DynamicTree;
        var touched = PhysicsWorld.Moved;
        for (var i = 0; i < touched.Count; i++)
            if (touched[i].Registered) Test(touched[i], tree, stamp);
        Mark(touched, true);
        var listeners = Contacts.StayListenersAdded;
        var quietFrom = -1;
        for (var i = 0; i < pairs.Count; i++)
        {
            ref var p = ref CollectionsMarshal.AsSpan(pairs)[i];
            if (gone.Count > 0 && (gone.Contains(p.IdA) || gone.Contains(p.IdB)))
            {
                if (quietFrom >= 0) events.Add(ContactEvent.Quiet(quietFrom, i, listeners));
                quietFrom = -1;
                RemoveAt(i);
                i--;
                continue;
            }
            Contacts.Phase phase;
            if (p.Seen == stamp) phase = p.Fresh ? Contacts.Phase.Enter : Contacts.Phase.Stay;
            else if (Moved(p.IdA) || Moved(p.IdB)) phase = Contacts.Phase.Exit;
            else
            {
                if (p.CheckedAt != listeners)
                {
                    p.Quiet = !HearsStay(p.A) && !HearsStay(p.B);
                    p.CheckedAt = listeners;
                }
                if (p.Quiet)
                {
                    if (quietFrom < 0) quietFrom = i;
                    continue;
                }
                phase = Contacts.Phase.Stay;
            }
            if (quietFrom >= 0) events.Add(ContactEvent.Quiet(quietFrom, i, listeners));
            quietFrom = -1;
            events.Add(new ContactEvent(p.A, p.B, phase, null, null));
            if (phase == Contacts.Phase.Exit)
            {
                RemoveAt(i);
                i--;
                continue;
            }
            p.Fresh = false;
        }
        if (quietFrom >= 0) events.Add(ContactEvent.Quiet(quietFrom, pairs.Count, listeners));
        Mark(touched, false);
        gone.Clear();
    }

    private static bool HearsStay(Collider c) =>
        Contacts.Hears(c.sceneObject, Contacts.Phase.Stay, true) ||
        c.Attached is { } body && Contacts.Hears(body.sceneObject, Contacts.Phase.Stay, true);

    private void Mark(List<Collider> colliders, bool on)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var id = colliders[i].Id;
            if (id >> 6 >= moved.Length) Array.Resize(ref moved, Math.Max(moved.Length * 2, (id >> 6) + 64));
            if (on) moved[id >> 6] |= 1UL << id;
            else moved[id >> 6] = 0;
        }
    }

    private bool Moved(int id) => id >> 6 < moved.Length && (moved[id >> 6] & (1UL << id)) != 0;

    private void Test(Collider c, DynamicTree tree, int stamp)
    {
        foreach (var shape in c.Shapes)
        {
            var round = Round(shape, out var centre, out var radius);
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
                var sure = round ? Sure(centre, radius, other) : Unsure;
                if (sure == Apart || sure == Unsure && !Overlaps(shape, other)) continue;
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
                    pairs.Add(new Pair
                    {
                        A = a,
                        B = b,
                        IdA = a.Id,
                        IdB = b.Id,
                        Key = key,
                        Seen = stamp,
                        Fresh = true,
                        CheckedAt = -1,
                    });
                }
            }
        }
    }

    private const int Unsure = 0;
    private const int Apart = 1;
    private const int Meets = 2;

    /// <summary>Widens the sphere's surface by this share of its radius, and a millimetre, before trusting a box.</summary>
    private const float Slack = 1e-4f;

    /// <summary>
    /// The world centre and radius of a sphere shape that its object's scale leaves round. Such a sphere is settled
    /// against most shapes with no narrow-phase test: a wide trigger, as the sphere that loads the city round a car
    /// is, mostly meets shapes far inside it, and the boxes across its surface are measured face by face.
    /// </summary>
    private static bool Round(RigidBodyShape shape, out Vector3 centre, out float radius)
    {
        centre = default;
        radius = 0;
        if (shape is not TransformedShape { OriginalShape: SphereShape sphere } placed) return false;
        var m = placed.Transformation;
        Vector3 x = m.GetColumn(0), y = m.GetColumn(1), z = m.GetColumn(2);
        var scale = x.LengthSquared();
        var tolerance = scale * 1e-5f;
        if (MathF.Abs(y.LengthSquared() - scale) > tolerance || MathF.Abs(z.LengthSquared() - scale) > tolerance ||
            MathF.Abs(Vector3.Dot(x, y)) > tolerance || MathF.Abs(Vector3.Dot(y, z)) > tolerance ||
            MathF.Abs(Vector3.Dot(z, x)) > tolerance)
            return false;
        var body = shape.RigidBody;
        centre = (Vector3)body.Position + Vector3.Transform(placed.Translation, (Quaternion)body.Orientation);
        radius = sphere.Radius * MathF.Sqrt(scale);
        return true;
    }

    /// <summary>
    /// Whether a shape surely misses or meets a sphere: by its world box, and a box shape by its own faces. Within
    /// a slack of the sphere's surface the narrow phase decides.
    /// </summary>
    private static int Sure(Vector3 centre, float radius, RigidBodyShape other)
    {
        var slack = radius * Slack + 0.001f;
        var outer = radius + slack;
        var inner = MathF.Max(0, radius - slack);
        var bounds = other.WorldBoundingBox;
        Vector3 min = bounds.Min, max = bounds.Max;
        if ((Vector3.Clamp(centre, min, max) - centre).LengthSquared() > outer * outer) return Apart;
        var farthest = Vector3.Max(Vector3.Abs(centre - min), Vector3.Abs(max - centre));
        if (farthest.LengthSquared() < inner * inner) return Meets;
        if (other is not TransformedShape { OriginalShape: BoxShape box } placed) return Unsure;

        // Along the box's own edges, which its object's scale must leave square to each other.
        var m = placed.Transformation;
        Vector3 x = m.GetColumn(0), y = m.GetColumn(1), z = m.GetColumn(2);
        if (!Square(x, y) || !Square(y, z) || !Square(z, x)) return Unsure;
        var body = other.RigidBody;
        var toBody = Quaternion.Conjugate(body.Orientation);
        var offset = Vector3.Transform(centre - (Vector3)body.Position, toBody) - (Vector3)placed.Translation;
        var half = (Vector3)box.Size * 0.5f;
        var distance = Outside(offset, x, half.X) + Outside(offset, y, half.Y) + Outside(offset, z, half.Z);
        if (distance > outer * outer) return Apart;
        return distance < inner * inner ? Meets : Unsure;
    }

    private static bool Square(Vector3 a, Vector3 b)
    {
        var dot = Vector3.Dot(a, b);
        return dot * dot <= 1e-10f * a.LengthSquared() * b.LengthSquared();
    }

    /// <summary>The square of how far a point lies beyond a box's faces across one edge, zero when between them.</summary>
    private static float Outside(Vector3 offset, Vector3 edge, float half)
    {
        var length = edge.Length();
        var beyond = MathF.Max(0, MathF.Abs(Vector3.Dot(offset, edge)) / length - half * length);
        return beyond * beyond;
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
        index.Remove(pairs[i].Key);
        var last = pairs.Count - 1;
        if (i != last)
        {
            pairs[i] = pairs[last];
            index[pairs[i].Key] = i;
        }
        pairs.RemoveAt(last);
    }

    private struct Pair
    {
        public Collider A;
        public Collider B;

        /// <summary>The ids the two sides had when they met: a collider that leaves and comes back has a new one.</summary>
        public int IdA;

        public int IdB;
        public long Key;
        public int Seen;
        public bool Fresh;

        /// <summary>Whether no object of the pair heard a stay when the listeners last grew, at that count.</summary>
        public bool Quiet;

        public int CheckedAt;
    }
}
