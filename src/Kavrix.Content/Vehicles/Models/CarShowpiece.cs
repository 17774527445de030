using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Puts a car model together as scene objects, with its own materials, so that its paints, dirt and lights are its own:
/// a static showpiece standing on the ground, or the visible part of a car that something else drives.
/// </summary>
public static class CarShowpiece
{
    public static readonly Color DefaultRimPaint = Color.Hex("#C4C8CE");
    public static readonly Color DefaultCaliperPaint = Color.Hex("#3A3C40");

    /// <summary>Metres the patch of shade on the ground reaches past the body, and the width of its soft rim.</summary>
    private const float CarShadeMargin = 0.1f;
    private const float CarShadeFeather = 0.6f;

    /// <summary>A template of a car standing still on the ground, with a solid box round its body.</summary>
    public static Template Template(CarModel model, Texture2D? platePicture = null) => new(model.Shape.Name, root =>
    {
        Assemble(root, model, platePicture);
        var bounds = model.Body.Bounds;
        root.Add(new BoxCollider { size = bounds.Size, center = bounds.Center });
    });

    /// <summary>Builds the car's looks under an object whose origin is on the ground under the car's middle.</summary>
    public static CarLook Assemble(SceneObject root, CarModel model, Texture2D? platePicture = null)
    {
        var name = model.Shape.Name;
        var bodyPaint = new Material { name = name + " paint", color = model.Shape.Paint, highlight = 0.75f };
        bodyPaint.SetFloat(CarLook.DissolveProperty, CarLook.CleanDissolve);
        var rimPaint = new Material { name = name + " rims", color = DefaultRimPaint, highlight = 0.8f };
        var caliperPaint = new Material { name = name + " calipers", color = DefaultCaliperPaint, highlight = 0.5f };
        var trim = new Material { name = name + " trim", highlight = 0.5f };
        var rubber = new Material { name = name + " tyres", highlight = 0.1f };
        var lamps = new Material(ShaderKind.Unlit) { name = name + " lamps" };
        var brakes = new Material(ShaderKind.Unlit) { name = name + " brake lamps", color = CarLook.BrakeDark };
        var reverses = new Material(ShaderKind.Unlit) { name = name + " reversing lamps", color = CarLook.ReverseDark };
        var plate = new Material(ShaderKind.Unlit) { name = name + " plates", mainTexture = platePicture };

        var body = Part(root, "Body", model.Body, bodyPaint).GetComponent<MeshRenderer>()!;
        Part(root, "Trim", model.Trim, trim);
        Part(root, "Lamps", model.Lamps, lamps, shadows: false);
        Part(root, "Brake lamps", model.BrakeLamps, brakes, shadows: false);
        Part(root, "Reversing lamps", model.ReverseLamps, reverses, shadows: false);
        Part(root, "Plates", model.Plates, plate, shadows: false);
        if (model.Livery != null)
            Part(root, "Livery", model.Livery, new Material { name = name + " livery", mainTexture = PoliceLivery.Picture(), highlight = 0.75f }, shadows: false);

        SceneObject? siren = null;
        if (model.SirenRed != null && model.SirenBlue != null)
        {
            siren = root.Child("Siren lights");
            var red = new Material(ShaderKind.Unlit) { name = name + " siren red", color = SirenFlasher.RedDark };
            var blue = new Material(ShaderKind.Unlit) { name = name + " siren blue", color = SirenFlasher.BlueDark };
            Part(siren, "Red", model.SirenRed, red, shadows: false);
            Part(siren, "Blue", model.SirenBlue, blue, shadows: false);
            siren.Add(new SirenFlasher { red = red, blue = blue });
            siren.SetActive(false);
        }

        var wheels = new Transform[4];
        var spins = new Transform[4];
        string[] names = ["Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR"];
        for (var i = 0; i < 4; i++)
        {
            var side = CarModel.IsLeft(i) ? 0 : 1;
            var wheel = root.Child(names[i]);
            wheel.Transform.LocalPosition = model.WheelPositions[i];
            Part(wheel, "Caliper", model.Calipers[side], caliperPaint, shadows: false);
            var spin = wheel.Child("Spin");
            Part(spin, "Tyre", model.Tyre, rubber);
            Part(spin, "Rim", model.Rims[side], rimPaint, shadows: false);
            wheels[i] = wheel.Transform;
            spins[i] = spin.Transform;
        }

        var footprint = model.Body.Bounds;
        GroundShade.Under(root, new Vector2(footprint.Size.X / 2 + CarShadeMargin, footprint.Size.Z / 2 + CarShadeMargin),
            CarShadeFeather);

        return root.Add(new CarLook
        {
            model = model,
            body = body,
            rimPaint = rimPaint,
            caliperPaint = caliperPaint,
            plate = plate,
            brakeLamps = brakes,
            reverseLamps = reverses,
            smoke = CarSmoke.Build(root, model.SmokePoint),
            wheels = wheels,
            wheelSpins = spins,
            sirenLights = siren,
        });
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material, bool shadows = true)
    {
        var part = parent.Child(name);
        part.With(mesh, material, shadows);
        return part;
    }
}
