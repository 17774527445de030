using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A touch between two solid colliders, as told to one of them.</summary>
public sealed class Collision
{
    /// <summary>The most contact points one touch keeps.</summary>
    public const int MaxContacts = 8;

    private readonly ContactPoint[] contacts = new ContactPoint[MaxContacts];

    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The other collider's body; none when it is static.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedBody;

    public Transform transform => Collider.transform;

    /// <summary>The other side's velocity less this side's, in metres a second.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>The total push of this step's contacts on this side, in newton-seconds.</summary>
    public Vector3 Impulse { get; internal set; }

    public int ContactCount { get; internal set; }

    /// <summary>A contact point of this step; its normal points from the other collider towards this one.</summary>
    public ContactPoint GetContact(int index) =>
        (uint)index < (uint)ContactCount ? contacts[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Clear()
    {
        ContactCount = 0;
        Impulse = Vector3.Zero;
    }

    internal void AddContact(Vector3 point, Vector3 normal, float impulse)
    {
        Impulse += normal * impulse;
        if (ContactCount < MaxContacts) contacts[ContactCount++] = new ContactPoint(point, normal, impulse);
    }
}

/// <summary>One point of a touch: where, which way it pushes, and how hard in this step.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Impulse);
