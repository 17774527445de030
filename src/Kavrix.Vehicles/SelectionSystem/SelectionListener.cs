using Kavrix.Engine;

namespace Kavrix.SelectionSystem;

/// <summary>Tells the scene whether an option is selected: when enabled, and on every change of its state.</summary>
public sealed class SelectionListener : Component
{
    public bool checkOnEnable = true;
    public SelectableObject? selectableObject;

    public event Action? OnSelect;
    public event Action? OnDeselect;

    protected override void OnEnable()
    {
        if (selectableObject == null) return;

        // A listener given its option while disabled is subscribed already.
        selectableObject.OnSelectChange -= OnSelectionChanged;
        selectableObject.OnSelectChange += OnSelectionChanged;
        if (checkOnEnable) OnSelectionChanged();
    }

    protected override void OnDisable()
    {
        if (selectableObject != null) selectableObject.OnSelectChange -= OnSelectionChanged;
    }

    public void SetSelectableObject(SelectableObject? option)
    {
        if (selectableObject != null) selectableObject.OnSelectChange -= OnSelectionChanged;
        selectableObject = option;
        if (option == null) return;
        option.OnSelectChange += OnSelectionChanged;
        OnSelectionChanged();
    }

    private void OnSelectionChanged()
    {
        if (selectableObject == null) return;
        if (selectableObject.IsSelected()) OnSelect?.Invoke();
        else OnDeselect?.Invoke();
    }
}
