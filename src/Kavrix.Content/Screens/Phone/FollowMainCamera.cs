using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Keeps its object where the main camera stands, so that the photo camera looks out from the view.</summary>
public sealed class FollowMainCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } main) transform.Position = main.transform.Position;
    }
}
