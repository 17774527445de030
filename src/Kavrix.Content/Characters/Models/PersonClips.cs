/*
 * Turns pose formulas into animation clips, all of them within the constructor. It hands a pose
 * function to Loop or Sample, directly or through Stride and SideStep, which add the footstep
 * events. Sample calls the function with f, the share of the clip's time from 0 to 1, and writes
 * the results as a rotation track for each bone and a position track for the hips. Angles are in
 * degrees: a negative pitch swings a thigh or upper arm forward, a positive one bends a knee. Side
 * is given the right limb's bone name for both limbs, with -1 meaning the left.
 */
using Kavrix.Engine;
using static Kavrix.Engine.HumanBone;

namespace Kavrix.Content;

/// <summary>
/// The clips of a person, made by code for a figure's proportions: poses sampled over each clip's time and keyed on
/// every bone, so that any two blend cleanly. Strides are timed for the on-foot speeds (walking 2 m/s, sprinting
/// 5.33 m/s), and each foot's contact with the ground fires "OnFootstep" naming the foot; a landing fires "OnLand".
/// </summary>
public sealed class PersonClips
{
    public const string Footstep = "OnFootstep";
    public const string Landed = "OnLand";
    public const string LeftStep = "Left";
    public const string RightStep = "Right";

    private const int LoopKeys = 16;
    private const float Tau = MathF.Tau;

    private readonly HumanProportions proportions;
    private readonly float legLength;

    public PersonClips(HumanProportions proportions)
    {
        this.proportions = proportions;
        // Must be set before the clips are made, because the pose functions run inside this
        // constructor: DropAt multiplies by legLength, and a value still at 0 would leave the hips
        // at full height over bent legs.
        legLength = proportions.UpperLegLength + proportions.LowerLegLength;
        Idle = Loop("Idle", 3.2f, IdlePose);
        // One cycle is two steps, so at 2 m/s it spans 0.64 * 2 = 1.28 m, and the sprint below
        // spans 0.5 * 5.33 = 2.67 m. Changing a length or a leg swing alone makes the feet slide.
        Walk = Stride("Walk", 0.64f, 22, 55, 18, 3, 0);
        Sprint = Stride("Sprint", 0.5f, 36, 95, 48, 12, 0.03f);
        // Runs the walking cycle backwards in time: f = 0.25 samples phase 0.75, where the right
        // leg is the forward one.
        WalkBack = Loop("Walk back", 0.7f, f => WalkPose(1 - f, 18, 50, 12, -2, 0));
        StrafeRight = SideStep("Strafe right", 0.5f, 1);
        StrafeLeft = SideStep("Strafe left", 0.5f, -1);
        Jump = Sample("Jump", 0.45f, false, 10, JumpPose);
        Fall = Loop("Fall", 0.8f, FallPose);
        Land = Sample("Land", 0.4f, false, 8, LandPose).AddEvent(0, Landed);
        Door = Loop("Car door", 1.6f, DoorPose);
        Aim = Loop("Aim", 2, f => AimPose(0.6f * MathF.Sin(Tau * f)));
        Fire = Sample("Fire", 0.25f, false, 8, f => AimPose(RecoilOf(f) * -9));
        Reload = Sample("Reload", 1, false, 12, ReloadPose);
    }

    public AnimationClip Idle { get; }
    public AnimationClip Walk { get; }
    public AnimationClip Sprint { get; }
    public AnimationClip WalkBack { get; }
    public AnimationClip StrafeLeft { get; }
    public AnimationClip StrafeRight { get; }
    public AnimationClip Jump { get; }
    public AnimationClip Fall { get; }
    public AnimationClip Land { get; }
    public AnimationClip Door { get; }
    public AnimationClip Aim { get; }
    public AnimationClip Fire { get; }
    public AnimationClip Reload { get; }

    /// <summary>
    /// Listed by hand, so a clip added to the class must be added here too.
    /// </summary>
    public IEnumerable<AnimationClip> All =>
        [Idle, Walk, Sprint, WalkBack, StrafeLeft, StrafeRight, Jump, Fall, Land, Door, Aim, Fire, Reload];

