using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Puts a car model together as scene objects, with its own materials, so that its paints and dirt are its own:
/// a static showpiece standing on the ground, or the visible part of a car that something else drives.
/// </summary>
public static class CarShowpiece
{
    public static readonly Color DefaultRimPaint = Color.Hex("#C4C8CE");
    public static readonly Color DefaultCaliperPaint = Color.Hex("#3A3C40");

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
        var rimPaint = new Material { name = name + " rims", color = DefaultRimPaint, highlight = 0.8f };
        var caliperPaint = new Material { name = name + " calipers", color = DefaultCaliperPaint, highlight = 0.5f };
        var trim = new Material { name = name + " trim", highlight = 0.5f };
        var rubber = new Material { name = name + " tyres", highlight = 0.1f };
        var lamps = new Material(ShaderKind.Unlit) { name = name + " lamps" };
        var plate = new Material(ShaderKind.Unlit) { name = name + " plates", mainTexture = platePicture };
        var dirt = new Material(ShaderKind.Transparent) { name = name + " dirt", color = Color.White.WithAlpha(0) };

        Part(root, "Body", model.Body, bodyPaint);
        Part(root, "Trim", model.Trim, trim);
        Part(root, "Lamps", model.Lamps, lamps, shadows: false);
        Part(root, "Plates", model.Plates, plate, shadows: false);
        Part(root, "Dirt", model.Dirt, dirt, shadows: false);

        SceneObject? siren = null;
        if (model.SirenLights != null)
        {
            siren = Part(root, "Siren lights", model.SirenLights, new Material(ShaderKind.Unlit) { name = name + " siren" });
            siren.SetActive(false);
        }

        Transform? ramp = null;
        if (model.Ramp != null)
        {
            var hinge = root.Child("Ramp");
            hinge.Transform.LocalPosition = model.RampHinge;
            hinge.Transform.LocalRotation = model.RampClosed;
            hinge.With(model.Ramp, trim);
            ramp = hinge.Transform;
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

        return root.Add(new CarLook
        {
            model = model,
            bodyPaint = bodyPaint,
            rimPaint = rimPaint,
            caliperPaint = caliperPaint,
            dirtFilm = dirt,
            plate = plate,
            wheels = wheels,
            wheelSpins = spins,
            sirenLights = siren,
            ramp = ramp,
        });
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material, bool shadows = true)
    {
        var part = parent.Child(name);
        part.With(mesh, material, shadows);
        return part;
    }
}
