namespace Kavrix.Engine;

/// <summary>
/// The frame loop's entry into the camera rig, after the after-frame steps and the physics interpolation, so that
/// views follow the poses that are drawn. Only live virtual cameras do any work.
/// </summary>
internal static class CameraRig
{
    private static readonly List<VirtualCamera> cameras = [];
    private static readonly List<CameraBrain> brains = [];
    private static long activations;

    static CameraRig() => Statics.OnReset(() =>
    {
        cameras.Clear();
        brains.Clear();
        activations = 0;
    });

    /// <summary>The enabled virtual camera of highest priority; the last activated among equals.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in cameras)
                if (best == null || camera.priority > best.priority ||
                    camera.priority == best.priority && camera.Activation > best.Activation)
                    best = camera;
            return best;
        }
    }

    public static bool IsLive(VirtualCamera camera) => camera == Live;

    public static long NextActivation() => ++activations;

    public static void Add(VirtualCamera camera) => cameras.Add(camera);
    public static void Remove(VirtualCamera camera) => cameras.Remove(camera);
    public static void Add(CameraBrain brain) => brains.Add(brain);
    public static void Remove(CameraBrain brain) => brains.Remove(brain);

    public static void Update()
    {
        var dt = Time.UnscaledDelta;
        for (var i = 0; i < brains.Count; i++) brains[i].UpdateRig(dt);
    }
}
