using Kavrix.Engine;

namespace Kavrix.Vehicle;

/// <summary>A catalogue entry naming the content of one car: its picture, its light menu model and its drivable model.</summary>
public sealed class VehicleData : DataAsset
{
    public ContentReference<Sprite>? PreviewSprite { get; init; }

    public ContentReference<Template>? PreviewTemplate { get; init; }

    public ContentReference<Template>? VehicleTemplate { get; init; }
}
