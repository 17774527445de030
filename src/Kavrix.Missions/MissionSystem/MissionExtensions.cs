using Kavrix.Engine;

namespace Kavrix.MissionSystem;

public static class MissionExtensions
{
    // One loader per asset for the whole run, so that a queued load or unload survives scene changes.
    private static readonly Dictionary<Mission, MissionLoader> loaders = new(ReferenceEqualityComparer.Instance);

    static MissionExtensions() => Statics.OnReset(loaders.Clear);

    public static MissionLoader GetLoader(this Mission mission)
    {
        if (!loaders.TryGetValue(mission, out var loader))
        {
            loader = new MissionLoader(mission);
            loaders.Add(mission, loader);
        }
        return loader;
    }
}
