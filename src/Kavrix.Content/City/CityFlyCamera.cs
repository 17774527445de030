using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A camera for looking at the city: it overflies it slowly in a wide circle until a key is pressed, then flies
/// by WASD, Q/E for down and up, the arrows to turn, and shift for speed. Space returns to the overflight.
/// </summary>
public sealed class CityFlyCamera : Component
{
    public float radius = 320;
    public float height = 95;
    public float pitch = 22;
    /// <summary>Degrees of the circle flown each second.</summary>
    public float orbitSpeed = 2;
    public float flySpeed = 40;
    public float startAngle = 250;

    private bool flying;
    private float angle;
    private float yaw;
    private float lookPitch;

    protected override void OnEnable()
    {
        angle = startAngle;
        Overfly(0);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.Space)) flying = false;
        else if (!flying && (Keys.IsDown(Key.W) || Keys.IsDown(Key.A) || Keys.IsDown(Key.S) || Keys.IsDown(Key.D)))
        {
            flying = true;
            var e = transform.EulerAngles;
            yaw = e.Y;
            lookPitch = e.X > 180 ? e.X - 360 : e.X;
        }
        if (flying) Fly(Time.Delta);
        else Overfly(Time.Delta);
    }

    private void Overfly(float dt)
    {
        angle = (angle + orbitSpeed * dt) % 360;
        var a = angle * Angles.DegreesToRadians;
        var position = new Vector3(MathF.Cos(a) * radius, height, MathF.Sin(a) * radius);
        // Look along the circle and a little inwards, so the centre stays in view.
        var tangent = new Vector3(-MathF.Sin(a), 0, MathF.Cos(a));
        var look = Vector3.Normalize(tangent - Vector3.Normalize(position with { Y = 0 }) * 0.9f);
        var heading = MathF.Atan2(look.X, look.Z) * Angles.RadiansToDegrees;
        transform.SetPositionAndRotation(position, Angles.FromEuler(pitch, heading, 0));
    }

    private void Fly(float dt)
    {
        if (Keys.IsDown(Key.LeftArrow)) yaw -= 60 * dt;
        if (Keys.IsDown(Key.RightArrow)) yaw += 60 * dt;
        if (Keys.IsDown(Key.UpArrow)) lookPitch = MathF.Max(lookPitch - 40 * dt, -60);
        if (Keys.IsDown(Key.DownArrow)) lookPitch = MathF.Min(lookPitch + 40 * dt, 85);
        var rotation = Angles.FromEuler(lookPitch, yaw, 0);
        var move = Vector3.Zero;
        if (Keys.IsDown(Key.W)) move += Vector3.UnitZ;
        if (Keys.IsDown(Key.S)) move -= Vector3.UnitZ;
        if (Keys.IsDown(Key.D)) move += Vector3.UnitX;
        if (Keys.IsDown(Key.A)) move -= Vector3.UnitX;
        var velocity = Vector3.Transform(move, rotation);
        if (Keys.IsDown(Key.E)) velocity += Vector3.UnitY;
        if (Keys.IsDown(Key.Q)) velocity -= Vector3.UnitY;
        var speed = Keys.IsDown(Key.LeftShift) ? flySpeed * 4 : flySpeed;
        var position = transform.Position + velocity * speed * dt;
        position.Y = MathF.Max(position.Y, 1.5f);
        transform.SetPositionAndRotation(position, rotation);
    }
}
