namespace Kavrix.SelectionSystem;

/// <summary>
/// Makes a group of options a choice of one: it keeps at most one selected, and selecting another deselects the
/// one it remembers. A group with none selected is left so.
/// </summary>
public sealed class SelectionLimiter(SelectableObject[] selectables) : IDisposable
{
    private readonly SelectableObject[] selectables = selectables;
    private SelectableObject? selected;

    /// <summary>Keeps the first selected option in group order, deselects the others, then listens.</summary>
    public void Initialize()
    {
        foreach (var option in selectables)
        {
            if (!option.IsSelected()) continue;
            if (selected == null) selected = option;
            else option.Deselect();
        }
        foreach (var option in selectables) option.OnSelectChange += UpdateSelections;
    }

    public void Dispose()
    {
        foreach (var option in selectables) option.OnSelectChange -= UpdateSelections;
    }

    /// <summary>Runs on every change in the group: a newly selected option replaces the remembered one.</summary>
    public void UpdateSelections()
    {
        SelectableObject? found = null;
        foreach (var option in selectables)
        {
            if (ReferenceEquals(option, selected) || !option.IsSelected()) continue;
            found = option;
            break;
        }
        if (found == null) return;
        selected?.Deselect();
        selected = found;
        found.Select();
    }
}
