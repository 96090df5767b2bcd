using static Tidewake.Game.UI.UICanvasHelper;

namespace Tidewake.Game.Boot;

// Lifting a part of the game's own UI over the overlay, framing it and pointing at it.
public sealed partial class TutorialUIController
{
    public const int SortingOrderOffset = 50;
    public const float TapIconLength = 65;

    /// <summary>How far the arrow bobs back from its target.</summary>
    public const float TapIconBob = 12;

    private bool waitSpecificTap;

    /// <summary>The side of its target on which the pointer stands.</summary>
    public enum TapIconOrientation
    {
        Under,
        Above,
        OnRight,
        OnLeft,
    }

    /// <summary>
    /// Ends when a button in the target has been tapped. None while an explanation runs. While the target's
    /// <paramref name="badge"/> shows, the pointer points at the badge from its left, so as to cover neither the badge
    /// nor what stands over it.
    /// </summary>
    public TaskHandle? DoWaitForTap(
        Transform transformTarget,
        bool displayTapIcon = true,
        TapIconOrientation tapIconOrientation = TapIconOrientation.Above,
        Transform? badge = null
    ) =>
        IsInListedMessages
            ? null
            : StartTask(WaitForTap_IE(transformTarget, displayTapIcon, tapIconOrientation, badge));

    public void OnValidSpecificTap() => waitSpecificTap = false;

    public void ActivateHighlight(RectTransform target, Vector2 posOffset = default, Vector2 sizeOffset = default)
    {
        HightlightTransform.Object.SetActive(true);
        HightlightTransform.SizeDelta = target.Rect.Size + sizeOffset;
        HightlightTransform.AnchoredPosition = OnOverlay(target, target.Rect.Center) + posOffset;
    }

    public void DeactivateHighlight() => HightlightTransform.Object.SetActive(false);

    /// <summary>Gives the canvas that now draws the target, and takes its taps, in front of the overlay.</summary>
    public Canvas? SetTransformInForeground(Transform? transformTarget)
    {
        if (transformTarget == null)
            return null;
        var canvas = transformTarget.Object.AddMissingComponent<Canvas>();
        transformTarget.Object.AddMissingComponent<Raycaster>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TutorialCanvas.SortingOrder + SortingOrderOffset;
        MoveToCamera(canvas.Root.Get<UICanvasHelper>()?.CameraType ?? CanvasCameras.None);
        return canvas;
    }

    public void UnsetCanvasFromForeground(Canvas? canvas, bool destroy)
    {
        if (canvas is null)
            return;
        MoveToCamera(CanvasCameras.None);
        // The tap may have taken its own button away.
        if (canvas == null)
            return;
        (canvas.OverrideSorting, canvas.SortingOrder) = (false, 0);
        if (!destroy)
            return;
        canvas.Get<Raycaster>()?.Destroy();
        canvas.Destroy();
    }

    public void UpdateForegroundCanvas(Canvas? canvas) => canvas.OrNone()?.OverrideSorting = true;

    /// <summary>
    /// Stands the pointer on the asked side of the target, or else on the side opposite, or else on one of the two
    /// across: the first of them that keeps it on the screen and off every word and icon shown anywhere, under the
    /// dimming too, such as a neighbouring button's label or arrow, a heading or a price. When the middle of every
    /// side covers something, the pointer moves along each side towards its ends. A place that also keeps off the
    /// frames of other buttons is taken first. Where every place covers something, the first that covers no words and
    /// icons stays, or else the first that covers no words, or else the first that fits.
    /// </summary>
    public void SetTapIconPosition(Transform? transformTarget, TapIconOrientation tapIconOrientation)
    {
        if (transformTarget.OrNone() is not RectTransform target)
            return;
        var (words, icons, frames) = MarksOnScreen(target);
        (TapIconOrientation Side, float Along)? clearOfMarks = null,
            clearOfWords = null,
            fitting = null;
        foreach (var along in PlacesAlongASide)
        foreach (var side in SidesInTurn(tapIconOrientation))
        {
            Stand(target, side, along);
            if (!FitsOnScreen())
                continue;
            var coversWords = Covers(words);
            if (!coversWords && !Covers(icons))
            {
                if (!Covers(frames))
                    return;
                clearOfMarks ??= (side, along);
            }
            if (!coversWords)
                clearOfWords ??= (side, along);
            fitting ??= (side, along);
        }
        var (standing, at) = clearOfMarks ?? clearOfWords ?? fitting ?? (tapIconOrientation, 0.5f);
        Stand(target, standing, at);
    }

