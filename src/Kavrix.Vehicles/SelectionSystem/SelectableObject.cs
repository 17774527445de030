using Kavrix.Engine;

namespace Kavrix.SelectionSystem;

/// <summary>A choosable option whose selected flag is saved under its identifier.</summary>
public sealed class SelectableObject : DataAsset
{
    public required SelectionDatabase database;

    public required string Identifier { get; init; }

    /// <summary>Whether the option counts as selected before the player ever chooses.</summary>
    public bool SelectOnInit { get; init; }

    /// <summary>Raised after the flag changed and was saved.</summary>
    public event Action? OnSelectChange;

    public bool IsSelected() => database.LoadSelectionStatus(this);

    /// <summary>Selects, saves and tells the listeners; an option already selected is left as it is.</summary>
    public void Select()
    {
        if (IsSelected()) return;
        database.SaveSelectionStatus(this, true);
        OnSelectChange?.Invoke();
    }

    /// <summary>Deselects, saves and tells the listeners; an option not selected is left as it is.</summary>
    public void Deselect()
    {
        if (!IsSelected()) return;
        database.SaveSelectionStatus(this, false);
        OnSelectChange?.Invoke();
    }
}
