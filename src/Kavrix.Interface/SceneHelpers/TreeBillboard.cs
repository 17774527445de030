using System.Numerics;
using Kavrix.Engine;

/// <summary>Spins its object about its own up axis at a quarter turn a second, as a flat tree seen from around.</summary>
public sealed class TreeBillboard : Component
{
    private const float DegreesPerSecond = 90;

    protected override void OnFrame() => transform.RotateLocal(Vector3.UnitY, DegreesPerSecond * Time.Delta);
}
