/*
 * Builds the tutorial overlay's whole object tree in code and hands its parts to a
 * TutorialUIController, which later shows, moves and fills them. AddTo is the entry point: it
 * creates the controller first, because the tap area binds to its method and Message writes the
 * page parts into its properties. It then hangs everything under one root canvas that also carries
 * the controller. The tree starts hidden, and Activate on the controller brings it up.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Boot;

/// <summary>The tutorial's overlay in the dialog scene: Pip's message panel, her pointer and a frame of light.</summary>
public static class TutorialOverlayLayout
{
    /// <summary>The room for a page's picture, in design units.</summary>
    public static readonly Vector2 PictureSize = new(720, 280);

    private const float GuideSize = 176;

    public static TutorialUIController AddTo(Scene scene)
    {
        var overlay = new TutorialUIController
        {
            InputLock = Veil().Named("Blocker").Tinted(Palette.Veil.WithAlpha(0.42f)).Hidden().Object,
            HightlightTransform = Highlight(),
            TapIconTransform = Pointer(),
        };
        // Stays hidden until the controller has waited out a page's guard time; the tap itself
        // hides it again.
        var turnPage = TapArea("NextPage", overlay.OnTap_DialogButton).With(new UIButtonSound()).Hidden();
        overlay.TutorialTapObject = turnPage.Object;
        var container = Layer(
            "Container",
            overlay.InputLock.Transform,
            Message(overlay),
            // A frame goes round a lifted target or one left in place, and must show over both.
            Layer("Marks", overlay.HightlightTransform, overlay.TapIconTransform)
                .OnLayer(CanvasExtensions.SortingLayerTypes.TutorialFG),
            turnPage
        );
        overlay.TutorialContainer = container.Object;
        overlay.TutorialCanvas = RootCanvas(
                "Tutorial",
                CanvasExtensions.SortingLayerTypes.Tutorial,
                UICanvasHelper.CanvasCameras.None,
                container
            )
            .With(overlay)
            .Hidden();
        // The controller sits on the root canvas's object, so adding that object brings in the
        // whole tree.
        scene.Add(overlay.Object).SurviveSceneChanges();
        return overlay;
    }

    private static RectTransform Message(TutorialUIController overlay)
    {
        // The controller resizes this picture to each sprite's native size, so the Diagram layer
        // around it holds the fixed room.
        overlay.TutorialSystemImage = Picture().At(Alignment.MiddleCenter);
        var textOnly = Page(Speech(overlay.TutorialSystemText = Paragraph())).At(Alignment.MiddleCenter);
        var withPicture = Page(
                Layer("Diagram", overlay.TutorialSystemImage).Sized(PictureSize),
                Speech(overlay.TutorialSystemTextImage = Paragraph())
            )
            .At(Alignment.MiddleCenter, 0, Space.Large);
        overlay.TutorialSystemTextOnlyContainer = textOnly.Object;
        overlay.TutorialSystemTextImageContainer = withPicture.Object;
        overlay.TutorialMessageVisibility = new AlphaTweener { Duration = Metrics.EaseSeconds };
        // Both pages share this parent, so PlaceMessage moves either one by a single position
        // while the veil beside it stays put.
        overlay.TutorialMessagePlace = Layer("Place", textOnly, withPicture);
        return Layer("Message", Veil().Tinted(Palette.Veil.WithAlpha(0.4f)), overlay.TutorialMessagePlace)
            .With(new CanvasGroup())
            .With(overlay.TutorialMessageVisibility)
            .Hidden();
    }

    private static Plate Page(params IEnumerable<Component> rows)
    {
        // The fade starts and ends at full alpha, so the loop has no jump.
        var hint = Row(Space.Tiny, Caption("Tutorial_TapToContinue"), Icon("chevron-right", 20).Tinted(Palette.Gold))
            .At(Alignment.LowerRight, Space.Large, Space.Small)
            .With(new CanvasGroup())
            .Looping(new AnimationClip("Beckon", 1.4f).Alpha("", (0, 1), (0.7f, 0.55f), (1.4f, 1)));
        return Panel(rows).Edged(Palette.Gold, bold: true).Wide(PictureSize.X + 2 * Space.Large).Holding(hint);
    }

    /// <summary>
    /// At 176 the guide is taller than the 120 row and stands out 28 above and below. It also
    /// reaches past the left edge, so MessageBox adds the images to the page's rectangle. The guide
    /// ends at GuideSize - Huge - Large and the text starts at GuideSize - Huge - Small, a gap of
    /// Large - Small.
    /// </summary>
    private static RectTransform Speech(Text text)
    {
        var guide = Picture("Sprites/Tutorial/Guide")
            .Sized(GuideSize, GuideSize)
            .At(Alignment.MiddleLeft, -Space.Huge - Space.Large);
        text.Aligned(Alignment.MiddleLeft).Fill(new Padding(GuideSize - Space.Huge - Space.Small, 0, 0, Space.Small));
        text.BestFit = true;
        return Layer("Speech", guide, text).High(120);
    }

    /// <summary>
    /// Pinned to the middle without a size, since ActivateHighlight sets both size and position
    /// from the overlay's middle. It is no hit target, so taps inside the frame pass through.
    /// </summary>
    private static RectTransform Highlight() =>
        Node(
                "Highlight",
                new Image
                {
                    Sprite = Shapes.RoundedFrame,
                    BorderScale = 1.6f,
                    HitTarget = false,
                }
            )
            .Tinted(Palette.Gold)
            .With(new CanvasGroup())
            .Looping(new AnimationClip("Pulse", 1).Alpha("", (0, 1), (0.5f, 0.55f), (1, 1)))
            .Hidden()
            .Frame.Pin(Alignment.MiddleCenter, default, default);

    // The root is a point on the target's edge, round which the arrow is turned.
    private static RectTransform Pointer()
    {
        // The bob moves the arrow and not its root, whose position and rotation Stand overwrites.
        // Covers counts the same length and bob, 65 + 12 = 77, before trimming the rim.
        var arrow = Picture("Sprites/Tutorial/Pointer")
            .Sized(52, TutorialUIController.TapIconLength)
            .At(Alignment.LowerCenter)
            .Looping(
                new AnimationClip("Bob", 0.8f).Slide(
                    "",
                    (0, Vector2.Zero),
                    (0.4f, new(0, TutorialUIController.TapIconBob), Ease.OutQuad),
                    (0.8f, Vector2.Zero, Ease.InQuad)
                )
            );
        return Layer("Pointer", arrow).Sized(0, 0).At(Alignment.MiddleCenter).Hidden();
    }
}
