using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The first screen: the harbour behind, the game's name and its menu.</summary>
public static class MainMenu
{
    public static void Build(Scene scene)
    {
        MenuBackdrop.Build();
    }
}
