using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>A weapon's catalogue entry: its picture, its full template and its light preview template.</summary>
public sealed class WeaponData : DataAsset
{
    public ContentReference<Texture2D>? Sprite { get; init; }
    public ContentReference<Template>? Template { get; init; }
    public ContentReference<Template>? PreviewTemplate { get; init; }
}
