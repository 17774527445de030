/*
 * Checks the physics queries (rays, sphere casts, overlaps, closest point and bounds) against
 * distances that can be worked out by hand. Wall places boxes of known thickness along the X axis,
 * and the tests then query from fixed points with different masks, ranges and trigger settings.
 * Most scenes are queried without running a frame, so a new collider must be visible to queries as
 * soon as it is added. Frames run just where something has moved.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Physics;

public class QueryTests
{
    /// <summary>
    /// The box is 1 thick, so its faces lie at x - 0.5 and x + 0.5, and it spans 2 units each way
    /// in Y and Z.
    /// </summary>
    private static Collider Wall(string name, float x, bool trigger = false, int layer = 0)
    {
        var wall = new SceneObject(name) { Layer = layer };
        wall.Transform.Position = new Vector3(x, 0, 0);
        return wall.Add(new BoxCollider { size = new Vector3(1, 4, 4), isTrigger = trigger });
    }

    /// <summary>
    /// The walls are added out of order, so the sorted results must come from the query and not
    /// from creation order.
    /// </summary>
    [Fact]
    public void Casts_return_the_nearest_hit_first_and_leave_triggers_out_on_request()
    {
        EngineFixture.Start();
        var far = Wall("Far", 9);
        Wall("Near", 3, trigger: true);
        var middle = Wall("Middle", 6);
        var masked = Wall("Masked", 1.5f, layer: 7);
        // Sets every bit but number 7, which hides Masked, the wall closest to the origin.
        var notSeven = new LayerMask(~(1 << 7));

        Assert.True(Kavrix.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 50, notSeven));
        Assert.Equal("Near", hit.Collider.Name);
        // Near is centred at 3 and half a unit thick on this side: 3 - 0.5 = 2.5.
        Assert.Equal(2.5f, hit.Distance, 3);
        Assert.Equal(-1, hit.Normal.X, 3);
        Assert.True(Kavrix.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit, 50, notSeven,
            QueryTriggers.Ignore));
        Assert.Same(middle, hit.Collider);
        // Middle's near face is at 5.5, beyond the range of 5, and the trigger in front of it is
        // ignored.
        Assert.False(Kavrix.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 5, notSeven,
            QueryTriggers.Ignore));
        Assert.True(Kavrix.Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit, 50, LayerMask.Everything));
        Assert.Same(masked, hit.Collider);

        var hits = new RaycastHit[8];
        var count = Kavrix.Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitX, hits, 50, notSeven);
        Assert.Equal(["Near", "Middle", "Far"], hits[..count].Select(h => h.Collider.Name));
        // With Near ignored, exactly two walls remain, so they fill this buffer completely.
        var two = new RaycastHit[2];
        Assert.Equal(2, Kavrix.Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitX, two, 50, notSeven,
            QueryTriggers.Ignore));
        Assert.Equal([middle, far], two.Select(h => h.Collider));

        Assert.True(Kavrix.Engine.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitX, out hit, 50, notSeven,
            QueryTriggers.Ignore));
        Assert.Same(middle, hit.Collider);
        // The distance is how far the sphere's centre travels: the face at 5.5 less the radius
        // 0.5.
        Assert.Equal(5, hit.Distance, 2);
    }

    [Fact]
    public void Overlaps_fill_the_buffer_with_what_touches_and_respect_the_filters()
    {
        EngineFixture.Start();
        var solid = Wall("Solid", 0);
        var zone = Wall("Zone", 2, trigger: true);
        Wall("Away", 20);
        var results = new Collider[4];

        // Radius 0.6 around x 1 spans 0.4 to 1.6 and crosses the faces at 0.5 and 1.5; radius 0.4
        // spans 0.6 to 1.4 and reaches neither.
        var count = Kavrix.Engine.Physics.OverlapSphere(new Vector3(1, 0, 0), 0.6f, results, LayerMask.Everything);
        Assert.Equal(2, count);
        Assert.Contains(solid, results[..count]);
        Assert.Contains(zone, results[..count]);
        Assert.Equal(1, Kavrix.Engine.Physics.OverlapSphere(new Vector3(1, 0, 0), 0.6f, results,
            LayerMask.Everything, QueryTriggers.Ignore));
        Assert.Equal(0, Kavrix.Engine.Physics.OverlapSphere(new Vector3(1, 0, 0), 0.4f, results,
            LayerMask.Everything));

        // A box turned 45 degrees about Y reaches past the wall's face that an unturned one misses.
        var half = new Vector3(0.4f, 0.4f, 0.4f);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        // Unturned, the box ends at -1.05 + 0.4 = -0.65, short of the face at -0.5. Turned, its
        // edge reaches 0.4 × √2 = 0.566 and ends at -0.484.
        var at = new Vector3(-1.05f, 0, 0);
        Assert.Equal(0, Kavrix.Engine.Physics.OverlapBox(at, half, Quaternion.Identity, results, LayerMask.Everything));
        Assert.Equal(1, Kavrix.Engine.Physics.OverlapBox(at, half, turned, results, LayerMask.Everything));
    }

    [Fact]
    public void Closest_point_and_bounds_follow_the_shape_and_its_moves()
    {
        EngineFixture.Start();
        var box = Wall("Box", 0);
        // A point outside is brought to the nearest face, while one inside comes back unchanged.
        Assert.Equal(new Vector3(0.5f, 0, 0), box.ClosestPoint(new Vector3(5, 0, 0)));
        Assert.Equal(new Vector3(0.1f, 0.2f, 0), box.ClosestPoint(new Vector3(0.1f, 0.2f, 0)));
        Assert.Equal(new Vector3(1, 4, 4), box.Bounds.Size);

        box.transform.Position = new Vector3(0, 0, 10);
        // After the move to z 10 the ray must find the box there, 4.5 from x -5 to its face at
        // -0.5.
        EngineFixture.Frames(2, 0.02f);
        Assert.True(Kavrix.Engine.Physics.Raycast(new Vector3(-5, 0, 10), Vector3.UnitX, out var hit, 10,
            LayerMask.Everything));
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void Rays_and_sphere_casts_meet_moving_bodies_where_they_are_now()
    {
        EngineFixture.Start();
        var car = new SceneObject("Car");
        car.Transform.Position = new Vector3(0, 5, 0);
        car.Add(new BoxCollider { size = new Vector3(2, 1, 4) });
        var body = car.Add(new Rigidbody { useGravity = false });
        body.Velocity = new Vector3(5, 0, 0);
        // 50 frames of 0.02 make one second, so at speed 5 the car is near x 5. It reaches just 1
        // unit to each side, so a shape left behind at x 0 would be missed by both casts below.
        EngineFixture.Frames(50, 0.02f);
        var x = car.Transform.Position.X;
        Assert.InRange(x, 4, 6);
        Assert.True(Kavrix.Engine.Physics.Raycast(new Vector3(x, 10, 0), -Vector3.UnitY, out var hit, 20,
            LayerMask.Everything));
        // The car's top is at 5.5, giving 10 - 5.5 = 4.5 for the ray, and 0.3 less for the sphere.
        Assert.Equal(4.5f, hit.Distance, 1);
        Assert.Same(body, hit.Rigidbody);
        Assert.True(Kavrix.Engine.Physics.SphereCast(new Vector3(x, 10, 0), 0.3f, -Vector3.UnitY, out hit, 20,
            LayerMask.Everything));
        Assert.Equal(4.2f, hit.Distance, 1);
    }
}
