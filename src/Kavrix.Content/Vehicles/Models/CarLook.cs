using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The handles on an assembled car's looks: its three paints, the dirt film, the plate picture, the siren's lights,
/// the wheels (each a steering pivot with a spinning part inside) and a truck's ramp.
/// </summary>
public sealed class CarLook : Component
{
    public required CarModel model;
    public required Material bodyPaint;
    public required Material rimPaint;
    public required Material caliperPaint;
    public required Material dirtFilm;
    public required Material plate;

    /// <summary>The pivots that steer and ride, front left, front right, rear left, rear right.</summary>
    public required Transform[] wheels;

    /// <summary>The part of each wheel that turns about its axle: tyre, disc and rim.</summary>
    public required Transform[] wheelSpins;

    /// <summary>Shown while the siren runs; null on a car without a light bar.</summary>
    public SceneObject? sirenLights;

    public Transform? ramp;

    /// <summary>How dirty the car looks, from 0 (clean) to 1.</summary>
    public float Dirt { get; private set; }

    public void SetDirt(float amount)
    {
        Dirt = Math.Clamp(float.IsNaN(amount) ? 0 : amount, 0, 1);
        dirtFilm.color = Color.White.WithAlpha(Dirt * 0.95f);
    }

    public Material PaintOf(CarPaintGroup group) => group switch
    {
        CarPaintGroup.Body => bodyPaint,
        CarPaintGroup.Rims => rimPaint,
        CarPaintGroup.Calipers => caliperPaint,
        _ => throw new ArgumentOutOfRangeException(nameof(group), group, null),
    };

    public void Paint(CarPaintGroup group, Color color) => PaintOf(group).color = color;

    /// <summary>Puts a picture on both plates; null leaves them blank white.</summary>
    public void SetPlatePicture(Texture2D? picture) => plate.mainTexture = picture;

    /// <summary>Tilts the ramp from 0 (folded up) to 1 (its tip on the road); nothing on a car without one.</summary>
    public void SetRampOpenness(float openness)
    {
        if (ramp != null) ramp.LocalRotation = model.RampRotation(openness);
    }

}