    /// <summary>How far the hips sink when both legs stand straight at an angle from the vertical.</summary>
    private float DropAt(float degrees) => legLength * (1 - MathF.Cos(Angles.ToRadians(degrees)));

    /// <summary>
    /// The pose function must give the same pose at 0 and at 1, or the loop jumps at its seam;
    /// hence the whole numbers of sine cycles in the looping poses. The 16 steps make 17 keys, the
    /// last repeating the first.
    /// </summary>
    private AnimationClip Loop(string name, float length, Func<float, PersonPose> at) =>
        Sample(name, length, true, LoopKeys, at);

    private AnimationClip Sample(string name, float length, bool loop, int keys, Func<float, PersonPose> at)
    {
        var clip = new AnimationClip(name, length, loop);
        var poses = new PersonPose[keys + 1];
        // Without the cast, integer division would give 0 for each i below keys. The poses are
        // worked out once here and then read by every bone's track.
        for (var i = 0; i <= keys; i++) poses[i] = at((float)i / keys);
        foreach (var (bone, _) in HumanSkeleton.Bones)
        {
            var rotations = new RotationKey[keys + 1];
            for (var i = 0; i <= keys; i++)
                rotations[i] = new RotationKey(length * i / keys, Angles.FromEuler(poses[i].Turn(bone)));
            clip.SetRotation(HumanSkeleton.PathOf(bone), rotations);
        }
        var x = new (float, float)[keys + 1];
        var y = new (float, float)[keys + 1];
        var z = new (float, float)[keys + 1];
        for (var i = 0; i <= keys; i++)
        {
            var t = length * i / keys;
            x[i] = (t, poses[i].Shift.X);
            // Drop counts downward from the standing hip height. The second component of Shift
            // goes to Z, not Y, so the door pose's (0, -0.04) moves the hips 0.04 along -Z.
            y[i] = (t, proportions.HipHeight - poses[i].Drop);
            z[i] = (t, poses[i].Shift.Y);
        }
        clip.SetPosition(HumanSkeleton.PathOf(Hips), Curve.Through(x), Curve.Through(y), Curve.Through(z));
        return clip;
    }

    private static PersonPose IdlePose(float f)
    {
        var breath = MathF.Sin(Tau * f);
        // One radian ahead of the breath, so that the two do not peak together.
        var sway = MathF.Sin(Tau * f + 1);
        var pose = new PersonPose { Drop = 0.004f, Shift = new(0.012f * sway, 0) };
        pose.Set(Spine, 2 + breath, 0, -1.2f * sway).Set(Chest, -1 - breath).Set(UpperChest, 0.5f * breath)
            .Set(Neck, 2).Set(Head, -2, 4 * MathF.Sin(Tau * f * 2 + 0.5f), sway);
        pose.Both(RightUpperArm, 3 - breath, 0, 7 + breath).Both(RightLowerArm, -12).Both(RightHand, 0, 0, -4);
        // The legs take opposite shares of the sway, 4.2 right and 1.8 left at its peak, to go
        // with the sideways shift of the hips.
        pose.Side(RightUpperLeg, 1, -2, 3, 3 + 1.2f * sway).Side(RightUpperLeg, -1, 1, 3, 3 - 1.2f * sway);
        pose.Both(RightLowerLeg, 4).Both(RightFoot, -2);
        return pose;
    }

    /// <summary>A walking or running cycle: the left heel strikes a quarter of the way in, the right at three quarters.</summary>
    private AnimationClip Stride(string name, float length, float legSwing, float kneeLift, float armSwing, float lean,
        float crouch) =>
        Loop(name, length, f => WalkPose(f, legSwing, kneeLift, armSwing, lean, crouch))
            .AddEvent(new AnimationEvent { time = length * 0.25f, functionName = Footstep, stringParameter = LeftStep })
            .AddEvent(new AnimationEvent
            {
                time = length * 0.75f,
                functionName = Footstep,
                stringParameter = RightStep,
                intParameter = 1,
            });

