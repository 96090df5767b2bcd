namespace Tidewake.Engine.UI;

/// <summary>A component that sizes its own rectangle or places its children when the layout is rebuilt.</summary>
public abstract class LayoutController : UIComponent
{
    protected internal abstract void Arrange(Axis axis);

    protected override void OnEnabled() => MarkLayoutDirty();

    protected override void OnDisabled() => MarkLayoutDirty();
}
