using System.Numerics;
using Raylib_cs;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The one place where the game's left-handed space meets the graphics library's right-handed one. Everything on
/// the game side (meshes, model matrices, light directions, shader inputs) stays in game space: X right, Y up,
/// Z forward. The projections below take the game's camera space (Z forward) straight to the library's clip space,
/// so no other code flips an axis. Because nothing is mirrored on the way, the game's front faces, clockwise seen
/// from the front, stay clockwise on screen, which the library calls back faces: world drawing culls the other side.
/// Matrices go to the library transposed, as it multiplies column vectors where System.Numerics multiplies rows.
/// </summary>
internal static class ClipSpace
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1 / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new(
        1 / (halfHeight * aspect), 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>A camera's projection, its far plane brought in to the quality level's draw distance.</summary>
    public static Matrix4x4 Projection(Kavrix.Engine.Camera camera, float drawDistance)
    {
        var far = MathF.Max(camera.nearClip + 0.01f, MathF.Min(camera.farClip, drawDistance));
        return camera.orthographic
            ? Orthographic(camera.orthographicSize, camera.Aspect, camera.nearClip, far)
            : Perspective(camera.fieldOfView, camera.Aspect, camera.nearClip, far);
    }

    /// <summary>Hands a view and a projection in game space to the library for the draws that follow.</summary>
    public static void Use(Matrix4x4 view, Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(ToLibrary(projection));
        Rlgl.SetMatrixModelView(ToLibrary(view));
    }

    public static Matrix4x4 ToLibrary(Matrix4x4 m) => Matrix4x4.Transpose(m);

    /// <summary>Culling for world drawing, where the game's winding holds.</summary>
    public static void BeginWorld() => Rlgl.SetCullFace(CullFront);

    /// <summary>Back to the library's own winding, for flat drawing on screen.</summary>
    public static void EndWorld()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
    }
}
