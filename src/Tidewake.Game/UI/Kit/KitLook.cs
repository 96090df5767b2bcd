namespace Tidewake.Game.UI;

/// <summary>
/// Shows a widget's state on its graphics: lit under the pointer, darker when pressed, faint when disabled. Beside a
/// <see cref="SyncButtonPressedColorBehaviour"/> it dresses only the face, and leaves what the face holds to that.
/// </summary>
public sealed class KitLook : Component, IWidgetLook
{
    private const float HoverLight = 0.12f;

    internal static readonly Color Pressed = new(0.76f, 0.78f, 0.84f);
    internal static readonly Color Disabled = new(0.66f, 0.68f, 0.74f, 0.7f);

    private WidgetState shown;

    /// <summary>A tab that is on is the page being shown, even where the screen takes taps from it away.</summary>
    public bool ShowsCurrentWhenOn { get; set; }

    public void Show(WidgetState state, bool instant)
    {
        // A dialog or menu that is only waiting for its transition should not flash grey.
        if (state == WidgetState.Disabled && Get<Widget>() is { Interactable: true })
            state = WidgetState.Normal;
        if (state == WidgetState.Disabled && ShowsCurrentWhenOn && Get<Toggle>() is { IsOn: true })
            state = WidgetState.Normal;
        if (state == shown)
            return;
        shown = state;

        var tint = state switch
        {
            WidgetState.Pressed => Pressed,
            WidgetState.Disabled => Disabled,
            _ => Color.White,
        };
        var facesOnly = Get<SyncButtonPressedColorBehaviour>() is not null;
        foreach (var graphic in GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic.GetInParents<KitLook>() == this && (!facesOnly || graphic.Object == Object))
                graphic.Tint = tint;
        }
        if (Get<Plate>() is { } plate)
            plate.Highlight = state == WidgetState.Hovered ? HoverLight : 0;
    }

    // The widget's state does not change when it is switched off while its group already is.
    protected override void OnLateUpdate()
    {
        if (Get<Widget>() is { State: WidgetState.Disabled })
            Show(WidgetState.Disabled, instant: true);
    }
}
