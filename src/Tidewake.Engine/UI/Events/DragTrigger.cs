namespace Tidewake.Engine.UI;

/// <summary>The drag and drop events of an object as signals. Drags that start on it no longer scroll a list around it.</summary>
public sealed class DragTrigger : Component, IDragHandler, IDropHandler
{
    public Signal<PointerEvent> Began { get; } = new();
    public Signal<PointerEvent> Dragged { get; } = new();
    public Signal<PointerEvent> Dropped { get; } = new();
    public Signal<PointerEvent> Ended { get; } = new();

    void IDragHandler.OnDragBegin(PointerEvent pointer) => Began.Raise(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    void IDropHandler.OnDrop(PointerEvent pointer) => Dropped.Raise(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Ended.Raise(pointer);
}
