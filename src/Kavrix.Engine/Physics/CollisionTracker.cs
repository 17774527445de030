using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace Kavrix.Engine;

/// <summary>
/// Turns the solver's contacts into collision enter, stay and exit per pair of colliders, with the points,
/// normals and impulses of the step. Each pair keeps its two reports, so a steady step allocates nothing.
/// </summary>
internal sealed class CollisionTracker
{
    /// <summary>
    /// The solver marks the contacts it used in the upper four bits of a pair's usage. A contact predicted ahead of
    /// a fast body stops it short of touching, so only that mark shows the impact: without it a car stopped by
    /// its sweep would hit a wall and report nothing.
    /// </summary>
    private const int SolvedShift = 4;

    private readonly List<Pair> pairs = [];
    private readonly Dictionary<long, int> index = [];
    private readonly Stack<Pair> spare = new();

    public void Clear()
    {
        pairs.Clear();
        index.Clear();
    }

    /// <summary>Drops the pairs of a collider that leaves the world: it reports no exit.</summary>
    public void Forget(Collider c)
    {
        for (var i = pairs.Count - 1; i >= 0; i--)
            if (pairs[i].A == c || pairs[i].B == c) RemoveAt(i);
    }

    public void Update(World world, int stamp, List<ContactEvent> events)
    {
        var contacts = world.RawData.Contacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if ((data.UsageMask & (ContactData.MaskContactAll | ContactData.MaskContactAll << SolvedShift)) == 0) continue;
            if (!PhysicsWorld.TryGetCollider(data.Key.Key1, out var first)) continue;
            if (!PhysicsWorld.TryGetCollider(data.Key.Key2, out var second)) continue;
            var swap = first.Id > second.Id;
            var a = swap ? second : first;
            var b = swap ? first : second;
            var pair = Find(a, b, stamp);
            ref var body1 = ref data.Body1.Data;
            ref var body2 = ref data.Body2.Data;
            if (pair.Seen != stamp)
            {
                pair.Seen = stamp;
                pair.ForA.Clear();
                pair.ForB.Clear();
                Vector3 v1 = body1.Velocity;
                Vector3 v2 = body2.Velocity;
                var relative = swap ? v1 - v2 : v2 - v1;
                pair.ForA.RelativeVelocity = relative;
                pair.ForB.RelativeVelocity = -relative;
            }
            // The solver's normal pushes the second shape along it; a report's normal points at its own side.
            var sign = swap ? 1f : -1f;
            var used = data.UsageMask | data.UsageMask >> SolvedShift;
            if ((used & ContactData.MaskContact0) != 0) Add(pair, ref body1, ref data.Contact0, sign);
            if ((used & ContactData.MaskContact1) != 0) Add(pair, ref body1, ref data.Contact1, sign);
            if ((used & ContactData.MaskContact2) != 0) Add(pair, ref body1, ref data.Contact2, sign);
            if ((used & ContactData.MaskContact3) != 0) Add(pair, ref body1, ref data.Contact3, sign);
        }

        for (var i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            var phase = p.Seen != stamp ? Contacts.Phase.Exit : p.Fresh ? Contacts.Phase.Enter : Contacts.Phase.Stay;
            p.Fresh = false;
            if (phase == Contacts.Phase.Exit)
            {
                p.ForA.Clear();
                p.ForB.Clear();
            }
            events.Add(new ContactEvent(p.A, p.B, phase, p.ForA, p.ForB));
            if (phase != Contacts.Phase.Exit) continue;
            RemoveAt(i);
            i--;
        }
    }

    private static void Add(Pair pair, ref RigidBodyData body1, ref ContactData.Contact contact, float sign)
    {
        Vector3 point = body1.Position + contact.RelativePosition1;
        Vector3 normal = contact.Normal;
        var impulse = contact.Impulse;
        pair.ForA.AddContact(point, normal * sign, impulse);
        pair.ForB.AddContact(point, normal * -sign, impulse);
    }

    private Pair Find(Collider a, Collider b, int stamp)
    {
        var key = ((long)a.Id << 32) | (uint)b.Id;
        if (index.TryGetValue(key, out var at)) return pairs[at];
        var pair = spare.Count > 0 ? spare.Pop() : new Pair();
        pair.A = a;
        pair.B = b;
        pair.Seen = stamp - 1;
        pair.Fresh = true;
        pair.ForA.Collider = b;
        pair.ForB.Collider = a;
        index[key] = pairs.Count;
        pairs.Add(pair);
        return pair;
    }

    private void RemoveAt(int i)
    {
        var p = pairs[i];
        index.Remove(((long)p.A.Id << 32) | (uint)p.B.Id);
        var last = pairs.Count - 1;
        if (i != last)
        {
            var moved = pairs[last];
            pairs[i] = moved;
            index[((long)moved.A.Id << 32) | (uint)moved.B.Id] = i;
        }
        pairs.RemoveAt(last);
        spare.Push(p);
    }

    private sealed class Pair
    {
        public Collider A = null!;
        public Collider B = null!;
        public int Seen;
        public bool Fresh;
        public readonly Collision ForA = new();
        public readonly Collision ForB = new();
    }
}
