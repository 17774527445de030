namespace Kavrix.InteractionSystem;

/// <summary>What an interaction listener follows.</summary>
public enum InteractableSourceType
{
    /// <summary>One interactable object.</summary>
    SceneObject = 0,

    /// <summary>A whole kind of interactable.</summary>
    DataAsset = 1,
}
