using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>Opens the large map when it is closed and closes it when it is open.</summary>
public sealed class LargeMapCameraToggleButton : Component
{
    protected override void OnCreate()
    {
        if (GetComponent<Button>() is { } button) button.OnClick += Toggle;
        else Log.Error($"{nameof(LargeMapCameraToggleButton)} on {Name} needs a button on its object.", this);
    }

    public static void Toggle() => LargeMap.SetCameraState(!LargeMap.GetCameraState());
}
