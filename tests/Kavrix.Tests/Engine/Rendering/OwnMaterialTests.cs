/*
 * Checks that OwnMaterial gives a renderer a private copy of its shared material on the first call
 * and the same copy afterwards. Changes to the copy must not reach the shared material, and a
 * renderer without a material gets null.
 */
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Rendering;

public class OwnMaterialTests
{
    [Fact]
    public void A_renderer_copies_its_material_once_and_leaves_the_shared_one_alone()
    {
        var shared = new Material { color = Color.White };
        shared.SetFloat("_Dissolve", 0.75f);
        var painted = new MeshRenderer { material = shared };
        var other = new MeshRenderer { material = shared };

        var own = painted.OwnMaterial()!;
        own.color = Color.Hex("#A8262B");
        own.SetFloat("_Dissolve", 0.2f);

        Assert.Same(own, painted.OwnMaterial());
        // The copy also replaces the shared material on the renderer itself.
        Assert.Same(own, painted.material);
        Assert.Same(shared, other.material);
        Assert.Equal(Color.White, shared.color);
        Assert.Equal(0.75f, shared.GetFloat("_Dissolve"));
        Assert.Null(new MeshRenderer().OwnMaterial());
    }
}
