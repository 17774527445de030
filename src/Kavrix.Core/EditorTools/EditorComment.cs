using Kavrix.Engine;

namespace Kavrix.StandardUtilities;

/// <summary>A note left on an object for whoever builds the scene; it does nothing while playing.</summary>
public sealed class EditorComment : Component
{
    public string comment = "";
}
