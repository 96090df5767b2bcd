/*
 * Lays out the screen shown after a won battle and fills the result controller's properties with
 * the texts, gauge, chests and drop grid that it updates. Build creates the controller first, and
 * each helper stores its parts in it while composing a plate. The navigator's picture and the
 * sheet of plates are then wrapped in one button, so a tap on the screen reaches the controller.
 * Nothing here reads the battle's result.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>Pip at the left; the headline, the gains and the salvage at the right.</summary>
public sealed class BattleResultLayout() : MenuLayout(Menu.BattleResult)
{
    private const int NavigatorCard = 90111001;
    private const float SheetWidth = 808;
    private const float DropSize = 88;

    /// <summary>
    /// Seven cells of 88 take 616 of the sheet's 808, which leaves 192 for the six gaps and the
    /// panel's padding at both sides. A change to the width, the cell or the count has to keep that
    /// sum.
    /// </summary>
    private const int DropColumns = 7;

    // A few drops grow to fill the salvage, up to the size at which a 1920 x 1080 window shows their pictures whole.
    private const float LargestDrop = 128;

    // Where the screen is taller Pip and the sheet stand larger.
    private const float TallSheet = 1.15f;
    /// <summary>
    /// At this scale the navigator's 576 by 720 picture measures about 691 by 864.
    /// </summary>
    private const float TallNavigator = 1.2f;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_BattleResultController>();
        var headline = Column(
            Space.None,
            Title("BattleResult_Title").OfSize(56).Tinted(Palette.Gold).Outlined(3),
            menu.storyTitle = Heading().Outlined().OneLineCut()
        );
        // Money has a fixed width of 304, and the experience plate takes what remains of the
        // sheet's 808 after the gap, somewhat under 504.
        var gains = Row(Space.Medium, Experience(menu).GrowWide(), Money(menu).Wide(304)).High(152);
        // The salvage closes around a few drops, and the sheet then stands in the middle of its room.
        var sheet = Column(Space.Medium, headline, gains, Salvage(menu))
            .Aligned(Alignment.MiddleLeft)
            .Sized(SheetWidth, 624)
            .HigherOnTallScreens(TallSheet)
            .At(Alignment.MiddleCenter, 212, Space.Medium);
        // Before any scaling, the sheet, centred at 212, reaches from -192 to 616, and the
        // picture, centred at -424, ends at -136. They overlap by 56 units, so a change to either
        // offset or width shifts that overlap.
        var navigator = ResultLayouts
            .Downloaded(CardPictures.Stand(NavigatorCard, isEvolved: false), 576, 720)
            .LargerOnTallScreens(TallNavigator)
            .At(Alignment.LowerCenter, -424, -Space.Large);
        menu.tapScreenButton = ResultLayouts.Screen(navigator, sheet);
        scene.AddFullScreenMenu([Menu.BattleResult], menu, menu.tapScreenButton);
    }

    /// <summary>
    /// The gauge kept for the controller is the bar's fill, whose FillAmount shows the progress
    /// within the rank. The spacer pushes the gained experience to the right end of the line.
    /// </summary>
    private static Plate Experience(MainUI_BattleResultController menu) =>
        Gain(
            Row(
                Space.Small,
                Caption("BattleResult_Rank"),
                menu.rankText = Title(),
                Spacer(),
                Caption("BattleResult_Exp"),
                menu.acquiredExpText = Heading().Tinted(Palette.SeaGlass)
            ),
            Bar(menu.nextExpGauge = BarFill(Palette.SeaGlass)),
            menu.nextExpText = Caption().Aligned(Alignment.MiddleRight)
        );

    private static Plate Money(MainUI_BattleResultController menu) =>
        Gain(
            Row(
                    Space.Small,
                    ResultLayouts.Downloaded("Textures/Items/coin", Metrics.Target, Metrics.Target),
                    Caption("BattleResult_Money").GrowWide(),
                    menu.acquiredMoneyText = Heading().Tinted(Palette.Gold)
                )
                .High(58),
            Divider(),
            Stat("BattleResult_Purse", menu.possessionMoneyText = Number())
        );

    /// <summary>
    /// The common frame of the experience and money plates. Growing to the row's height of 152
    /// keeps the two equally high although their contents differ.
    /// </summary>
    private static Plate Gain(params IEnumerable<Component> lines) =>
        Panel(lines)
            .Padded(new Padding(Space.Large, Space.Medium))
            .Spaced(Space.Small)
            .Aligned(Alignment.MiddleLeft)
            .GrowHigh();

    private static Plate Salvage(MainUI_BattleResultController menu)
    {
        var icon = RewardIcon(DropSize).Fill();
        // The template that the grid repeats for each drop. The icon fills its frame instead of
        // having a size of its own there, so it can follow the cell when the cell grows.
        var drop = RectTransform.Create("Drop").Holding(icon).Object.Add(new RewardIconView { objectIcon = icon });
        // The ratio 128 / 88 lets a cell grow to about 1.45 times its normal size while there are
        // few drops.
        menu.poolingScrollView = GridList(drop, DropColumns, new(DropSize), Space.Medium)
            .FillingWhileShort(LargestDrop / DropSize)
            .FittingWhileShort(LargestDrop)
            .WhenEmpty("anchor", "BattleResult_NoDrops");
        // The chests stand in the order in which the controller opens them, rarest first.
        var chests = Row(
            Space.Medium,
            Heading("BattleResult_Drops").GrowWide(),
            menu.highRareBox = Chest("gold", Palette.Gold),
            menu.rareBox = Chest("silver", Palette.Sky),
            menu.normalBox = Chest("wood", Palette.Text)
        );
        return Panel(chests.High(72), Divider(), menu.poolingScrollView)
            .Padded(new Padding(Space.Large, Space.Medium))
            .Spaced(Space.Small);
    }

    private static TreasureBoxIconView Chest(string kind, Color sparkle)
    {
        // The closed and the open picture fill the same 72 by 72 square, and the view gets both
        // objects, so one can take the other's place without moving anything.
        Image closed = Picture($"Chests/{kind}").Fill(),
            open = Picture($"Chests/{kind}_open").Fill();
        var view = new TreasureBoxIconView
        {
            boxImageObj = closed.Object,
            openImageObj = open.Object,
            quantity = Label().Bold(),
            openTreasureFxController = QuestEffects.ChestOpens(sparkle),
        };
        var chest = RectTransform.Create("Chest").Sized(72, 72).Holding(closed, open, view.openTreasureFxController);
        // The view sits on the row that holds both chest and count, so hiding its object for a
        // class without drops removes the two together.
        return Row(Space.None, chest, view.quantity).Object.Add(view);
    }
}
