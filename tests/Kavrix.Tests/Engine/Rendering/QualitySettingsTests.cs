/*
 * Checks the global quality level, its change event and the render pipeline kept for each level.
 * All of this is static state, so the test restarts the engine to see that levels, pipelines and
 * event handlers return to their defaults.
 */
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Rendering;

public class QualitySettingsTests
{
    [Fact]
    public void Levels_change_once_with_the_previous_level_are_clamped_and_start_afresh_with_the_game()
    {
        EngineFixture.Start();
        var changes = new List<(int, int)>();
        QualitySettings.LevelChanged += (previous, current) => changes.Add((previous, current));
        Assert.Equal(2, QualitySettings.Level);

        QualitySettings.SetQualityLevel(0);
        QualitySettings.SetQualityLevel(0);
        QualitySettings.SetQualityLevel(9);
        // The repeated 0 raises no event, and 9 is clamped to the top level, 2.
        Assert.Equal([(2, 0), (0, 2)], changes);

        var medium = QualitySettings.GetRenderPipeline(1);
        medium.RenderScale = 0.75f;
        Assert.True(QualitySettings.GetRenderPipeline(0).shadowMapSize < QualitySettings.GetRenderPipeline(2).shadowMapSize);
        medium.RenderScale = float.NaN;
        // NaN is replaced by the full scale of 1 and does not leave the earlier 0.75 in place.
        Assert.Equal(1, medium.RenderScale);

        medium.RenderScale = 0.5f;
        EngineFixture.Start();
        QualitySettings.SetQualityLevel(1);
        Assert.Equal(2, changes.Count); // the handler went with the old game
        Assert.Equal(1, QualitySettings.CurrentRenderPipeline.RenderScale);
    }
}
