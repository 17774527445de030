using Kavrix.Desktop.Interface;
using Kavrix.Engine;
using Kavrix.Tests.Engine.UI;
using RlFont = Raylib_cs.Font;

namespace Kavrix.Tests.Desktop.Interface;

public class GlyphAtlasesTests
{
    private static Font Inter()
    {
        TestFonts.Register();
        return Fonts.Get("Inter")!;
    }

    private static (GlyphAtlases Atlases, List<int> Made) Counting()
    {
        var made = new List<int>();
        var atlases = new GlyphAtlases((_, size) =>
        {
            made.Add(size);
            return new RlFont { BaseSize = size };
        });
        return (atlases, made);
    }

    [Fact]
    public void Text_gets_an_atlas_at_the_pixel_size_it_is_drawn_at()
    {
        var inter = Inter();
        var height = (inter.Ascent - inter.Descent) / (float)inter.UnitsPerEm;
        // The same 24-unit label at 960x540, 1920x1080 and 2560x1080 (scale 0.5, 1 and about 1.155).
        var small = GlyphAtlases.PixelSize(inter, 24 * 0.5f);
        var full = GlyphAtlases.PixelSize(inter, 24);
        var wide = GlyphAtlases.PixelSize(inter, 24 * 1.155f);
        Assert.Equal(MathF.Round(12 * height), small);
        Assert.Equal(MathF.Round(24 * height), full);
        Assert.True(small < full && full < wide);
        Assert.Equal(GlyphAtlases.MinPixelSize, GlyphAtlases.PixelSize(inter, 0.1f));
        Assert.Equal(GlyphAtlases.MaxPixelSize, GlyphAtlases.PixelSize(inter, 5000));
    }

    [Fact]
    public void Sizes_share_atlases_and_at_most_one_new_atlas_is_made_a_frame()
    {
        var inter = Inter();
        var (atlases, made) = Counting();
        atlases.BeginFrame();
        Assert.Equal(30, atlases.Get(inter, 30, out var exact).BaseSize);
        Assert.True(exact);
        Assert.Equal(30, atlases.Get(inter, 30, out _).BaseSize);
        // A second new size in the same frame is stood in for by the nearest atlas, and made in the next frame.
        Assert.Equal(30, atlases.Get(inter, 20, out exact).BaseSize);
        Assert.False(exact);
        atlases.BeginFrame();
        Assert.Equal(20, atlases.Get(inter, 20, out exact).BaseSize);
        Assert.True(exact);
        Assert.Equal([30, 20], made);
    }

    [Fact]
    public void A_stand_in_prefers_a_larger_atlas_and_faces_do_not_mix()
    {
        var inter = Inter();
        var bold = Fonts.Get("Inter Bold")!;
        var (atlases, _) = Counting();
        foreach (var size in new[] { 16, 26, 40 })
        {
            atlases.BeginFrame();
            atlases.Get(inter, size, out _);
        }
        atlases.BeginFrame();
        atlases.Get(inter, 12, out _);
        Assert.Equal(26, atlases.Get(inter, 22, out _).BaseSize);
        // The bold face has no atlas yet, so its first size is made even though the frame already made one.
        Assert.Equal(22, atlases.Get(bold, 22, out var exact).BaseSize);
        Assert.True(exact);
    }

    [Fact]
    public void The_least_recently_used_atlas_goes_when_too_many_are_kept()
    {
        var inter = Inter();
        var (atlases, made) = Counting();
        for (var size = 10; size < 10 + GlyphAtlases.MaxAtlases; size++)
        {
            atlases.BeginFrame();
            atlases.Get(inter, size, out _);
            atlases.Get(inter, 10, out _);
        }
        atlases.BeginFrame();
        atlases.Get(inter, 200, out _);
        Assert.Equal(GlyphAtlases.MaxAtlases, atlases.Count);
        // The size used every frame stays; the one unused the longest was released and is made again.
        atlases.BeginFrame();
        atlases.Get(inter, 10, out _);
        Assert.Equal(GlyphAtlases.MaxAtlases + 1, made.Count);
        atlases.Get(inter, 11, out _);
        Assert.Equal(GlyphAtlases.MaxAtlases + 2, made.Count);
        Assert.Equal(11, made[^1]);
    }
}
