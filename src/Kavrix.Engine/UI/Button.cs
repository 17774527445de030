namespace Kavrix.Engine;

/// <summary>A control that raises <see cref="OnClick"/> when a pointer goes down and up on it without dragging.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEventData pointer) => Press();

    /// <summary>Clicks the button from code, as a pointer would.</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && IsInteractable) OnClick?.Invoke();
    }
}
