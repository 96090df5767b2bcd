/*
 * Builds the hidden overlays that an AnimationView plays over a pane. Build makes each one, stores
 * it on the view and places it as a child in the same argument list, so the argument order is also
 * the sibling order. StoryLabel and PlaceLabel lay out their own content and leave the fading
 * wrapper to Passing, while LoopFade and Chapter assemble theirs themselves. The labels and the
 * loop fade move by tweeners, the chapter by an animator clip that finds its nodes by name.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The labels, the chapter title, the pulsing colour and the introduction that play over a pane.</summary>
internal static class OverlayLayouts
{
    /// <summary>
    /// Both tweeners of a label run this long. With ComeAndGo it gives 0.15 × 2.6 = 0.39 s of
    /// entrance, full strength until 0.85 × 2.6 = 2.21 s, and 0.39 s of exit.
    /// </summary>
    private const float LabelSeconds = 2.6f;

    /// <summary>In, a rest, and out again.</summary>
    private static readonly Curve ComeAndGo = Curve.Smooth((0, 0), (0.15f, 1), (0.85f, 1), (1, 0));

    /// <param name="order">That of the canvas they are drawn on.</param>
    public static AnimationView Build(int order)
    {
        var view = new AnimationView();
        return Layer(
            "Animation View",
            view.LoopFadeAnimation = LoopFade(),
            view.StoryLabelAnimation = StoryLabel(),
            view.PlaceLabelAnimation = PlaceLabel(),
            view.ChapterAnimation = Chapter(),
            view.CharacterIntroAnimation = CharacterIntroLayout.Build(order)
        )
            .Object.Add(view);
    }

    /// <summary>A line that thins out towards both ends.</summary>
    public static RectTransform Rule(Color color, float width, float height = 2)
    {
        // Half the full width, with a gradient that varies only in alpha, so the hue comes from
        // the colour passed in.
        Image Half(float from, float to) =>
            Node(
                    "Half",
                    new Image
                    {
                        Color = color,
                        Gradient = new(Color.White.WithAlpha(from), Color.White.WithAlpha(to), Axis.Horizontal),
                    }
                )
                .Sized(width / 2, height);
        // Alpha runs 0 to 1 on the left and 1 to 0 on the right, so both halves are opaque where
        // they meet. At a width of 1280 each is 640 and they join in the middle.
        return Layer("Rule", Half(0, 1).At(Alignment.MiddleLeft), Half(1, 0).At(Alignment.MiddleRight))
            .Sized(width, height);
    }

    private static TweenerLabelAnimation StoryLabel()
    {
        // Kept in a variable because the band holds it and the animation needs it as its label.
        // The inset of 200 on either side leaves 880 of the band's 1280 for text.
        var label = Title().Centered().Fill(new Padding(200, 0));
        // The ground comes first so that it lies behind the lines and the text. Its negative
        // padding carries it 1200 past either end of the band, 3680 in all, while the lines stay
        // at 1280.
        var band = Layer(
                "Band",
                Node("Ground", new Image { Color = Palette.Ground.WithAlpha(0.86f) }).Fill(new Padding(-1200, 0)),
                Rule(Palette.Gold, 1280).At(Alignment.UpperCenter),
                Rule(Palette.Gold, 1280).At(Alignment.LowerCenter),
                label
            )
            .Sized(1280, 112)
            .At(Alignment.MiddleCenter, 0, 64);
        // The band opens from 40 percent of its height, and because ComeAndGo falls back to 0 it
        // closes to that height again as it fades.
        return Passing("Story Label", label, band, new ScaleTweener { From = new(1, 0.4f, 1) });
    }

    private static TweenerLabelAnimation PlaceLabel()
    {
        var label = Label().Bold();
        var plate = Surface(Palette.Ground.WithAlpha(0.9f), Metrics.Round)
            .Edged(Palette.Gold)
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Large, 0),
                    Spacing = 12,
                    Alignment = Alignment.MiddleLeft,
                }
            )
            .High(Metrics.Target)
            .Holding(Icon("map").Tinted(Palette.Gold), label)
            .At(Alignment.UpperLeft, Space.Margin, Space.Margin);
        // The tweener moves the wrapping layer and not the plate, so the corner position the plate
        // got from At is left alone.
        return Passing("Place Label", label, Layer("Slide", plate), new PositionTweener { From = new(-64, 0, 0) });
    }

    /// <summary>
    /// The fade acts on the overlay and the motion on its content, so neither overwrites what the
    /// other sets. The content must not carry a resting offset that the motion would replace.
    /// </summary>
    private static TweenerLabelAnimation Passing(string name, Text label, RectTransform content, Tweener motion)
    {
        var overlay = Layer(name, content)
            .With(new CanvasGroup())
            .Hidden()
            .Object.Add(new TweenerLabelAnimation { Label = label });
        overlay.Tweeners.AddRange(overlay.Add<AlphaTweener>(), content.Object.Add(motion));
        // One duration and one curve keep the fade and the motion in step. They follow the time
        // scale and stay disabled until something starts them.
        foreach (var tweener in overlay.Tweeners)
            (tweener.Duration, tweener.Curve, tweener.IgnoreTimeScale, tweener.Enabled) = (
                LabelSeconds,
                ComeAndGo,
                false,
                false
            );
        return overlay;
    }

    private static TweenerLoopFadeAnimation LoopFade()
    {
        var pulse = Node("Colour", new Image { Color = Color.Clear }).Fill();
        var overlay = Layer("Loop Fade", pulse).With(new CanvasGroup()).Hidden().Add<TweenerLoopFadeAnimation>();
        // A ping-pong has no end at which the overlay could switch itself off.
        overlay.AutoDeactivate = false;
        overlay.FadeTweener = pulse.Object.Add(
            new ColorTweener
            {
                Style = TweenStyle.PingPong,
                Ease = Ease.InOutSine,
                IgnoreTimeScale = false,
            }
        );
        // Just the alpha tweener, which fades the whole overlay in or out, joins the list. The
        // colour pulse on the child is reached through FadeTweener.
        overlay.Tweeners.Add(overlay.Object.Add(new AlphaTweener { IgnoreTimeScale = false, Enabled = false }));
        return overlay;
    }

    private static AnimatorAnimation_Chapter Chapter()
    {
        const float seconds = 3.8f;
        var chapter = new AnimatorAnimation_Chapter
        {
            ImageTop = Picture().Named("Top"),
            ImageBottom = Picture().Named("Bottom"),
        };
        // With the upper picture pivoted on its lower edge and the lower one on its upper edge,
        // pictures of different heights grow away from the line between them instead of across it.
        chapter.ImageTop.Frame.Pivot = Alignment.LowerCenter.Point;
        chapter.ImageBottom.Frame.Pivot = Alignment.UpperCenter.Point;
        // The clip below addresses these nodes as Title/Top, Title/Rule and Title/Bottom, so a
        // renamed node loses its motion. The pictures need their canvas groups for the alpha
        // tracks.
        var title = Layer(
            "Title",
            chapter.ImageTop.With(new CanvasGroup()),
            Rule(Palette.Gold, 880, 3).At(Alignment.MiddleCenter),
            chapter.ImageBottom.With(new CanvasGroup())
        );
        title.AnchoredPosition = new(0, Space.Large);
        var veil = Node("Veil", new Image { Color = Palette.Ground.WithAlpha(0.8f) }).Fill();
        var light = Glow(Palette.SeaGlass.WithAlpha(0.3f), 900).At(Alignment.MiddleCenter);
        // The first track is up at 0.5 s, holds until 3.8 − 0.6 = 3.2 s and is gone at 3.8 s.
        // Within it the line spreads from 0.2 s, the top picture follows at 0.4 s and the bottom
        // one at 0.7 s, each sliding 20 units away from the line.
        var clip = new AnimationClip(AnimatorAnimation.PlayState, seconds)
            .Alpha("", (0, 0), (0.5f, 1), (seconds - 0.6f, 1), (seconds, 0))
            .Stretch("Title/Rule", (0.2f, new(0, 1, 1)), (1.1f, Vector3.One, Ease.OutCubic))
            .Alpha("Title/Top", (0.4f, 0), (0.9f, 1))
            .Slide("Title/Top", (0.4f, new(0, -20)), (1.1f, Vector2.Zero, Ease.OutCubic))
            .Alpha("Title/Bottom", (0.7f, 0), (1.3f, 1))
            .Slide("Title/Bottom", (0.7f, new(0, 20)), (1.5f, Vector2.Zero, Ease.OutCubic));
        var root = Layer("Chapter", veil, light, title).With(new CanvasGroup()).Hidden();
        // The animator must sit on the root, since the clip's paths start there.
        chapter.Animator = root.Object.Add(new Animator { Controller = new(clip) });
        return root.Object.Add(chapter);
    }
}
