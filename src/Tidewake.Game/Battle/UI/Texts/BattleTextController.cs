namespace Tidewake.Game.Battle;

/// <summary>A text that floats over a point of the field until its tween or its animator ends.</summary>
public class BattleTextController : Component
{
    // Kept free between two texts, which also leaves room for the camera to bring two units a little together.
    private const float Gap = Space.Small;

    // How far a lift may miss its room by rounding alone.
    private const float Tolerance = 0.01f;

    // How finely a new text's path is tried against the others': a frame.
    private const float TrySeconds = 1 / 30f;

    private Vector2 randomOffset;

    // Up from where the text was put, or down for a negative one, so as to keep clear of the texts already shown.
    private float lift;

    // What the text measures without its swell, taken when it is launched.
    private Vector2 size;

    // The gauge of the unit it stands over, whose bar it keeps clear of when it is a kind that does.
    private ABattleEntityUIController? gauge;

    public Animator? animator { get; set; }
    public Tweener[] Tweeners { get; set; } = [];
    public Text TextLabel { get; set; } = null!;
    public Transform? Target { get; private set; }

    /// <summary>Where it is shown when there is nothing to follow.</summary>
    public Vector3 WorldPosition { get; private set; }
    public float PositionRandomRadius { get; set; }
    public List<Text> SubTexts { get; } = [];
    public Image[] iconImages { get; set; } = [];

    /// <summary>
    /// Keeps off the gauges shown, its own unit's and the others', going above them, or below where the screen leaves
    /// no room.
    /// </summary>
    public bool KeepsOffGauge { get; set; }

    /// <summary>From the point to the text, on the canvas.</summary>
    protected Vector2 Offset => randomOffset + Vector2.UnitY * lift;

    /// <summary>Which way it makes room for itself when it would meet a text already shown: numbers rise.</summary>
    protected virtual bool MakesRoomBelow => false;

    public void Launch(Transform target, string text, List<string>? subTexts, ABattleEntityUIController? gauge = null)
    {
        Launch(target.Position, text, subTexts, gauge);
        Target = target;
    }

    public void Launch(
        Vector3 worldPosition,
        string text,
        List<string>? subTexts,
        ABattleEntityUIController? gauge = null
    )
    {
        WorldPosition = worldPosition;
        this.gauge = gauge;
        TextLabel.Content = text;
        // A kind that shows only its word, such as a miss, takes no room for a figure it has not got.
        TextLabel.Object.SetActive(text.Length > 0);
        var lines = SubTexts.Count > 0 ? subTexts ?? [] : [];
        foreach (var (index, label) in SubTexts.Index())
        {
            label.Enabled = index < lines.Count;
            label.Content = lines.ElementAtOrDefault(index) ?? "";
        }
        foreach (var (index, icon) in iconImages.Index())
            icon.Enabled = index < lines.Count;

        var (sine, cosine) = MathF.SinCos(Dice.Value * MathF.Tau);
        randomOffset = new Vector2(cosine, sine) * MathF.Sqrt(Dice.Value) * PositionRandomRadius;
        Object.SetActive(true);
        Transform.MoveToLast();
        foreach (var tweener in Tweeners)
            tweener.Replay();
        size = Body is { } body
            ? new(Layouts.Measure(body, Axis.Horizontal).Preferred, Layouts.Measure(body, Axis.Vertical).Preferred)
            : default;
        lift = 0;
        lift = ClearingLift();
        Place();
    }

    public void OnTweenOver()
    {
        Object.SetActive(false);
        Target = null;
        gauge = null;
    }

    protected override void OnLateUpdate()
    {
        Place();
        if (animator != null && animator.CurrentState.NormalizedTime >= 1)
            OnTweenOver();
    }

    private PositionTweener? Rise => Tweeners.OfType<PositionTweener>().FirstOrDefault();

    private ScaleTweener? Swell => Tweeners.OfType<ScaleTweener>().FirstOrDefault();

    // What moves and swells: the part that the tweens play on.
    private RectTransform? Body => (Rise?.Transform ?? TextLabel.Transform.Parent) as RectTransform;

    private float Seconds => Rise?.Duration ?? 0;

    private Vector2 CanvasPoint =>
        BattleUIManager.GetInstance.UICanvasRectTransform.WorldToCanvas(
            Target != null ? Target.Position : WorldPosition,
            BattleCameraController.GetInstance.Camera
        );

    private void Place()
    {
        var point = CanvasPoint;
        this.Frame.AnchoredPosition = Offset + point + Vector2.UnitY * Kept(point);
    }

    // The lift was worked out where the unit stood at the launch, but the camera's zoom or the unit's flinch may carry
    // it on after that, and a text that follows the unit must not follow it under the controls along the top or off
    // the screen's foot: how far it is brought back within the room that the HUD leaves it.
    private float Kept(Vector2 point)
    {
        if (Rise is not { } rise || Transform.GetInParents<BattleTextManager>() is not { } manager)
            return 0;
        var box = BoxAt(point, rise.Factor);
        var half = BattleUIManager.GetInstance.UICanvasRectTransform.Rect.Height / 2;
        var (top, bottom) = (half - manager.Margins.Top, -half + manager.Margins.Bottom);
        return box.YMax > top ? top - box.YMax
            : box.YMin < bottom ? MathF.Min(bottom - box.YMin, top - box.YMax)
            : 0;
    }

