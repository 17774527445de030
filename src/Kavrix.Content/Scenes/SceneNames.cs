namespace Kavrix.Content;

public static class SceneNames
{
    public const string ProvingGround = "proving";
}
