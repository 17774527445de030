namespace Kavrix.Attributes;

/// <summary>When a read-only field refuses edits.</summary>
public enum ReadOnlyType
{
    All = 0,
    PlayMode = 1,
    EditorMode = 2,
}

/// <summary>Shows a field without allowing edits: always, while playing, or while not playing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnly(ReadOnlyType type) : Attribute
{
    public ReadOnly() : this(ReadOnlyType.All) { }

    public ReadOnlyType Type { get; } = type;
}
