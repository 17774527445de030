using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>Something a detector can track: every detectable contract of the game extends it.</summary>
public interface IDetectable
{
    Transform transform { get; }
    SceneObject sceneObject { get; }
}
