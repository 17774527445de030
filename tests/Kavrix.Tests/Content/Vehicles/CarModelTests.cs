/*
 * Checks the catalogue's car models as meshes, and the showpieces built from them as live objects.
 * Shape tests take a fresh model from Made and walk its triangles through Triangles and
 * SurfacePoints, with no engine running. Tests of paint, dirt, plates, lamps and sirens call
 * EngineFixture.Start first, then instantiate a CarShowpiece template and work through its
 * CarLook, comparing material colours and values before and after a call. Throughout, the car
 * faces positive Z, its left is negative X and the ground is at Y 0.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Content.Vehicles;

public class CarModelTests
{
    /// <summary>What the software rasteriser can afford for one car with a dozen on screen.</summary>
    private const int TriangleBudget = 2500;

    public static TheoryData<string> Cars => new()
    {
        nameof(CarModels.PatrolSedan), nameof(CarModels.Suv), nameof(CarModels.Interceptor),
        nameof(CarModels.Hatchback), nameof(CarModels.Estate), nameof(CarModels.Van),
    };

    /// <summary>
    /// Any name not listed gives the van, so a car added to Cars needs its own arm or the van is
    /// tested twice.
    /// </summary>
    private static CarModel Made(string name) => name switch
    {
        nameof(CarModels.PatrolSedan) => CarModels.PatrolSedan(),
        nameof(CarModels.Suv) => CarModels.Suv(),
        nameof(CarModels.Interceptor) => CarModels.Interceptor(),
        nameof(CarModels.Hatchback) => CarModels.Hatchback(),
        nameof(CarModels.Estate) => CarModels.Estate(),
        _ => CarModels.Van(),
    };

    /// <summary>
    /// Yields each triangle's corners with their texture coordinates. Vertices and Uvs are read
    /// with the same index, so the mesh must keep them in step. Corner order is kept, since callers
    /// take the outward side from the cross product of the edges.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector2 Uva, Vector2 Uvb, Vector2 Uvc)> Triangles(
        Mesh mesh)
    {
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            yield return (mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c], mesh.Uvs[a], mesh.Uvs[b], mesh.Uvs[c]);
        }
    }

    /// <summary>
    /// Spreads points over each triangle in a grid no coarser than 5 cm along its edges. A longest
    /// edge of 0.12 gives n = 3 and so 10 points, corners included. At least one division is kept,
    /// so a triangle of no size does not divide by zero.
    /// </summary>
    private static IEnumerable<Vector3> SurfacePoints(Mesh mesh)
    {
        foreach (var (a, b, c, _, _, _) in Triangles(mesh))
        {
            var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            var n = Math.Max(1, (int)MathF.Ceiling(longest / 0.05f));
            for (var i = 0; i <= n; i++)
                for (var j = 0; i + j <= n; j++)
                    yield return a + (b - a) * i / n + (c - a) * j / n;
        }
    }

    /// <summary>
    /// Inactive objects are included because parts such as the siren lights start switched off.
    /// </summary>
    private static List<MeshRenderer> Renderers(SceneObject root)
    {
        var list = new List<MeshRenderer>();
        root.GetComponentsInChildren(list, includeInactive: true);
        return list;
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void EachCarIsShapedWithinItsTriangleBudget(string name)
    {
        var car = Made(name);
        Assert.InRange(car.TriangleCount, 600, TriangleBudget);
        // A shaped body has its arches, mirrors and bumpers: far more than a few boxes.
        Assert.True(car.Body.TriangleCount >= 120, $"{name} body has only {car.Body.TriangleCount} triangles");
        Assert.All(car.Rims, rim => Assert.True(rim.TriangleCount > 0));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void WheelsStandOnTheGroundInsideClearArches(string name)
    {
        var car = Made(name);
        var r = car.WheelRadius;
        // The tyre mesh is centred on its axle, so it reaches one radius down and one radius
        // forward. With the hub placed at height r below, its lowest point is exactly on the
        // ground.
        Assert.Equal(-r, car.Tyre.Bounds.Min.Y, 3);
        Assert.Equal(r, car.Tyre.Bounds.Max.Z, 3);
        Assert.Equal(4, car.WheelPositions.Length);
        foreach (var (wheel, i) in car.WheelPositions.Select((w, i) => (w, i)))
        {
            Assert.Equal(r, wheel.Y, 4);
            Assert.Equal(CarModel.IsLeft(i), wheel.X < 0);
            Assert.Equal(CarModel.IsFront(i), wheel.Z > 0);
            // No panel reaches into the space the tyre turns in, with a little room to ride up; surfaces are
            // sampled a few centimetres apart, since a long panel can pass a wheel with no corner near it.
            var halfWidth = car.Shape.WheelWidth * 0.5f + 0.02f;
            // Squared, so the distance check needs no root. A radius of 0.33 gives 0.36 * 0.36 =
            // 0.1296.
            var room = (r + 0.03f) * (r + 0.03f);
            foreach (var p in SurfacePoints(car.Body).Concat(SurfacePoints(car.Trim)))
            {
                var d = p - wheel;
                // The space is a cylinder lying along X: within half the tyre's width sideways,
                // and within the widened radius in the Y-Z plane. With room at 0.1296, a point 0.3
                // above and 0.1 behind the hub gives 0.10 and fails.
                var inside = MathF.Abs(d.X) < halfWidth && d.Y * d.Y + d.Z * d.Z < room;
                Assert.False(inside, $"{name} wheel {i}: the surface at {p} cuts into the tyre");
            }
        }
        // The body clears the ground; nothing but the tyres reaches it.
        Assert.True(car.Body.Bounds.Min.Y >= 0.1f, $"{name} body reaches down to {car.Body.Bounds.Min.Y}");
        Assert.True(car.Trim.Bounds.Min.Y > 0.05f);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void PlatesFaceOutOfBothEndsWithTheWholePicture(string name)
    {
        var car = Made(name);
        var front = car.Body.Bounds.Max.Z;
        var rear = car.Body.Bounds.Min.Z;
        foreach (var (facing, end) in new[] { (1f, front), (-1f, rear) })
        {
            // Keeps triangles whose normal points out of this end, within about 8 degrees, and
            // which lie beyond the body. Multiplying by facing turns the rear's comparisons round,
            // so one condition serves both ends.
            var faces = Triangles(car.Plates).Where(t =>
                Vector3.Dot(Vector3.Normalize(Vector3.Cross(t.B - t.A, t.C - t.A)), Vector3.UnitZ * facing) > 0.99f &&
                (t.A.Z - end) * facing > 0).ToList();
            Assert.NotEmpty(faces);
            // The picture is the outermost face; the frame behind it keeps its own mapping.
            var outermost = faces.Max(t => t.A.Z * facing);
            faces = faces.Where(t => MathF.Abs(t.A.Z * facing - outermost) < 1e-4f).ToList();
            // Two triangles make the one rectangle that carries the picture. Their coordinates
            // must span 0 to 1 both ways, or part of the plate's text would be cropped.
            Assert.Equal(2, faces.Count);
            var uvs = faces.SelectMany(t => new[] { t.Uva, t.Uvb, t.Uvc }).ToList();
            Assert.Equal(0, uvs.Min(u => u.X));
            Assert.Equal(1, uvs.Max(u => u.X));
            Assert.Equal(0, uvs.Min(u => u.Y));
            Assert.Equal(1, uvs.Max(u => u.Y));
            // Nothing of the car stands in front of the plate.
            var trimEnd = facing > 0 ? car.Trim.Bounds.Max.Z : car.Trim.Bounds.Min.Z;
            Assert.True((faces[0].A.Z - trimEnd) * facing > 0, $"{name}: the plate is hidden at {facing}");
        }
        Assert.True(car.FrontPlate.Z > front && car.RearPlate.Z < rear);
    }

    [Fact]
    public void PaintGroupsTintOnTheirOwnAndEachCarHasItsOwnPaint()
    {
        EngineFixture.Start();
        var model = CarModels.PatrolSedan();
        // Both cars come from one template, so a material shared between instances would show up
        // as the second car changing colour with the first.
        var template = CarShowpiece.Template(model);
        var first = template.Instantiate().GetComponent<CarLook>()!;
        var second = template.Instantiate().GetComponent<CarLook>()!;

        // Painted parts are white underneath, so the paint shows as chosen.
        foreach (var mesh in new[] { model.Body, model.Rims[0], model.Rims[1], model.Calipers[0], model.Calipers[1] })
            Assert.All(mesh.Colors, c => Assert.Equal(Color.White, c));

        // Taken before any painting, to show that later calls leave the other groups alone.
        var rimsBefore = first.PaintOf(CarPaintGroup.Rims).color;
        var calipersBefore = first.PaintOf(CarPaintGroup.Calipers).color;
        first.Paint(CarPaintGroup.Body, Color.Hex("#C01010"));
        Assert.Equal(Color.Hex("#C01010"), first.bodyPaint.color);
        Assert.Equal(rimsBefore, first.rimPaint.color);
        Assert.Equal(calipersBefore, first.caliperPaint.color);
        first.Paint(CarPaintGroup.Calipers, Color.Hex("#F0C000"));
        Assert.Equal(rimsBefore, first.rimPaint.color);
        // The second car was never painted, so it must still show the colour its shape was given.
        Assert.Equal(model.Shape.Paint, second.bodyPaint.color);
        Assert.Equal(calipersBefore, second.caliperPaint.color);

        // Each group's material is what its parts are drawn with: body panels, all four rims, all four calipers.
        var renderers = Renderers(first.sceneObject);
        Assert.Single(renderers, r => r.material == first.bodyPaint);
        Assert.Equal(4, renderers.Count(r => r.material == first.rimPaint));
        Assert.Equal(4, renderers.Count(r => r.material == first.caliperPaint));
        // Calipers steer with the wheel but stay out of the spinning part; rims spin.
        for (var i = 0; i < 4; i++)
        {
            // A wheel's object turns with the steering and holds the spinning part below it. The
            // caliper must be found under the first but not under the second, or it would whirl
            // round with the rim.
            Assert.Contains(Renderers(first.wheels[i].SceneObject),
                r => r.material == first.caliperPaint);
            Assert.DoesNotContain(Renderers(first.wheelSpins[i].SceneObject),
                r => r.material == first.caliperPaint);
            Assert.Contains(Renderers(first.wheelSpins[i].SceneObject),
                r => r.material == first.rimPaint);
        }
    }

    [Fact]
    public void AShowpieceStandsOnItsTyresOnTheGround()
    {
        EngineFixture.Start();
        // The car is moved only along the ground and turned only about the vertical, so its lowest
        // point must stay at height 0.
        var car = CarShowpiece.Template(CarModels.Suv()).Instantiate(new Vector3(3, 0, -2), Angles.FromEuler(0, 30, 0));
        EngineFixture.Frames(2);
        var renderers = Renderers(car);
        var lowest = renderers.Min(r => r.WorldBounds.Min.Y);
        Assert.Equal(0, lowest, 2);
        // The overall minimum would pass with a single tyre touching, so each one is checked for
        // itself.
        foreach (var tyre in renderers.Where(r => r.sceneObject.Name == "Tyre"))
            Assert.Equal(0, tyre.WorldBounds.Min.Y, 2);
        Assert.All(renderers.Where(r => r.sceneObject.Name is "Body" or "Trim"),
            r => Assert.True(r.WorldBounds.Min.Y > 0.1f));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void DirtIsThePaintsDissolveValueInRange(float asked, float shown)
    {
        EngineFixture.Start();
        var look = CarShowpiece.Template(CarModels.Hatchback()).Instantiate().GetComponent<CarLook>()!;
        // A clean car has a dissolve value of 0.75 and a wholly dirty one 0, so dirt of 0.4 gives
        // 0.75 * 0.6 = 0.45. Requests outside 0 to 1 are clamped, and NaN counts as clean.
        Assert.Equal(0.75f, look.bodyPaint.GetFloat("_Dissolve"));
        Assert.Equal(0, look.Dirt);
        look.SetDirt(asked);
        Assert.Equal(shown, look.Dirt, 4);
        Assert.Equal(0.75f * (1 - shown), look.bodyPaint.GetFloat("_Dissolve"), 4);
        // Whatever writes the paint's value directly is what the car shows.
        look.bodyPaint.SetFloat("_Dissolve", 0);
        // Dirt follows the material's value and not the last SetDirt call, so a direct write of 0
        // reads back as fully dirty.
        Assert.Equal(1, look.Dirt);
    }

    [Fact]
    public void PlatesShowTheirTextInCapitalsAndAreRedrawnOnlyWhenItChanges()
    {
        EngineFixture.Start();
        var look = CarShowpiece.Template(CarModels.PatrolSedan()).Instantiate().GetComponent<CarLook>()!;
        look.SetPlateText("34 ka 271");
        var picture = Assert.IsType<Texture2D>(look.plate.mainTexture);
        Assert.Equal(PlatePicture.ForText("34 KA 271").Data, picture.Data);
        // The version tells whether the texture was written again, which comparing pixels could
        // not, since redrawing the same text gives the same data.
        var version = picture.Version;
        look.SetPlateText("34 ka 271");
        Assert.Equal(version, picture.Version);
        look.SetPlateText("06 PL 455");
        // New text is drawn into the texture the material already holds. The object stays the same
        // while its version rises.
        Assert.Same(picture, look.plate.mainTexture);
        Assert.True(picture.Version > version);
        Assert.Equal(PlatePicture.ForText("06 PL 455").Data, picture.Data);
        // One digit of difference must change the picture; otherwise the equality checks above
        // would pass for a drawing that ignored its text.
        Assert.NotEqual(PlatePicture.ForText("06 PL 454").Data, picture.Data);
        // A text longer than the plate is cut, not drawn over the border.
        var crowded = PlatePicture.ForText(new string('8', 40));
        // Forty characters cannot fit, so the rightmost column shows whether the text ran over: it
        // must stay dark from top to bottom.
        for (var y = 0; y < crowded.Height; y++)
            Assert.True(crowded.GetPixel(crowded.Width - 1, y).R < 0.2f);
    }

    [Fact]
    public void BrakeAndReversingLampsLightOnTheirOwnAtTheTail()
    {
        EngineFixture.Start();
        var model = CarModels.Estate();
        var look = CarShowpiece.Template(model).Instantiate().GetComponent<CarLook>()!;
        // The rear is at negative Z, so limiting the greatest Z keeps the whole lamp mesh at the
        // tail, at most 8 cm forward of the shape's rear.
        Assert.True(model.BrakeLamps.Bounds.Max.Z < model.Shape.Rear + 0.08f);
        Assert.True(model.ReverseLamps.Bounds.Max.Z < model.Shape.Rear + 0.08f);
        // The unlit colours are the base for what follows: lit lamps must be brighter by a clear
        // margin, and switched-off ones must return to exactly this.
        var dark = (look.brakeLamps.color, look.reverseLamps.color);
        look.SetBrakeLights(true);
        Assert.True(look.brakeLamps.color.R > dark.Item1.R + 0.3f);
        Assert.Equal(dark.Item2, look.reverseLamps.color);
        // Reversing lamps go on before the brake lamps go off, so the checks below catch either
        // call disturbing the other's lamps.
        look.SetReverseLights(true);
        look.SetBrakeLights(false);
        Assert.Equal(dark.Item1, look.brakeLamps.color);
        Assert.True(look.reverseLamps.color.B > dark.Item2.B + 0.3f);
        // The smoke waits at its point under the bonnet until something plays it.
        Assert.False(look.smoke.IsPlaying);
        Assert.Equal(model.SmokePoint, look.smoke.transform.LocalPosition);
    }

    [Fact]
    public void PoliceCarsCarrySirenLightsThatStartDark()
    {
        EngineFixture.Start();
        foreach (var model in CarModels.All())
        {
            var look = CarShowpiece.Template(model).Instantiate().GetComponent<CarLook>()!;
            var police = model.Shape.Name is "Patrol sedan" or "SUV" or "Interceptor";
            // Exactly the three police shapes have a siren object; civilian cars have null there
            // and skip the remaining checks.
            Assert.Equal(police, look.sirenLights != null);
            if (look.sirenLights == null) continue;
            Assert.False(look.sirenLights.ActiveSelf);
            // The lenses stand on the roof, above everything else of the car, red on the left and blue on the right.
            Assert.True(model.SirenLights!.Bounds.Min.Y > model.Body.Bounds.Max.Y - 0.05f);
            Assert.True(model.SirenRed!.Bounds.Max.X < 0 && model.SirenBlue!.Bounds.Min.X > 0);
            Assert.NotNull(model.Livery);
        }
        Assert.All(CarModels.Civilians(), m => Assert.Null(m.Livery));
    }

    [Fact]
    public void ARunningSirenFlashesItsHalvesInTurnAndGoesDarkWhenOff()
    {
        EngineFixture.Start();
        var look = CarShowpiece.Template(CarModels.Interceptor()).Instantiate().GetComponent<CarLook>()!;
        var flasher = look.sirenLights!.GetComponent<SirenFlasher>()!;
        look.SetSiren(true);
        // Gathers the different values of Lit over 120 frames. All three of -1, 0 and 1 must turn
        // up and nothing else; they are sorted before comparing because a set promises no order.
        var seen = new HashSet<int>();
        for (var i = 0; i < 120; i++)
        {
            EngineFixture.Frames(1);
            seen.Add(flasher.Lit);
            Assert.False(flasher.red.color == SirenFlasher.RedLit && flasher.blue.color == SirenFlasher.BlueLit);
        }
        Assert.Equal([-1, 0, 1], seen.Order());
        look.SetSiren(false);
        // No frame is run after the siren is switched off, so SetSiren itself must darken both
        // halves.
        Assert.Equal(SirenFlasher.RedDark, flasher.red.color);
        Assert.Equal(SirenFlasher.BlueDark, flasher.blue.color);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void ThePoliceBandLiesOnBothFlanksBetweenTheArchesAndReadsFromEitherSide(string name)
    {
        var car = Made(name);
        // Cars without a livery have no band to check and pass here.
        if (car.Livery == null) return;
        var half = car.Shape.Width / 2;
        var tris = Triangles(car.Livery).ToList();
        Assert.Equal(4, tris.Count);
        foreach (var (a, b, c, ua, ub, uc) in tris)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // The sign of X tells the flank: -1 for the left, 1 for the right. It is also the X
            // the outward normal must have.
            var side = MathF.Sign(a.X);
            // Just outside the flat flank, facing out of it.
            Assert.Equal(side, normal.X, 3);
            // The band sits up to 1 cm outside the body's half width, so a car 1.8 wide has it
            // between 0.90 and 0.91. Any deeper and the flank would hide it.
            Assert.All(new[] { a, b, c }, p => Assert.InRange(MathF.Abs(p.X), half, half + 0.01f));
            Assert.All(new[] { a, b, c }, p => Assert.InRange(p.Y, car.Shape.Clearance + 0.05f, car.Body.Bounds.Max.Y));
            // One wheel radius in from each axle is where the arches leave off, so the band
            // crosses neither wheel.
            Assert.All(new[] { a, b, c }, p => Assert.InRange(p.Z, car.Shape.RearAxle + car.WheelRadius,
                car.Shape.FrontAxle - car.WheelRadius));
            // The picture's left edge is at the front on the left flank and at the back on the right.
            var (p0, u0) = new[] { (a, ua), (b, ub), (c, uc) }.MinBy(v => v.Item2.X);
            var (p1, _) = new[] { (a, ua), (b, ub), (c, uc) }.MaxBy(v => v.Item2.X);
            // p0 is the corner at the picture's left edge and p1 the one furthest right. Running
            // the picture front to back on one flank and back to front on the other keeps it from
            // being mirrored on either.
            Assert.Equal(side < 0, p0.Z > p1.Z);
            Assert.Equal(0, u0.X);
        }
    }
}
