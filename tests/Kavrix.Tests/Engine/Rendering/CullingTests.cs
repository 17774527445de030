/*
 * Checks what a camera sees and which renderers are listed for drawing. Each test starts the
 * engine with a new camera, then asks CanSee about a bare box or about a renderer. For a renderer
 * the answer depends on its layer as well as its place, while the effect of disabling it is read
 * from the shared registry.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Rendering;

public class CullingTests
{
    [Theory]
    [InlineData(0, 0, 20, true)] // ahead
    [InlineData(0, 0, -20, false)] // behind
    [InlineData(60, 0, 20, false)] // far to the right, out of the view
    [InlineData(11, 0, 10, true)] // just past the right edge, but its box reaches in
    [InlineData(0, 0, 1200, false)] // past the far plane
    [InlineData(0, 30, 20, false)] // above the view
    public void Boxes_are_seen_only_inside_the_view_volume(float x, float y, float z, bool seen)
    {
        Camera camera = null!;
        EngineFixture.Start(_ => camera = new SceneObject("Camera").Add(new Camera()));
        // The second vector is the half-size, so the box centred at x 11 spans 10 to 12.
        Assert.Equal(seen, camera.CanSee(new Bounds(new(x, y, z), new(1, 1, 1))));
    }

    [Fact]
    public void Renderers_are_listed_while_enabled_and_culled_by_their_layer_and_moved_bounds()
    {
        Camera camera = null!;
        MeshRenderer box = null!;
        EngineFixture.Start(_ =>
        {
            camera = new SceneObject("Camera").Add(new Camera());
            var o = new SceneObject("Box") { Layer = 3 };
            o.Transform.Position = new(0, 0, 10);
            box = o.Add(new MeshRenderer { mesh = MeshBuilder.CreateBox(Vector3.One) });
        });
        Assert.Contains(box, RenderRegistry.Renderers);
        Assert.True(camera.CanSee(box));

        camera.cullingMask = LayerMask.Of(0, 1);
        Assert.False(camera.CanSee(box));
        // The full mask is put back so that the move behind the camera is the sole reason for the
        // next refusal.
        camera.cullingMask = LayerMask.Everything;

        box.transform.Position = new(0, 0, -10);
        Assert.False(camera.CanSee(box));

        box.Enabled = false;
        Assert.DoesNotContain(box, RenderRegistry.Renderers);
    }
}
