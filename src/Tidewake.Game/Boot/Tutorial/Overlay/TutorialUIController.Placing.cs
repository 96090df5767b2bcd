namespace Tidewake.Game.Boot;

// Where the message panel stands: in the middle of the screen, unless that would cover what its pages speak of.
public sealed partial class TutorialUIController
{
    // Kept free between the panel and what it leaves in sight.
    private const float Clearance = Space.Medium;

    /// <summary>Carries the panel's two layouts, which it moves out of the way of what is kept in sight.</summary>
    public RectTransform TutorialMessagePlace { get; set; } = null!;

    /// <summary>
    /// What the pages on show speak of: their focus and whatever else the lesson names. The panel leaves them in
    /// sight, and the highlight frame too while it shows.
    /// </summary>
    public IReadOnlyList<Transform> InSight { get; private set; } = [];

    /// <summary>Where the panel stands on the screen, with Pip's picture that stands out of it.</summary>
    public Rect MessageBox
    {
        get
        {
            var page = (RectTransform)
                (
                    TutorialSystemTextImageContainer.ActiveSelf
                        ? TutorialSystemTextImageContainer
                        : TutorialSystemTextOnlyContainer
                ).Transform;
            var box = page.ScreenRect;
            foreach (var picture in page.GetAllInChildren<Image>())
            {
                var rect = picture.Frame.ScreenRect;
                box = Rect.FromCorners(Vector2.Min(box.Min, rect.Min), Vector2.Max(box.Max, rect.Max));
            }
            return box;
        }
    }

    /// <summary>The places on the screen that the panel must not cover.</summary>
    public IEnumerable<Rect> KeptInSight()
    {
        foreach (var kept in InSight)
            if (kept.OrNone() is RectTransform { Object.ActiveInHierarchy: true } rect)
                yield return rect.ScreenRect;
        if (HightlightTransform.Object.ActiveInHierarchy)
            yield return HightlightTransform.ScreenRect;
    }

    // Before the layout of the frame, so that a panel that has to move is drawn in its new place at once. A panel on
    // its way out stays where it was.
    protected override void OnLateUpdate()
    {
        if (MessagePanel.ActiveSelf && IsSystemMessageVisible)
            PlaceMessage();
    }

    /// <summary>
    /// The middle if it covers nothing that is kept in sight; else the nearest place beside one of those, above, below
    /// or to a side, that keeps the panel on the screen and covers none of them; else the place that covers least.
    /// </summary>
    private void PlaceMessage()
    {
        var scale = TutorialCanvas.ScaleFactor;
        var kept = KeptInSight().ToList();
        var box = MessageBox;
        var middle = Moved(box, -TutorialMessagePlace.AnchoredPosition * scale);
        var room = new Padding(Space.Margin * scale).Shrink(Screen.SafeArea);
        var gap = Clearance * scale;

        List<Vector2> shifts = [Vector2.Zero];
        foreach (var area in kept)
        {
            shifts.Add(new(0, area.YMax + gap - middle.YMin));
            shifts.Add(new(0, area.YMin - gap - middle.YMax));
            shifts.Add(new(area.XMin - gap - middle.XMax, 0));
            shifts.Add(new(area.XMax + gap - middle.XMin, 0));
        }
        // A place that would run off the screen is brought back on, which still covers less than the middle may.
        var fitting = shifts
            .Select(shift => shift + Into(room, Moved(middle, shift)))
            .Where(shift => Inside(room, Moved(middle, shift)))
            .OrderBy(shift => shift.Length())
            .ThenBy(shift => -shift.Y)
            .ToList();
        var best = fitting.Count > 0 ? fitting.MinBy(shift => Covered(Moved(middle, shift), kept)) : Vector2.Zero;
        TutorialMessagePlace.AnchoredPosition = best / scale;
    }

    private static Rect Moved(Rect rect, Vector2 shift) => new(rect.Min + shift, rect.Size);

    /// <summary>What brings the rectangle back inside the room, as far as it fits there.</summary>
    private static Vector2 Into(Rect room, Rect rect) =>
        new(
            MathF.Max(room.XMin - rect.XMin, MathF.Min(0, room.XMax - rect.XMax)),
            MathF.Max(room.YMin - rect.YMin, MathF.Min(0, room.YMax - rect.YMax))
        );

    private static bool Inside(Rect room, Rect rect) =>
        rect.XMin >= room.XMin - 0.5f
        && rect.YMin >= room.YMin - 0.5f
        && rect.XMax <= room.XMax + 0.5f
        && rect.YMax <= room.YMax + 0.5f;

    private static float Covered(Rect box, List<Rect> kept) =>
        kept.Sum(area => box.Intersect(area) is var both ? both.Width * both.Height : 0);
}
