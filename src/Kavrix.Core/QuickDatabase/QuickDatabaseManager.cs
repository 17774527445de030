using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.QuickDatabase;

/// <summary>
/// Loads every registered data object when it is created, before any other component of its scene wakes. A file
/// that cannot be read is logged with its object and skipped; the other objects still load.
/// </summary>
[ExecutionOrder(-999)]
public sealed class QuickDatabaseManager : Singleton<QuickDatabaseManager>
{
    /// <summary>Every data object loaded at start-up, in load order; filled by the content.</summary>
    public ScriptableDataObject[] dataObjects = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsActiveInstance) return;
        foreach (var dataObject in dataObjects)
        {
            try
            {
                dataObject.Load();
            }
            catch (ArgumentException)
            {
                // An identity that is no file name has been logged with its object already.
            }
            catch (Exception e)
            {
                Log.Exception(e, dataObject);
            }
        }
    }
}
