namespace Trelk.Engine.UI.Events;

// An event goes to the nearest object, from the graphic under the pointer upwards, with a running component that handles
// it; there, every such component gets it. Enter and exit go to the whole chain.

/// <summary>The pointer came over the object or one of its descendants.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEventData eventData);
}

/// <summary>The pointer left the object and its descendants, or an ancestor began to drag.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEventData eventData);
}

public interface IPointerDown
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>
/// A press on the object ended, wherever the pointer is. An object that was switched off meanwhile is not told.
/// </summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>A press began and ended on the object, and no other object took it for a drag.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>Goes to the object that has the <see cref="IDrag"/>.</summary>
public interface IDragBegin
{
    void OnDragBegin(PointerEventData eventData);
}

/// <summary>The pointer moved with a button held that was pressed on the object.</summary>
public interface IDrag
{
    /// <summary>The pixels that a press may wander before it becomes a drag.</summary>
    float DragThreshold => 8;

    void OnDrag(PointerEventData eventData);
}

/// <summary>Goes to the object that has the <see cref="IDrag"/>.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEventData eventData);
}

/// <summary>The wheel was turned over the object.</summary>
public interface IScroll
{
    void OnScroll(PointerEventData eventData);
}
