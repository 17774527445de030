namespace Kavrix.Attributes;

/// <summary>Edits a text field as a choice among fixed values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringEnum(params string[] values) : Attribute
{
    public readonly string[] values = values;
}
