using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The handles on an assembled car's looks: its three paints, the dirt in its paint, the plate, the brake and
/// reversing lamps, the siren's lights, the smoke and the wheels (each a steering pivot with a spinning part
/// inside).
/// </summary>
public sealed class CarLook : Component
{
    /// <summary>The paint's "_Dissolve" value of a clean car; it falls to 0 as the car gets fully dirty.</summary>
    public const float CleanDissolve = 0.75f;
    public const string DissolveProperty = "_Dissolve";

    public static readonly Color BrakeLit = Color.Hex("#FF5A48");
    public static readonly Color BrakeDark = Color.Hex("#A01D16");
    public static readonly Color ReverseLit = Color.Hex("#FFFDF4");
    public static readonly Color ReverseDark = Color.Hex("#8E9094");

    public required CarModel model;
    /// <summary>The painted panels. Their material is read through the renderer, which may be given a copy of its own.</summary>
    public required MeshRenderer body;

    public Material bodyPaint => body.material!;

    public required Material rimPaint;
    public required Material caliperPaint;
    public required Material plate;
    public required Material brakeLamps;
    public required Material reverseLamps;

    /// <summary>The pivots that steer and ride, front left, front right, rear left, rear right.</summary>
    public required Transform[] wheels;

    /// <summary>The part of each wheel that turns about its axle: tyre, disc and rim.</summary>
    public required Transform[] wheelSpins;

    /// <summary>Shown while the siren runs, its halves flashing; null on a car without a light bar.</summary>
    public SceneObject? sirenLights;

    /// <summary>The smoke under the bonnet, stopped until something plays it.</summary>
    public required ParticleSystem smoke;

    private string? plateText;

    /// <summary>How dirty the car looks, from 0 (clean) to 1, as its paint's "_Dissolve" value says.</summary>
    public float Dirt => Math.Clamp(1 - bodyPaint.GetFloat(DissolveProperty) / CleanDissolve, 0, 1);

    /// <summary>The text the plates show, or null while they show a picture or nothing.</summary>
    public string? PlateText => plateText;

    public void SetDirt(float amount)
    {
        var dirt = Math.Clamp(float.IsNaN(amount) ? 0 : amount, 0, 1);
        bodyPaint.SetFloat(DissolveProperty, CleanDissolve * (1 - dirt));
    }

    public Material PaintOf(CarPaintGroup group) => group switch
    {
        CarPaintGroup.Body => bodyPaint,
        CarPaintGroup.Rims => rimPaint,
        CarPaintGroup.Calipers => caliperPaint,
        _ => throw new ArgumentOutOfRangeException(nameof(group), group, null),
    };

    public void Paint(CarPaintGroup group, Color color) => PaintOf(group).color = color;

    /// <summary>Writes a text on both plates, in capitals; the plates are redrawn only when the text changes.</summary>
    public void SetPlateText(string text)
    {
        if (text == plateText) return;
        if (plateText == null || plate.mainTexture is not Texture2D own) plate.mainTexture = PlatePicture.ForText(text);
        else PlatePicture.Write(own, text);
        plateText = text;
    }

    public void SetBrakeLights(bool on) => brakeLamps.color = on ? BrakeLit : BrakeDark;

    public void SetReverseLights(bool on) => reverseLamps.color = on ? ReverseLit : ReverseDark;

    /// <summary>Lights the siren's bar and flashes it, or puts it out; nothing on a car without one.</summary>
    public void SetSiren(bool on) => sirenLights?.SetActive(on);
}
