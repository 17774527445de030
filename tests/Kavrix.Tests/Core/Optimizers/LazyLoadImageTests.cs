/*
 * Follows one icon from its registration in the Catalogue through a LazyLoadImage onto the target
 * image, and out of memory again.
 */
using Kavrix.Engine;
using Kavrix.Optimizers;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.Optimizers;

public class LazyLoadImageTests
{
    private const string Key = "b7e1-icon";

    [Fact]
    public void The_picture_shows_once_loaded_and_goes_when_given_back()
    {
        var icon = new Sprite { Source = new Texture2D(8, 8) };
        Image? image = null;
        LazyLoadImage? loader = null;
        EngineFixture.Start(_ =>
        {
            Catalogue.Register(Key, () => icon);
            var o = new SceneObject("Icon");
            o.Add(new RectTransform());
            image = o.Add(new Image());
            loader = o.Add(new LazyLoadImage { assetReference = new ContentReference<Sprite>(Key), targetImage = image });
        });
        // The image is still empty right after the start; one frame later it holds the registered
        // sprite itself.
        Assert.Null(image!.sprite);
        EngineFixture.Frames(1);
        Assert.Same(icon, image.sprite);

        // No frame is stepped after this: picture and content must both be gone when the call
        // returns.
        loader!.Unload();
        Assert.Null(image.sprite);
        Assert.False(Catalogue.IsInMemory(Key));
    }
}
