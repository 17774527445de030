namespace Kavrix.Engine;

/// <summary>
/// The lengths of a standing humanoid, in metres, from which its skeleton is laid out: the height of its hip joints
/// above the ground and the lengths and spans of its parts. The defaults are those of a grown person of 1.78 m.
/// </summary>
public sealed record HumanProportions
{
    /// <summary>The hip joints sit this far below the hip bone.</summary>
    public const float HipDrop = 0.05f;

    /// <summary>Height of the hip bone above the soles, when the legs stand straight.</summary>
    public float HipHeight => HipDrop + UpperLegLength + LowerLegLength + AnkleHeight;

    /// <summary>From the hips to the foot of the neck, through the spine, chest and upper chest.</summary>
    public float TorsoLength { get; init; } = 0.5f;

    public float NeckLength { get; init; } = 0.1f;

    /// <summary>From the top of the neck to the crown.</summary>
    public float HeadHeight { get; init; } = 0.22f;

    /// <summary>Between the two shoulder joints.</summary>
    public float ShoulderSpan { get; init; } = 0.38f;

    /// <summary>Between the two hip joints.</summary>
    public float HipSpan { get; init; } = 0.19f;

    public float UpperArmLength { get; init; } = 0.29f;
    public float LowerArmLength { get; init; } = 0.26f;
    public float HandLength { get; init; } = 0.17f;
    public float UpperLegLength { get; init; } = 0.43f;
    public float LowerLegLength { get; init; } = 0.42f;

    /// <summary>From the ankle joint to the ground.</summary>
    public float AnkleHeight { get; init; } = 0.08f;

    /// <summary>From the ankle forward to the ball of the foot, where the toes bend.</summary>
    public float FootLength { get; init; } = 0.14f;

    /// <summary>The whole standing height.</summary>
    public float Height => HipHeight + TorsoLength + NeckLength + HeadHeight;

    /// <summary>The same figure scaled evenly to another height.</summary>
    public HumanProportions ScaledTo(float height)
    {
        var k = height / Height;
        return new HumanProportions
        {
            TorsoLength = TorsoLength * k,
            NeckLength = NeckLength * k,
            HeadHeight = HeadHeight * k,
            ShoulderSpan = ShoulderSpan * k,
            HipSpan = HipSpan * k,
            UpperArmLength = UpperArmLength * k,
            LowerArmLength = LowerArmLength * k,
            HandLength = HandLength * k,
            UpperLegLength = UpperLegLength * k,
            LowerLegLength = LowerLegLength * k,
            AnkleHeight = AnkleHeight * k,
            FootLength = FootLength * k,
        };
    }
}
