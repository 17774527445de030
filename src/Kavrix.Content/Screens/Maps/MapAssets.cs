using Kavrix.Engine;
using Kavrix.Navigators;

namespace Kavrix.Content;

/// <summary>The marker lists that missions fill and the world's compass, markers and path line show; new each start.</summary>
public sealed class MapAssets
{
    private static MapAssets? current;

    static MapAssets() => Statics.OnReset(() => current = null);

    public static MapAssets Current => current ??= new MapAssets();

    public HorizontalCompass Compass { get; } = new() { name = "Compass" };
    public OnScreenNavigation OnScreen { get; } = new() { name = "On-screen navigation" };
    public NavigationPath Paths { get; } = new() { name = "Navigation path" };
}
