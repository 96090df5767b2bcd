/*
 * Builds the widget trees for a story's backlog, skip question and glossary windows in code. Each
 * builder creates its view first, because the buttons bind to methods on it, then fills in the
 * view's references while it assembles a dialog frame. Both go to Window, which lays the frame
 * over a veil on a new layer and attaches the view there. Window finishes through Opening, which
 * hides the view and registers the tweeners that bring it in.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The backlog, the glossary window and the skip question, and what all of a story's windows share.</summary>
internal static class StoryWindows
{
    /// <summary>
    /// Named lines give this width to the label and the others to a blank spacer, so message text
    /// starts at the same place in both.
    /// </summary>
    private const float NameWidth = 150;

    public static MessageLogView Backlog()
    {
        // Two templates are built, with and without a speaker's name, and the name label exists in
        // the first alone.
        var view = new MessageLogView
        {
            cellOriginal = Cell(withName: true),
            cellNarrativeOriginal = Cell(withName: false),
        };
        view.ScrollRect = Scroll(Column(Space.Small));
        view.scrollViewContent = view.ScrollRect.Content;
        var empty = EmptyNote("log", "ADV_Log_Empty");
        view.EmptyNote = empty.Object;
        var frame = DialogFrame(
            Heading("ADV_Log_Title"),
            view.ScrollRect.Holding(empty),
            SecondaryButton("Generic_Button_Close", view.Close).Clicking()
        );
        return Window(view, frame.Sized(1040, 672));
    }

    public static SkipView SkipQuestion()
    {
        var view = new SkipView();
        var frame = DialogFrame(
            Heading("ADV_Skip_Title"),
            Paragraph("ADV_Skip_Message").Centered(),
            SecondaryButton("ADV_Skip_Cancel", view.OnTap_Cancel).Clicking(),
            PrimaryButton("ADV_Skip_Confirm", view.OnTap_Skip, "skip").Clicking()
        );
        return Window(view, frame.Wide(600));
    }

    public static TipsView Tips()
    {
        var view = new TipsView
        {
            AlternateColor_Image = Color.White.WithAlpha(0.14f),
            AlternateColor_Text = Color.White.WithAlpha(0.1f),
        };
        // Built from the inside out: the paragraph is the scroll's content, and the scroll is what
        // the text layer holds.
        view.TipsContent = Paragraph();
        view.ScrollRect = Scroll(view.TipsContent).Fill(Space.Medium);
        view.TextContainer = Layer("Text", view.ScrollRect);
        view.ImageContainer = Layer("Picture", view.TipsImage = Picture().Fill(Space.Small));
        // Both buttons call the same toggle. The view gets each one separately and the row's
        // object as well, so it can switch a single button or the whole row.
        var toggles = Row(
            Space.None,
            view.ToggleButton_DisplayImage = SecondaryButton(
                    "ADV_Tips_ShowPicture",
                    view.OnTap_ToggleTipsDisplay,
                    "still"
                )
                .Clicking(),
            view.ToggleButton_DisplayText = SecondaryButton("ADV_Tips_ShowText", view.OnTap_ToggleTipsDisplay, "book")
                .Clicking()
        );
        view.ToggleButtonContainer = toggles.Object;
        var frame = DialogFrame(
            view.TipsTitle = Heading().Tinted(Palette.Gold),
            Surface(Palette.Well).High(248).Holding(view.ImageContainer, view.TextContainer),
            toggles,
            PrimaryButton("Generic_Button_Close", view.Close).Clicking()
        );
        return Window(view, frame.Wide(680));
    }

    /// <summary>Lights and underlines a word that can be tapped.</summary>
    public static RectTransform TipsMarker() =>
        RectTransform
            .Create("Tips Marker")
            .Holding(
                Surface(Palette.SeaGlass.WithAlpha(0.16f), Space.Tiny).Fill(new Padding(-3, 0)),
                Surface(Palette.SeaGlass, Metrics.Round).Along(Side.Bottom, 3)
            );

    /// <summary>The frame pops up in the middle of a veil.</summary>
    public static T Window<T>(T view, Plate frame)
        where T : UIView
    {
        // The view must be attached to its layer before Opening runs, because Opening adds the
        // canvas group and the fade through the view.
        Layer(typeof(T).Name, Veil(), frame.At(Alignment.MiddleCenter)).With(view);
        // The frame starts at 92% of its size. The motion is put on the frame, not the layer, so
        // the veil fades without scaling.
        return view.Opening(new ScaleTweener { From = new(0.92f) }, frame);
    }

    /// <summary>The view fades in while one part of it moves.</summary>
    public static T Opening<T>(this T view, Tweener motion, Component moved)
        where T : UIView
    {
        view.With(new CanvasGroup()).Hidden();
        // The fade goes on the view's object and the motion on the moved part's. The loop below
        // sets up the whole list, including tweeners that were in it before this call, and leaves
        // them disabled.
        view.VisibilityTweeners.AddRange(view.Add<AlphaTweener>(), moved.Object.Add(motion));
        foreach (var tweener in view.VisibilityTweeners)
            (tweener.Duration, tweener.Ease, tweener.Enabled) = (Metrics.EaseSeconds, Ease.OutCubic, false);
        return view;
    }

    public static Button Clicking(this Button button) => button.With(new ADVButtonSE());

    /// <summary>
    /// Without a name, actorNameText stays null. That null is what later selects the spacer in the
    /// row.
    /// </summary>
    private static MessageLogCell Cell(bool withName)
    {
        var cell = new MessageLogCell
        {
            RubyTemplate = MessageBoxLayout.RubyLabel(),
            messageText = Paragraph().Wide(720),
        };
        cell.messageText.LineSpacing = 1.25f;
        cell.voiceButton = IconButton("sound", cell.PlayVoice).Named("Replay");
        if (withName)
            cell.actorNameText = Label().Bold().Tinted(Palette.Gold).Verbatim().Wide(NameWidth);
        // The cast to Component gives both sides of the ?? a common type, since a label and a
        // spacer differ.
        var row = Surface(withName ? Palette.Raised : Palette.Well)
            .Named("Line")
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Medium, Space.Medium + Space.Tiny),
                    Alignment = Alignment.UpperLeft,
                }
            )
            .Holding(
                (Component?)cell.actorNameText ?? Spacer().Sized(NameWidth, 0),
                cell.messageText,
                cell.voiceButton.At(Alignment.MiddleRight, Space.Medium)
            );
        return row.Object.Add(cell);
    }
}
