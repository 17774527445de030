using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>A lit yard for trying the engine: a capsule to steer, crates, a ramp, a detector and streamed regions.</summary>
public static class ProvingGround
{
    public static void Build(Scene scene)
    {
        _ = new SceneObject("Ground");
    }
}
