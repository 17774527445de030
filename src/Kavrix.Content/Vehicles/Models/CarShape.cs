using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The measurements a car's model is made from, in metres on the car's own axes: the side outline of the lower body,
/// the glasshouse, the wheels and the extras that some cars carry (a light bar, a tilting bed).
/// </summary>
public sealed record CarShape
{
    public required string Name { get; init; }

    /// <summary>Overall width of the body, without mirrors.</summary>
    public required float Width { get; init; }

    /// <summary>Height of the body's lower edge, the sills, above the ground.</summary>
    public required float Clearance { get; init; }

    /// <summary>
    /// The upper edge of the lower body seen from the right, as (forward, up) points from the bottom of the nose
    /// round the top to the bottom of the tail; the underside and its wheel arches are added to close it.
    /// </summary>
    public required Vector2[] Profile { get; init; }

    /// <summary>The glasshouse seen from the right: a convex outline from the screen's foot over the roof.</summary>
    public required Vector2[] Cabin { get; init; }

    /// <summary>How far the glasshouse's sides lean in from the belt to the roof, each side.</summary>
    public float Tumblehome { get; init; } = 0.14f;

    /// <summary>Forward positions of the front and rear axles.</summary>
    public required float FrontAxle { get; init; }
    public required float RearAxle { get; init; }

    public required float WheelRadius { get; init; }
    public float WheelWidth { get; init; } = 0.22f;

    /// <summary>Distance between the middles of the left and right tyres.</summary>
    public float Track => Width - WheelWidth - 0.06f;

    /// <summary>Height of the lamps' middles on the nose and tail.</summary>
    public required float LampHeight { get; init; }

    /// <summary>Whether the bumpers are bare black plastic rather than painted with the body.</summary>
    public bool BlackBumpers { get; init; }

    public bool LightBar { get; init; }

    /// <summary>For a truck: the length of the flat bed behind the cab, reaching to the tail; zero for none.</summary>
    public float BedLength { get; init; }

    /// <summary>Height of the bed's deck above the ground.</summary>
    public float BedHeight { get; init; }

    /// <summary>The colour the body has when nothing else is asked for.</summary>
    public Color Paint { get; init; } = Color.White;

    public float Front => Profile.Max(p => p.X);
    public float Rear => Profile.Min(p => p.X);
}
