using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// How a person animates. The base layer moves the whole body: a blend of idle, walking, sprinting, walking back
/// and strafing by "Speed X" and "Speed Z" (1 a walk, 2 a sprint), then jumping, falling, landing and working at a
/// car door. Over it the "Weapon" layer moves only the upper body: aiming, firing and reloading. Its look-at pass
/// turns the head and upper body.
/// </summary>
public static class PersonAnimation
{
    public const string SpeedX = "Speed X";
    public const string SpeedZ = "Speed Z";
    public const string Grounded = "Grounded";
    public const string Jump = "Jump";
    public const string FreeFall = "FreeFall";
    public const string MotionSpeed = "MotionSpeed";
    public const string Working = "Working";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string WeaponLayer = "Weapon";
    public const string Locomotion = "Locomotion";

    /// <summary>The upper body, from the chest up, that the weapon layer moves; the legs and hips stay the base layer's.</summary>
    public static readonly AvatarMask UpperBody = AvatarMask.Of(HumanBone.Chest);

    public static AnimatorController Controller(PersonClips clips)
    {
        var controller = new AnimatorController()
            .AddParameter(SpeedX, AnimatorParameterType.Float)
            .AddParameter(SpeedZ, AnimatorParameterType.Float)
            .AddParameter(Grounded, AnimatorParameterType.Bool, 1)
            .AddParameter(Jump, AnimatorParameterType.Bool)
            .AddParameter(FreeFall, AnimatorParameterType.Bool)
            .AddParameter(MotionSpeed, AnimatorParameterType.Float, 1)
            .AddParameter(Working, AnimatorParameterType.Bool)
            .AddParameter(Fire, AnimatorParameterType.Trigger)
            .AddParameter(Reload, AnimatorParameterType.Bool);

        var body = controller.AddLayer("Base");
        body.ikPass = true;
        var moves = new BlendTree { type = BlendTreeType.Freeform2D, parameterX = SpeedX, parameterY = SpeedZ }
            .Add2D(clips.Idle, Vector2.Zero)
            .Add2D(clips.Walk, new Vector2(0, 1))
            .Add2D(clips.Sprint, new Vector2(0, 2))
            .Add2D(clips.WalkBack, new Vector2(0, -1))
            .Add2D(clips.StrafeLeft, new Vector2(-1, 0))
            .Add2D(clips.StrafeRight, new Vector2(1, 0));
        var locomotion = body.AddState(Locomotion, moves);
        locomotion.speedParameter = MotionSpeed;
        var jump = body.AddState("Jump", clips.Jump);
        var fall = body.AddState("Fall", clips.Fall);
        var land = body.AddState("Land", clips.Land);
        var door = body.AddState("Car door", clips.Door);

        locomotion.AddTransition(jump).When(Jump, AnimatorConditionMode.If).duration = 0.08f;
        locomotion.AddTransition(fall).When(FreeFall, AnimatorConditionMode.If).duration = 0.2f;
        locomotion.AddTransition(door).When(Working, AnimatorConditionMode.If).duration = 0.3f;
        door.AddTransition(locomotion).When(Working, AnimatorConditionMode.IfNot).duration = 0.3f;
        var rise = jump.AddTransition(fall);
        rise.hasExitTime = true;
        rise.duration = 0.15f;
        var early = jump.AddTransition(land).When(Grounded, AnimatorConditionMode.If);
        early.hasExitTime = true;
        early.exitTime = 0.6f;
        early.duration = 0.05f;
        fall.AddTransition(land).When(Grounded, AnimatorConditionMode.If).duration = 0.05f;
        var settle = land.AddTransition(locomotion);
        settle.hasExitTime = true;
        settle.duration = 0.15f;

        var weapon = controller.AddLayer(WeaponLayer);
        weapon.defaultWeight = 0;
        weapon.mask = UpperBody;
        var aim = weapon.AddState("Aim", clips.Aim);
        var fire = weapon.AddState("Fire", clips.Fire);
        var reload = weapon.AddState("Reload", clips.Reload);
        var shot = weapon.AddAnyStateTransition(fire).When(Fire, AnimatorConditionMode.If);
        shot.duration = 0.03f;
        shot.canTransitionToSelf = true;
        var back = fire.AddTransition(aim);
        back.hasExitTime = true;
        back.duration = 0.08f;
        aim.AddTransition(reload).When(Reload, AnimatorConditionMode.If).duration = 0.15f;
        reload.AddTransition(aim).When(Reload, AnimatorConditionMode.IfNot).duration = 0.2f;
        return controller;
    }
}
