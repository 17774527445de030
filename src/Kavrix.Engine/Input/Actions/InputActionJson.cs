/*
 * Builds an action asset from JSON text in one pass: each map with its actions and then its
 * bindings, and the control schemes last. Actions must come before bindings, because AddBindings
 * looks them up by name. The small helpers at the end decide what may be missing and what is an
 * error, and malformed JSON is rethrown as FormatException like the other format errors.
 */
using System.Text.Json;

namespace Kavrix.Engine;

/// <summary>
/// Reads the JSON description of an action asset: "name", "maps" (each with "name", "id", "actions" and
/// "bindings") and "controlSchemes" (each with "name", "bindingGroup" and "devices").
/// </summary>
internal static class InputActionJson
{
    public static InputActionAsset Read(string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
        }
        catch (JsonException e)
        {
            throw new FormatException($"The action description is not valid JSON: {e.Message}", e);
        }
        // Elements are views into the document and cannot be read once it is disposed, so
        // everything the asset keeps has to be copied out inside this block.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("The action description is not an object.");
            var asset = new InputActionAsset(Text(root, "name") ?? "");
            foreach (var mapJson in Array(root, "maps"))
            {
                var map = asset.AddMap(Required(mapJson, "name", "map"), Text(mapJson, "id"));
                foreach (var a in Array(mapJson, "actions"))
                    map.AddAction(Required(a, "name", "action"), ActionType(Text(a, "type")), Text(a, "id"),
                        Text(a, "expectedControlType"), Text(a, "processors"), Text(a, "interactions"),
                        Flag(a, "initialStateCheck"));
                map.AddBindings(Array(mapJson, "bindings").Select(ReadBinding).ToList());
            }
            foreach (var s in Array(root, "controlSchemes"))
            {
                var name = Required(s, "name", "control scheme");
                // ToList runs the Select now; kept lazy, the requirements would be read after the
                // document is gone. A scheme with a missing or empty "bindingGroup" uses its name
                // as the group.
                var requirements = Array(s, "devices")
                    .Select(d => new DeviceRequirement(Required(d, "devicePath", "device requirement"),
                        Flag(d, "isOptional"), Flag(d, "isOR")))
                    .ToList();
                asset.AddScheme(new InputControlScheme
                {
                    Name = name,
                    BindingGroup = Text(s, "bindingGroup") is { Length: > 0 } group ? group : name,
                    DeviceRequirements = requirements,
                });
            }
            return asset;
        }
    }

    private static InputBinding ReadBinding(JsonElement b) => new()
    {
        Name = Text(b, "name"),
        Id = Text(b, "id"),
        Path = Text(b, "path") ?? "",
        Interactions = Text(b, "interactions"),
        Processors = Text(b, "processors"),
        Groups = Text(b, "groups"),
        Action = Text(b, "action"),
        IsComposite = Flag(b, "isComposite"),
        IsPartOfComposite = Flag(b, "isPartOfComposite"),
    };

    private static InputActionType ActionType(string? text)
    {
        // A "type" that is not a string also arrives here as null, so it counts as Value and not
        // as an unknown type.
        if (string.IsNullOrEmpty(text)) return InputActionType.Value;
        foreach (var type in Enum.GetValues<InputActionType>())
            if (string.Equals(type.ToString(), text, StringComparison.OrdinalIgnoreCase)) return type;
        throw new FormatException($"Unknown action type '{text}'.");
    }

    /// <summary>
    /// A value of the wrong type reads as missing: "name": 5 gives null. The object check comes
    /// first because TryGetProperty throws on other kinds of element.
    /// </summary>
    private static string? Text(JsonElement e, string property) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(property, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()
            : null;

    /// <summary>
    /// An empty string counts as missing, so maps, actions and schemes always have a name.
    /// </summary>
    private static string Required(JsonElement e, string property, string what) =>
        Text(e, property) is { Length: > 0 } text ? text : throw new FormatException($"A {what} has no \"{property}\".");

    /// <summary>
    /// Only the JSON literal true counts; the string "true" and the number 1 read as false.
    /// </summary>
    private static bool Flag(JsonElement e, string property) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(property, out var v) && v.ValueKind == JsonValueKind.True;

    private static IEnumerable<JsonElement> Array(JsonElement e, string property)
    {
        // A missing property is an empty list, but one that is present must be an array, so
        // "maps": null throws.
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(property, out var v)) return [];
        if (v.ValueKind != JsonValueKind.Array) throw new FormatException($"\"{property}\" is not an array.");
        return v.EnumerateArray().ToList();
    }
}
