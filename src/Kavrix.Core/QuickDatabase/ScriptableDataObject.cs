using Kavrix.Engine;

namespace Kavrix.QuickDatabase;

/// <summary>
/// A state set that outlives the application: a data asset written to one JSON file named by its
/// <see cref="DataID"/>. Public fields are saved; see <see cref="SavedAttribute"/> for the others.
/// </summary>
public class ScriptableDataObject : DataAsset
{
    /// <summary>
    /// The identity and the save file's name. Shipped objects give theirs when made; a new object gets a fresh
    /// GUID. It is written to the file but never read back from it.
    /// </summary>
    [field: Saved, Attributes.ReadOnly]
    public string DataID { get; init; } = Guid.NewGuid().ToString("D");

    /// <summary>Called after a successful save.</summary>
    protected internal virtual void OnDataSaved() { }

    /// <summary>Called after a successful load.</summary>
    protected internal virtual void OnDataLoaded() { }
}
