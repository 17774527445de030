namespace Kavrix.Engine;

/// <summary>
/// A piece of content that is data rather than a scene object: settings, catalogue entries, tags. The content
/// makes its assets anew at every application start.
/// </summary>
public abstract class DataAsset
{
    public string name = "";

    public override string ToString() => string.IsNullOrEmpty(name) ? GetType().Name : name;
}