    private PersonPose WalkPose(float f, float legSwing, float kneeLift, float armSwing, float lean, float crouch)
    {
        var pose = new PersonPose();
        var phase = Tau * f;
        // The knee bend kept throughout the cycle: 4 degrees for the walk, 4 + 0.03 * 200 = 10 for
        // the sprint. Half of it goes to the thigh.
        var stance = 4 + crouch * 200;
        foreach (var side in (int[])[-1, 1])
        {
            // The left leg leads at phase a quarter turn, the right half a cycle later.
            var psi = side < 0 ? phase : phase + MathF.PI;
            var thigh = -legSwing * MathF.Sin(psi) - stance * 0.5f;
            // Above 0 for the half cycle centred on psi = -45 degrees, while the leg comes
            // forward. The clamp also keeps a negative base out of Pow, which would give NaN with
            // the exponent 1.5.
            var lift = MathF.Max(0, MathF.Cos(psi + MathF.PI / 4));
            var knee = stance + kneeLift * MathF.Pow(lift, 1.5f);
            // The foot turns by minus the sum of thigh and knee, which keeps the sole level apart
            // from 3 * lift. In Walk at f = 0.25 the left thigh is -22 - 2 = -24, the knee 4 and
            // the foot 20.
            pose.Side(RightUpperLeg, side, thigh, 2, 2).Side(RightLowerLeg, side, knee)
                .Side(RightFoot, side, -(thigh + knee) + 3 * lift);
            // Opposite in sign to the thigh's swing, so each arm moves against the leg on its own
            // side. The elbow bends further only while the arm is forward: in Walk from -19.4 to
            // -28.4.
            var arm = armSwing * MathF.Sin(psi);
            var elbow = -14 - armSwing * 0.3f - armSwing * 0.5f * MathF.Max(0, -MathF.Sin(psi));
            pose.Side(RightUpperArm, side, arm, 0, 6).Side(RightLowerArm, side, elbow).Side(RightHand, side, 0, 0, -5);
        }
        // Spine and chest more than undo the yaw of the hips: at the peak, 5 - 7 - 2 leaves the
        // chest about 4 degrees the other way.
        var twist = 5 * MathF.Sin(phase);
        pose.Set(Hips, 0, twist).Set(Spine, lean, -twist * 1.4f).Set(Chest, lean * 0.3f, -twist * 0.4f)
            .Set(Neck, -lean * 0.5f).Set(Head, -lean * 0.6f);
        var swing = legSwing * MathF.Sin(phase);
        // Spread legs reach less far down, so the hips sink to keep the feet on the ground: at
        // Walk's full swing of 22 degrees by 1 - cos 22, about 7.3 % of the leg length.
        pose.Drop = DropAt(swing) + 0.006f + crouch + 0.012f * MathF.Abs(MathF.Cos(phase));
        return pose;
    }

    /// <summary>Stepping sideways: the leading leg opens the stance, the other closes it.</summary>
    private AnimationClip SideStep(string name, float length, int toward)
    {
        var clip = Loop(name, length, f =>
        {
            var right = StepRightPose(f);
            return toward > 0 ? right : right.Mirrored();
        });
        var lead = toward > 0 ? RightStep : LeftStep;
        var trail = toward > 0 ? LeftStep : RightStep;
        return clip
            .AddEvent(new AnimationEvent { time = length * 0.25f, functionName = Footstep, stringParameter = lead })
            .AddEvent(new AnimationEvent { time = length * 0.75f, functionName = Footstep, stringParameter = trail });
    }

    private PersonPose StepRightPose(float f)
    {
        var psi = Tau * f;
        // Goes from 0 to 18 degrees, widest at f = 0.25 and closed at f = 0.75. The right foot is
        // lifted while it grows and the left while it shrinks, so they come down just when
        // SideStep's two events fire.
        var spread = 9 + 9 * MathF.Sin(psi);
        var pose = new PersonPose { Drop = DropAt(spread) + 0.01f, Shift = new(0.02f * MathF.Sin(psi), 0) };
        var rightLift = MathF.Max(0, MathF.Cos(psi));
        var leftLift = MathF.Max(0, -MathF.Cos(psi));
        // The pitches of thigh, knee and foot cancel at any lift (-4 + 6 - 2 and -18 + 36 - 18),
        // and the foot's -spread undoes the thigh's roll, so the sole stays level.
        pose.Side(RightUpperLeg, 1, -4 - 18 * rightLift, 4, spread).Side(RightLowerLeg, 1, 6 + 36 * rightLift)
            .Side(RightFoot, 1, -2 - 18 * rightLift, 0, -spread);
        pose.Side(RightUpperLeg, -1, -4 - 18 * leftLift, 4, spread).Side(RightLowerLeg, -1, 6 + 36 * leftLift)
            .Side(RightFoot, -1, -2 - 18 * leftLift, 0, -spread);
        pose.Both(RightUpperArm, 4, 0, 10 + 3 * MathF.Sin(psi)).Both(RightLowerArm, -22).Both(RightHand, 0, 0, -5);
        pose.Set(Spine, 3, 0, -2 * MathF.Sin(psi)).Set(Chest, 1).Set(Head, -2);
        return pose;
    }

