using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kavrix.Engine;

/// <summary>
/// The saved-file format: one compact JSON object of an object's saved fields, keyed by field name, in the order
/// of <see cref="SavedType"/>. Enumerations are numbers, lists are arrays and records in lists are objects keyed
/// the same way. Numbers that are not finite are left out when writing and ignored when reading.
/// </summary>
public static class SavedFormat
{
    // Keys of auto-property backing fields hold angle brackets; the default encoder would escape them.
    private static readonly JsonWriterOptions writerOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    private static readonly JsonDocumentOptions readerOptions = new() { MaxDepth = 64 };

    /// <summary>The object's saved fields as compact JSON text.</summary>
    public static string Write(object value)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, writerOptions)) WriteRecord(writer, value);
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>
    /// Writes JSON text over an object: fields with a key take the saved value (lists are replaced whole), fields
    /// without one keep theirs, keys that name no field are ignored, and keys listed in <paramref name="skipKeys"/>
    /// are never read. Either every value fits and all are taken, or <see cref="SavedFormatException"/> is thrown
    /// and the object is left as it was.
    /// </summary>
    public static void ReadOver(object target, string json, IReadOnlyCollection<string>? skipKeys = null)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, readerOptions);
        }
        catch (JsonException e)
        {
            throw new SavedFormatException($"The saved text is not valid JSON: {e.Message}", e);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new SavedFormatException("The saved text does not hold a JSON object.");
            var pending = new List<(object owner, SavedField field, object? value)>();
            Plan(target, document.RootElement, skipKeys, pending, "");
            foreach (var (owner, field, value) in pending) field.Info.SetValue(owner, value);
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        foreach (var field in SavedType.Of(value.GetType()).Fields)
        {
            var fieldValue = field.Info.GetValue(value);
            if (!IsWritable(field.Shape, fieldValue)) continue;
            writer.WritePropertyName(field.Key);
            WriteValue(writer, field.Shape, fieldValue);
        }
        writer.WriteEndObject();
    }

    private static bool IsWritable(SavedShape shape, object? value) => shape.Kind switch
    {
        SavedValueKind.Float => float.IsFinite((float)value!),
        SavedValueKind.Double => double.IsFinite((double)value!),
        _ => true,
    };

    private static void WriteValue(Utf8JsonWriter writer, SavedShape shape, object? value)
    {
        switch (shape.Kind)
        {
            case SavedValueKind.Boolean: writer.WriteBooleanValue((bool)value!); break;
            case SavedValueKind.Float: writer.WriteNumberValue((float)value!); break;
            case SavedValueKind.Double: writer.WriteNumberValue((double)value!); break;
            case SavedValueKind.Text: writer.WriteStringValue((string?)value ?? ""); break;
            case SavedValueKind.Integer: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case SavedValueKind.Enumeration:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case SavedValueKind.Record: WriteRecord(writer, value ?? Activator.CreateInstance(shape.Type)!); break;
            default:
                writer.WriteStartArray();
                if (value is IEnumerable items)
                {
                    var element = shape.Element!;
                    foreach (var item in items)
                    {
                        // A list keeps its length: a number that cannot be written stands as zero.
                        if (IsWritable(element, item)) WriteValue(writer, element, item);
                        else writer.WriteNumberValue(0);
                    }
                }
                writer.WriteEndArray();
                break;
        }
    }

    private static void Plan(object owner, JsonElement json, IReadOnlyCollection<string>? skipKeys,
        List<(object, SavedField, object?)> pending, string path)
    {
        foreach (var field in SavedType.Of(owner.GetType()).Fields)
        {
            if (skipKeys != null && skipKeys.Contains(field.Key)) continue;
            if (!json.TryGetProperty(field.Key, out var saved)) continue;
            var where = path.Length == 0 ? field.Key : $"{path}.{field.Key}";
            if (field.Shape.Kind == SavedValueKind.Record && saved.ValueKind == JsonValueKind.Object &&
                !field.Shape.Type.IsValueType && field.Info.GetValue(owner) is { } current)
            {
                // A nested record is read over its current value, so that its own missing keys keep their values.
                Plan(current, saved, null, pending, where);
                continue;
            }
            if (field.Shape.Kind == SavedValueKind.Record && saved.ValueKind == JsonValueKind.Object &&
                field.Shape.Type.IsValueType)
            {
                var boxed = field.Info.GetValue(owner)!;
                ApplyInto(boxed, saved, where);
                pending.Add((owner, field, boxed));
                continue;
            }
            if (TryRead(field.Shape, saved, where, out var value)) pending.Add((owner, field, value));
        }
    }

    private static void ApplyInto(object record, JsonElement json, string path)
    {
        var pending = new List<(object owner, SavedField field, object? value)>();
        Plan(record, json, null, pending, path);
        foreach (var (owner, field, value) in pending) field.Info.SetValue(owner, value);
    }

    /// <summary>Reads one value; false for a number that is not finite, which is then left alone.</summary>
    private static bool TryRead(SavedShape shape, JsonElement json, string path, out object? value)
    {
        value = null;
        switch (shape.Kind)
        {
            case SavedValueKind.Boolean:
                if (json.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Mismatch(path, "true or false");
                value = json.GetBoolean();
                return true;
            case SavedValueKind.Text:
                if (json.ValueKind == JsonValueKind.Null) return true;
                if (json.ValueKind != JsonValueKind.String) throw Mismatch(path, "a string");
                value = json.GetString();
                return true;
            case SavedValueKind.Float:
                {
                    var number = ReadDouble(json, path);
                    var single = (float)number;
                    if (!float.IsFinite(single)) return false;
                    value = single;
                    return true;
                }
            case SavedValueKind.Double:
                {
                    var number = ReadDouble(json, path);
                    if (!double.IsFinite(number)) return false;
                    value = number;
                    return true;
                }
            case SavedValueKind.Integer:
                value = ReadInteger(json, shape.Type, path);
                return true;
            case SavedValueKind.Enumeration:
                value = Enum.ToObject(shape.Type, ReadInteger(json, Enum.GetUnderlyingType(shape.Type), path));
                return true;
            case SavedValueKind.Record:
                {
                    if (json.ValueKind != JsonValueKind.Object) throw Mismatch(path, "an object");
                    var record = Activator.CreateInstance(shape.Type)!;
                    ApplyInto(record, json, path);
                    value = record;
                    return true;
                }
            default:
                value = ReadList(shape, json, path);
                return true;
        }
    }

    private static object ReadList(SavedShape shape, JsonElement json, string path)
    {
        var element = shape.Element!;
        var items = new List<object?>();
        if (json.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var item in json.EnumerateArray())
            {
                var where = $"{path}[{index++}]";
                // An element that cannot be read as a number keeps the element type's default.
                items.Add(TryRead(element, item, where, out var value) ? value : Activator.CreateInstance(element.Type));
            }
        }
        else if (json.ValueKind != JsonValueKind.Null)
        {
            throw Mismatch(path, "an array");
        }
        if (shape.Kind == SavedValueKind.Array)
        {
            var array = System.Array.CreateInstance(element.Type, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(shape.Type, items.Count)!;
        foreach (var item in items) list.Add(item);
        return list;
    }

    private static double ReadDouble(JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Number) throw Mismatch(path, "a number");
        // A number too large for a double reads as not finite, and is then left alone.
        return json.TryGetDouble(out var number) ? number : double.PositiveInfinity;
    }

    private static object ReadInteger(JsonElement json, Type type, string path)
    {
        if (json.ValueKind != JsonValueKind.Number || !json.TryGetInt64(out var number))
            throw Mismatch(path, "a whole number");
        try
        {
            return Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException e)
        {
            throw new SavedFormatException($"'{path}' is out of range for {type.Name}.", e);
        }
    }

    private static SavedFormatException Mismatch(string path, string expected) =>
        new($"'{path}' should hold {expected}.");
}
