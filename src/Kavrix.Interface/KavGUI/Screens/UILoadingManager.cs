using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>Holds the global loading panel, shown while a scene changes and hidden by the next scene.</summary>
public sealed class UILoadingManager : Singleton<UILoadingManager>
{
    public required UIElement LoadingPanel { get; init; }
}
