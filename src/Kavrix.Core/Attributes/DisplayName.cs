namespace Kavrix.Attributes;

/// <summary>Labels a field with a name of its own in the inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayName(string name) : Attribute
{
    public string Name { get; } = name;
}
