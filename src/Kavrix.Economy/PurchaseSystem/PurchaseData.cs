namespace Kavrix.PurchaseSystem;

/// <summary>One item's saved bought flag.</summary>
[Serializable]
public sealed class PurchaseData
{
    public string Identifier = "";
    public bool Purchased;
}
