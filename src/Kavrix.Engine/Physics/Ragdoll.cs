using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The jointed physical body of a humanoid figure. Its blend says how far the bones follow physics rather than the
/// animation (0 animated, 1 free); its muscle power how hard the joints pull toward the animated pose. The physical
/// limbs exist only while the blend is above 0: one capsule body per limb, joined at the joints within their limits,
/// kept apart from each other and from the figure's own colliders.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>The figure's animator; found on the same object when not set.</summary>
    public Animator? animator;

    public IReadOnlyList<RagdollLimb> limbs = RagdollLimb.Human;

    /// <summary>The whole figure's mass in kilograms, shared among the limbs.</summary>
    public float mass = 75;

    /// <summary>Torque a joint's muscle can give per kilogram of the limb it moves, at full power, in newton-metres.</summary>
    public float muscleStrength = 40;

    /// <summary>How far, in metres a second, the limbs may still move once they are said to rest.</summary>
    public float restSpeed = 0.08f;

    /// <summary>How long they must stay that slow.</summary>
    public float restTime = 0.5f;

    /// <summary>Whether getting up first brings the figure's object to where the body lies.</summary>
    public bool followOnGetUp = true;

    public PhysicsMaterial material = new() { friction = 0.8f, bounciness = 0 };

    private readonly List<RagdollBody> bodies = [];
    private SceneObject? holder;
    private bool built;
    private float blendFrom;
    private float blendTo;
    private float blendTime;
    private float blendElapsed;
    private float muscleFrom;
    private float muscleTo = 1;
    private float muscleTime;
    private float muscleDelay;
    private float muscleElapsed;
    private float slowFor;
    private float lastDelta;
    private Vector3 snapshotHipsPosition;
    private Quaternion snapshotHipsRotation;

    /// <summary>0 while the animation alone poses the figure, 1 while physics alone does.</summary>
    public float Blend { get; private set; }

    /// <summary>0 when the limbs hang loose, 1 when they hold the animated pose with full strength.</summary>
    public float MusclePower { get; private set; } = 1;

    public RagdollState State { get; private set; }

    /// <summary>Whether the limbs are physical bodies at the moment.</summary>
    public bool IsPhysical => State is RagdollState.Falling or RagdollState.Resting;

    /// <summary>Lets the figure fall freely, reaching the given blend over the given time.</summary>
    public void GoFree(float blend, float seconds)
    {
        EnsureBuilt();
        if (!IsPhysical) Release();
        StartBlend(blend, seconds);
    }

    /// <summary>Fades the muscle power to a target over a time, after a delay.</summary>
    public void FadeMuscles(float target, float seconds, float delay)
    {
        muscleFrom = MusclePower;
        muscleTo = Math.Clamp(target, 0, 1);
        muscleTime = MathF.Max(0, seconds);
        muscleDelay = MathF.Max(0, delay);
        muscleElapsed = 0;
        if (muscleTime <= 0 && muscleDelay <= 0) MusclePower = muscleTo;
    }

    /// <summary>
    /// Brings the figure back to its feet: from the pose it lies in, the bones blend back toward the animation until
    /// the blend and muscle power are reached over the given time.
    /// </summary>
    public void GetUp(float blend, float musclePower, float seconds)
    {
        FadeMuscles(musclePower, seconds, 0);
        if (State == RagdollState.Animated && Blend <= 0) return;
        if (IsPhysical)
        {
            Snapshot();
            Hold();
            if (followOnGetUp) FollowBody();
            State = RagdollState.GettingUp;
        }
        StartBlend(blend, seconds);
    }

    /// <summary>The widest gap, in metres, between the two halves of any joint: near zero while the joints hold.</summary>
    public float LargestJointGap()
    {
        var gap = 0f;
        foreach (var b in bodies)
            if (b.Joint != null) gap = MathF.Max(gap, b.Joint.Gap());
        return gap;
    }

    /// <summary>The fastest any limb moves, in metres a second; 0 while the figure is animated.</summary>
    public float FastestLimbSpeed()
    {
        if (!IsPhysical) return 0;
        var fastest = 0f;
        foreach (var b in bodies) fastest = MathF.Max(fastest, b.Body!.Velocity.Length());
        return fastest;
    }

    /// <summary>The physical body of a limb while the ragdoll is physical, else none.</summary>
    public Rigidbody? BodyOf(HumanBone bone)
    {
        if (!IsPhysical) return null;
        foreach (var b in bodies)
            if (b.Limb.Bone == bone) return b.Body;
        return null;
    }

    protected override void OnValidate() => animator ??= GetComponent<Animator>();

    protected override void OnAfterFrame()
    {
        var dt = Time.Delta;
        if (!built || (State == RagdollState.Animated && Blend <= 0))
        {
            if (built) RememberPositions(dt);
            return;
        }
        AdvanceMuscles(dt);
        AdvanceBlend(dt);
        foreach (var b in bodies) b.CaptureAnimated();
        if (IsPhysical)
        {
            foreach (var b in bodies) b.Drive(MusclePower, muscleStrength);
            WritePhysical();
            WatchForRest(dt);
        }
        else if (State == RagdollState.GettingUp)
        {
            WriteSnapshot();
            if (blendElapsed >= blendTime && Blend <= 0) State = RagdollState.Animated;
        }
        if (State == RagdollState.Animated) RememberPositions(dt);
    }

    protected override void OnDisable()
    {
        if (IsPhysical) Hold();
        State = RagdollState.Animated;
        Blend = blendTo = 0;
    }

    protected override void OnDestroy()
    {
        if (IsPhysical) Hold();
        holder?.Destroy();
    }

    private void StartBlend(float target, float seconds)
    {
        blendFrom = Blend;
        blendTo = Math.Clamp(target, 0, 1);
        blendTime = MathF.Max(0, seconds);
        blendElapsed = 0;
        if (blendTime <= 0) Blend = blendTo;
    }

    private void AdvanceBlend(float dt)
    {
        if (blendElapsed >= blendTime) return;
        blendElapsed += dt;
        Blend = blendFrom + (blendTo - blendFrom) * Math.Clamp(blendElapsed / blendTime, 0, 1);
    }

    private void AdvanceMuscles(float dt)
    {
        if (MusclePower == muscleTo) return;
        muscleElapsed += dt;
        var t = muscleTime <= 0 ? 1 : Math.Clamp((muscleElapsed - muscleDelay) / muscleTime, 0, 1);
        if (muscleElapsed < muscleDelay) return;
        MusclePower = muscleFrom + (muscleTo - muscleFrom) * t;
    }

    private void EnsureBuilt()
    {
        if (built) return;
        var skeleton = animator ?? throw new InvalidOperationException($"{Name} has no animator to find its bones.");
        var total = 0f;
        foreach (var limb in limbs) total += limb.MassShare;
        holder = new SceneObject(Name + " ragdoll") { Layer = sceneObject.Layer };
        holder.SetActive(false);
        foreach (var limb in limbs)
        {
            var bone = skeleton.GetBoneTransform(limb.Bone) ??
                       throw new InvalidOperationException($"{Name} has no {limb.Bone} bone for its ragdoll.");
            var parent = limb.Parent is { } p ? bodies.Find(b => b.Limb.Bone == p) : null;
            var from = skeleton.GetBoneTransform(limb.From)!.Position;
            var to = skeleton.GetBoneTransform(limb.To)!.Position;
            bodies.Add(new RagdollBody(this, limb, bone, parent, from, to, limb.MassShare / total * mass, holder));
        }
        built = true;
    }

    /// <summary>Makes the limbs physical where the bones are now, moving as the bones last moved.</summary>
    private void Release()
    {
        foreach (var b in bodies) b.Place(lastDelta);
        holder!.SetActive(true);
        foreach (var b in bodies) b.Join();
        State = RagdollState.Falling;
        slowFor = 0;
    }

    /// <summary>Takes the limbs out of the simulation.</summary>
    private void Hold()
    {
        foreach (var b in bodies) b.Unjoin();
        holder!.SetActive(false);
    }

    private void Snapshot()
    {
        var hips = bodies[0].Bone;
        snapshotHipsPosition = hips.Position;
        snapshotHipsRotation = hips.Rotation;
        foreach (var b in bodies) b.Snapshot = b.Bone.LocalRotation;
    }

    /// <summary>Moves the figure's object, along the ground, under the hips of the body that lies there.</summary>
    private void FollowBody()
    {
        var hips = bodies[0].Bone;
        var root = transform;
        var offset = hips.Position - root.Position;
        root.Position += new Vector3(offset.X, 0, offset.Z);
    }

    private void WritePhysical()
    {
        foreach (var b in bodies)
        {
            var (position, rotation) = b.PhysicalPose();
            if (b.Parent == null)
                b.Bone.SetPositionAndRotation(Vector3.Lerp(b.AnimatedPosition, position, Blend),
                    Quaternion.Slerp(b.AnimatedRotation, rotation, Blend));
            else
            {
                var local = Quaternion.Normalize(Quaternion.Inverse(b.Bone.Parent!.Rotation) * rotation);
                b.Bone.LocalRotation = Quaternion.Slerp(b.AnimatedLocal, local, Blend);
            }
        }
    }

    private void WriteSnapshot()
    {
        foreach (var b in bodies)
        {
            if (b.Parent == null)
                b.Bone.SetPositionAndRotation(Vector3.Lerp(b.AnimatedPosition, snapshotHipsPosition, Blend),
                    Quaternion.Slerp(b.AnimatedRotation, snapshotHipsRotation, Blend));
            else b.Bone.LocalRotation = Quaternion.Slerp(b.AnimatedLocal, b.Snapshot, Blend);
        }
    }

    private void WatchForRest(float dt)
    {
        var slow = true;
        foreach (var b in bodies)
            if (!b.Body!.IsSleeping && b.Body.Velocity.Length() > restSpeed) slow = false;
        slowFor = slow ? slowFor + dt : 0;
        State = slowFor >= restTime ? RagdollState.Resting : RagdollState.Falling;
    }

    private void RememberPositions(float dt)
    {
        lastDelta = dt;
        foreach (var b in bodies) b.Remember();
    }
}
