using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The device copies of the game's meshes, uploaded again only when a mesh's version changed, and freed once the
/// game holds the mesh no more (a region that unloads drops its meshes). The library indexes with 16 bits, so a
/// large merged mesh goes up in pieces of at most 65,535 vertices. Only the device keeps the vertices: the library's
/// own copy of them is let go as soon as they are up.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private const int MaxChunkVertices = ushort.MaxValue - 3;

    /// <summary>Bytes a vertex takes on the device: position, normal, texture coordinate and colour.</summary>
    private const int VertexBytes = 3 * 4 + 3 * 4 + 2 * 4 + 4;

    private sealed class Entry
    {
        public int Version = int.MinValue;
        public Mesh[] Chunks = [];

        /// <summary>
        /// What the device copy holds, told to the garbage collector so that it collects dropped meshes in time.
        /// </summary>
        public long Bytes;
    }

    private readonly DeviceCopies<Engine.Mesh, Entry> entries = new(mesh => mesh.Id, Unload);
    private int[] remap = [];

    /// <summary>How many meshes have a device copy.</summary>
    public int Count => entries.Count;

    /// <summary>Frees the copies of meshes that are gone; called once a picture, before drawing.</summary>
    public void Sweep() => entries.Sweep();

    public ReadOnlySpan<Mesh> Get(Engine.Mesh mesh)
    {
        var entry = entries.Find(mesh);
        if (entry == null)
        {
            entry = new Entry();
            entries.Add(mesh, entry);
        }
        if (entry.Version != mesh.Version)
        {
            Unload(entry);
            entry.Chunks = Upload(mesh);
            entry.Version = mesh.Version;
            entry.Bytes = (long)mesh.VertexCount * VertexBytes + mesh.Indices.Length * sizeof(ushort);
            if (entry.Bytes > 0) GC.AddMemoryPressure(entry.Bytes);
        }
        return entry.Chunks;
    }

    public void Dispose() => entries.Clear();

    private static void Unload(Entry entry)
    {
        foreach (var chunk in entry.Chunks) Raylib.UnloadMesh(chunk);
        entry.Chunks = [];
        if (entry.Bytes > 0) GC.RemoveMemoryPressure(entry.Bytes);
        entry.Bytes = 0;
    }

    private Mesh[] Upload(Engine.Mesh mesh)
    {
        var indices = mesh.Indices;
        if (indices.Length < 3 || mesh.VertexCount == 0) return [];
        if (remap.Length < mesh.VertexCount) remap = new int[mesh.VertexCount];
        var chunks = new List<Mesh>();
        var start = 0;
        while (start + 2 < indices.Length)
        {
            // Take triangles until the piece would hold too many vertices.
            Array.Fill(remap, -1, 0, mesh.VertexCount);
            var used = new List<int>();
            var end = start;
            while (end + 2 < indices.Length)
            {
                var fresh = 0;
                for (var k = 0; k < 3; k++)
                    if (remap[indices[end + k]] < 0) fresh++;
                if (used.Count + fresh > MaxChunkVertices) break;
                for (var k = 0; k < 3; k++)
                {
                    var v = indices[end + k];
                    if (remap[v] >= 0) continue;
                    remap[v] = used.Count;
                    used.Add(v);
                }
                end += 3;
            }
            chunks.Add(UploadChunk(mesh, used, start, end));
            start = end;
        }
        return [.. chunks];
    }

    private Mesh UploadChunk(Engine.Mesh source, List<int> used, int start, int end)
    {
        var mesh = new Mesh { VertexCount = used.Count, TriangleCount = (end - start) / 3 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        var vertices = source.Vertices;
        var normals = source.Normals;
        var uvs = source.Uvs;
        var colors = source.Colors;
        for (var i = 0; i < used.Count; i++)
        {
            var v = used[i];
            var p = vertices[v];
            mesh.Vertices[i * 3] = p.X;
            mesh.Vertices[i * 3 + 1] = p.Y;
            mesh.Vertices[i * 3 + 2] = p.Z;
            var n = v < normals.Length ? normals[v] : System.Numerics.Vector3.UnitY;
            mesh.Normals[i * 3] = n.X;
            mesh.Normals[i * 3 + 1] = n.Y;
            mesh.Normals[i * 3 + 2] = n.Z;
            var uv = v < uvs.Length ? uvs[v] : default;
            mesh.TexCoords[i * 2] = uv.X;
            mesh.TexCoords[i * 2 + 1] = uv.Y;
            var c = v < colors.Length ? colors[v] : Engine.Color.White;
            mesh.Colors[i * 4] = ToByte(c.R);
            mesh.Colors[i * 4 + 1] = ToByte(c.G);
            mesh.Colors[i * 4 + 2] = ToByte(c.B);
            mesh.Colors[i * 4 + 3] = ToByte(c.A);
        }
        var indices = source.Indices;
        for (var i = start; i < end; i++) mesh.Indices[i - start] = (ushort)remap[indices[i]];
        Raylib.UploadMesh(ref mesh, false);
        // Drawing reads the device buffers alone; it needs only to see that the mesh is indexed, so the indices stay.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
        return mesh;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
