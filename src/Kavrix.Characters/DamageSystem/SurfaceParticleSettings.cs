using Kavrix.Engine;

namespace Kavrix.DamageSystem;

/// <summary>The particle that marks a hit, for each kind of surface.</summary>
public sealed class SurfaceParticleSettings : DataAsset
{
    public SurfaceData[] surfaceParticles = [];

    /// <summary>The template of the first record for the surface that has one.</summary>
    public bool TryGetParticle(SurfaceType? surface, out Template? particle)
    {
        foreach (var data in surfaceParticles)
        {
            if (data.surface == null || !ReferenceEquals(data.surface, surface) || data.particle == null) continue;
            particle = data.particle;
            return true;
        }
        particle = null;
        return false;
    }
}

/// <summary>One surface and its hit particle.</summary>
public sealed class SurfaceData
{
    public SurfaceType? surface;
    public Template? particle;
}
