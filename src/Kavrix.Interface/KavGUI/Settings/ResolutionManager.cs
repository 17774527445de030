using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>
/// Draws the world at the player's saved render scale. The scale is kept on the pipeline asset of the current
/// quality level only: an asset left behind by a level change, or by this manager's end, goes back to 1.
/// </summary>
public sealed class ResolutionManager : Singleton<ResolutionManager>
{
    public required ResolutionData resolutionData;

    private Action<ResolutionLevel>? changed;
    private Action<int, int>? levelChanged;

    /// <summary>The pipeline asset whose render scale this manager last set.</summary>
    public RenderPipelineAsset? activeRenderAsset { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsActiveInstance) return;
        changed = _ => Apply();
        levelChanged = OnQualityLevelChanged;
        resolutionData.onValueChanged += changed;
        QualitySettings.LevelChanged += levelChanged;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (changed == null) return;
        if (activeRenderAsset != null) activeRenderAsset.RenderScale = 1;
        resolutionData.onValueChanged -= changed;
        QualitySettings.LevelChanged -= levelChanged;
    }

    private void Apply()
    {
        activeRenderAsset ??= QualitySettings.CurrentRenderPipeline;
        var scale = resolutionData.value switch
        {
            ResolutionLevel.Low => 0.5f,
            ResolutionLevel.Medium => 0.75f,
            ResolutionLevel.High => 1f,
            _ => 0f,
        };
        // A number from a damaged save is not applied: the scale stays as it was.
        if (scale > 0) activeRenderAsset.RenderScale = scale;
    }

    private void OnQualityLevelChanged(int previous, int current)
    {
        if (activeRenderAsset != null) activeRenderAsset.RenderScale = 1;
        activeRenderAsset = QualitySettings.GetRenderPipeline(current);
        Apply();
    }
}
