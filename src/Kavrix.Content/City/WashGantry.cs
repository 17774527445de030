using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The car wash's brush gantry: a frame with two upright brushes and one across the top, which rides over the
/// bay and back while its brushes spin. Its animator waits in "Idle" until the trigger "Wash" is set, then plays
/// one pass of <see cref="PassSeconds"/> and returns.
/// </summary>
public static class WashGantry
{
    public const string WashTrigger = "Wash";
    public const string IdleState = "Idle";
    public const string WashState = "Washing";
    public const float PassSeconds = 10;

    /// <summary>How far either side of the bay's middle the gantry rides.</summary>
    public const float Travel = 3.2f;

    private const float BrushTurnsPerSecond = 1.5f;
    private const float KeyStep = 0.1f;
    private static readonly Color Brush = Color.Hex("#2F6FD0");
    private static readonly Color Frame = Color.Hex("#D9DDE2");

    /// <summary>The controller every gantry shares.</summary>
    public static AnimatorController Controller()
    {
        var idle = new AnimationClip("Gantry idle", 1, loop: true)
            .SetPosition("Frame", Curve.Constant(0), Curve.Constant(0), Curve.Constant(-Travel));
        var pass = new AnimationClip("Gantry pass", PassSeconds)
            .SetPosition("Frame", Curve.Constant(0), Curve.Constant(0),
                Curve.Through((0, -Travel), (PassSeconds / 2, Travel), (PassSeconds, -Travel)));
        pass.SetRotation("Frame/Left brush", Spin(Vector3.UnitY, 1));
        pass.SetRotation("Frame/Right brush", Spin(Vector3.UnitY, -1));
        pass.SetRotation("Frame/Top brush", Spin(Vector3.UnitX, 1));
        var controller = new AnimatorController().AddParameter(WashTrigger, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var rest = layer.AddState(IdleState, idle);
        var washing = layer.AddState(WashState, pass);
        rest.AddTransition(washing).When(WashTrigger, AnimatorConditionMode.If).duration = 0;
        var back = washing.AddTransition(rest);
        back.hasExitTime = true;
        back.exitTime = 1;
        back.duration = 0;
        return controller;
    }

    /// <summary>Keys of a brush turning steadily about an axis for a whole pass, in steps short of a half turn.</summary>
    private static RotationKey[] Spin(Vector3 axis, float direction)
    {
        var count = (int)(PassSeconds / KeyStep) + 1;
        var keys = new RotationKey[count];
        for (var i = 0; i < count; i++)
        {
            var t = i * KeyStep;
            keys[i] = new RotationKey(t, Quaternion.CreateFromAxisAngle(axis, direction * t * BrushTurnsPerSecond * MathF.Tau));
        }
        return keys;
    }

    /// <summary>Builds a gantry standing over a bay, facing the bay's heading, with its animator.</summary>
    public static SceneObject Build(SceneObject parent, PlacePose bay, Material material)
    {
        var root = parent.Child("Wash gantry");
        root.Transform.LocalPosition = bay.World(PlaceMeshes.LotTop);
        root.Transform.LocalRotation = Angles.FromEuler(0, bay.Heading, 0);
        var frame = root.Child("Frame").At(0, 0, -Travel);
        var beams = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
            beams.At(new Vector3(side * 2.2f, 1.5f, 0)).Box(new Vector3(0.2f, 3, 0.3f), Frame);
        beams.At(new Vector3(0, 3.05f, 0)).Box(new Vector3(4.6f, 0.25f, 0.4f), Frame);
        beams.At(new Vector3(0, 3.25f, 0)).Box(new Vector3(1.2f, 0.2f, 0.3f), Palette.Accent);
        frame.With(beams.ToMesh("Gantry frame"), material);
        foreach (var (name, x) in new[] { ("Left brush", -1.45f), ("Right brush", 1.45f) })
            frame.Child(name).At(x, 1.25f, 0)
                .With(new MeshBuilder().Cylinder(0.5f, 2.1f, Brush, 10).ToMesh(name), material, castShadows: false);
        var top = new MeshBuilder();
        top.Transform = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        top.Cylinder(0.4f, 2.3f, Brush, 10);
        frame.Child("Top brush").At(0, 2.45f, 0).With(top.ToMesh("Top brush"), material, castShadows: false);
        root.Add(new Animator { controller = Controller() });
        return root;
    }
}
