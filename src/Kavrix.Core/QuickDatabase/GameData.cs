namespace Kavrix.QuickDatabase;

/// <summary>A sample data object with one saved level.</summary>
public sealed class GameData : ScriptableDataObject
{
    public int playerLevel = 1;
}
