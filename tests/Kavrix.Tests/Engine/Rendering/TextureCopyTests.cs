/*
 * Checks that textures are copied, filled and resized without losing pixels or touching their
 * source. Most tests begin with a small two-coloured texture from Halves, so that corner pixels
 * show whether the picture survived. Operations that cannot be carried out are covered too: a
 * resize reports false and changes nothing, while a mismatched copy throws.
 */
using Kavrix.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Engine.Rendering;

public class TextureCopyTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>A 4x4 texture with a red left half and a blue right half.</summary>
    private static Texture2D Halves(TextureFormat format = TextureFormat.RGBA32)
    {
        // Point filtering takes one source pixel at a time, so resizing does not blend red and
        // blue at the border.
        var t = new Texture2D(4, 4, format) { filterMode = FilterMode.Point };
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                t.SetPixel(x, y, x < 2 ? Red : Blue);
        t.Apply();
        return t;
    }

    [Fact]
    public void A_photo_of_a_render_texture_is_an_independent_copy_of_its_size_format_and_pixels()
    {
        var target = new RenderTexture(4, 4, depthBuffer: false);
        Graphics.Blit(Halves(), target);
        var first = target.ToTexture2D();
        // Overwriting the target between the two photos shows that the first one holds its own
        // pixels.
        target.Fill(Color.Black);
        var second = target.ToTexture2D();
        Assert.Equal((4, 4, TextureFormat.RGBA32), (first.Width, first.Height, first.Format));
        Assert.Equal(Red, first.GetPixel(0, 3));
        Assert.Equal(Blue, first.GetPixel(3, 0));
        Assert.Equal(Color.Black, second.GetPixel(0, 0));
        Assert.NotSame(first, second);
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32, 5, 3)]
    [InlineData(TextureFormat.RGB24, 7, 1)]
    [InlineData(TextureFormat.R8, 3, 5)]
    [InlineData(TextureFormat.RGB24, 1, 1)]
    public void A_fill_sets_every_pixel_of_every_format_and_nothing_past_them(TextureFormat format, int width, int height)
    {
        var colour = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        // The expected bytes come from setting each pixel singly, so both textures round the
        // colour to the format in the same way.
        var expected = new Texture2D(width, height, format);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                expected.SetPixel(x, y, colour);
        var filled = new Texture2D(width, height, format);
        // A different last pixel exposes a fill that stops short.
        filled.SetPixel(width - 1, height - 1, Blue);
        filled.Fill(colour);
        Assert.Equal(expected.Data, filled.Data);
    }

    [Theory]
    [InlineData(0.5f, 2, 2)]
    [InlineData(2f, 8, 8)]
    [InlineData(0.6f, 2, 2)] // 2.4 truncates
    public void A_copy_resized_by_a_multiplier_keeps_the_picture(float multiplier, int width, int height)
    {
        var source = Halves(TextureFormat.RGB24);
        // Each side is multiplied and truncated: 4 * 0.5 = 2, 4 * 2 = 8, and 4 * 0.6 = 2.4 gives
        // 2.
        var copy = source.GenerateCopy(multiplier);
        Assert.Equal((width, height, TextureFormat.RGB24), (copy.Width, copy.Height, copy.Format));
        Assert.Equal(Red, copy.GetPixel(0, 0));
        Assert.Equal(Blue, copy.GetPixel(width - 1, height - 1));
        Assert.Equal(4, source.Width);
    }

    [Fact]
    public void A_resize_that_cannot_be_made_leaves_the_texture_as_it_was_and_mismatched_copies_are_refused()
    {
        var texture = Halves();
        var version = texture.Version;
        Assert.False(texture.ResizeTexture(0, 4));
        // 4 * 0.1 = 0.4 truncates to 0, which is refused just like the explicit zero width above.
        Assert.False(texture.ResizeTexture(0.1f));
        // An unchanged version shows that the refused calls did not count as a change of the
        // texture.
        Assert.Equal((4, 4, version), (texture.Width, texture.Height, texture.Version));
        Assert.Equal(Red, texture.GetPixel(0, 0));

        // The first copy differs in size, the second in format alone; either is enough to refuse
        // it.
        Assert.Throws<ArgumentException>(() => Graphics.CopyTexture(texture, new Texture2D(2, 2)));
        Assert.Throws<ArgumentException>(() => Graphics.CopyTexture(texture, new Texture2D(4, 4, TextureFormat.R8)));
        Assert.True(texture.ResizeTexture(2, 1));
        Assert.True(texture.Version > version);
    }
}
