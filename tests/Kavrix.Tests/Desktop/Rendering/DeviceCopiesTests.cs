using System.Runtime.CompilerServices;
using Kavrix.Desktop.Rendering;
using Kavrix.Engine;
using Xunit;

namespace Kavrix.Tests.Desktop.Rendering;

/// <summary>The device copies of textures: freed on release and once the game lets go of a texture, never before.</summary>
public sealed class DeviceCopiesTests
{
    [Fact]
    public void A_copy_is_freed_once_when_its_texture_is_released_or_collected_and_kept_while_it_is_held()
    {
        var freed = new List<string>();
        var copies = new DeviceCopies<Texture, string>(texture => texture.Id, freed.Add);
        var held = new Texture2D(4, 4);
        var target = new RenderTexture(4, 4);
        copies.Add(held, "held");
        copies.Add(target, "target");
        AddDropped(copies, "photo");

        Collect();
        copies.Sweep();
        Assert.Equal(["photo"], freed);
        Assert.Equal("held", copies.Find(held));

        copies.Release(target);
        copies.Release(target);
        Assert.Equal(["photo", "target"], freed);
        Assert.Null(copies.Find(target));

        // A texture still held survives any number of collections; clearing frees what is left.
        Collect();
        copies.Sweep();
        Assert.Equal(1, copies.Count);
        copies.Clear();
        Assert.Equal(["photo", "target", "held"], freed);
        GC.KeepAlive(held);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AddDropped(DeviceCopies<Texture, string> copies, string name) => copies.Add(new Texture2D(64, 64), name);

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
