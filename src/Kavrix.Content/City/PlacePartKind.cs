namespace Kavrix.Content;

/// <summary>What a built part of a place is, which decides how it is drawn and whether a car runs into it.</summary>
public enum PlacePartKind
{
    /// <summary>A house with walls and a flat roof.</summary>
    Building,

    /// <summary>A plain wall or the side of a bay.</summary>
    Wall,

    /// <summary>A low railing round a yard.</summary>
    Fence,

    /// <summary>A raised kerbed island under the pumps.</summary>
    Island,

    /// <summary>A post holding up a canopy or a sign.</summary>
    Pillar,

    /// <summary>A roof raised on pillars, which a car passes under.</summary>
    Canopy,
}
