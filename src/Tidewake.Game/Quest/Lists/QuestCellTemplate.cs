/*
 * Builds the cell that a quest list shows, and hands the view the parts it will later switch and
 * fill. Build makes the view first; Facts and Reward then lay out their halves and, while doing
 * so, store labels, badges and icons in the view's properties, which QuestCellView.SetModel relies
 * on. The quest and the crossroads share one frame, and SetModel shows one of the two.
 * ListLayouts.Cell comes last, adding the frame, the tap and the focus animation.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>A quest's cell: name, kinds and demands at the left, its reward at the right.</summary>
public sealed class QuestCellTemplate : Template<QuestCellView>
{
    /// <summary>
    /// Indexes 0 to 5 name the icon sprites, and the view casts the same index to the attribute
    /// enum, so the order of the icons must not change.
    /// </summary>
    private const int Attributes = 6;
    private const float MarkSize = 22;
    /// <summary>
    /// Facts also keeps this width free at its right, so the two halves change together.
    /// </summary>
    private const float RewardSize = 72;

    public override QuestCellView Build()
    {
        var cell = new QuestCellView { backGroundImage = Picture() };
        // The banner has to fill the face of the cell, whatever its own proportions are.
        cell.backGroundImage.PreserveAspect = false;
        var quest = Layer("Quest", Facts(cell), Reward(cell));
        var crossroads = Crossroads();
        (cell.questObj, cell.crossRoadObj) = (quest.Object, crossroads.Object);
        return ListLayouts.Cell(cell, cell.backGroundImage, quest, crossroads);
    }

    private static VerticalLayout Facts(QuestCellView cell)
    {
        // The view switches each badge by itself, so a battle with a story that has not been
        // cleared shows all three.
        Plate story = Badge(Label("Quest_Badge_Story"), Palette.Sky),
            battle = Badge(Label("Quest_Badge_Battle"), Palette.Coral),
            isNew = Badge(Label("Quest_Badge_New"), Palette.Gold);
        (cell.storyBadge, cell.battleBadge, cell.newImageObj) = (story.Object, battle.Object, isNew.Object);
        var demands = Row(
            Space.Small,
            Caption("Quest_Level").Tinted(Palette.Text),
            cell.difficultyLvValue = Label().Bold().Wide(Space.Huge),
            Icon("stamina", MarkSize).Tinted(Palette.Health),
            cell.staminaValue = Label().Bold().Wide(Space.Huge),
            Foes(cell)
        );
        // The right padding is the reward's width and its margin, so a long name is cut before it
        // runs under the icon.
        return Column(
                2,
                Row(Space.Tiny, isNew, story, battle),
                cell.questName = Label().Bold().Outlined().OneLineCut().GrowWide(),
                demands
            )
            .Aligned(Alignment.MiddleLeft)
            .Fill(new Padding(Space.Medium, RewardSize + Space.Large, Space.Small, Space.Tiny));
    }

    private static HorizontalLayout Foes(QuestCellView cell)
    {
        // The list must be made once: a lazy query would run again for the icons below and build a
        // second set of frames, leaving the view to switch frames that no icon holds.
        var frames = Enumerable
            .Range(0, Attributes)
            .Select(_ => Surface(Palette.Muted.WithAlpha(0.35f), Metrics.Round).Fill(Space.Small))
            .ToList();
        cell.enemyAttributeIconFrames = [.. frames.Select(frame => frame.Object)];
        // Each frame is a child of its icon. The view therefore turns off only the icon's picture,
        // not its object, which would take the frame with it.
        cell.enemyAttributeIconImages =
        [
            .. frames.Select((frame, attribute) => ListLayouts.AttributeIcon(attribute, MarkSize).Holding(frame)),
        ];
        var marks = Row(2, cell.enemyAttributeIconImages);
        var none = Caption("Quest_NoFoes");
        (cell.attributeObj, cell.nullAttributeObj) = (marks.Object, none.Object);
        return Row(Space.None, marks, none);
    }

    private static RectTransform Reward(QuestCellView cell)
    {
        // The icon only shows the reward; a tap on it is a tap on the quest.
        cell.objectItem = RewardIcon(RewardSize).Fill().With(new CanvasGroup { BlocksHits = false });
        var cleared = Surface(Palette.Ink.WithAlpha(0.82f), Metrics.SmallCorner)
            .Edged(Palette.Health)
            .Fill()
            .Holding(
                Icon("check").Tinted(Palette.Health).At(Alignment.UpperCenter, 0, Space.Small),
                Label("Quest_Badge_Clear")
                    .OfSize(TextSize.Small)
                    .Bold()
                    .Centered()
                    .Along(Side.Bottom, Space.Large, Space.Tiny)
            );
        cell.clearObj = cleared.Object;
        return Layer("Reward", cell.objectItem, cleared)
            .Sized(RewardSize, RewardSize)
            .At(Alignment.MiddleRight, Space.Medium);
    }

    /// <summary>
    /// Fills no property of the view, since its words are the same for each crossroads; only the
    /// whole object is switched.
    /// </summary>
    private static HorizontalLayout Crossroads() =>
        Row(
                Space.Medium,
                Icon("swap", Metrics.Target).Tinted(Palette.Gold),
                Column(
                    Space.None,
                    Heading("Dialog_Crossroad_Title").Outlined(),
                    Caption("Quest_Crossroad_Choose").Tinted(Palette.Text)
                )
            )
            .Named("Crossroads")
            .Fill(Space.Large);
}
