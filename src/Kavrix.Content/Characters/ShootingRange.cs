using System.Numerics;
using _Project.Scripts.Enemy;
using Kavrix.DamageSystem;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A walled yard for watching a shoot-out: two armed thieves and an officer standing as their target. The one with
/// the submachine gun has a clear line and brings the officer down, who lies still and gets up a few seconds
/// later; the one with the pistol fires into the wall of cover in front of him.
/// </summary>
public static class ShootingRange
{
    public const string SceneName = "range";

    /// <summary>Seconds the target lies before getting up.</summary>
    public const float ReviveSeconds = 4;

    public const float YardSize = 36;
    public const float WallHeight = 3;

    public static readonly Vector3 TargetSpot = new(0, 0, -8);
    public static readonly Vector3 GunnerSpot = new(-5, 0, 7);
    public static readonly Vector3 PistolSpot = new(6, 0, 8);

    /// <summary>The cover between the pistol and the target: taller than a person, so every shot strikes it.</summary>
    public static readonly Vector3 CoverSpot = new(3.4f, 0, 1);

    public static readonly Vector3 Eye = new(7.5f, 3.2f, -13.5f);
    public static readonly Vector3 Look = new(0.5f, 1, 1);

    public static void Define() => SceneManager.Define(SceneName, Build);

    public static void Build(Scene scene)
    {
        SceneServices.Build();
        PreviewYard.Daylight(-140, 48, 1.05f);

        Yard();
        var target = Target();
        Enemy(GunKind.Smg, PersonLooks.Thief, GunnerSpot, TargetSpot);
        Enemy(GunKind.Pistol, PersonLooks.Lookout, PistolSpot, TargetSpot);
        target.Health.OnHealthZero += () => target.Health.After(ReviveSeconds, target.Health.Revive);

        PreviewYard.Camera(Eye, Look, 45, 200);
    }

    /// <summary>The officer the thieves shoot at, facing them.</summary>
    public static Fighter Target()
    {
        var root = new SceneObject("Target officer");
        root.Transform.Position = TargetSpot;
        root.Transform.Rotation = Angles.LookRotation(GunnerSpot - TargetSpot);
        var animator = PersonFigure.Assemble(root, PersonLooks.PatrolOfficer);
        return Fighters.Equip(root, animator, CombatAssets.Current.Police);
    }

    private static AIEnemyBehaviour Enemy(GunKind kind, PersonLook look, Vector3 at, Vector3 facing) =>
        Enemies.Template(look, kind).Instantiate(at, Angles.LookRotation(facing - at)).GetComponent<AIEnemyBehaviour>()!;

    private static void Yard()
    {
        var assets = CombatAssets.Current;
        var asphalt = new Material
        {
            name = "Yard",
            mainTexture = ProceduralTextures.Paving(Palette.Asphalt, Palette.Asphalt * 0.8f, flags: 2),
            textureScale = new Vector2(0.125f, 0.125f),
        };
        var render = new Material { name = "Render", highlight = 0.05f };
        var steel = new Material { name = "Steel", highlight = 0.4f };

        var ground = new Vector3(YardSize + 8, 1, YardSize + 8);
        Struck(new SceneObject("Ground").At(0, -0.5f, 0)
            .With(MeshBuilder.CreateBox(ground), asphalt, castShadows: false).Solid(ground), assets.Asphalt);

        var half = YardSize / 2;
        (string Name, Vector3 At, Vector3 Size)[] walls =
        [
            ("North wall", new(0, WallHeight / 2, half), new(YardSize, WallHeight, 0.4f)),
            ("South wall", new(0, WallHeight / 2, -half), new(YardSize, WallHeight, 0.4f)),
            ("East wall", new(half, WallHeight / 2, 0), new(0.4f, WallHeight, YardSize)),
            ("West wall", new(-half, WallHeight / 2, 0), new(0.4f, WallHeight, YardSize)),
        ];
        foreach (var (name, at, size) in walls) Block(name, at, size, Palette.Stone, render, assets.Wall);
        Block("Wall cap", new(0, WallHeight + 0.06f, half), new(YardSize + 0.2f, 0.12f, 0.55f), Palette.Terracotta,
            render, assets.Wall);

        Block("Cover", CoverSpot + new Vector3(0, 1.1f, 0), new(2.6f, 2.2f, 0.5f), Palette.StoneShade, render,
            assets.Wall);
        Block("Low cover", new(-2.5f, 0.5f, 1.5f), new(1.8f, 1, 0.45f), Palette.StoneShade, render, assets.Wall);
        Block("Container", new(-11, 1.3f, -4), new(2.4f, 2.6f, 6), Color.Hex("#3E6F8E"), steel, assets.Metal);
        Block("Crate", new(10, 0.55f, -6), new(1.1f, 1.1f, 1.1f), Palette.Wood, render, assets.Wall);
        Block("Crate on top", new(10.2f, 1.5f, -6.1f), new(0.8f, 0.8f, 0.8f), Palette.Wood * 0.9f, render,
            assets.Wall);
        foreach (var x in (float[])[-7.5f, -6.8f])
        {
            var drum = new SceneObject("Drum").At(x, 0.45f, 11);
            drum.With(new MeshBuilder().Cylinder(0.3f, 0.9f, Palette.Warning, 12).ToMesh("Drum"), steel);
            drum.Add(new CapsuleCollider { radius = 0.3f, height = 0.9f });
            Struck(drum, assets.Metal);
        }
    }

    private static void Block(string name, Vector3 at, Vector3 size, Color colour, Material material,
        SurfaceType surface) =>
        Struck(new SceneObject(name).At(at.X, at.Y, at.Z)
            .With(new MeshBuilder().BevelledBox(size, 0.03f, colour).ToMesh(name), material).Solid(size), surface);

    /// <summary>Rounds that strike it leave the surface's mark and hurt nothing.</summary>
    private static void Struck(SceneObject o, SurfaceType surface) =>
        o.Add(new DamageableCollider { Type = CombatAssets.Current.Structure, SurfaceType = surface });
}