    /// <summary>The middle of a side first, then nearer either end, where the target still lies under the arrow.</summary>
    private static readonly float[] PlacesAlongASide = [0.5f, 0.25f, 0.75f];

    private static TapIconOrientation[] SidesInTurn(TapIconOrientation asked) =>
        asked switch
        {
            TapIconOrientation.Under =>
            [
                asked,
                TapIconOrientation.Above,
                TapIconOrientation.OnLeft,
                TapIconOrientation.OnRight,
            ],
            TapIconOrientation.OnRight =>
            [
                asked,
                TapIconOrientation.OnLeft,
                TapIconOrientation.Under,
                TapIconOrientation.Above,
            ],
            TapIconOrientation.OnLeft =>
            [
                asked,
                TapIconOrientation.OnRight,
                TapIconOrientation.Under,
                TapIconOrientation.Above,
            ],
            _ => [asked, TapIconOrientation.Under, TapIconOrientation.OnLeft, TapIconOrientation.OnRight],
        };

    private void Stand(RectTransform target, TapIconOrientation side, float along = 0.5f)
    {
        var (edge, degrees) = side switch
        {
            TapIconOrientation.Under => (new Vector2(along, 0), 180),
            TapIconOrientation.OnRight => (new Vector2(1, along), 270),
            TapIconOrientation.OnLeft => (new Vector2(0, along), 90),
            _ => (new Vector2(along, 1), 0),
        };
        TapIconTransform.LocalRotation = Quaternion.Euler(0, 0, degrees);
        TapIconTransform.AnchoredPosition = OnOverlay(target, target.Rect.Min + target.Rect.Size * edge);
    }

    private bool FitsOnScreen() => Screen.SafeArea.Contains(TapIconTransform.LocalToScreen(new(0, TapIconLength)));

    /// <summary>Whether the arrow, anywhere in its bob and without the rim of its picture, covers any of the marks.</summary>
    private bool Covers(List<Rect> marks)
    {
        const float halfWidth = 20;
        var (a, b) = (
            TapIconTransform.LocalToScreen(new(-halfWidth, Space.Small)),
            TapIconTransform.LocalToScreen(new(halfWidth, TapIconLength + TapIconBob - Space.Small))
        );
        var arrow = Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        return marks.Exists(arrow.Overlaps);
    }

    /// <summary>
    /// Where the words, the kit's icons and the frames of the other buttons that are shown stand on the screen,
    /// whatever canvas draws them, as far as the clips round them let them show. What another canvas draws under a
    /// panel of the target's own is hidden.
    /// </summary>
    private (List<Rect> Words, List<Rect> Icons, List<Rect> Frames) MarksOnScreen(RectTransform target)
    {
        var home = target.GetInParents<Canvas>()?.Root;
        var panels = (home?.GetAllInChildren<Plate>() ?? [])
            .Where(plate => IsShown(plate) && plate.Color.A * CanvasGroup.AlphaAt(plate.Transform) >= 0.9f)
            .Select(plate => plate.Frame.ScreenRect)
            .ToList();
        List<Rect> words = [],
            icons = [];
        foreach (var text in Scenes.FindAll<Text>())
            if (IsShown(text) && text.Content != "" && Seen(text, WordsOf(text)) is { } seen)
                words.Add(seen);
        foreach (var image in Scenes.FindAll<Image>())
            if (image.Name == "Icon" && image.Sprite != null && IsShown(image))
                if (Seen(image, image.Frame.ScreenRect) is { } seen)
                    icons.Add(seen);
        // A frame that reaches over the target, such as a blocker behind a dialog or a row the target stands in, is
        // no neighbour.
        var own = target.ScreenRect;
        List<Rect> frames = [];
        foreach (var widget in Scenes.FindAll<Widget>())
            if (
                widget.Enabled
                && (widget.Get<Graphic>() ?? widget.TargetGraphic) is { } graphic
                && IsShown(graphic)
                && !widget.Transform.IsUnder(target)
                && !target.IsUnder(widget.Transform)
                && Seen(graphic, widget.RectTransform.ScreenRect) is { } seen
                && !seen.Overlaps(own)
            )
                frames.Add(seen);
        return (words, icons, frames);

        Rect? Seen(Graphic graphic, Rect rect) =>
            Visible(graphic, rect) is { } seen
            && (graphic.GetInParents<Canvas>()?.Root == home || !panels.Exists(panel => panel.Contains(seen.Center)))
                ? seen
                : null;
    }

