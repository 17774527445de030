using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>Sets the engine's quality level to the player's saved graphics quality, now and on every change.</summary>
public sealed class GraphicQualityManager : Singleton<GraphicQualityManager>
{
    public required GraphicQualityData qualityData;

    private Action<GraphicQualityLevel>? changed;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsActiveInstance) return;
        changed = Apply;
        qualityData.onValueChanged += changed;
        Apply(qualityData.value);
    }

    protected override void OnDestroy()
    {
        if (changed != null) qualityData.onValueChanged -= changed;
    }

    private static void Apply(GraphicQualityLevel level) => QualitySettings.SetQualityLevel((int)level);
}
