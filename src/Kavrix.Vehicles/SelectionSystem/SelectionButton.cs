/*
 * Turns a click into Select or Deselect on the option, which saves the flag and tells its
 * listeners. The option may be wired in the scene or supplied later, and until then clicks do
 * nothing.
 */
using Kavrix.Engine;

namespace Kavrix.SelectionSystem;

/// <summary>Selects, deselects or toggles an option when its button is clicked.</summary>
public sealed class SelectionButton : Component
{
    /// <summary>The button clicked; left empty, the one on this object.</summary>
    public Button? button;

    public SelectionButtonType buttonType;
    public SelectableObject? selectableObject;

    protected override void OnValidate() => button ??= GetComponent<Button>();

    protected override void OnCreate()
    {
        if (button != null) button.OnClick += OnClicked;
    }

    public void Initialize(SelectableObject option) => selectableObject = option;

    public void SetButtonType(SelectionButtonType type) => buttonType = type;

    public void OnClicked()
    {
        if (selectableObject == null) return;
        switch (buttonType)
        {
            // The guard admits Toggle only while the option is selected; a Toggle on an unselected
            // option reaches default and selects it.
            case SelectionButtonType.Toggle when selectableObject.IsSelected():
            case SelectionButtonType.Deselect:
                selectableObject.Deselect();
                break;
            default:
                selectableObject.Select();
                break;
        }
    }
}
