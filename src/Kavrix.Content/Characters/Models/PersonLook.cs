using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>What a person wears on their head.</summary>
public enum Headwear
{
    /// <summary>Short hair only.</summary>
    None,

    /// <summary>A peaked police cap with a badge.</summary>
    PoliceCap,

    /// <summary>A knitted cap pulled low.</summary>
    Beanie,

    /// <summary>A hood drawn up behind the head.</summary>
    Hood,

    /// <summary>A knitted mask with a slit for the eyes.</summary>
    Mask,
}

/// <summary>The colours and details of one person's figure: skin, hair, clothes and what marks them out.</summary>
public sealed record PersonLook
{
    public required string Name { get; init; }
    public float Height { get; init; } = 1.8f;
    public Color Skin { get; init; } = Color.Hex("#C99A76");
    public Color Hair { get; init; } = Color.Hex("#2E241D");
    public required Color Shirt { get; init; }
    public required Color Trousers { get; init; }
    public Color Shoes { get; init; } = Color.Hex("#1C1C1E");
    public Headwear Headwear { get; init; }
    public Color HeadwearColor { get; init; } = Color.Hex("#22252B");

    /// <summary>Sleeves down to the wrists; otherwise they end above the elbow.</summary>
    public bool LongSleeves { get; init; }

    /// <summary>Badge, shoulder patches, duty belt with holster and radio, as an officer's uniform has.</summary>
    public bool Uniform { get; init; }

    /// <summary>Gloved hands in this colour, or bare hands when transparent.</summary>
    public Color Gloves { get; init; } = Color.Clear;

    /// <summary>A bag slung across the back.</summary>
    public bool Backpack { get; init; }
}
