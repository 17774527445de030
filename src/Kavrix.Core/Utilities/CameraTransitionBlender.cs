using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>
/// Adds blends from the virtual camera of its object (by the object's name) to other cameras into the camera
/// brain's custom blends when it is created; a pair that is already listed is left as it is.
/// </summary>
public sealed class CameraTransitionBlender : Component
{
    /// <summary>One blend to add: the camera blended to, and how.</summary>
    [Serializable]
    public sealed class CameraTransitionSettings
    {
        public required VirtualCamera camera;
        public CameraBlendDefinition blend;
    }

    public bool findSettingsFromMainCamera;
    public CameraBlendSettings? blenderSettings;
    public CameraTransitionSettings[] transitions = [];

    protected override void OnCreate()
    {
        if (findSettingsFromMainCamera)
        {
            var brain = Camera.Main?.GetComponent<CameraBrain>();
            if (brain == null)
            {
                Log.Error("The camera brain was not found on the main camera.", this);
                return;
            }
            if (brain.customBlends == null)
            {
                Log.Error("The custom blend asset was not found on the camera brain.", this);
                return;
            }
            blenderSettings = brain.customBlends;
        }
        if (blenderSettings == null) return;
        var blends = new List<CustomBlend>(blenderSettings.customBlends ?? []);
        var from = sceneObject.Name;
        foreach (var transition in transitions)
        {
            var to = transition.camera.sceneObject.Name;
            if (blends.Exists(b => b.From == from && b.To == to)) continue;
            blends.Add(new CustomBlend(from, to, transition.blend));
        }
        blenderSettings.customBlends = [.. blends];
    }
}
