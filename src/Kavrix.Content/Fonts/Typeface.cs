using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Kavrix.Content;

/// <summary>
/// Reads the font files out of the typeface assembly that the build copies beside every host of the game. The assembly is
/// never loaded: its embedded resource is an index (index length, version, count; then per file a path, offset and
/// size) followed by the files themselves.
/// </summary>
public static class Typeface
{
    public const string AssemblyFile = "Avalonia.Fonts.Inter.dll";
    private const string ResourceName = "!AvaloniaResources";

    public static string DefaultAssemblyPath => Path.Combine(AppContext.BaseDirectory, "fonts", AssemblyFile);

    /// <summary>Every file in the typeface assembly, by its path inside it.</summary>
    public static Dictionary<string, byte[]> ReadFiles(string assemblyPath)
    {
        var blob = ReadResource(assemblyPath);
        using var reader = new BinaryReader(new MemoryStream(blob));
        var indexLength = reader.ReadInt32();
        var dataStart = 4 + indexLength;
        reader.ReadInt32(); // version
        var count = reader.ReadInt32();
        var entries = new List<(string Path, int Offset, int Size)>(count);
        for (var i = 0; i < count; i++) entries.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var (path, offset, size) in entries)
        {
            if (offset < 0 || size < 0 || dataStart + (long)offset + size > blob.Length)
                throw new InvalidDataException($"The typeface file '{path}' lies outside its resource.");
            files[path] = blob.AsSpan(dataStart + offset, size).ToArray();
        }
        return files;
    }

    /// <summary>The bytes of the regular face: the file whose name ends in "-Regular.ttf", else the first font.</summary>
    public static byte[] ReadRegular(string assemblyPath) => ReadFace(ReadFiles(assemblyPath), "-Regular.ttf");

    /// <summary>The bytes of the face whose file name ends as given, else the first font.</summary>
    public static byte[] ReadFace(Dictionary<string, byte[]> files, string ending)
    {
        byte[]? first = null;
        foreach (var (path, bytes) in files)
        {
            if (!path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) &&
                !path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) continue;
            if (path.EndsWith(ending, StringComparison.OrdinalIgnoreCase)) return bytes;
            first ??= bytes;
        }
        return first ?? throw new InvalidDataException("The typeface assembly holds no font file.");
    }

    private static byte[] ReadResource(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != ResourceName) continue;
            var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            var reader = pe.GetSectionData(directory.RelativeVirtualAddress).GetReader();
            reader.Offset = (int)resource.Offset;
            var length = reader.ReadInt32();
            return reader.ReadBytes(length);
        }
        throw new InvalidDataException($"{Path.GetFileName(assemblyPath)} has no embedded font resource.");
    }
}
