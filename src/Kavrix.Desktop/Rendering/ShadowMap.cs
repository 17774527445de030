using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the shadow casters around the main view, sized by the quality level. It covers a
/// square of the level's shadow distance ahead of the camera and snaps to whole texels so edges do not crawl.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private RenderTexture2D target;
    private uint depthTexture;

    public int Size { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 ViewProjection => View * Projection;
    public uint DepthTexture => depthTexture;
    public bool IsReady { get; private set; }

    public RenderTexture2D Target => target;

    /// <summary>Makes the map at a size; false when the device gives no complete target.</summary>
    public bool EnsureSize(int size)
    {
        if (size == Size && target.Id != 0) return true;
        Dispose();
        var id = Rlgl.LoadFramebuffer();
        if (id == 0) return false;
        Rlgl.EnableFramebuffer(id);
        var colour = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        depthTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(id, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(id, depthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(id);
        Rlgl.DisableFramebuffer();
        target = new RenderTexture2D
        {
            Id = id,
            Texture = new Texture2D { Id = colour, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            Depth = new Texture2D { Id = depthTexture, Width = size, Height = size, Mipmaps = 1 },
        };
        Size = size;
        if (!complete)
        {
            Engine.Log.Warning("The shadow map could not be made on this device; the world is drawn without shadows.");
            Dispose();
        }
        return complete;
    }

    /// <summary>Places the sun's view over the part of the world the camera sees nearest.</summary>
    public void Place(Vector3 cameraPosition, Vector3 cameraForward, Vector3 sunDirection, float distance)
    {
        var half = distance * 0.5f;
        var centre = cameraPosition + new Vector3(cameraForward.X, 0, cameraForward.Z) * (half * 0.8f);
        var rotation = Engine.Angles.LookRotation(sunDirection,
            MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(rotation), out var toLight);
        // Snap the centre to the map's texels in the light's frame.
        var local = Vector3.Transform(centre, toLight);
        var texel = distance / Math.Max(1, Size);
        local.X = MathF.Round(local.X / texel) * texel;
        local.Y = MathF.Round(local.Y / texel) * texel;
        var depthReach = distance * 2 + 100;
        var eye = Vector3.Transform(new Vector3(local.X, local.Y, local.Z - depthReach * 0.5f),
            Matrix4x4.CreateFromQuaternion(rotation));
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye);
        Matrix4x4.Invert(pose, out var view);
        View = view;
        Projection = ClipSpace.Orthographic(half, 1, 0.1f, depthReach);
        IsReady = true;
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Rlgl.UnloadFramebuffer(target.Id);
            Rlgl.UnloadTexture(target.Texture.Id);
            Rlgl.UnloadTexture(depthTexture);
        }
        target = default;
        depthTexture = 0;
        Size = 0;
        IsReady = false;
    }
}
