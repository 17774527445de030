using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>A probe of the player that holds at most one current interaction.</summary>
public interface IInteractor
{
    SceneObject sceneObject { get; }
}
