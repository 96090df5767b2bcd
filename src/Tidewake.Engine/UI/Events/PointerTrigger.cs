/*
 * Turns the pointer callbacks of three handler interfaces into signals: each callback raises one
 * signal with the event it was given, and nothing is kept between calls. The callbacks are
 * explicit interface implementations, so they can be called only through the interfaces, while
 * listeners use the signals.
 */
namespace Tidewake.Engine.UI;

/// <summary>The press, click and hover events of an object as signals, for code that lives elsewhere.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IClickHandler, IHoverHandler
{
    public Signal<PointerEvent> Down { get; } = new();
    public Signal<PointerEvent> Up { get; } = new();
    public Signal<PointerEvent> Clicked { get; } = new();
    public Signal<PointerEvent> Entered { get; } = new();
    public Signal<PointerEvent> Exited { get; } = new();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Down.Raise(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Up.Raise(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked.Raise(pointer);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Entered.Raise(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Exited.Raise(pointer);
}
