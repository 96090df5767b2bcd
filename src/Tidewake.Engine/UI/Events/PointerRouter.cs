/*
 * Each update finds the topmost graphic under the pointer and sends hover events, then a press or
 * a drag, then a release, then the wheel, to objects found by walking up from that graphic. A
 * press fixes which objects take the press, the click and the drag. Those choices hold until the
 * release, except that starting a drag gives up the click. Handlers share one PointerEvent, so its
 * fields are filled in before they are called.
 */
namespace Tidewake.Engine.UI;

/// <summary>Turns the raw pointer into presses, clicks, drags and hovers on whatever lies under it.</summary>
public static class PointerRouter
{
    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public const float DragThreshold = 10;

    // A resting pointer only needs to notice, now and then, that the screen changed under it.
    private const int RestingFramesPerHitTest = 4;

    /// <summary>
    /// The object last hit and its ancestors, innermost first.
    /// </summary>
    private static readonly List<SceneObject> hovered = [];
    /// <summary>
    /// Holds the previous chain while Hover compares the two, and is empty again afterwards.
    /// </summary>
    private static readonly List<SceneObject> leaving = [];
    private static PointerEvent pointer = new();
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static int restingFrames;

    /// <summary>The object that would get an event of this kind if <paramref name="hit"/> were under the pointer.</summary>
    public static SceneObject? FindHandler<T>(Component? hit)
        where T : class
    {
        for (var node = hit.OrNone()?.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.GetEnabled<T>() is not null)
                return node.Object;
        }
        return null;
    }

    internal static void Update()
    {
        // Must come before Position is overwritten, since it needs last frame's value.
        pointer.Delta = Input.PointerPosition - pointer.Position;
        pointer.Position = Input.PointerPosition;
        pointer.Wheel = Input.Wheel;
        var resting = Input.TouchCount == 0 && pointer.Delta == default && pointer.Wheel == default;
        // With 4 frames per test, resting frames 1, 2 and 3 stop here and the 4th goes on.
        // Movement does not restart the count.
        if (resting && ++restingFrames % RestingFramesPerHitTest != 0)
            return;

        pointer.Hit = HitTest.Top(pointer.Position);
        Hover();
        if (Input.PointerDown)
            Press();
        else if (Input.TouchCount > 0 && pointer.Delta != default)
            Drag();

        // Tested apart from the press, so a press and release within one frame still make a click.
        if (Input.PointerUp)
            Release(Input.Touches[0].Phase == TouchPhase.Cancelled);
        if (pointer.Wheel != default)
            Send<IWheelHandler>(FindHandler<IWheelHandler>(pointer.Hit), static h => h.OnWheel(pointer));
    }

    internal static void Reset()
    {
        hovered.Clear();
        pointer = new();
        pressed = clickable = draggable = null;
        restingFrames = 0;
    }

    private static void Hover()
    {
        leaving.AddRange(hovered);
        hovered.Clear();
        for (var node = pointer.Hit?.Transform; node is not null; node = node.Parent)
            hovered.Add(node.Object);

        // Exits go out before enters, and an ancestor in both chains gets neither.
        foreach (var target in leaving)
        {
            if (!hovered.Contains(target))
                Send<IHoverHandler>(target, static h => h.OnPointerExit(pointer));
        }
        foreach (var target in hovered)
        {
            if (!leaving.Contains(target))
                Send<IHoverHandler>(target, static h => h.OnPointerEnter(pointer));
        }
        leaving.Clear();
    }

    private static void Press()
    {
        pointer.PressPosition = pointer.Position;
        pressed = FindHandler<IPressHandler>(pointer.Hit);
        clickable = FindHandler<IClickHandler>(pointer.Hit);
        draggable = FindHandler<IDragHandler>(pointer.Hit);
        // A press on anything but a clickable widget passes null and so clears the focus.
        Focus.FollowPress(clickable?.GetEnabled<Widget>());
        Send<IDragHandler>(draggable, static h => h.OnDragPossible(pointer));
        Send<IPressHandler>(pressed, static h => h.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        if (draggable == null)
            return;

        if (pointer.Dragged is null)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            // Without a clickable, the coming release cannot count as a click.
            clickable = null;
            // Another object's press ends before the drag begins; an object that takes both keeps
            // its press until the release.
            if (pressed != draggable)
                EndPress();
            pointer.Dragged = draggable;
            Send<IDragHandler>(draggable, static h => h.OnDragBegin(pointer));
        }
        // Also runs in the frame that starts the drag, straight after OnDragBegin.
        Send<IDragHandler>(draggable, static h => h.OnDrag(pointer));
    }

    private static void Release(bool cancelled)
    {
        // Decided before OnPointerUp runs, as its handlers may change the tree. Releasing over a
        // different child of the same clickable still counts.
        var clicked = !cancelled && clickable != null && FindHandler<IClickHandler>(pointer.Hit) == clickable;
        EndPress();
        if (clicked)
            Send<IClickHandler>(clickable, static h => h.OnClick(pointer));

        if (pointer.Dragged is not null)
        {
            // The dragged object may have stepped out of the way only in this frame.
            pointer.Hit = HitTest.Top(pointer.Position);
            if (!cancelled)
                Send<IDropHandler>(FindHandler<IDropHandler>(pointer.Hit), static h => h.OnDrop(pointer));
            // A cancelled drag gets this too, only without a drop before it.
            Send<IDragHandler>(pointer.Dragged, static h => h.OnDragEnd(pointer));
        }
        clickable = draggable = pointer.Dragged = null;
    }

    /// <summary>
    /// Clearing the field keeps OnPointerUp to one call for each press: after a drag has ended it
    /// early, the call from Release sends nothing.
    /// </summary>
    private static void EndPress()
    {
        Send<IPressHandler>(pressed, static h => h.OnPointerUp(pointer));
        pressed = null;
    }

    private static void Send<T>(SceneObject? target, Action<T> deliver)
        where T : class
    {
        // An object deactivated since the press gets no further events, not even the ones that end
        // a press or drag.
        if (target == null || !target.ActiveInHierarchy)
            return;

        var components = target.Components;
        // Count is read again on each pass, so the index stays in range if a handler changes the
        // components.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ Enabled: true } and T handler))
                continue;

            // Caught for each handler, so one failure neither keeps the event from the others nor
            // stops the caller from clearing its state.
            try
            {
                deliver(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
