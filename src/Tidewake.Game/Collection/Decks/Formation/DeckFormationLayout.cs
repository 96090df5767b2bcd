/*
 * Builds the party formation scene and wires it to its controller. Build adds the controllers,
 * gives the menu its dialog templates and deck prefab, then stacks a top bar, the deck page and a
 * row of actions. The helpers assign each control to a property of the controller in the same
 * expression that places it, so moving a control must keep its assignment. Deck and Strip also
 * return views that hold the very cells and toggles laid out here.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The scene in which parties are edited and chosen.</summary>
public sealed class DeckFormationLayout() : MenuLayout(Menu.DeckFormation)
{
    private const float ToggleWidth = 46;
    /// <summary>
    /// Both ends of the top bar have this width, so the spacers between them keep the deck strip in
    /// the middle.
    /// </summary>
    private const float BarSideWidth = 440;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_DeckFormationController>();
        menu.deckAPI = scene.AddController<UserDeckAPIController>();
        menu.dialogParts_PartyContent = Templates.Of<DragDropPartyContent>();
        menu.dialogParts_TargetSelectContent = Templates.Of<TargetSelectContent>();
        menu.dialogParts_AttributeContent = Templates.Of<AttributeSelectContent>();
        menu.dialogParts_StatusPriorityContent = Templates.Of<StatusPriorityContent>();
        menu.dialogParts_StillEffectContent = Templates.Of<StillEffectSelectContent>();
        // Deck() builds new cells at each call, so this prefab and the currentDeck made in Pages
        // are separate views.
        menu.deckViewPrefab = Deck();

        var panel = Panel(TopBar(menu), Pages(menu), Actions(menu)).Padded(Space.Medium).Spaced(Space.Small);
        // One panel and one controller serve both menus, so a change to the layout shows in
        // editing and in choosing a party.
        scene.AddMenu([Menu.DeckFormation, Menu.PartySelection], menu, panel);
    }

    private static HorizontalLayout TopBar(MainUI_DeckFormationController menu) =>
        Row(
                Space.None,
                DeckRenaming
                    .NameBar(menu.partyNameLabel = Heading(), menu.partyNameButton = IconButton("edit"))
                    .Wide(BarSideWidth),
                Spacer(),
                menu.deckSwitchView = Strip(),
                Spacer(),
                Row(
                        Space.Small,
                        menu.stillEffectButton = SmallButton("Deck_Button_Effects", icon: "still"),
                        menu.elementCorrelationButton = SmallButton("Deck_Button_Attributes", icon: "help")
                    )
                    .Aligned(Alignment.MiddleRight)
                    .Wide(BarSideWidth)
            )
            .High(Metrics.Target);

    /// <summary>
    /// The page is clipped to the room between the two arrows, so a deck that is moved sideways is
    /// not drawn over them.
    /// </summary>
    private static HorizontalLayout Pages(MainUI_DeckFormationController menu) =>
        Row(
                Space.Tiny,
                menu.deckLeftButton = IconButton("chevron-left").Named("PreviousDeck"),
                Layer("Page", menu.currentDeck = Deck()).With(new RectClip()).Grow(),
                menu.deckRightButton = IconButton("chevron-right").Named("NextDeck")
            )
            .GrowHigh();

    private static HorizontalLayout Actions(MainUI_DeckFormationController menu)
    {
        var row = Row(
            Space.Small,
            menu.replacementButton = SmallButton("Deck_Button_Rearrange", icon: "swap"),
            menu.resetButton = SmallButton("Deck_Button_Reset", icon: "trash"),
            menu.automaticFormationButton = SmallButton("Deck_Button_Auto", icon: "auto"),
            menu.batchFormationButton = SmallButton("Deck_Button_Batch", icon: "cards"),
            Spacer(),
            menu.gotoQuestButton = PrimaryButton("Deck_Button_GoToQuest", icon: "anchor").Wide(264)
        );
        // Batch formation has no rules to follow.
        menu.batchFormationButton.Interactable = false;
        return row.High(Metrics.ButtonHeight);
    }

    private static DeckView Deck()
    {
        // The spreads turn the cells into arrays at once, so the grids below and the view share
        // the same objects. The first cell of each array is position or slot 1, as
        // DeckView.SetModel adds 1 to the index.
        var view = new DeckView
        {
            canvasGroup = new CanvasGroup(),
            members = [.. Enumerable.Range(0, DeckCells.Positions).Select(_ => DeckCells.Member(isParty: true))],
            stills = [.. Enumerable.Range(0, DeckCells.StillSlots).Select(_ => DeckCells.Still())],
        };
        // Where the screen is four by three or taller, the stills go under the members in as many columns, and the
        // party grows; a screen less tall would have to shrink the party for them.
        var stills = Grid(2, DeckCells.StillSize, Space.Small, view.stills);
        // With five positions and ten stills, the grid is five rows of two on a wide screen and
        // two rows of five on a tall one.
        stills.With(
            new TallScreenColumns
            {
                Grid = stills,
                Columns = 2,
                TallColumns = DeckCells.Positions,
            }
        );
        var members = Grid(DeckCells.Positions, DeckCells.MemberSize(DeckCells.MemberWidth), Space.Small, view.members);
        var party = Flow(Space.Large, turned: false, members, stills).At(Alignment.MiddleCenter);
        // The canvas group attached here must be the one that the view holds, because
        // SetCanvasInteractable switches the deck through that property.
        return Layer("Deck", party)
            .With(new FitToRoom { Content = party.Frame })
            .With(view.canvasGroup)
            .TallFromFourByThree()
            .Object.Add(view);
    }

    private static DeckSwitchingView Strip()
    {
        var view = new DeckSwitchingView
        {
            leftButton = StripArrow("chevron-left").Named("ScrollLeft"),
            rightButton = StripArrow("chevron-right").Named("ScrollRight"),
        };
        // The strip gets a toggle for as many decks as the highest count in the rank table.
        // DeckSwitchingView later locks those beyond the player's own count. Max needs at least
        // one row.
        var count = UserRankDataMaster.Rows.Max(rank => rank.deck_count);
        view.deckToggle.AddRange(Enumerable.Range(1, count).Select(DeckToggle));
        // The gap is the scroll step less the toggle's width: 50 - 46 = 4. Toggles therefore start
        // 50 apart, and one step of the strip moves it by exactly one toggle. Changing ToggleWidth
        // keeps this true as long as it stays below the step.
        var toggles = Row(view.movePos.X - ToggleWidth, view.deckToggle).OneOf().At(Alignment.MiddleLeft, 2);
        // The row of toggles is what scrolls, while the window around it stays still and clips it.
        view.scrollPanel = toggles.Frame;
        // The window is a whole number of steps wide. With 10 decks, 5 are in view and the width
        // is 5 × 50 = 250.
        var window = Layer("Window", toggles)
            .With(new RectClip())
            .Sized(view.movePos.X * DeckSwitchingView.TogglesInView(count), Metrics.Target);
        return Row(Space.None, view.leftButton, window, view.rightButton).Named("Strip").Object.Add(view);
    }

    private static Toggle DeckToggle(int number)
    {
        var toggle = Chip(null).Named($"Deck{number}").Padded(0).Wide(ToggleWidth);
        toggle.Label.Saying($"{number}").OfSize(TextSize.Body);
        return toggle;
    }

    /// <summary>
    /// The transparent image gives the button the full target size, while the player sees just the
    /// smaller icon in its center.
    /// </summary>
    private static Button StripArrow(string icon) =>
        Node(icon, new Image { Color = Color.Clear })
            .Sized(Metrics.Target, Metrics.Target)
            .Holding(Icon(icon, Space.Large).Tinted(Palette.Muted).At(Alignment.MiddleCenter))
            .Tappable();
}
