using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>A camera that rides behind and above one of the traffic's cars; Tab moves it on to the next car.</summary>
public sealed class TrafficCamera : Component
{
    public float distance = 14;
    public float height = 6;

    /// <summary>Share of the way to its place the camera closes in a second.</summary>
    public float follow = 4;

    public Transform[] cars = [];

    private int watched;

    protected override void OnAfterFrame()
    {
        if (cars.Length == 0) return;
        if (Keys.WasPressed(Key.Tab)) watched = (watched + 1) % cars.Length;
        var car = cars[watched];
        var back = car.Forward with { Y = 0 };
        back = back.LengthSquared() > 1e-6f ? Vector3.Normalize(back) : Vector3.UnitZ;
        var wanted = car.Position - back * distance + Vector3.UnitY * height;
        var k = Math.Clamp(Time.Delta * follow, 0, 1);
        var position = Vector3.Lerp(transform.Position, wanted, k);
        transform.Position = position;
        transform.LookAt(car.Position + Vector3.UnitY);
    }
}
