/*
 * Builds the clipped view once, then swaps pages in and out of it. The constructor ends by showing
 * an empty page, so the scroll view has content before anything has loaded. ShowPage takes over
 * the page it is given and destroys the one before, while Spin has to be called every frame to
 * keep the ring turning.
 */
namespace Tidewake.Engine.UI;

/// <summary>The scrolling rectangle in which a web view shows its page, with a scroll bar and a spinner.</summary>
internal sealed class PageFrame
{
    private const float BarWidth = 8;
    private const float SpinnerSize = 56;
    private const float SpinnerTurnsPerSecond = 1.2f;

    /// <summary>
    /// Shared by all frames, and painted only when there is none to reuse.
    /// </summary>
    private static Texture? ring;

    private readonly ScrollView scroll;
    private readonly RectTransform spinner;

    public PageFrame(PageStyle style)
    {
        Root = RectTransform.Create("Web view").Stretch();
        Root.Add<Image>().Color = style.Background;
        Root.Add<RectClip>();
        scroll = Root.Object.Add(new ScrollView { VerticalBar = AddBar(style) });

        spinner = RectTransform.Create("Spinner", Root).Pin(Alignment.MiddleCenter, default, new Vector2(SpinnerSize));
        ring = ring.OrNone() ?? Texture.Paint("Spinner", 128, 128, PaintRing);
        spinner.Object.Add(
            new RawImage
            {
                Texture = ring,
                Color = style.Link,
                HitTarget = false,
            }
        );
        ShowPage(RectTransform.Create("Page"));
    }

    public RectTransform Root { get; }

    public void ShowPage(RectTransform page)
    {
        scroll.Content.OrNone()?.Object.DestroyNow();
        page.Pivot = Alignment.UpperCenter.Point;
        // Anchored along the top edge, the page takes the view's width, while the fitter draws its
        // height from its content.
        page.Place(Alignment.UpperLeft.Point, Alignment.UpperRight.Point, default, default);
        page.Add<SizeFitter>().Vertical = Fit.Preferred;
        page.SetParent(Root);
        // Puts the page behind the scroll bar and the spinner, which are its siblings.
        page.MoveToFirst();
        scroll.Content = page;
        scroll.StopMovement();
    }

    public void Spin(bool isShown)
    {
        spinner.Object.SetActive(isShown);
        // The angle comes from the clock alone, so there is no state to reset: at 0.5 seconds it
        // is 0.6 of a turn, or -216 degrees.
        spinner.LocalEulerAngles = new Vector3(0, 0, -360 * SpinnerTurnsPerSecond * Clock.UnscaledTime);
    }

    private static Color PaintRing(int x, int y)
    {
        var offset = new Vector2(x, y) - new Vector2(63.5f);
        // Solid from radius 48 to 60, fading out at 47 and 61, which stays inside the 128 pixel
        // texture.
        var coverage = Maths.Clamp01(7 - MathF.Abs(offset.Length() - 54));
        // The angle's share of a turn runs from -0.5 to 0.5, so opacity sweeps once from 1 to 0
        // around the ring.
        return Color.White.WithAlpha(coverage * (0.5f - MathF.Atan2(offset.Y, offset.X) / MathF.Tau));
    }

    private ScrollBar AddBar(PageStyle style)
    {
        var track = RectTransform.Create("Scroll bar", Root);
        track.Place(
            Alignment.LowerRight.Point,
            Alignment.UpperRight.Point,
            new Vector2(-1.5f * BarWidth, 0),
            new Vector2(BarWidth, -2 * BarWidth)
        );
        track.Object.Add(new Image { Color = style.Muted.WithAlpha(0.1f), HitInset = new Padding(-BarWidth) });
        track.Object.SetActive(false);
        var handle = RectTransform.Create("Handle", track).Stretch();
        var grip = handle.Object.Add(new Image { Color = style.Muted.WithAlpha(0.6f) });
        return track.Object.Add(new ScrollBar { Handle = handle, TargetGraphic = grip });
    }
}
