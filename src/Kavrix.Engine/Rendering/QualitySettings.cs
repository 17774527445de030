namespace Kavrix.Engine;

/// <summary>The three quality levels (0 low, 1 medium, 2 high), each with its own pipeline asset.</summary>
public static class QualitySettings
{
    private static RenderPipelineAsset[] levels = CreateLevels();
    private static int level = 2;

    static QualitySettings() => Statics.OnReset(() =>
    {
        levels = CreateLevels();
        level = levels.Length - 1;
        LevelChanged = null;
    });

    public static readonly string[] Names = ["Low", "Medium", "High"];

    /// <summary>Raised with the previous and the new level after a change.</summary>
    public static event Action<int, int>? LevelChanged;

    public static int Level => level;

    public static RenderPipelineAsset CurrentRenderPipeline => levels[level];

    public static RenderPipelineAsset GetRenderPipeline(int index) => levels[Math.Clamp(index, 0, levels.Length - 1)];

    /// <summary>Switches the level; a number outside the levels is brought to the nearest one.</summary>
    public static void SetQualityLevel(int index)
    {
        index = Math.Clamp(index, 0, levels.Length - 1);
        if (index == level) return;
        var previous = level;
        level = index;
        LevelChanged?.Invoke(previous, index);
    }

    private static RenderPipelineAsset[] CreateLevels() =>
    [
        new() { name = "Low", shadows = false, shadowMapSize = 512, shadowDistance = 30, drawDistance = 300 },
        new() { name = "Medium", shadows = true, shadowMapSize = 1024, shadowDistance = 50, drawDistance = 450 },
        new() { name = "High", shadows = true, shadowMapSize = 2048, shadowDistance = 80, drawDistance = 600, antiAliasing = 4 },
    ];
}
