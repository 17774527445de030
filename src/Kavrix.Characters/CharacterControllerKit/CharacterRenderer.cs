using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>Names the renderers seen from inside the character and those seen from behind it.</summary>
public sealed class CharacterRenderer : Component
{
    public List<MeshRenderer> firstPersonRenderers = [];
    public List<MeshRenderer> thirdPersonRenderers = [];
}
