using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.UI;

/// <summary>Registers the game's typeface from the packaged assembly beside the tests, read as plain bytes.</summary>
internal static class TestFonts
{
    private static readonly Lazy<Dictionary<string, byte[]>> files = new(ReadPack);

    public static void Register()
    {
        Fonts.Register("Inter", files.Value["/Assets/Inter-Regular.ttf"]);
        Fonts.Register("Inter Bold", files.Value["/Assets/Inter-Bold.ttf"]);
    }

    private static Dictionary<string, byte[]> ReadPack()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", "Inter.dll");
        using var pe = new PEReader(File.OpenRead(path));
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != "!AvaloniaResources") continue;
            var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            var block = pe.GetSectionData(directory.RelativeVirtualAddress).GetContent().ToArray();
            var at = (int)resource.Offset;
            var length = BitConverter.ToInt32(block.AsSpan(at));
            return ReadIndex(block.AsSpan(at + 4, length).ToArray());
        }
        throw new InvalidDataException("The typeface assembly holds no resource pack.");
    }

    // The pack: index length, version and count, then per file a path, offset and size; the data follow the index.
    private static Dictionary<string, byte[]> ReadIndex(byte[] pack)
    {
        using var reader = new BinaryReader(new MemoryStream(pack), Encoding.UTF8);
        var indexLength = reader.ReadInt32();
        reader.ReadInt32();
        var count = reader.ReadInt32();
        var entries = new List<(string Path, int Offset, int Size)>();
        for (var i = 0; i < count; i++) entries.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));
        var dataStart = 4 + indexLength;
        return entries.ToDictionary(e => e.Path, e => pack.AsSpan(dataStart + e.Offset, e.Size).ToArray());
    }
}
