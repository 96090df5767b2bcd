/*
 * Assembles the views of a still's grade, of the still being enhanced and of a deck slot. Grade is
 * the shared piece: it stacks a title and three Effect rows, and both Enhance and StatusPanel
 * place its result next to a picture held by a button. Each method assigns the parts to a view,
 * arranges them, and adds the view to the root object it returns from. The views start without
 * data and are filled by their SetModel.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>Lays out the views of a still's grade.</summary>
public static class StillViews
{
    private const float EffectHeight = 36;

    /// <summary>The grade over three rows of effects, as wide as its place.</summary>
    /// <param name="withMaximum">Writes the grade as "2/4".</param>
    public static StillGradeView Grade(bool withMaximum = false)
    {
        // One text serves both forms. It is bound to a single property and the other stays null,
        // which StillGradeView skips; the title row holds this text either way.
        var value = Number();
        var view = new StillGradeView
        {
            gradeText = Caption("StillEnhancement_Grade"),
            gradeValueText = withMaximum ? null : value,
            nowAndMaxGradeValueText = withMaximum ? value : null,
            skillPanel = [Effect(), Effect(), Effect()],
        };
        var title = Row(Space.Small, view.gradeText, value).High(Metrics.Icon);
        return Column(Space.Tiny, [title, .. view.skillPanel]).Named("Grade").Object.Add(view);
    }

    /// <summary>The whole picture over its grade.</summary>
    public static StillEnhanceView Enhance(float width)
    {
        // The picture fills the button's frame, and the view refers to both: it draws into the
        // picture and listens to the button.
        var picture = StillPicture(width);
        var view = new StillEnhanceView
        {
            stillImage = picture,
            stillGrade = Grade(withMaximum: true),
            iconButton = Place(width).Holding(picture.Fill()).Holdable(),
        };
        return Column(Space.Small, view.iconButton, view.stillGrade).Wide(width).Object.Add(view);
    }

    /// <summary>
    /// A slot's picture under a caption, beside its grade; where the screen is taller, over its grade and larger by
    /// <paramref name="tallZoom"/>.
    /// </summary>
    public static StillStatusPanelView StatusPanel(string captionKey, float pictureWidth, float tallZoom = 1)
    {
        var picture = DeckStillPicture(pictureWidth);
        var view = new StillStatusPanelView
        {
            stillImage = picture,
            stillGrade = Grade(),
            numberMark = DeckCells.StillNumber(),
            iconButton = Place(pictureWidth).Holding(picture.Fill()).Holdable(),
        };
        // The caption key also names the root object below. The title stays outside Zoomed, so
        // only the button with its picture is enlarged.
        var title = Row(Space.Small, view.numberMark, Caption(captionKey)).High(Metrics.Icon);
        var slot = Column(Space.Tiny, title, Zoomed(view.iconButton, tallZoom));
        var flow = Flow(Space.Small, turned: false, slot, view.stillGrade.GrowWide());
        // Relies on Flow having added a Reflow to its object. Row and column are set up
        // separately, as each arrangement has its own spacing and both must take the full width.
        var reflow = flow.Get<Reflow>()!;
        (reflow.Row.Spacing, reflow.Column.Spacing) = (Space.Medium, Space.Small);
        reflow.Row.GrowWide();
        reflow.Column.GrowWide();
        return flow.Named(captionKey).Object.Add(view);
    }

    /// <summary>
    /// Keeps the picture's frame at 16 to 9: a width of 320 gives a height of 180.
    /// </summary>
    private static Plate Place(float width) => DeckCells.Hollow("still").Sized(width, width * 9 / 16);

    private static StillGradeView.SkillPanel Effect()
    {
        var panel = new StillGradeView.SkillPanel
        {
            discription = Label().OfSize(TextSize.Small).OneLineCut().GrowWide(),
            lockLabel = Label().OfSize(TextSize.Small).Bold().Tinted(Palette.Gold),
        };
        var padlock = Row(2, Icon("lock", TextSize.Small).Tinted(Palette.Muted), panel.lockLabel);
        // The lock is the whole row of icon and label, so unlocking an effect hides both at once,
        // while the description beside it stays.
        panel.lockPanel = padlock.Object;
        return Surface(Palette.Well, Metrics.SmallCorner)
            .Named("Effect")
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Small, 0),
                    Spacing = Space.Tiny,
                    Alignment = Alignment.MiddleLeft,
                }
            )
            .High(EffectHeight)
            .Holding(panel.discription, padlock)
            .Object.Add(panel);
    }
}
