namespace Kavrix.Engine;

/// <summary>Keeps a scene's action asset for as long as the scene is open, and disables it for good after.</summary>
public sealed class InputActionsHolder : Component
{
    public required InputActionAsset asset;

    public InputAction Action(string path) => asset.FindAction(path, throwIfNotFound: true)!;

    protected override void OnDestroy() => asset.Destroy();
}
