namespace Kavrix.Engine;

/// <summary>Told when a pointer comes over its object or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData pointer);
}

/// <summary>Told when a pointer leaves its object and its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData pointer);
}

/// <summary>Told when a pointer goes down on its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData pointer);
}

/// <summary>Told when a pointer that went down on its object is released, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData pointer);
}

/// <summary>Told when a pointer goes down and up on its object without dragging.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}

/// <summary>Told when a pointer held on its object starts to move.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData pointer);
}

/// <summary>Told of every movement of a pointer that drags its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);
}

/// <summary>Told when a pointer that dragged its object is released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData pointer);
}

/// <summary>Told of wheel movement over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData pointer);
}
