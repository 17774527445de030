using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World values are cached and
/// recomputed lazily; <see cref="Version"/> rises whenever the world pose may have changed.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    private readonly List<Transform> children = [];
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Vector3 worldPosition;
    private Quaternion worldRotation = Quaternion.Identity;
    private int ownVersion = 1;
    private int cachedVersion;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>Counts every move of any transform, so that a system can skip its scan while nothing moved.</summary>
    internal static int Moves;

    public SceneObject SceneObject { get; }

    /// <summary>Rises each time this transform or one of its ancestors moves: the sum of the chain's own counts.</summary>
    public int Version => parent == null ? ownVersion : ownVersion + parent.Version;

    public Transform? Parent => parent;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The topmost ancestor, or this transform when it has no parent.</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return worldPosition;
        }
        set => LocalPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees (pitch, yaw, roll), each in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>Scale of the whole chain, ignoring rotation shear.</summary>
    public Vector3 LossyScale => parent == null ? localScale : parent.LossyScale * localScale;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (parent == null)
        {
            localPosition = position;
            localRotation = Quaternion.Normalize(rotation);
        }
        else
        {
            localPosition = parent.InverseTransformPoint(position);
            localRotation = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rotation);
        }
        MarkMoved();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns about an axis given in world space by the given degrees.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(worldAxis), Angles.ToRadians(degrees)) * Rotation;

    /// <summary>Turns about an axis given in this transform's own space.</summary>
    public void RotateLocal(Vector3 localAxis, float degrees) =>
        LocalRotation = localRotation * Quaternion.CreateFromAxisAngle(Vector3.Normalize(localAxis), Angles.ToRadians(degrees));

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = Angles.LookRotation(direction, up);
    }

    /// <summary>Makes this a child of another transform, keeping the world pose unless told otherwise.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent) return;
        for (var t = newParent; t != null; t = t.parent)
            if (t == this) throw new InvalidOperationException("A transform cannot be parented to its own descendant.");

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var wasActive = SceneObject.ActiveInHierarchy;
        var oldRoot = parent == null;
        var oldVersion = Version;

        if (parent != null) parent.children.Remove(this);
        parent = newParent;
        if (newParent != null) newParent.children.Add(this);
        SceneObject.OnParentChanged(oldRoot, newParent);

        if (keepWorldPose)
        {
            if (newParent == null)
            {
                localPosition = position;
                localRotation = rotation;
                localScale = scale;
            }
            else
            {
                localPosition = newParent.InverseTransformPoint(position);
                localRotation = Quaternion.Normalize(Quaternion.Inverse(newParent.Rotation) * rotation);
                var parentScale = newParent.LossyScale;
                localScale = new Vector3(
                    SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
            }
        }
        // The new chain may count lower than the old one; lift this transform's own count past the old total.
        ownVersion += Math.Max(0, oldVersion - Version) + 1;
        Moves++;
        SceneObject.OnHierarchyActivityMaybeChanged(wasActive);
    }

    /// <summary>Finds a direct child by name.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
            if (child.SceneObject.Name == name) return child;
        return null;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == ancestor) return true;
        return false;
    }

    internal void DetachChild(Transform child) => children.Remove(child);

    /// <summary>Places a brand-new transform under its first parent, at the parent's origin.</summary>
    internal void InitParent(Transform first)
    {
        parent = first;
        first.children.Add(this);
    }

    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    private void MarkMoved()
    {
        ownVersion++;
        Moves++;
    }

    private void Refresh()
    {
        var version = Version;
        if (version == cachedVersion) return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                    Matrix4x4.CreateTranslation(localPosition);
        if (parent == null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            localToWorld = local * parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        worldPosition = localToWorld.Translation;
        cachedVersion = version;
    }
}
