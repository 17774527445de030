/*
 * Creates the materials and their generated textures in field initialisers, so each instance makes
 * its own set and regions share materials only by sharing one instance.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The city's few materials, shared by every region so that each draws one mesh per material.</summary>
public sealed class CityLooks
{
    /// <summary>
    /// Has no texture: asphalt and lane paint differ only by the colour given to each quad.
    /// </summary>
    public readonly Material Road = new(ShaderKind.Lit) { name = "City road" };
    public readonly Material Pavement = new(ShaderKind.Lit)
    {
        name = "City pavement",
        mainTexture = ProceduralTextures.Paving(Palette.Stone, Palette.StoneShade),
        textureScale = new Vector2(0.25f, 0.25f),
    };
    /// <summary>
    /// Also draws the coarse regions, whose roofs and roads sample one plain wall point of this
    /// picture.
    /// </summary>
    public readonly Material Facade = BuildingKit.FacadeMaterial();
    public readonly Material Roof = BuildingKit.RoofMaterial();
    public readonly Material Props = new(ShaderKind.Lit) { name = "City props" };
    /// <summary>
    /// One picture spans one rib: 1 / 0.45 gives about 2.22 repeats per metre.
    /// </summary>
    public readonly Material Containers = new(ShaderKind.Lit)
    {
        name = "City containers",
        mainTexture = ProceduralTextures.Corrugation(),
        textureScale = new Vector2(1 / CargoStack.RibPitch, 1),
        highlight = 0.15f,
    };
    public readonly Material Signs = new(ShaderKind.Unlit) { name = "City signs", mainTexture = CitySigns.Picture() };
    public readonly Material Ground = new(ShaderKind.Lit) { name = "City ground" };
    public readonly Material Sea = new(ShaderKind.Lit) { name = "City sea", highlight = 0.5f };
}
