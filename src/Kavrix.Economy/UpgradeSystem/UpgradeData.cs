/*
 * Keeps a level beside its identifier in a mutable record, which UpgradeDatabase updates in place.
 */
namespace Kavrix.UpgradeSystem;

/// <summary>One object's saved level.</summary>
[Serializable]
public sealed class UpgradeData
{
    public string Identifier = "";
    public int Level;

    public static UpgradeData Create(string identifier, int level) => new() { Identifier = identifier, Level = level };
}
