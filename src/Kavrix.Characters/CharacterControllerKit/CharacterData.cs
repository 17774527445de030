using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>A character's catalogue entry: its picture, its playable template and its display-only preview.</summary>
public sealed class CharacterData : DataAsset
{
    public ContentReference<Texture2D>? Avatar { get; init; }
    public ContentReference<Template>? Template { get; init; }
    public ContentReference<Template>? PreviewTemplate { get; init; }
}