    private PersonPose JumpPose(float f)
    {
        // A short crouch, then the push off and the legs drawn up.
        var crouch = f < 0.3f ? MathF.Sin(f / 0.3f * MathF.PI * 0.5f) : MathF.Max(0, 1 - (f - 0.3f) / 0.15f);
        // Begins at 0.35, before the crouch has faded out at 0.45, so the legs go from push to
        // tuck without a pause; complete from 0.75 on.
        var tuck = f < 0.35f ? 0 : MathF.Min(1, (f - 0.35f) / 0.4f);
        var thigh = -30 * crouch - 35 * tuck;
        var knee = 60 * crouch + 60 * tuck;
        // A thigh at -30 with a knee at 60 puts both halves of the leg 30 degrees from the
        // vertical, so the drop for straight legs at that angle holds here too. The landing and
        // door poses use the same rule.
        var pose = new PersonPose { Drop = DropAt(30 * crouch) };
        pose.Both(RightUpperLeg, thigh, 2, 4).Both(RightLowerLeg, knee).Both(RightFoot, -(thigh + knee) * (1 - tuck) + 20 * tuck);
        pose.Both(RightUpperArm, 25 * crouch - 70 * tuck, 0, 12 + 14 * tuck).Both(RightLowerArm, -20 - 20 * tuck);
        pose.Set(Spine, 14 * crouch + 4 * tuck).Set(Chest, 4).Set(Head, -8 * crouch);
        return pose;
    }

    private static PersonPose FallPose(float f)
    {
        // Enters left and right with opposite signs, so the limbs paddle in turn: the thighs are
        // at -18 right and -28 left at f = 0.25, and at -38 and -8 at f = 0.75.
        var w = MathF.Sin(Tau * f);
        var pose = new PersonPose { Drop = 0.02f };
        pose.Side(RightUpperArm, 1, -30 + 12 * w, 0, 58 + 8 * w).Side(RightUpperArm, -1, -30 - 12 * w, 0, 58 - 8 * w);
        pose.Both(RightLowerArm, -35).Both(RightHand, 0, 0, -10);
        pose.Side(RightUpperLeg, 1, -28 + 10 * w, 2, 5).Side(RightUpperLeg, -1, -18 - 10 * w, 2, 5);
        pose.Side(RightLowerLeg, 1, 40 - 10 * w).Side(RightLowerLeg, -1, 30 + 10 * w).Both(RightFoot, 10);
        pose.Set(Spine, 6).Set(Head, -6);
        return pose;
    }

    private PersonPose LandPose(float f)
    {
        // Deepest at f = 0, the moment of contact, and easing out: halfway through it is 0.25,
        // which gives a thigh of -10.75 and a knee of 21.5.
        var squat = (1 - f) * (1 - f);
        var thigh = -35 * squat - 2;
        var knee = 70 * squat + 4;
        var pose = new PersonPose { Drop = DropAt(35 * squat) + 0.004f };
        pose.Both(RightUpperLeg, thigh, 3, 4).Both(RightLowerLeg, knee).Both(RightFoot, -(thigh + knee));
        pose.Both(RightUpperArm, -35 * squat + 3, 0, 12 * squat + 7).Both(RightLowerArm, -30 * squat - 12);
        pose.Set(Spine, 22 * squat + 2).Set(Chest, 4 * squat).Set(Head, -16 * squat - 2);
        return pose;
    }

