/*
 * Follows one option at a time and redraws both panels from its saved flag. Initialize also hands
 * the option to the buttons, so a click changes the option and comes back here through its change
 * event.
 */
using Kavrix.Engine;

namespace Kavrix.SelectionSystem;

/// <summary>Shows one option: its selected or not-selected panel, kept in step, and the buttons that change it.</summary>
public sealed class SelectionBox : Component
{
    public SelectableObject? selectableObject;
    public SceneObject? selectedStatePanel;
    public SceneObject? notSelectedStatePanel;
    public SelectionButton[] actionButtons = [];

    /// <summary>
    /// The option whose event is held, kept apart from the public field so that reassigning that
    /// field cannot make the handler be removed from the wrong option.
    /// </summary>
    private SelectableObject? subscribed;

    protected override void OnCreate()
    {
        if (selectableObject != null) Initialize(selectableObject);
    }

    protected override void OnDestroy()
    {
        if (subscribed != null) subscribed.OnSelectChange -= UpdatePanels;
        subscribed = null;
    }

    public void Initialize(SelectableObject option)
    {
        if (subscribed != null) subscribed.OnSelectChange -= UpdatePanels;
        selectableObject = subscribed = option;
        option.OnSelectChange += UpdatePanels;
        UpdatePanels();
        foreach (var button in actionButtons) button.selectableObject = option;
    }

    public void UpdatePanels()
    {
        if (selectableObject == null) return;
        var selected = selectableObject.IsSelected();
        selectedStatePanel?.SetActive(selected);
        notSelectedStatePanel?.SetActive(!selected);
    }
}
