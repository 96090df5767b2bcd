/*
 * Builds the parts through which a story's text is read and stores them in the ScenarioMessagePane
 * it is given. Build makes the message box with its panel picture, wide band, name plate, arrows
 * and text; ScreenText makes the full-screen text. Both hand a Speech label and an empty markers
 * layer to Typewriter, which puts the WindowTextView on the label and fills the layer with the
 * next and last markers. Box and wide band are alternatives, so the wide one and its name holder
 * start hidden.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The message box and the full-screen text.</summary>
public static class MessageBoxLayout
{
    /// <summary>
    /// Pictures are loaded for the indexes 0 to 3, so PanelPath must lead to one for each; raising
    /// the count needs a new picture first. ArrowDesignCount works the same way with ArrowPath.
    /// </summary>
    public const int PanelCount = 4;
    public const int ArrowDesignCount = 3;

    /// <summary>The room that the panels' pictures leave round the box for its shadow.</summary>
    public const float PanelMargin = 16;

    private const float RubySize = 14;

    public static readonly Vector2 BoxSize = new(1104, 180);

    /// <summary>
    /// Offsets from the panel's centre: five places 132 apart, then one at 420. Their order sets
    /// each arrow's index in the view's lists, so a place inserted in the middle shifts those after
    /// it.
    /// </summary>
    private static readonly float[] ArrowPlaces = [-264, -132, 0, 132, 264, 420];

    public static string PanelPath(int index) => $"Sprites/Story/Panels/{index}";

    public static string ArrowPath(int index) => $"Sprites/Story/Arrows/{index}";

    public static MessageView Build(ScenarioMessagePane pane)
    {
        var view = pane.messageView = Node("Message", new MessageView())
            .With(new CanvasGroup())
            .Sized(BoxSize)
            .At(Alignment.LowerCenter, 0, Space.Medium);
        view.bgList.AddRange(Enumerable.Range(0, PanelCount).Select(index => BuiltIn.Load<Sprite>(PanelPath(index))!));
        // The negative padding lets the picture reach 16 past the box on each side, 1136 by 212
        // for a box of 1104 by 180, so that its shadow falls outside the box and not within it.
        view.bgImage = Picture(view.bgList[0]).Named("Box").Fill(-PanelMargin);

        pane.actorNameView = NamePlate();
        // There is only one name plate. It starts in the box's holder, and the wide holder stays
        // empty, as a second place for it at a slightly different height.
        var boxHolder = NameHolder("Box Name", Space.Huge - Space.Small, -Space.Small).Holding(pane.actorNameView);
        var wideHolder = NameHolder("Wide Name", Space.Huge - Space.Small, -Space.Tiny).Hidden();
        var wide = WideBand().Hidden();
        (view.nameLabel, view.NameLabelHolder_DEFAULT, view.NameLabelHolder_WIDE) = (
            pane.actorNameView.Object,
            boxHolder.Object,
            wideHolder.Object
        );
        (view.MessageBoxStyle_BoxContainer, view.MessageBoxStyle_WideContainer) = (view.bgImage.Object, wide.Object);

        var text = Speech().Named("Window Text").Fill(new Padding(56, 72, Space.Huge, Space.Small));
        var markers = Layer("Markers")
            .Sized(Space.Huge, Space.Huge)
            .At(Alignment.LowerRight, Space.Large, Space.Medium);
        pane.WindowTextView = Typewriter(text, markers, outlined: false);
        // The order is the drawing order: both backgrounds come first, then arrows, text and
        // markers, and the name holders on top.
        var panel = Layer(
            "Panel",
            view.bgImage,
            wide,
            pane.messageArrowView = Arrows(),
            text,
            markers,
            boxHolder,
            wideHolder
        );
        // A second canvas group inside the one on the Message node, so that the panel's opacity
        // can change without touching the root's.
        view.messageViewPanel = panel.Add<CanvasGroup>();
        return view.Holding(panel);
    }

    /// <summary>Set from the top, so that appended lines do not move those already read.</summary>
    public static RectTransform ScreenText(ScenarioMessagePane pane)
    {
        var text = Speech()
            .OfSize(TextSize.Heading)
            .Named("Screen Text")
            .Aligned(Alignment.UpperCenter)
            .Sized(1120, 320)
            .At(Alignment.MiddleCenter);
        var markers = Layer("Markers")
            .Sized(Space.Huge, Space.Huge)
            .At(Alignment.LowerRight, 112, Space.Huge - Space.Small);
        pane.ScreenTextView = Typewriter(text, markers, outlined: true);
        var screen = Layer("Screen", text, markers);
        // Takes the place of the group that Typewriter put on the text. This one sits on the whole
        // layer, so text and markers fade together; in the message box the view keeps the text's
        // own group.
        pane.ScreenTextView.CanvasGroup = screen.Add<CanvasGroup>();
        return screen;
    }

    /// <summary>The small reading over a word.</summary>
    public static Text RubyLabel()
    {
        var label = Label().Named("Ruby").OfSize(RubySize).Bold().Tinted(Palette.Gold).Aligned(Alignment.LowerCenter);
        // Keeps the reading at RubySize instead of fitting it to its rectangle.
        label.BestFit = false;
        return label;
    }

    private static Text Speech()
    {
        var text = Paragraph().OfSize(TextSize.Heading);
        (text.Font, text.LineSpacing) = (new Font("Story"), 1.2f);
        return text;
    }

    /// <summary>
    /// Outline and shadow are added in both cases and merely switched by outlined, so the view has
    /// both components to refer to even for the plain box text. The caller still has to place text
    /// and markers in a layer of its own.
    /// </summary>
    private static WindowTextView Typewriter(Text text, RectTransform markers, bool outlined)
    {
        // Both markers start hidden and share one spot, the middle of the markers layer, so they
        // are meant to be shown one at a time.
        var next = Bobbing("Next", Icon("chevron-down", 32).Tinted(Palette.SeaGlass));
        var last = Bobbing("Last", Icon("anchor").Tinted(Palette.Gold));
        markers.Holding(next, last);
        var tips = Layer("Tips");
        return text.Holding(tips)
            .Object.Add(
                new WindowTextView
                {
                    UIText = text,
                    messageOutline = text.Object.Add(new TextOutline { Color = Palette.Ink, Enabled = outlined }),
                    messageShadow = text.Object.Add(new TextShadow { Enabled = outlined }),
                    CanvasGroup = text.Add<CanvasGroup>(),
                    RubyTemplate = RubyLabel(),
                    TipsButtonHolder = tips,
                    NextAction_Default = next.Object,
                    NextAction_End = last.Object,
                }
            );
    }

    /// <summary>
    /// The clip finds what it moves by the node name Icon, so that name must stay. It starts and
    /// ends at 3, which lets the loop repeat without a jump, and it leaves the outer layer still.
    /// </summary>
    private static RectTransform Bobbing(string name, Image icon) =>
        Layer(name, icon.At(Alignment.MiddleCenter))
            .Looping(
                new AnimationClip("Bob", 1, loops: true).Slide(
                    "Icon",
                    (0, new(0, 3)),
                    (0.5f, new(0, -3)),
                    (1, new(0, 3))
                )
            )
            .Hidden();

    /// <summary>
    /// The holder has no size and serves as a point: the plate is aligned to its middle left, so it
    /// grows to the right with the name and stays centred on the point in height.
    /// </summary>
    private static RectTransform NameHolder(string name, float x, float y) =>
        Layer(name).Sized(0, 0).At(Alignment.UpperLeft, x, y);

    private static ActorNameView NamePlate()
    {
        var name = Label().Bold().Tinted(Palette.Ink).Verbatim().Centered();
        var voice = Icon("sound", 20).Named("Voice").Tinted(Palette.Ink.WithAlpha(0.7f)).Hidden();
        var plate = Surface(Palette.Gold, Metrics.Round)
            .Named("Name Plate")
            .Edged(Color.White.WithAlpha(0.6f))
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Large, 0),
                    Spacing = Space.Small,
                    Alignment = Alignment.MiddleCenter,
                }
            )
            .High(44)
            .Holding(name, voice)
            .At(Alignment.MiddleLeft);
        // A short name still gets a plate 176 wide. The LayoutElement must already be on the plate
        // here, so this has to stay after the chain that builds it.
        plate.Get<LayoutElement>()!.MinWidth = 176;
        (plate.Gradient, plate.Elevation) = (new(Color.White, new(1, 0.86f, 0.72f)), 8);
        return Layer("Name", plate)
            .Object.Add(
                new ActorNameView
                {
                    uiText = name,
                    voiceIcon = voice.Object,
                    Plate = plate.Object,
                }
            );
    }

    private static RectTransform WideBand()
    {
        // Wide enough for any window.
        const float overhang = 1200;
        // Haze and ground share this colour, so the haze can run into the ground without a visible
        // seam.
        var ground = Palette.Ground.WithAlpha(0.88f);
        var haze = new Image
        {
            Color = ground,
            Gradient = new(Color.White.WithAlpha(0), Color.White),
            HitTarget = false,
        };
        // The haze is 56 high and the ground leaves 56 free at the top, so the two meet without
        // overlapping; change both numbers together. With the overhang on either side the band is
        // 1104 + 2 * 1200 = 3504 wide.
        return Layer(
                "Wide",
                Node("Haze", haze).Along(Side.Top, 56),
                Node("Ground", new Image { Color = ground, HitTarget = false }).Fill(new Padding(0, 0, 56, 0))
            )
            .Fill(new Padding(-overhang, -overhang, -Space.Huge, -Space.Huge));
    }

    private static MessageArrowView Arrows()
    {
        var view = Layer("Arrows").Add<MessageArrowView>();
        view.arrowDesignList.AddRange(
            Enumerable.Range(0, ArrowDesignCount).Select(index => BuiltIn.Load<Sprite>(ArrowPath(index))!)
        );
        foreach (var x in ArrowPlaces)
        {
            var arrow = Picture(view.arrowDesignList[0])
                .Named("Arrow")
                .Sized(48, 36)
                .At(Alignment.UpperCenter, x, -32)
                .Hidden();
            // Object and image go into their lists in the same pass, so one index finds both
            // halves of an arrow.
            view.Holding(arrow).arrowList.Add(arrow.Object);
            view.arrowImageList.Add(arrow);
        }
        return view;
    }
}
