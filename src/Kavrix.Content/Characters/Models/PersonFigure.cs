using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Puts a person together on the humanoid skeleton: a segment of the look on each bone, all drawn with one material,
/// an animator with the person's clips and a ragdoll. The figure stands on its object's origin facing +Z.
/// </summary>
public static class PersonFigure
{
    /// <summary>Half the width of the patch of shade at the feet, as a share of the person's height.</summary>
    private const float ShadeHalfWidth = 0.22f;

    private static readonly Dictionary<float, PersonClips> clipsByHeight = [];
    private static readonly Dictionary<PersonLook, Dictionary<HumanBone, Mesh>> meshesByLook = [];

    static PersonFigure() => Statics.OnReset(() =>
    {
        clipsByHeight.Clear();
        meshesByLook.Clear();
    });

    /// <summary>The clips made for figures of one height, shared among them.</summary>
    public static PersonClips ClipsFor(float height)
    {
        if (!clipsByHeight.TryGetValue(height, out var clips))
            clipsByHeight[height] = clips = new PersonClips(ProportionsFor(height));
        return clips;
    }

    public static HumanProportions ProportionsFor(float height) => new HumanProportions().ScaledTo(height);

    public static Template Template(PersonLook look) => new(look.Name, root => Assemble(root, look));

    /// <summary>Builds the figure under an object; returns its animator.</summary>
    public static Animator Assemble(SceneObject root, PersonLook look)
    {
        var bones = HumanSkeleton.Build(root, ProportionsFor(look.Height));
        if (!meshesByLook.TryGetValue(look, out var meshes)) meshesByLook[look] = meshes = PersonMeshes.Build(look);
        var material = new Material { name = look.Name, highlight = 0.12f };
        foreach (var (bone, mesh) in meshes) bones[bone].SceneObject.With(mesh, material);
        var clips = ClipsFor(look.Height);
        var animator = root.Add(new Animator { controller = PersonAnimation.Controller(clips) });
        root.Add(new Ragdoll { animator = animator });
        var shade = ShadeHalfWidth * look.Height;
        GroundShade.Under(root, new Vector2(shade * 0.5f, shade * 0.5f), shade);
        return animator;
    }

    /// <summary>Every triangle the figure draws.</summary>
    public static int TriangleCount(PersonLook look) => PersonMeshes.Build(look).Values.Sum(m => m.TriangleCount);
}
