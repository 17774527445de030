using System.Reflection;

namespace Kavrix.Engine;

/// <summary>One saved field: its key in the file and the shape of its value.</summary>
internal sealed class SavedField(FieldInfo info, SavedShape shape)
{
    public string Key { get; } = info.Name;
    public FieldInfo Info { get; } = info;
    public SavedShape Shape { get; } = shape;

    /// <summary>The shape of a field type, or none when the format has no way to hold it.</summary>
    public static SavedShape? ShapeOf(Type type)
    {
        var element = ElementOf(type, out var kind);
        if (element != null)
        {
            var elementShape = ScalarShapeOf(element);
            return elementShape == null ? null : new SavedShape(kind, type, elementShape);
        }
        return ScalarShapeOf(type);
    }

    private static Type? ElementOf(Type type, out SavedValueKind kind)
    {
        kind = SavedValueKind.List;
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            kind = SavedValueKind.Array;
            return type.GetElementType();
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return type.GetGenericArguments()[0];
        return null;
    }

    private static SavedShape? ScalarShapeOf(Type type)
    {
        if (type.IsEnum) return new SavedShape(SavedValueKind.Enumeration, type, null);
        if (type == typeof(bool)) return new SavedShape(SavedValueKind.Boolean, type, null);
        if (type == typeof(float)) return new SavedShape(SavedValueKind.Float, type, null);
        if (type == typeof(double)) return new SavedShape(SavedValueKind.Double, type, null);
        if (type == typeof(string)) return new SavedShape(SavedValueKind.Text, type, null);
        if (type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte) ||
            type == typeof(uint) || type == typeof(ushort) || type == typeof(sbyte))
            return new SavedShape(SavedValueKind.Integer, type, null);
        if (SavedType.IsRecord(type)) return new SavedShape(SavedValueKind.Record, type, null);
        return null;
    }
}

/// <summary>How a value of one field type is written and read.</summary>
internal sealed record SavedShape(SavedValueKind Kind, Type Type, SavedShape? Element);
