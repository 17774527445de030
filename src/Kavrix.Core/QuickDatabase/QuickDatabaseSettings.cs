using Kavrix.Engine;

namespace Kavrix.QuickDatabase;

/// <summary>Settings of the content tooling that fills the save store; nothing reads them at run time.</summary>
public sealed class QuickDatabaseSettings : DataAsset
{
    public bool loadDefaultValuesOnBuild = true;
}
