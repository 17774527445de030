using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The midday light of the city's scenes: a high sun with shadows, the blue sky and a warm haze.</summary>
public static class Daylight
{
    /// <summary>Places the sun and sets the sky, ambient light and haze, which starts and ends at the given metres.</summary>
    public static void Build(float hazeStart, float hazeEnd)
    {
        var sun = new SceneObject("Sun").Turned(-35, 48);
        RenderSettings.sun = sun.Add(new Light { intensity = 1.0f, shadows = true });
        RenderSettings.skyTopColor = Palette.SkyTop;
        RenderSettings.skyHorizonColor = Palette.SkyHorizon;
        RenderSettings.groundColor = Palette.StoneShade;
        RenderSettings.ambientSkyColor = Color.Hex("#6A7F95");
        RenderSettings.ambientGroundColor = Color.Hex("#4C4236");
        RenderSettings.fog = true;
        RenderSettings.fogColor = Palette.Haze;
        RenderSettings.fogStart = hazeStart;
        RenderSettings.fogEnd = hazeEnd;
    }
}
