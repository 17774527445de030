using System.Numerics;
using Raylib_cs;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// Draws device meshes one after another, binding a program, a texture or a vertex array only when it differs from
/// the last draw's. The library's own mesh drawing binds everything and lets it all go again for every draw, and a
/// software rasteriser checks its whole state anew at each such change, which cost more than the pixels.
/// </summary>
internal sealed unsafe class MeshDrawer
{
    private const int Slots = 2;

    private readonly uint[] textures = new uint[Slots];
    private Shader shader;
    private Matrix4x4 viewProjection;
    private bool drawing;

    /// <summary>Starts a run of draws seen through a view and a projection in game space.</summary>
    public void Begin(Matrix4x4 view, Matrix4x4 projection)
    {
        // Whatever the library queued for its own drawing goes first, with the state it expects.
        Rlgl.DrawRenderBatchActive();
        viewProjection = view * projection;
        shader = default;
        Array.Clear(textures);
        drawing = true;
    }

    /// <summary>The program of the draws that follow, with its samplers on their slots.</summary>
    public void Use(Shader program)
    {
        if (program.Id == shader.Id) return;
        shader = program;
        Rlgl.EnableShader(program.Id);
        for (var slot = 0; slot < Slots; slot++)
        {
            var location = program.Locs[(int)ShaderLocationIndex.MapAlbedo + slot];
            if (location >= 0) Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
        }
    }

    /// <summary>The texture read from a slot (0 the surface's own, 1 the shadow map) by the draws that follow.</summary>
    public void Texture(int slot, uint id)
    {
        if (textures[slot] == id) return;
        textures[slot] = id;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>The surface colour of the draws that follow.</summary>
    public void Color(Vector4 color)
    {
        var location = shader.Locs[(int)ShaderLocationIndex.ColorDiffuse];
        if (location >= 0) Rlgl.SetUniform(location, &color, (int)ShaderUniformDataType.Vec4, 1);
    }

    /// <summary>Draws a mesh placed by a model matrix in game space.</summary>
    public void Draw(in Mesh mesh, Matrix4x4 model)
    {
        var locations = shader.Locs;
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], ClipSpace.ToLibrary(model * viewProjection));
        var modelAt = locations[(int)ShaderLocationIndex.MatrixModel];
        if (modelAt >= 0) Rlgl.SetUniformMatrix(modelAt, ClipSpace.ToLibrary(model));
        var normalAt = locations[(int)ShaderLocationIndex.MatrixNormal];
        if (normalAt >= 0)
        {
            // Normals go through the inverse transpose of the library's model matrix: the game's inverse itself.
            Matrix4x4.Invert(model, out var inverse);
            Rlgl.SetUniformMatrix(normalAt, inverse);
        }
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
    }

    /// <summary>Lets go of everything bound, so that the library's own drawing finds the state it left.</summary>
    public void End()
    {
        if (!drawing) return;
        drawing = false;
        Rlgl.DisableVertexArray();
        for (var slot = Slots - 1; slot >= 0; slot--)
        {
            if (textures[slot] == 0) continue;
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.DisableTexture();
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableShader();
        shader = default;
    }
}
