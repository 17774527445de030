using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The people of the game: the two officers the player can be, and the thieves and robbers they chase.</summary>
public static class PersonLooks
{
    private static readonly Color PoliceNavy = Color.Hex("#1F2B45");

    /// <summary>The patrol officer the player starts as: pale blue shirt, navy trousers and cap.</summary>
    public static readonly PersonLook PatrolOfficer = new()
    {
        Name = "Patrol officer",
        Shirt = Color.Hex("#8FB4D9"),
        Trousers = PoliceNavy,
        Headwear = Headwear.PoliceCap,
        HeadwearColor = PoliceNavy,
        Uniform = true,
    };

    /// <summary>The second officer: a taller sergeant in a long-sleeved navy duty shirt.</summary>
    public static readonly PersonLook Sergeant = new()
    {
        Name = "Sergeant",
        Height = 1.86f,
        Skin = Color.Hex("#8D5E3F"),
        Hair = Color.Hex("#161210"),
        Shirt = Color.Hex("#2B3A5C"),
        Trousers = Color.Hex("#171E30"),
        Headwear = Headwear.PoliceCap,
        HeadwearColor = PoliceNavy,
        LongSleeves = true,
        Uniform = true,
    };

    /// <summary>A car thief in a grey hoodie with the hood up, jeans and gloves.</summary>
    public static readonly PersonLook Thief = new()
    {
        Name = "Thief",
        Height = 1.75f,
        Skin = Color.Hex("#D8AE8C"),
        Shirt = Color.Hex("#6E7278"),
        Trousers = Color.Hex("#34496B"),
        Shoes = Color.Hex("#D9D6CF"),
        Headwear = Headwear.Hood,
        HeadwearColor = Color.Hex("#62666C"),
        LongSleeves = true,
        Gloves = Color.Hex("#232325"),
    };

    /// <summary>A robber in black with a knitted mask and a bag on the back.</summary>
    public static readonly PersonLook Robber = new()
    {
        Name = "Robber",
        Height = 1.82f,
        Skin = Color.Hex("#B98566"),
        Shirt = Color.Hex("#2A2B2E"),
        Trousers = Color.Hex("#3A3A36"),
        Shoes = Color.Hex("#4A3526"),
        Headwear = Headwear.Mask,
        HeadwearColor = Color.Hex("#1B1B1D"),
        LongSleeves = true,
        Gloves = Color.Hex("#161617"),
        Backpack = true,
    };

    /// <summary>A lookout in an olive jacket and a knitted cap.</summary>
    public static readonly PersonLook Lookout = new()
    {
        Name = "Lookout",
        Height = 1.72f,
        Skin = Color.Hex("#E0B895"),
        Hair = Color.Hex("#6B4A2E"),
        Shirt = Color.Hex("#5C6340"),
        Trousers = Color.Hex("#2C2C30"),
        Shoes = Color.Hex("#7A2E26"),
        Headwear = Headwear.Beanie,
        HeadwearColor = Color.Hex("#8A2C2A"),
        LongSleeves = true,
    };

    public static IReadOnlyList<PersonLook> Officers { get; } = [PatrolOfficer, Sergeant];

    public static IReadOnlyList<PersonLook> Criminals { get; } = [Thief, Robber, Lookout];

    public static IReadOnlyList<PersonLook> All { get; } = [.. Officers, .. Criminals];
}
