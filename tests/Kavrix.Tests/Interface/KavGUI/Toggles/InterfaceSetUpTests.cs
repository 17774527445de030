/*
 * Checks two components that set up their object when it is enabled: one gives a canvas its scale,
 * the other gives a blur image its source. Both are added after the components they work on, and
 * the results are read at once, without stepping a frame.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.SOArchitecture;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Interface.KavGUI.Toggles;

public class InterfaceSetUpTests
{
    /// <summary>
    /// Three different values, so that a mix-up of the axes would show.
    /// </summary>
    private static readonly Vector3 scale = new(2, 3, 4);

    /// <summary>
    /// The first case is a screen canvas with no canvas above it, the second a nested canvas in
    /// world space; both keep their scale. Only the third meets both conditions and goes from 0.5
    /// to (2, 3, 4).
    /// </summary>
    [Theory]
    [InlineData(false, CanvasRenderMode.ScreenOverlay, false)]
    [InlineData(true, CanvasRenderMode.WorldSpace, false)]
    [InlineData(true, CanvasRenderMode.ScreenOverlay, true)]
    public void Only_a_nested_screen_canvas_takes_the_scale(bool nested, CanvasRenderMode mode, bool rescaled)
    {
        EngineFixture.Start();
        var root = new SceneObject("Screen");
        root.Add(new RectTransform());
        root.Add(new Canvas());
        var target = nested ? root.Child("Inner") : new SceneObject("Other");
        // Neither the default scale nor the one to be set, so an untouched transform can be told
        // from a changed one.
        target.Transform.LocalScale = new Vector3(0.5f);
        target.Add(new RectTransform());
        target.Add(new Canvas { renderMode = mode });
        target.Add(new ScreenSpaceChildCanvasScaleResetter { scale = scale });
        Assert.Equal(rescaled ? scale : new Vector3(0.5f), target.Transform.LocalScale);
    }

    [Fact]
    public void A_blur_image_takes_whatever_the_shared_source_holds_each_time_it_is_enabled()
    {
        EngineFixture.Start();
        var first = new SceneObject("Sky").Add(new BlurSource());
        var second = new SceneObject("Menu backdrop").Add(new BlurSource());
        var shared = new ObjectReferenceSO();
        shared.SetReference(first);
        var panel = new SceneObject("Panel");
        var image = panel.Add(new BlurImage());
        // Given no image: it has to find the one on its own object, as the first check below
        // shows. Its source is read through the shared reference, not held directly.
        var initializer = panel.Add(new BlurImageInitializer
        {
            source = new Reference<BlurSource> { type = ReferenceType.Reference, reference = shared },
        });
        Assert.Same(image, initializer.image);
        Assert.Same(first, image.Source);

        shared.SetReference(second);
        // Switching the panel off and on enables the initializer again, which makes it read the
        // shared reference a second time and find the new source.
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Same(second, image.Source);
    }
}
