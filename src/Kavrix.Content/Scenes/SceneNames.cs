/*
 * Keeps the menu scene's name as one compile-time constant.
 */
namespace Kavrix.Content;

public static class SceneNames
{
    public const string Menu = "menu";
}
