namespace Kavrix.Engine;

/// <summary>The shapes a saved value can take in the saved-file format.</summary>
internal enum SavedValueKind
{
    Boolean,
    Integer,
    Float,
    Double,
    Text,
    Enumeration,
    Record,
    List,
    Array,
}