    private bool IsShown(Graphic graphic) =>
        graphic.Enabled
        && graphic.Object.ActiveInHierarchy
        && !graphic.Transform.IsUnder(TapIconTransform)
        && CanvasGroup.AlphaAt(graphic.Transform) > 0;

    /// <summary>The part of a graphic's rectangle that the clips round it leave, or none.</summary>
    private static Rect? Visible(Graphic graphic, Rect rect)
    {
        for (var parent = graphic.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<RectClip>() is not { Enabled: true } clip)
                continue;
            var area = clip.Area;
            var (a, b) = (clip.RectTransform.LocalToScreen(area.Min), clip.RectTransform.LocalToScreen(area.Max));
            rect = rect.Intersect(Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)));
            if (rect.Width <= 0 || rect.Height <= 0)
                return null;
        }
        return rect;
    }

    /// <summary>Where a text's words stand on the screen, which is often less than its whole width.</summary>
    private static Rect WordsOf(Text text)
    {
        var frame = text.Frame;
        var room = frame.Rect;
        var width = MathF.Min(room.Width, Layouts.Measure(frame, Axis.Horizontal).Preferred);
        var left = room.X + (room.Width - width) * text.Alignment.Along(Axis.Horizontal);
        var (a, b) = (frame.LocalToScreen(new(left, room.YMin)), frame.LocalToScreen(new(left + width, room.YMax)));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private IEnumerator WaitForTap_IE(
        Transform transformTarget,
        bool displayTapIcon,
        TapIconOrientation orientation,
        Transform? badge
    )
    {
        InputLock.SetActive(true);
        var canvas = SetTransformInForeground(transformTarget);
        var buttons = transformTarget.GetAllInChildren<Button>(includeInactive: true);
        foreach (var button in buttons)
            button.Clicked.Add(OnValidSpecificTap);
        var anchor = buttons.FirstOrDefault()?.Transform;

        try
        {
            for (waitSpecificTap = true; waitSpecificTap; )
            {
                UpdateForegroundCanvas(canvas);
                if (displayTapIcon && anchor != null)
                {
                    if (badge.OrNone() is { Object.ActiveInHierarchy: true } shown)
                        SetTapIconPosition(shown, TapIconOrientation.OnLeft);
                    else
                        SetTapIconPosition(anchor, orientation);
                    TapIconTransform.Object.SetActive(anchor.Object.ActiveInHierarchy);
                }
                yield return null;
            }
        }
        finally
        {
            TapIconTransform.Object.SetActive(false);
            foreach (var button in buttons)
                button.Clicked.Remove(OnValidSpecificTap);
            InputLock.SetActive(false);
            UnsetCanvasFromForeground(canvas, destroy: false);
        }
    }

    /// <summary>
    /// Sorting orders count only among the canvases of one camera, so the overlay joins its target's. With none it is
    /// among the dialogs, over everything.
    /// </summary>
    private void MoveToCamera(CanvasCameras camera)
    {
        TutorialCanvasHelper ??= TutorialCanvas.Get<UICanvasHelper>()!;
        TutorialCanvasHelper.CameraType = camera;
        TutorialCanvas.Camera = GetUICamera(camera);
    }

    /// <summary>A point of the target, from the overlay's middle. It goes by the screen, which all cameras share.</summary>
    private Vector2 OnOverlay(RectTransform target, Vector2 point) =>
        TutorialCanvas.RectTransform.ScreenToLocal(target.LocalToScreen(point));
}