    // Two texts over one unit, or over two that stand close, start at much the same place and would lie over each
    // other. So a new text is tried against every text still shown, frame by frame through its life, each where its
    // tweens will have taken it by then: every lift that would bring the two together at any of those frames is
    // ruled out, and the least of the others is taken. A long run of hits would stack its texts past the top of the
    // screen, so the lift stays within what the HUD leaves free at the canvas's edges: where no free lift is left
    // there, the text nearest its end gives way to the new one. A kind that keeps off gauges first tries the lifts
    // that also keep it off every gauge shown, its unit's and its neighbours', within that room, up and then down.
    private float ClearingLift()
    {
        if (Seconds <= 0 || Transform.GetInParents<BattleTextManager>() is not { } manager)
            return 0;
        var here = CanvasPoint;
        var (least, most) = Leeway(here, manager.Margins);
        var start = least <= most ? Math.Clamp(0, least, most) : 0;
        var others = manager
            .GetAllInChildren<BattleTextController>()
            .Where(other => other != this && other.Seconds > 0 && other.Rise is not null)
            .Select(other => (Text: other, Barred: BarredBy(other, here)))
            .Where(other => other.Barred.Count > 0)
            .ToList();
        if (KeepsOffGauge && ShownGauges() is [_, ..] gauges && least <= most)
        {
            List<(float Low, float High)> clear =
            [
                .. others.SelectMany(other => other.Barred),
                .. gauges.SelectMany(widget => BarredBy(widget, here)),
            ];
            // From where it stands, and from the edges of its room for a unit so high or low that it starts outside.
            foreach (
                var (up, from) in (ReadOnlySpan<(bool, float)>)
                    [(true, start), (false, start), (false, most), (true, least)]
            )
            {
                var lift = Settle(clear, up, from);
                if (least - Tolerance <= lift && lift <= most + Tolerance)
                    return lift;
            }
        }
        while (true)
        {
            var lift = Settle([.. others.SelectMany(other => other.Barred)], !MakesRoomBelow, start);
            if (others.Count == 0 || (MakesRoomBelow ? lift >= least : lift <= most))
                return lift;
            var oldest = others.MaxBy(other => other.Text.Rise!.Factor);
            oldest.Text.OnTweenOver();
            others.Remove(oldest);
        }
    }

    // Its own unit's gauge and those of the units around it, which a rising text would otherwise cross.
    private List<ABattleEntityUIController> ShownGauges()
    {
        List<ABattleEntityUIController> shown =
        [
            .. BattleUIManager.GetInstance.BattleEntityUIManager.BattleUIs.Where(widget =>
                widget.OrNone()?.IsShown == true
            ),
        ];
        if (gauge.OrNone() is { IsShown: true } own && !shown.Contains(own))
            shown.Add(own);
        return shown;
    }

    // Every lift that would bring this text and another together at some frame of what is left of their lives.
    private List<(float Low, float High)> BarredBy(BattleTextController other, Vector2 here)
    {
        var (theirs, there) = (other.Rise!, other.CanvasPoint);
        List<(float Low, float High)> barred = [];
        for (
            var seconds = 0f;
            seconds <= Seconds && theirs.Factor + seconds / other.Seconds <= 1;
            seconds += TrySeconds
        )
        {
            var (mine, their) = (
                BoxAt(here, seconds / Seconds),
                other.BoxAt(there, theirs.Factor + seconds / other.Seconds)
            );
            if (mine.XMax + Gap > their.XMin && their.XMax + Gap > mine.XMin)
                barred.Add((their.YMin - mine.YMax - Gap, their.YMax - mine.YMin + Gap));
        }
        return barred;
    }

    // Every lift that would bring this text within a gap of the gauge at some frame of its life.
    private List<(float Low, float High)> BarredBy(ABattleEntityUIController widget, Vector2 here)
    {
        var their = widget.CanvasBox;
        List<(float Low, float High)> barred = [];
        for (var seconds = 0f; seconds <= Seconds; seconds += TrySeconds)
        {
            var mine = BoxAt(here, seconds / Seconds);
            if (mine.XMax + Gap > their.XMin && their.XMax + Gap > mine.XMin)
                barred.Add((their.YMin - mine.YMax - Gap, their.YMax - mine.YMin + Gap));
        }
        return barred;
    }

    // The least lift from the start, up or down, that no range rules out.
    private static float Settle(List<(float Low, float High)> barred, bool up, float from)
    {
        var lift = from;
        for (int index; (index = barred.FindIndex(range => range.Low < lift && lift < range.High)) >= 0; )
            lift = up ? barred[index].High : barred[index].Low;
        return lift;
    }

    // How far the text may be lifted, or lowered, and stay through its whole life within the canvas less its margins.
    private (float Least, float Most) Leeway(Vector2 here, Padding margins)
    {
        var (lowest, highest) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var seconds = 0f; seconds <= Seconds; seconds += TrySeconds)
        {
            var box = BoxAt(here, seconds / Seconds);
            (lowest, highest) = (MathF.Min(lowest, box.YMin), MathF.Max(highest, box.YMax));
        }
        var half = BattleUIManager.GetInstance.UICanvasRectTransform.Rect.Height / 2;
        return (-half + margins.Bottom - lowest, half - margins.Top - highest);
    }

    /// <summary>Where the text stands on the canvas at a point of its tweens, from a point of the field.</summary>
    private Rect BoxAt(Vector2 point, float factor)
    {
        var risen = Rise is { } rise ? Vector3.Lerp(rise.From, rise.To, rise.EasedAt(factor)).XY : default;
        var swollen = Swell is { } swell ? Vector3.Lerp(swell.From, swell.To, swell.EasedAt(factor)).XY : Vector2.One;
        var (centre, half) = (point + Offset + risen, size * swollen / 2);
        return Rect.FromCorners(centre - half, centre + half);
    }
}
