using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>The quest and the slots at the left; the supporters under their tool bar at the right.</summary>
public sealed class SupportSelectionLayout() : MenuLayout(Menu.SupportSelection)
{
    private const float RowHeight = 120;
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
        scene.AddMenu(Menu.SupportSelection, menu, Row(Space.Medium, Briefing(menu).Wide(272).GrowHigh(), list.Grow()));
    }

    private static Toggle SlotChip(string slot, int attribute)
    {
        var chip = Chip($"SuppoterSelection_Slot_{slot}").Aligned(Alignment.MiddleLeft).With(new MainUIToggleSE());
        chip.Holding(
            attribute == 0 ? Icon("star").Tinted(Palette.Gold) : ListLayouts.AttributeIcon(attribute, Metrics.Icon)
        );
        chip.Label.Transform.MoveToLast();
        chip.SetSilently(attribute == 0);
        return chip;
    }

    private static Plate Briefing(MainUI_SupportSelectionController menu)
    {
        var foes = Slots.Select((_, attribute) => ListLayouts.AttributeIcon(attribute, Metrics.Icon)).ToList();
        menu.enemyAttributeType = [.. foes.Select(marker => marker.Object)];
        return Panel(
                menu.questName = Label().Bold(),
                Stat("SuppoterSelection_Recommended", menu.recommendedLevelValue = Number()),
                Stat("SuppoterSelection_Foes", Row(2, foes)).High(32),
                Spacer(),
                Caption("SuppoterSelection_Slot"),
                Column(Space.Small, menu.listView.supportAttributeButtons).OneOf()
            )
            .Padded(Space.Medium)
            .Spaced(Space.Small);
    }

    private static SupportCellView Supporter()
    {
        var cell = new SupportCellView
        {
            cardIcon = CardCells.Icon(),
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
            cell.cardName = Label().Bold(),
            Row(Space.Tiny, [levels.Wide(184), .. cell.commandList.Select(command => command.button)])
                .High(Metrics.Target)
        );
        var line = Row(Space.Medium, cell.cardIcon, card.Wide(460), Divider().Sized(1.5f, 88), Lender(cell).GrowWide());
        cell.supportSelectButton = Tile("Supporter", null, line.Fill(new Padding(Space.Small, Space.Medium, 0, 0)));
        return cell.supportSelectButton.Object.Add(cell);
    }

    private static VerticalLayout Lender(SupportCellView cell)
    {
        var guest = Badge(Label("SuppoterSelection_Guest"), Palette.Gold);
        cell.guestIconObj = guest.Object;
        return Column(
            Space.None,
            Row(
                Space.Small,
                cell.userName = Label().Bold().Verbatim().GrowWide(),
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

    private static SupportCellView.CommandView Command(string icon)
    {
        var level = Label().OfSize(TextSize.Tiny).Centered().Along(Side.Bottom, 20);
        var face = Surface(Palette.Well, Metrics.SmallCorner)
            .Named("Command")
            .Sized(Metrics.ButtonHeight, Metrics.Target)
            .Holding(Icon(icon, 22).At(Alignment.UpperCenter, 0, Space.Tiny), level);
        return new() { level = level, button = face.Holdable() };
    }
}
