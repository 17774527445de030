namespace Kavrix.SelectionSystem;

/// <summary>What a selection button does to its option.</summary>
public enum SelectionButtonType
{
    Toggle = 0,
    Select = 1,
    Deselect = 2,
}