    private PersonPose DoorPose(float f)
    {
        // Bent at the car's door handle, both hands working at the lock.
        var work = MathF.Sin(Tau * f * 3);
        var pose = new PersonPose { Drop = DropAt(18) + 0.005f, Shift = new(0, -0.04f) };
        pose.Both(RightUpperLeg, -18, 3, 5).Both(RightLowerLeg, 36).Both(RightFoot, -18);
        pose.Set(Spine, 22).Set(Chest, 10).Set(UpperChest, 2).Set(Neck, 2).Set(Head, 4, 5 * MathF.Sin(Tau * f));
        // The work terms have opposite signs in the two arms, so the hands move against each
        // other.
        pose.Side(RightUpperArm, 1, -48 + 3 * work, -18, 8).Side(RightLowerArm, 1, -52 - 6 * work)
            .Side(RightHand, 1, -10, 0, 8 * work);
        pose.Side(RightUpperArm, -1, -42 - 2 * work, -20, 9).Side(RightLowerArm, -1, -60 + 5 * work)
            .Side(RightHand, -1, 0, 0, 10);
        return pose;
    }

    /// <summary>Both hands on a pistol held out at eye height; the kick lifts the arms by the given degrees.</summary>
    private static PersonPose AimPose(float kick)
    {
        // Legs and hips are left unset, since the weapon layer's mask covers only the chest and
        // above. A negative kick raises the arms: -9 takes the right upper arm from -82 to -91 and
        // its forearm from -6 to -10.5.
        var pose = new PersonPose();
        pose.Set(UpperChest, 0, 6).Set(Neck, 2, -4).Set(Head, 3, -3);
        pose.Side(RightUpperArm, 1, -82 + kick, -24, 0).Side(RightLowerArm, 1, -6 + kick * 0.5f)
            .Side(RightHand, 1, kick, 0, -6);
        pose.Side(RightUpperArm, -1, -72 + kick, -26, 4).Side(RightLowerArm, -1, -26 + kick * 0.5f, 0, 0)
            .Side(RightHand, -1, 0, 0, -14);
        return pose;
    }

    /// <summary>
    /// Rises to 1 at f = 0.15 and falls back to 0 at the end, so Fire starts and ends in the
    /// unkicked aim. The keys nearest the peak, at 0.125 and 0.25, hold about 0.83 and 0.88.
    /// </summary>
    private static float RecoilOf(float f) => f < 0.15f ? f / 0.15f : MathF.Max(0, 1 - (f - 0.15f) / 0.85f);

    private static PersonPose ReloadPose(float f)
    {
        // Gun lowered and tipped in, the left hand to the belt for a magazine, back up to the grip, then the slide.
        var lower = Bump(f, 0.05f, 0.85f);
        var reach = Bump(f, 0.1f, 0.5f);
        var rack = Bump(f, 0.55f, 0.85f);
        var pose = new PersonPose();
        pose.Set(UpperChest, 4 * lower, 6).Set(Neck, 8 * lower).Set(Head, 10 * lower, -6 * lower);
        // With the three bumps at 0 the right arm has the angles of AimPose(0), so the gun leaves
        // the aim and returns to it exactly.
        pose.Side(RightUpperArm, 1, -82 + 40 * lower, -24 - 6 * lower, 0).Side(RightLowerArm, 1, -6 - 50 * lower)
            .Side(RightHand, 1, 0, 20 * lower, -6);
        // At f = 0.3, where reach peaks and lower is about 0.83, the upper arm comes to roughly
        // -3, hanging almost straight down.
        pose.Side(RightUpperArm, -1, -72 + 40 * lower + 36 * reach - 12 * rack, -26 + 10 * lower + 20 * reach, 4 + 10 * reach)
            .Side(RightLowerArm, -1, -30 - 40 * lower + 50 * reach + 10 * rack).Side(RightHand, -1, 0, 0, -14);
        return pose;
    }

    /// <summary>0 before a span, rising smoothly to 1 in its middle and back to 0 at its end.</summary>
    private static float Bump(float f, float from, float to)
    {
        // Outside the span the sine would go on into further waves. An empty span also ends here,
        // before the division by zero.
        if (f <= from || f >= to) return 0;
        return MathF.Sin((f - from) / (to - from) * MathF.PI);
    }
}
