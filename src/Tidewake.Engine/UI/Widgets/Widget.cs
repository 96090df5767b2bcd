/*
 * Turns pointer, key and focus input into one of four states, shown by a tint and by the
 * IWidgetLook components on the same object. The handlers set flags or call Activate; RefreshState
 * derives the state from the flags, and OnLateUpdate repeats that in each frame and carries the
 * fade on. A subclass that overrides OnPointerDown or a lifecycle method calls the base, or the
 * flags and the look go stale.
 */
namespace Tidewake.Engine.UI;

/// <summary>
/// Something the player operates. Hidden, it is gone; disabled, it lets events pass to its ancestors; not
/// interactable, it swallows them and looks it.
/// </summary>
public abstract class Widget : UIComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private const float TintSeconds = 0.1f;

    private bool isHovered;
    private Color tintFrom;
    private float tintProgress = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that <see cref="Colors"/> tints.</summary>
    public Graphic? TargetGraphic { get; set; }

    public WidgetColors Colors { get; set; } = WidgetColors.Default;

    /// <summary>Interactable itself, and in no group that says otherwise.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsPressed { get; private set; }

    public bool HasFocus => Focus.Current == this;

    public WidgetState State { get; private set; }

    protected internal virtual bool KeepsFocusAfterPress => false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (IsPressed, isHovered) = (IsInteractable, true);
        RefreshState(instant: false);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        RefreshState(instant: false);
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Activate();
    }

    /// <summary>What a click, Enter or Space does.</summary>
    protected virtual void Activate() { }

    protected internal virtual void OnKey(KeyStroke stroke)
    {
        if (stroke.Key is Key.Enter or Key.Space)
            Activate();
    }

    protected internal virtual void OnFocusGained() { }

    protected internal virtual void OnFocusLost() { }

    protected override void OnEnabled() => RefreshState(instant: true);

    // Whoever made or showed the widget has set it up by now.
    protected override void OnStart() => RefreshState(instant: true);

    protected override void OnLateUpdate()
    {
        // Interactable, canvas groups, focus and hovering change without a call to RefreshState,
        // so the state is checked here. A frame of 0.02 seconds then adds 0.2 to the fade.
        RefreshState(instant: false);
        if (tintProgress < 1)
            Tint(tintProgress + Clock.UnscaledDeltaTime / TintSeconds);
    }

    protected override void OnDisabled()
    {
        // A widget hidden while held would otherwise come back pressed or hovered.
        isHovered = IsPressed = false;
        if (HasFocus)
            Focus.MoveTo(null);
    }

    private void RefreshState(bool instant)
    {
        // The first match wins. A widget that handles drags stays pressed when the pointer slides
        // off it; another does not.
        var state =
            !IsInteractable ? WidgetState.Disabled
            : IsPressed && (isHovered || this is IDragHandler) ? WidgetState.Pressed
            : isHovered || HasFocus ? WidgetState.Hovered
            : WidgetState.Normal;
        // Going on with an unchanged state would restart the fade in every frame, and it would
        // never finish.
        if (state == State && !instant)
            return;

        // Set before Tint, which reads it. The fade starts from the present tint, so a change
        // halfway through does not jump.
        State = state;
        tintFrom = TargetGraphic.OrNone()?.Tint ?? Color.White;
        Tint(instant ? 1 : 0);
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { Enabled: true } and IWidgetLook look)
                look.Show(state, instant);
        }
    }

    private void Tint(float progress)
    {
        tintProgress = MathF.Min(progress, 1);
        if (TargetGraphic != null)
            TargetGraphic.Tint = Color.Lerp(tintFrom, Colors.For(State), tintProgress);
    }
}
