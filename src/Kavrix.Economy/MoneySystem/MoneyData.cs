/*
 * Plain mutable record that MoneyDatabase finds by identifier and updates in place.
 */
namespace Kavrix.MoneySystem;

/// <summary>One saved balance.</summary>
[Serializable]
public sealed class MoneyData
{
    public string identifier = "";
    public float value;
}
