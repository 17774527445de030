namespace Kavrix.Engine;

/// <summary>
/// One binding of an action to a control path, or a composite such as "2DVector" and one of its parts. As a mask
/// only its non-empty fields count: a mask by group matches bindings that list that group.
/// </summary>
public sealed record InputBinding
{
    public string? Name { get; init; }
    public string? Id { get; init; }
    public string? Path { get; init; }
    public string? Interactions { get; init; }
    public string? Processors { get; init; }

    /// <summary>The groups (control schemes) the binding belongs to, separated by ';'.</summary>
    public string? Groups { get; init; }

    /// <summary>The name or id of the action it drives.</summary>
    public string? Action { get; init; }

    public bool IsComposite { get; init; }
    public bool IsPartOfComposite { get; init; }

    public static InputBinding MaskByGroup(string group) => new() { Groups = group };

    /// <summary>True when every field the mask gives agrees with this binding.</summary>
    public bool Matches(InputBinding mask)
    {
        if (mask.Path != null && !Same(mask.Path, Path)) return false;
        if (mask.Id != null && !Same(mask.Id, Id)) return false;
        if (mask.Name != null && !Same(mask.Name, Name)) return false;
        if (mask.Action != null && !Same(mask.Action, Action)) return false;
        if (mask.Groups == null) return true;
        foreach (var wanted in mask.Groups.Split(';', StringSplitOptions.RemoveEmptyEntries))
            foreach (var group in (Groups ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
                if (Same(wanted.Trim(), group.Trim())) return true;
        return false;
    }

    private static bool Same(string a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
