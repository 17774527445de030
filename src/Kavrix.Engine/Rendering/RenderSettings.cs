namespace Kavrix.Engine;

/// <summary>The look of the world as a whole: the sky gradient, the tinted ambient light and the haze.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>The light used as the sun; the first enabled light when none is set.</summary>
    public static Light? sun;

    public static Color skyTopColor;
    public static Color skyHorizonColor;
    public static Color groundColor;

    /// <summary>Light that reaches every surface, from the sky above and the ground below.</summary>
    public static Color ambientSkyColor;

    public static Color ambientGroundColor;

    /// <summary>Haze: surfaces fade into its colour from <see cref="fogStart"/> to <see cref="fogEnd"/> metres.</summary>
    public static bool fog;

    public static Color fogColor;
    public static float fogStart;
    public static float fogEnd;

    private static void Reset()
    {
        sun = null;
        skyTopColor = new Color(0.32f, 0.55f, 0.86f);
        skyHorizonColor = new Color(0.78f, 0.86f, 0.92f);
        groundColor = new Color(0.55f, 0.58f, 0.56f);
        ambientSkyColor = new Color(0.36f, 0.4f, 0.48f);
        ambientGroundColor = new Color(0.24f, 0.21f, 0.18f);
        fog = true;
        fogColor = new Color(0.76f, 0.84f, 0.9f);
        fogStart = 120;
        fogEnd = 420;
    }
}
