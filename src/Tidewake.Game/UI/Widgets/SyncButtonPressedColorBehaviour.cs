/*
 * Keeps the graphics below a button in step with its state by easing their colours, and moves the
 * button down while it is held. The colours found at creation are the ones each restore returns
 * to, so creation must come before any tint. Pointer events drive the pressed look, while the
 * update watches for the button being enabled or disabled by other code. Both end in one shared
 * tween routine.
 */
namespace Tidewake.Game.UI;

/// <summary>Tints everything on a button along with the button itself, and dips it while it is pressed.</summary>
public sealed class SyncButtonPressedColorBehaviour : Component, IPressHandler, IHoverHandler
{
    /// <summary>Shared by all buttons, so that letting go of one also stops a tint on another.</summary>
    public const string PressededColorSequenceId = "PressededColorSequence";

    private const float pressedDownPositionY = 1;
    private const float TintSeconds = 0.2f;
    private const float RestoreSeconds = 0.1f;

    private readonly Dictionary<Graphic, Color> graphic2DefaultColorMap = [];
    private Button buttonCache = null!;
    private Vector3 defaultPosition;
    private bool isPressed;
    /// <summary>
    /// Null until the first update, so that the first comparison always differs and the starting
    /// state gets its tint.
    /// </summary>
    private bool? wasInteractable;

    /// <summary>
    /// A dictionary key cannot be a null reference, so this test matters only where a graphic's own
    /// comparison counts it as null.
    /// </summary>
    private IEnumerable<Graphic> syncGraphics => graphic2DefaultColorMap.Keys.Where(graphic => graphic != null);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!buttonCache.Interactable)
            return;
        Multiply(buttonCache.Colors.Pressed);
        isPressed = true;
        defaultPosition = Transform.LocalPosition;
        Transform.LocalPosition += Vector3.Down * pressedDownPositionY;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isPressed)
            return;
        isPressed = false;
        Transform.LocalPosition = defaultPosition;
        // A button switched off during the press still rises again, but keeps its colours for the
        // disabled tint.
        if (buttonCache.Interactable)
            StopAndRestore();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (isPressed)
            Multiply(buttonCache.Colors.Pressed);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // Only the colour goes back here. The press still counts, so the button stays down until
        // release, and coming back tints it again.
        if (isPressed)
            StopAndRestore();
    }

    protected override void OnCreated()
    {
        buttonCache = Get<Button>()!;
        foreach (var graphic in this.GetComponentsInChildrenWithoutSelf<Graphic>(includeInactive: true))
            graphic2DefaultColorMap[graphic] = graphic.Color;
    }

    protected override void OnEnabled()
    {
        if (buttonCache.Interactable)
            Restore();
    }

    // A button hidden while held hears no release, and would otherwise stay down and sink further at the next press.
    protected override void OnDisabled()
    {
        if (!isPressed)
            return;
        isPressed = false;
        Transform.LocalPosition = defaultPosition;
    }

    protected override void OnUpdate()
    {
        if (wasInteractable == buttonCache.Interactable)
            return;
        wasInteractable = buttonCache.Interactable;
        if (buttonCache.Interactable)
            Restore();
        else
            Multiply(buttonCache.Colors.Disabled);
    }

    private void StopAndRestore()
    {
        // Running tints must stop first, or they would go on writing to the colours being
        // restored.
        Tween.KillAll(PressededColorSequenceId);
        Restore();
    }

    private void Restore() => TintAll(graphic => graphic2DefaultColorMap[graphic], RestoreSeconds);

    /// <summary>
    /// Works from the colour at the time of the call, not the recorded one, so tints add up until a
    /// restore.
    /// </summary>
    private void Multiply(Color tint) => TintAll(graphic => graphic.Color * tint, TintSeconds);

    private void TintAll(Func<Graphic, Color> colorOf, float seconds)
    {
        var sequence = Tween.Sequence().WithId(PressededColorSequenceId).Unscaled();
        foreach (var graphic in syncGraphics)
            sequence.Join(graphic.TweenColor(colorOf(graphic), seconds));
    }
}
