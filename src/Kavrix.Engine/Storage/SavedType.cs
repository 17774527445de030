using System.Reflection;

namespace Kavrix.Engine;

/// <summary>
/// The saved fields of one type, in file order: base classes before derived ones, each class's fields in
/// declaration order. Built once per type and kept, so that saving and loading do not reflect anew.
/// </summary>
internal sealed class SavedType
{
    private static readonly Dictionary<Type, SavedType> cache = [];
    private static readonly Lock gate = new();

    private SavedType(Type type) => Type = type;

    public Type Type { get; }
    public SavedField[] Fields { get; private set; } = [];

    public static SavedType Of(Type type)
    {
        lock (gate)
        {
            if (cache.TryGetValue(type, out var known)) return known;
            var made = new SavedType(type);
            cache[type] = made;
            made.Fields = Collect(type);
            return made;
        }
    }

    /// <summary>A type whose instances are saved as JSON objects inside other saved values.</summary>
    public static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), false) && !type.IsAbstract && !type.IsPrimitive &&
        !type.IsEnum && type != typeof(string) && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);

    private static SavedField[] Collect(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(DataAsset); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        var fields = new List<SavedField>();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
                                   BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(flags).OrderBy(f => f.MetadataToken))
            {
                if (!IsSaved(field)) continue;
                var shape = SavedField.ShapeOf(field.FieldType);
                if (shape != null) fields.Add(new SavedField(field, shape));
            }
        }
        return [.. fields];
    }

    private static bool IsSaved(FieldInfo field)
    {
        if (field.IsLiteral || field.IsDefined(typeof(NonSerializedAttribute), false)) return false;
        // A marked field is saved even when read-only, as the backing field of an init-only property is.
        if (field.IsDefined(typeof(SavedAttribute), false)) return true;
        return field.IsPublic && !field.IsInitOnly;
    }
}
