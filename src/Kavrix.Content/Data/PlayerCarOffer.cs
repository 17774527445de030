using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;
using Kavrix.Vehicle;

namespace Kavrix.Content;

/// <summary>One of the player's cars as the vehicle shop sells it: what it is, whether it is chosen and owned, its price.</summary>
public sealed record PlayerCarOffer
{
    public required VehicleData Vehicle { get; init; }

    /// <summary>The key of the car's name in the text table.</summary>
    public required string NameKey { get; init; }

    public required SelectableObject Selection { get; init; }
    public required PurchasableObject Purchase { get; init; }
    public required PurchaserObject Purchaser { get; init; }
}
