/*
 * Builds the garage hall in code: floor, turntable, walls, ceiling, furnishings and sign. Build is
 * the entry point and runs one private step per part; a step gathers coloured boxes and cylinders
 * in a MeshBuilder, turns them into a mesh and hangs it on a new SceneObject. Positions are in
 * metres around the turntable's centre, with y = 0 at the floor's top and the door at negative z.
 * The steps share the size constants and colours below rather than passing results on. Collision
 * comes from separate simple boxes given through Solid, not from the detailed meshes.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The garage's workshop: a tall, bright hall with a polished floor, a turntable in the middle under rows of
/// ceiling lights, a roller door behind, tool benches and a lift along the left wall, tyre racks along the right,
/// and the shop's sign. The walls and ceiling cast no shadow, so the overhead light reaches the car.
/// </summary>
public static class GarageWorkshop
{
    /// <summary>
    /// Half the hall's extent along x. The walls are centred on this line and are 0.3 thick, so
    /// their inner faces stand at 11.85, not 12; anything placed against a wall has to allow for
    /// that.
    /// </summary>
    public const float HalfWidth = 12;
    public const float HalfDepth = 12;
    public const float Height = 7;
    /// <summary>
    /// Also sets the collider, the rim lamps' circle and the painted bay, so those follow when it
    /// changes. The ceiling's ring of lamps uses its own fixed radius and does not.
    /// </summary>
    public const float TurntableRadius = 3.4f;

    /// <summary>Height of the turntable's top, where the car's wheels stand.</summary>
    public const float TurntableTop = 0.08f;

    /// <summary>
    /// Colours go into the meshes shape by shape, which is why parts of quite different colours can
    /// share one material and one mesh.
    /// </summary>
    private static readonly Color WallUpper = Color.Hex("#D9DCDF");
    private static readonly Color WallLower = Color.Hex("#3A4048");
    private static readonly Color Steel = Color.Hex("#8C939B");
    private static readonly Color DarkSteel = Color.Hex("#4A5058");
    private static readonly Color ToolRed = Color.Hex("#B8322E");
    private static readonly Color Rubber = Color.Hex("#1E1F22");
    private static readonly Color Safety = Color.Hex("#E9B22E");

    /// <summary>
    /// Creates new scene objects on every call, so call it once per scene. No step reads what
    /// another has built, so their order is free, except that the plain material must exist before
    /// the shell and the ceiling, which share it.
    /// </summary>
    public static void Build()
    {
        Light();
        var plain = new Material { name = "Workshop" };
        Floor();
        Turntable();
        Shell(plain);
        Ceiling(plain);
        Benches();
        Lift();
        TyreRacks();
        Sign();
    }

    private static void Light()
    {
        // A high, nearly overhead key light stands in for the ceiling's panels.
        var key = new SceneObject("Ceiling light").Turned(30, 68);
        // The light has to be registered as the sun as well as added to its object. A shadow
        // strength below 1 leaves some light in the shadows under the car.
        RenderSettings.sun = key.Add(new Light
        {
            color = Color.Hex("#FFF4E6"),
            intensity = 0.95f,
            shadows = true,
            shadowStrength = 0.6f,
        });
        // These settings are static and belong to no object in the hall, so the step writes out
        // the sky, ambient and fog values it wants instead of relying on what they hold. Fog is
        // switched off explicitly because the menu's backdrop switches it on.
        RenderSettings.skyTopColor = Color.Hex("#2B323B");
        RenderSettings.skyHorizonColor = Color.Hex("#4A535E");
        RenderSettings.groundColor = Color.Hex("#30353C");
        RenderSettings.ambientSkyColor = Color.Hex("#8E98A6");
        RenderSettings.ambientGroundColor = Color.Hex("#6B6258");
        RenderSettings.fog = false;
    }

    private static void Floor()
    {
        var concrete = new Material
        {
            name = "Workshop floor",
            mainTexture = ProceduralTextures.Paving(Color.Hex("#5F666D"), Color.Hex("#4A5056"), flags: 2, seed: 3),
            textureScale = new Vector2(0.25f, 0.25f),
            highlight = 0.2f,
        };
        // One metre thick and centred at y = -0.5, so the top lies exactly at 0, the level from
        // which the other parts are measured. The same size serves the mesh and the collider,
        // which keeps them in step.
        var size = new Vector3(2 * HalfWidth, 1, 2 * HalfDepth);
        new SceneObject("Floor").At(0, -0.5f, 0).With(MeshBuilder.CreateBox(size), concrete, castShadows: false)
            .Solid(size);
        // A painted safety frame round the turntable's bay, and the lane to the door.
        var lines = new MeshBuilder();
        // Half the side of the square frame: 3.4 + 1.2 = 4.6, so each painted strip is 9.2 long.
        const float Bay = TurntableRadius + 1.2f;
        const float Stripe = 0.12f;
        // A strip 0.01 thick centred at 0.005 rests on the floor and rises a centimetre above it;
        // lying level with the floor's top, it would flicker against it.
        lines.At(new Vector3(0, 0.005f, Bay)).Box(new Vector3(2 * Bay, 0.01f, Stripe), Safety);
        lines.At(new Vector3(0, 0.005f, -Bay)).Box(new Vector3(2 * Bay, 0.01f, Stripe), Safety);
        lines.At(new Vector3(Bay, 0.005f, 0)).Box(new Vector3(Stripe, 0.01f, 2 * Bay), Safety);
        lines.At(new Vector3(-Bay, 0.005f, 0)).Box(new Vector3(Stripe, 0.01f, 2 * Bay), Safety);
        // Dashes 0.8 long at steps of 1.6 leave equal paint and gap. They start a metre in from
        // the back wall's line, at z = -11, -9.4, -7.8 and so on, and stop at the bay's frame.
        for (var z = -HalfDepth + 1; z < -Bay; z += 1.6f)
        {
            lines.At(new Vector3(-2.2f, 0.005f, z)).Box(new Vector3(Stripe, 0.01f, 0.8f), Palette.LanePaint);
            lines.At(new Vector3(2.2f, 0.005f, z)).Box(new Vector3(Stripe, 0.01f, 0.8f), Palette.LanePaint);
        }
        new SceneObject("Floor paint").With(lines.ToMesh("Floor paint"), new Material { name = "Paint", highlight = 0.2f },
            castShadows: false);
    }

    private static void Turntable()
    {
        // Three stacked discs: a wide base up to y = 0.04, the table itself up to 0.08, and a thin
        // inlay from 0.08 to 0.084. The base reaches 0.25 beyond the table, which leaves the ring
        // where the rim lamps lie.
        var mesh = new MeshBuilder()
            .At(new Vector3(0, 0.02f, 0)).Cylinder(TurntableRadius + 0.25f, 0.04f, DarkSteel, 48)
            .At(new Vector3(0, TurntableTop / 2, 0)).Cylinder(TurntableRadius, TurntableTop, Color.Hex("#5E656E"), 48)
            .At(new Vector3(0, TurntableTop + 0.002f, 0)).Cylinder(TurntableRadius - 0.35f, 0.004f, Color.Hex("#6C747D"), 48)
            .ToMesh("Turntable");
        var table = new SceneObject("Turntable").With(mesh, new Material { name = "Turntable", highlight = 0.6f },
            castShadows: false);
        // The box is as high as the table and is raised by half its height, so its top meets
        // TurntableTop, where the wheels are to stand. Change the height through that constant, or
        // the mesh and the collider part.
        table.Solid(new Vector3(2 * TurntableRadius, TurntableTop, 2 * TurntableRadius), new Vector3(0, TurntableTop / 2, 0));
        // Lamps set into the rim, glowing all round the car.
        var glow = new MeshBuilder();
        for (var i = 0; i < 24; i++)
        {
            // One lamp every 15 degrees, on a circle of radius 3.52, between the table's edge at
            // 3.4 and the base's edge at 3.65. At y = 0.045 a lamp 0.01 thick sits right on top of
            // the base.
            var a = i * MathF.Tau / 24;
            glow.At(new Vector3(MathF.Sin(a) * (TurntableRadius + 0.12f), 0.045f, MathF.Cos(a) * (TurntableRadius + 0.12f)))
                .Box(new Vector3(0.1f, 0.01f, 0.1f), Color.Hex("#FFE7B0"));
        }
        // Unlit, so the lamps keep their full colour whatever the key light does. As a child of
        // the table they move with it.
        table.Child("Rim lamps").With(glow.ToMesh("Rim lamps"), new Material(ShaderKind.Unlit) { name = "Lamps" }, false);
    }

    private static void Shell(Material plain)
    {
        var walls = new MeshBuilder();
        const float Wainscot = 1.3f;
        const float Thick = 0.3f;
        // Adds one wall to the shared walls mesh, so it must be called before that mesh is made
        // below. The centre is given at floor level and must not be the origin, because its
        // direction is normalised to find which way is inward.
        void Wall(Vector3 centre, float length, bool alongX)
        {
            var lower = alongX ? new Vector3(length, Wainscot, Thick) : new Vector3(Thick, Wainscot, length);
            // The upper part takes the height the wainscot leaves, 7 - 1.3 = 5.7, and is centred
            // at 1.3 + 2.85 = 4.15, so the two parts meet at 1.3 without overlapping.
            var upper = alongX ? new Vector3(length, Height - Wainscot, Thick) : new Vector3(Thick, Height - Wainscot, length);
            walls.At(centre + new Vector3(0, Wainscot / 2, 0)).Box(lower, WallLower);
            walls.At(centre + new Vector3(0, Wainscot + (Height - Wainscot) / 2, 0)).Box(upper, WallUpper);
            // Steel columns every four metres give the long walls their rhythm.
            for (var s = -length / 2 + 2; s < length / 2 - 1; s += 4)
            {
                // For a wall 24 long, s runs -10, -6, -2, 2, 6, 10. It is measured along x or z,
                // depending on which way the wall runs.
                var at = centre + (alongX ? new Vector3(s, Height / 2, 0) : new Vector3(0, Height / 2, s));
                // Points from the wall to the hall's middle. Half the wall's thickness plus half
                // the column's, 0.15 + 0.12, sets the column's back against the inner face.
                var inward = -Vector3.Normalize(centre with { Y = 0 }) * (Thick / 2 + 0.12f);
                walls.At(at + inward).Box(new Vector3(0.24f, Height, 0.24f), DarkSteel);
            }
        }
        Wall(new Vector3(0, 0, HalfDepth), 2 * HalfWidth, true);
        Wall(new Vector3(0, 0, -HalfDepth), 2 * HalfWidth, true);
        Wall(new Vector3(-HalfWidth, 0, 0), 2 * HalfDepth, false);
        Wall(new Vector3(HalfWidth, 0, 0), 2 * HalfDepth, false);

        // The roller door in the back wall, its slats catching the light, under a warning-striped header.
        const float DoorWidth = 6;
        const float DoorHeight = 4.6f;
        // Just inside the wall's inner face: -12 + 0.15 + 0.03 = -11.82. Nearer the wall's centre,
        // the slats would be buried in it.
        var doorZ = -HalfDepth + Thick / 2 + 0.03f;
        // Here y is a slat's lower edge, hence the added half height of 0.13. Slats of 0.26 at
        // steps of 0.32 leave a gap of 0.06. The last starts at 4.58 and ends at 4.84, behind the
        // header, which covers 4.6 to 5.0 and is thicker.
        for (var y = 0.1f; y < DoorHeight; y += 0.32f)
            walls.At(new Vector3(0, y + 0.13f, doorZ)).Box(new Vector3(DoorWidth, 0.26f, 0.04f), Color.Hex("#B9C0C7"));
        walls.At(new Vector3(-DoorWidth / 2 - 0.15f, DoorHeight / 2, doorZ)).Box(new Vector3(0.3f, DoorHeight, 0.1f), DarkSteel);
        walls.At(new Vector3(DoorWidth / 2 + 0.15f, DoorHeight / 2, doorZ)).Box(new Vector3(0.3f, DoorHeight, 0.1f), DarkSteel);
        // Ten blocks 0.3 wide at steps of 0.6, centred from -2.7 to 2.7, which makes them
        // symmetrical over the door. Even ones are yellow and odd ones dark.
        for (var i = 0; i < 10; i++)
            walls.At(new Vector3(-DoorWidth / 2 + 0.3f + i * 0.6f, DoorHeight + 0.2f, doorZ))
                .Box(new Vector3(0.3f, 0.4f, 0.08f), i % 2 == 0 ? Safety : Rubber);

        // A band of high windows down the right wall, lit from outside.
        var windows = new MeshBuilder();
        // Five panes, at z = -9, -5, -1, 3 and 7. They are thin boxes laid on the wall's inner
        // face, not openings in it; the unlit material makes them look bright.
        for (var z = -HalfDepth + 3; z < HalfDepth - 2; z += 4)
            windows.At(new Vector3(HalfWidth - Thick / 2 - 0.02f, 5.3f, z)).Box(new Vector3(0.04f, 1.1f, 2.6f), Color.Hex("#D6E8F5"));
        new SceneObject("Shell").With(walls.ToMesh("Shell"), plain, castShadows: false);
        new SceneObject("Windows").With(windows.ToMesh("Windows"), new Material(ShaderKind.Unlit) { name = "Daylight" }, false);

        // Five plain boxes matching the four walls and the ceiling slab stand in for the shell's
        // detailed mesh. They repeat its positions and sizes, so move both together.
        var shell = new SceneObject("Shell colliders");
        shell.Child("Front").At(0, Height / 2, HalfDepth).Solid(new Vector3(2 * HalfWidth, Height, Thick));
        shell.Child("Back").At(0, Height / 2, -HalfDepth).Solid(new Vector3(2 * HalfWidth, Height, Thick));
        shell.Child("Left").At(-HalfWidth, Height / 2, 0).Solid(new Vector3(Thick, Height, 2 * HalfDepth));
        shell.Child("Right").At(HalfWidth, Height / 2, 0).Solid(new Vector3(Thick, Height, 2 * HalfDepth));
        shell.Child("Ceiling").At(0, Height + 0.15f, 0).Solid(new Vector3(2 * HalfWidth, 0.3f, 2 * HalfDepth));
    }

    private static void Ceiling(Material plain)
    {
        var ceiling = new MeshBuilder()
            .At(new Vector3(0, Height + 0.15f, 0)).Box(new Vector3(2 * HalfWidth, 0.3f, 2 * HalfDepth), Color.Hex("#2E343B"));
        // Beams at x = -10, -6, -2, 2, 6 and 10, hanging half a metre below the slab, from y = 7
        // down to 6.5.
        for (var x = -HalfWidth + 2; x < HalfWidth; x += 4)
            ceiling.At(new Vector3(x, Height - 0.25f, 0)).Box(new Vector3(0.3f, 0.5f, 2 * HalfDepth), DarkSteel);
        new SceneObject("Ceiling").With(ceiling.ToMesh("Ceiling"), plain, castShadows: false);
        // Long light panels in rows, brightest over the turntable.
        var panels = new MeshBuilder();
        // A grid of five by five. The x positions -8, -4, 0, 4 and 8 fall midway between beams,
        // and the panels hang at about the beams' lower edge, so the beams do not hide them.
        for (var x = -8f; x <= 8; x += 4)
            for (var z = -8f; z <= 8; z += 4)
                panels.At(new Vector3(x, Height - 0.52f, z)).Box(new Vector3(0.5f, 0.06f, 2.6f), Color.Hex("#FFF8EC"));
        for (var i = 0; i < 8; i++)
        {
            // Eight lamps in a ring. The turn of i * 45 degrees matches the angle a, so each
            // lamp's long side points outward like a spoke. With a length of 1.6 around a radius
            // of 2.6, they reach from 1.8 to 3.4, the turntable's edge.
            var a = i * MathF.Tau / 8;
            panels.At(new Vector3(MathF.Sin(a) * 2.6f, Height - 0.9f, MathF.Cos(a) * 2.6f), new Vector3(0, i * 45, 0))
                .Box(new Vector3(0.2f, 0.05f, 1.6f), Color.White);
        }
        new SceneObject("Light panels").With(panels.ToMesh("Light panels"), new Material(ShaderKind.Unlit) { name = "Panels" },
            false);
    }

    private static void Benches()
    {
        var benches = new MeshBuilder();
        // The left wall's inner face, -11.85. Depths in this method are added to it, so a larger
        // offset means further into the room.
        var wall = -HalfWidth + 0.15f;
        for (var z = -6f; z <= 2; z += 4)
        {
            // A steel bench with a wooden top and drawers, a red tool chest beside it and a pegboard of tools above.
            benches.At(new Vector3(wall + 0.45f, 0.45f, z)).Box(new Vector3(0.8f, 0.9f, 2.6f), DarkSteel);
            // Three drawer fronts at heights 0.22, 0.47 and 0.72, laid on the bench's front, which
            // ends 0.85 from the wall.
            for (var d = 0; d < 3; d++)
                benches.At(new Vector3(wall + 0.86f, 0.22f + d * 0.25f, z - 0.6f)).Box(new Vector3(0.02f, 0.2f, 1.1f), Steel);
            benches.At(new Vector3(wall + 0.45f, 0.93f, z)).Box(new Vector3(0.9f, 0.06f, 2.7f), Palette.Wood);
            benches.At(new Vector3(wall + 0.05f, 1.9f, z)).Box(new Vector3(0.04f, 1.4f, 2.6f), Color.Hex("#C9B28A"));
            for (var t = 0; t < 7; t++)
            {
                // Seven tools, 0.35 apart, spread evenly about the bench's middle from -1.05 to
                // 1.05.
                var along = z - 1.05f + t * 0.35f;
                // Lengths repeat as 0.3, 0.42, 0.54 while the colours alternate in twos, so the
                // same pair comes back only after six tools.
                var length = 0.3f + (t % 3) * 0.12f;
                benches.At(new Vector3(wall + 0.1f, 1.95f, along)).Box(new Vector3(0.04f, length, 0.05f), t % 2 == 0 ? Steel : ToolRed);
            }
            benches.At(new Vector3(wall + 0.4f, 0.6f, z + 1.9f)).BevelledBox(new Vector3(0.7f, 1.2f, 0.9f), 0.04f, ToolRed);
            for (var d = 0; d < 5; d++)
                benches.At(new Vector3(wall + 0.76f, 0.2f + d * 0.22f, z + 1.9f)).Box(new Vector3(0.02f, 0.03f, 0.6f), Steel);
            // A vice and a toolbox on the top.
            benches.At(new Vector3(wall + 0.5f, 1.06f, z + 0.8f)).Box(new Vector3(0.2f, 0.2f, 0.3f), Color.Hex("#3D5C8A"));
            // Centred at the worktop's height plus half its own, 0.96 + 0.11 = 1.07, so that it
            // rests on the wood.
            benches.At(new Vector3(wall + 0.45f, 1.07f, z - 0.7f)).Box(new Vector3(0.3f, 0.22f, 0.55f), ToolRed);
        }
        // An oil drum and a compressor by the door.
        benches.At(new Vector3(-HalfWidth + 1, 0.45f, -HalfDepth + 1.2f)).Cylinder(0.3f, 0.9f, Color.Hex("#2F5D8A"));
        benches.At(new Vector3(-HalfWidth + 1.8f, 0.45f, -HalfDepth + 1.0f)).Cylinder(0.3f, 0.9f, ToolRed);
        benches.At(new Vector3(HalfWidth - 1.2f, 0.5f, -HalfDepth + 1.2f)).BevelledBox(new Vector3(0.8f, 1.0f, 0.6f), 0.05f, Color.Hex("#3E7A52"));
        new SceneObject("Benches").With(benches.ToMesh("Benches"), new Material { name = "Benches", highlight = 0.25f });
    }

    private static void Lift()
    {
        // A two-post lift in the far left bay, arms folded, waiting for the next car.
        var lift = new MeshBuilder();
        const float X = -7;
        const float Z = 7.5f;
        foreach (var side in new[] { -1.6f, 1.6f })
        {
            lift.At(new Vector3(X + side, 1.9f, Z)).Box(new Vector3(0.3f, 3.8f, 0.35f), Color.Hex("#2F6FB3"));
            lift.At(new Vector3(X + side, 0.05f, Z)).Box(new Vector3(0.6f, 0.1f, 0.7f), DarkSteel);
            // Multiplying by 0.75 pulls the arm's centre from the post toward the middle of the
            // lift: 1.2 out, reaching from 1.65 to 0.75, with the space between the two sides left
            // open.
            lift.At(new Vector3(X + side * 0.75f, 0.35f, Z - 0.6f)).Box(new Vector3(0.9f, 0.08f, 0.12f), Safety);
            lift.At(new Vector3(X + side * 0.75f, 0.35f, Z + 0.6f)).Box(new Vector3(0.9f, 0.08f, 0.12f), Safety);
        }
        // As wide as the posts' outer faces are apart, 3.2 + 0.3 = 3.5, and sunk slightly into
        // their tops at 3.8 to leave no gap.
        lift.At(new Vector3(X, 3.85f, Z)).Box(new Vector3(3.5f, 0.18f, 0.3f), Color.Hex("#2F6FB3"));
        // Cones in a row beside it.
        for (var i = 0; i < 3; i++)
        {
            lift.At(new Vector3(X + 3, 0.02f, Z - 1 + i * 0.6f)).Box(new Vector3(0.36f, 0.04f, 0.36f), Rubber);
            lift.At(new Vector3(X + 3, 0.04f, Z - 1 + i * 0.6f)).Cone(0.15f, 0.55f, Color.Hex("#E8662C"), 12);
        }
        new SceneObject("Lift").With(lift.ToMesh("Lift"), new Material { name = "Lift", highlight = 0.4f });
    }

    private static void TyreRacks()
    {
        var racks = new MeshBuilder();
        // The racks' centre line. Shelves 0.7 deep end at 11.75, a little short of the wall's face
        // at 11.85.
        var wall = HalfWidth - 0.6f;
        for (var z = -4f; z <= 6; z += 5)
        {
            for (var level = 0; level < 3; level++)
            {
                var y = 0.35f + level * 0.95f;
                // The shelf is set 0.33 below the tyres' centres, and a tyre's radius is 0.32, so
                // the tyres touch it. The lowest shelf comes just above the floor.
                racks.At(new Vector3(wall, y - 0.33f, z)).Box(new Vector3(0.7f, 0.05f, 4.2f), DarkSteel);
                // Tyres standing in a row on each shelf, turned to face the room.
                for (var t = 0; t < 7; t++)
                {
                    var at = new Vector3(wall, y, z - 1.8f + t * 0.6f);
                    // A quarter turn about z lays the cylinder's axis along x, so the tyre stands
                    // on its tread with its flat side to the room.
                    racks.At(at, new Vector3(0, 0, 90)).Cylinder(0.32f, 0.22f, Rubber, 18);
                    // The hub disc is moved 0.115 toward the room, just past the tyre's half width
                    // of 0.11, so that it shows on the outer face.
                    racks.At(at + new Vector3(-0.115f, 0, 0), new Vector3(0, 0, 90)).Cylinder(0.18f, 0.005f, Steel, 12);
                }
            }
            foreach (var end in new[] { -2.1f, 2.1f })
                racks.At(new Vector3(wall, 1.4f, z + end)).Box(new Vector3(0.7f, 2.8f, 0.06f), Steel);
        }
        new SceneObject("Tyre racks").With(racks.ToMesh("Tyre racks"), new Material { name = "Racks", highlight = 0.3f });
    }

    private static void Sign()
    {
        // In both languages, as the station's sign is: the name above, the Turkish word centred under it.
        const string Words = "KAVRIX GARAGE";
        const string Turkish = "GARAJ";
        const int Scale = 4;
        const int LineGap = 4 * Scale;
        // Room for the name at four pixels to the letter dot, plus a margin of 12 on either side.
        // The name has to be the longer text, since the other word is centred in this width.
        var width = BlockLetters.Measure(Words) * Scale + 24;
        // Two lines of letters, the gap between them and a margin of 8 above and below. The
        // positions lower and upper further down rely on this sum.
        var height = 2 * BlockLetters.GlyphHeight * Scale + LineGap + 16;
        var picture = new Texture2D(width, height) { name = "Garage sign" };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var frame = x < 3 || x >= width - 3 || y < 3 || y >= height - 3;
                picture.SetPixel(x, y, frame ? Palette.Accent : Color.Hex("#1A1F26"));
            }
        var lower = 8;
        // Pixel rows count from the bottom here, so the name, which goes on top, takes the larger
        // y.
        var upper = lower + BlockLetters.GlyphHeight * Scale + LineGap;
        BlockLetters.Write(picture, Words, 12, upper, Scale, Palette.Accent);
        BlockLetters.Write(picture, Turkish, (width - BlockLetters.Measure(Turkish) * Scale) / 2, lower, Scale, Palette.Accent);
        // Comes after the last pixel is written, so that the finished picture is what the sign's
        // material shows.
        picture.Apply();
        const float SignHeight = 1.8f;
        // Keeps the picture's proportions, so a longer name makes a wider board and not squeezed
        // letters. SignHeight comes first to keep the division in floating point.
        var signWidth = SignHeight * width / height;
        var board = new MeshBuilder();
        var n = new Vector3(0, 0, -1);
        // In front of the wall's columns.
        var z = HalfDepth - 0.5f;
        // Corners in the order bottom left, top left, top right, bottom right, seen from the room.
        var a = board.Vertex(new Vector3(-signWidth / 2, 0, z), n, new Vector2(0, 0), Color.White);
        var b = board.Vertex(new Vector3(-signWidth / 2, SignHeight, z), n, new Vector2(0, 1), Color.White);
        var c = board.Vertex(new Vector3(signWidth / 2, SignHeight, z), n, new Vector2(1, 1), Color.White);
        var d = board.Vertex(new Vector3(signWidth / 2, 0, z), n, new Vector2(1, 0), Color.White);
        // Two triangles share the diagonal from a to c and run the same way round as the corners.
        // Reversing the order would turn the face toward the wall.
        board.Triangle(a, b, c);
        board.Triangle(a, c, d);
        new SceneObject("Sign").At(0, 3.5f, 0)
            .With(board.ToMesh("Sign"), new Material(ShaderKind.Unlit) { name = "Sign", mainTexture = picture }, false);
    }
}
