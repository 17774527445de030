namespace Kavrix.Engine;

/// <summary>The size of the drawing surface in pixels, set by the host.</summary>
public static class Screen
{
    static Screen() => Statics.OnReset(() => Resize(1280, 720));

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>Raised after the size changed.</summary>
    public static event Action? Resized;

    public static void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
