namespace Kavrix.SelectionSystem;

/// <summary>One option's saved selected flag.</summary>
[Serializable]
public sealed class SelectionData
{
    public string identifier = "";
    public bool selected;
}
