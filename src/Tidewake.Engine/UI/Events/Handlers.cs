namespace Tidewake.Engine.UI;

// An event goes to the object that was hit or, when no enabled component there handles it, to the nearest ancestor
// with one. Every handler on that object gets it.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then, and also when an ancestor takes over to drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>Pressed and released over the same object, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>Unlike the other events, these reach the object hit and all of its ancestors.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>A press that would drag this object if it moved.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IDropHandler
{
    /// <summary>A drag was let go over this object. It comes before the dragged object's end of drag.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
