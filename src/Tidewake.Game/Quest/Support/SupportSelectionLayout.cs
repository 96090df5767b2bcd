/*
 * Builds the supporter menu and wires its views into the controller, the list and the row
 * template. Build makes the list first, then the briefing with the quest and the slot chips, and
 * joins the two in a flow that can turn. Two reflow callbacks keep the sizes right: Shape sizes
 * the briefing against the list, and the one inside Briefing arranges the quest and the slots
 * within it. Many view fields are assigned in the middle of layout expressions, so moving a label
 * also moves the place where its field is set.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>
/// The quest and the slots at the left, the supporters under their tool bar at the right. On a taller screen the quest
/// and the slots stand in a band over the supporters, which take the height that such a screen adds.
/// </summary>
public sealed class SupportSelectionLayout() : MenuLayout(Menu.SupportSelection)
{
    private const float RowHeight = 120;
    /// <summary>
    /// Used twice: as the width of the whole briefing beside the list, and, less its padding, as
    /// the quest's width in the band.
    /// </summary>
    private const float BriefingWidth = 272;
    /// <summary>
    /// The position is the attribute's value, 0 being the free slot, and the name completes the
    /// chip's text key. Chips and enemy markers are both made from this array, so its order must
    /// match the enum.
    /// </summary>
    private static readonly string[] Slots = ["Free", "Fire", "Water", "Thunder", "Earth", "Wind"];

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_SupportSelectionController>();
        menu.supporAPI = scene.AddController<SupportSearchAPIController>();
        var list = menu.listView = new SupportListView
        {
            supportAttributeButtons = [.. Slots.Select(SlotChip)],
            attributeCompatibilityButton = SmallButton("SuppoterSelection_Matchups", icon: "info"),
        };
        var rows = RowList(Supporter(), RowHeight).WhenEmpty("friends", "SuppoterSelection_Nobody");
        CollectionLists.OfCards(
            list,
            rows,
            "SuppoterSelection_Filter_Off",
            Row(Space.None, list.attributeCompatibilityButton)
        );
        // Must come after menu.listView is set, because Briefing takes the slot chips from that
        // list.
        var briefing = Briefing(menu);
        var screen = Flow(Space.Medium, turned: false, briefing, list.Grow());
        // The callback's flag is true when the briefing lies over the list, and false when it
        // stands beside it.
        screen.Get<Reflow>()!.WhenReflowed(overList => Shape(briefing, overList));
        scene.AddMenu(Menu.SupportSelection, menu, screen);
    }

    /// <summary>
    /// Over the list the briefing gives up its fixed width and stretches sideways, with no claim on
    /// spare height; beside it, it holds 272 wide and stretches downwards.
    /// </summary>
    private static void Shape(Plate briefing, bool overList)
    {
        var request = briefing.Get<LayoutElement>() ?? briefing.Add<LayoutElement>();
        (request.MinWidth, request.PreferredWidth) = overList ? (-1, -1) : (BriefingWidth, BriefingWidth);
        (request.FlexibleWidth, request.FlexibleHeight) = overList ? (1, 0) : (0, 1);
    }

    private static Toggle SlotChip(string slot, int attribute)
    {
        var chip = Chip($"SuppoterSelection_Slot_{slot}").Aligned(Alignment.MiddleLeft).With(new MainUIToggleSE());
        // Attribute 0 has no element to show, so the free slot gets a star.
        chip.Holding(
            attribute == 0 ? Icon("star").Tinted(Palette.Gold) : ListLayouts.AttributeIcon(attribute, Metrics.Icon)
        );
        // The icon is added after the chip's own label; moving the label to the end puts the icon
        // in front of it.
        chip.Label.Transform.MoveToLast();
        // Switches the free slot on without raising ValueChanged, matching the slot the list
        // starts with.
        chip.SetSilently(attribute == 0);
        return chip;
    }

    private static Plate Briefing(MainUI_SupportSelectionController menu)
    {
        var foes = Slots.Select((_, attribute) => ListLayouts.AttributeIcon(attribute, Metrics.Icon)).ToList();
        // One marker for each entry of Slots, the free one included; the controller later shows
        // those that the quest's flags name.
        menu.enemyAttributeType = [.. foes.Select(marker => marker.Object)];
        var quest = Column(
                Space.Small,
                menu.questName = Label().Bold().OneLineCut(),
                Stat("SuppoterSelection_Recommended", menu.recommendedLevelValue = Number()),
                Stat("SuppoterSelection_Foes", Row(2, foes)).High(32)
            )
            .GrowWide();
        // These are the list's own toggles, placed here and not copied, so a tap in the briefing
        // reaches the list directly.
        var chips = menu.listView.supportAttributeButtons;
        foreach (var chip in chips)
            chip.GrowWide();
        var slots = Column(
                Space.Small,
                Caption("SuppoterSelection_Slot"),
                Flow(Space.Small, turned: true, chips).OneOf()
            )
            .GrowWide();
        // In the narrow column the slots stand at its foot; in the band they take what the quest leaves of its width.
        var gap = Spacer();
        var parts = Flow(Space.Large, turned: true, quest, gap, slots).GrowHigh();
        // This flow turns on its own, apart from the outer one. In a column the quest takes the
        // full width; in a band it is held to the briefing's width less the padding on both sides,
        // which leaves the rest to the slots.
        parts
            .Get<Reflow>()!
            .WhenReflowed(inColumn =>
            {
                gap.Object.SetActive(inColumn);
                var request = quest.Get<LayoutElement>()!;
                (request.PreferredWidth, request.FlexibleWidth) = inColumn
                    ? (-1, 1)
                    : (BriefingWidth - 2 * Space.Medium, 0);
            });
        return Panel(parts).Padded(Space.Medium);
    }

    /// <summary>
    /// Makes the row that RowList takes as its template. The helpers fill the cell's fields as they
    /// build, so each view that SupportCellView writes to must be assigned before the cell is
    /// returned.
    /// </summary>
    private static SupportCellView Supporter()
    {
        // The four commands stand in the order CommandOf expects: normal attack, special, first
        // skill, second skill.
        var cell = new SupportCellView
        {
            cardIcon = CardCells.Icon(blankKey: "Deck_EmptyPlace"),
            commandList = [Command("sword"), Command("burst"), Command("slashes"), Command("resonance")],
        };
        var levels = Row(
            Space.Tiny,
            cell.cardLevelLabel = Caption("Quest_Level"),
            cell.cardLevelValue = Label().Bold().Wide(Space.Huge),
            cell.cardAscensionLevelLabel = Caption("SuppoterSelection_Awakening"),
            cell.cardAscensionLevelValue = Label().Bold().Wide(Space.Large)
        );
        var card = Column(
            Space.Small,
            cell.cardName = Label().Bold().OneLineCut(),
            Row(Space.Tiny, [levels.Wide(184), .. cell.commandList.Select(command => command.button)])
                .High(Metrics.ButtonHeight)
        );
        var line = Row(Space.Medium, cell.cardIcon, card.Wide(460), Divider().Sized(1.5f, 88), Lender(cell).GrowWide());
        // The whole line sits inside one button, so a tap anywhere on the row that no inner button
        // takes chooses the supporter.
        cell.supportSelectButton = Tile("Supporter", null, line.Fill(new Padding(Space.Small, Space.Medium, 0, 0)));
        // The cell is attached to the button's own object, which makes button and row one element.
        return cell.supportSelectButton.Object.Add(cell);
    }

    private static VerticalLayout Lender(SupportCellView cell)
    {
        // Guest badge and friend mark share the name's line; the cell shows at most one of them,
        // since a guest is not a player.
        var guest = Badge(Label("SuppoterSelection_Guest"), Palette.Gold);
        cell.guestIconObj = guest.Object;
        return Column(
            Space.None,
            Row(
                Space.Small,
                cell.userName = Label().Bold().WrittenName().GrowWideFromNothing(),
                cell.friendMark = FriendMark.Create(96, 28),
                guest
            ),
            Row(
                Space.Small,
                Caption("SuppoterSelection_Rank"),
                cell.userRank = Label().OfSize(TextSize.Small).Bold().GrowWide(),
                Icon("clock", TextSize.Small).Tinted(Palette.Muted),
                cell.userLoginTime = Caption()
            ),
            Stat("SuppoterSelection_Points", cell.supportPoint = Number().Tinted(Palette.Gold))
        );
    }

    /// <summary>
    /// A square face with the icon at the top and the level along the bottom. The level lies inside
    /// the face, so hiding the button hides it too.
    /// </summary>
    private static SupportCellView.CommandView Command(string icon)
    {
        var level = Label().OfSize(TextSize.Small).Centered().Along(Side.Bottom, Space.Large);
        var face = Surface(Palette.Well, Metrics.SmallCorner)
            .Named("Command")
            .Sized(Metrics.ButtonHeight, Metrics.ButtonHeight)
            .Holding(Icon(icon, 22).At(Alignment.UpperCenter, 0, Space.Small), level);
        // Holdable supplies the long press that the cell uses for the skill's details, besides the
        // plain click.
        return new() { level = level, button = face.Holdable() };
    }
}
