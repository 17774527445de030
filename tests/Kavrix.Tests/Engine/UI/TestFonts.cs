using Kavrix.Content;

namespace Kavrix.Tests.Engine.UI;

/// <summary>Registers the game's typeface, read from the packaged assembly beside the tests.</summary>
internal static class TestFonts
{
    public static void Register() => GameFonts.Register();
}
