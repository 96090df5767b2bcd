namespace Tidewake.Engine.UI;

/// <summary>Lies behind an unfolded list and keeps the pointer from everything else; a click on it folds the list.</summary>
internal sealed class DropdownBackdrop : Component, IPressHandler, IClickHandler, IDragHandler, IWheelHandler
{
    public Dropdown Owner { get; set; } = null!;

    public void OnClick(PointerEvent pointer) => Owner.Close();

    public void OnDragBegin(PointerEvent pointer) => Owner.Close();

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer) { }

    public void OnWheel(PointerEvent pointer) { }
}
