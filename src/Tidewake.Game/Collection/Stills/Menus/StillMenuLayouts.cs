/*
 * Builds the scenes of the still menus and connects them to their controllers. A layout adds its
 * controller to the scene, creates the views, stores them in the controller's properties, and
 * registers the result for its menus. The controllers use these properties without null checks, so
 * a view left out here fails only when the menu runs. Dialog contents and the enhancement
 * animation are handed over as templates, which the controllers open on demand.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The still menu's scene: a keeper beside the ways to enhance, dismantle and browse.</summary>
public sealed class StillMenuLayout() : MenuLayout(Menu.Still)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_StillController>();
        // The assignments happen while the arguments are evaluated, so the controller has its
        // image and buttons before AddHub itself runs. The doors receive their tap handlers here,
        // so the controller doesn't attach them.
        scene.AddHub(
            Menu.Still,
            menu,
            menu.standImage = HubLayout.Host(),
            menu.stillEnehancementButton = HubLayout.Door(
                "star",
                "Still_Menu_Enhance",
                "Still_Menu_EnhanceHint",
                menu.OnTap_StillEnehancement,
                isMain: true
            ),
            menu.disassemblyButton = HubLayout.Door(
                "hammer",
                "Still_Menu_Dismantle",
                "Still_Menu_DismantleHint",
                menu.OnTap_Disassembly
            ),
            menu.stillListButton = HubLayout.Door(
                "still",
                "Still_Menu_List",
                "Still_Menu_ListHint",
                menu.OnTap_StillList
            )
        );
    }
}

/// <summary>One grid of stills for browsing, for choosing one to enhance, and for dismantling.</summary>
public sealed class StillListLayout() : MenuLayout(Menu.StillList)
{
    private const int Columns = 10;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_StillListController>();
        // Added to the scene beside the menu's controller, which waits for its request and then
        // reads its result.
        menu.demolishAPI = scene.AddController<StillDemolishAPIController>();
        menu.dismantledContentTemplate = Templates.Of<StillDismantledContent>();
        var count = Row(
            Space.Small,
            Icon("still").Tinted(Palette.SeaGlass),
            menu.stillPossessionAmountText = Label().Bold(),
            Caption("Deck_HoldHint")
        );
        // Registers the same controller and grid for three menus. The controller tells them apart
        // by MenuType, so a menu added here also needs a case in its tap handler unless showing
        // the details is right for it.
        scene.AddMenu(
            [Menu.StillList, Menu.StillEnhancementList, Menu.StillDisassemblyList],
            menu,
            menu.stillListView = CollectionLists.Stills(Columns, count)
        );
    }
}

/// <summary>The still with its grade at the left; the copies to pile, and the points to pay, at the right.</summary>
public sealed class StillEnhancementLayout() : MenuLayout(Menu.StillEnhancement)
{
    /// <summary>
    /// Used twice: for the picture itself and for the width of the panel around it.
    /// </summary>
    private const float PictureWidth = 440;
    private const int Columns = 6;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_StillEnhancementController>();
        menu.stillEnhanceAPI = scene.AddController<StillEnhanceAPIController>();
        menu.enhancementContentTemplate = Templates.Of<StillEnhancementContent>();
        menu.stillEnhanceAnimation = Templates.Of<StillEnhanceAnimationController>();

        var maximum = Badge(Label("StillEnhancement_MaxGrade"), Palette.Gold);
        // The badge sits in the panel below, and the controller switches it on only at the top
        // grade.
        menu.lvMaxAnnotationObj = maximum.Object;
        var target = Panel(
            Heading("StillEnhancement_Target"),
            menu.enhancementStill = StillViews.Enhance(PictureWidth),
            maximum
        );

        // Starts without words; the controller writes them when the target has no copies.
        menu.emptySameStillText = Paragraph().Tinted(Palette.Muted).Centered();
        menu.stillList = CollectionLists.Stills(Columns, Caption("StillEnhancement_PileHint"));
        // Without copies the list says where to find one, in place of its usual note.
        var list = menu.stillList.poolingList;
        // Wraps the text with an icon and starts hidden, so the note isn't seen before the list
        // has been filled.
        var note = Column(Space.Small, Icon("still", 64).Tinted(Palette.Muted.WithAlpha(0.6f)), menu.emptySameStillText)
            .Named("NoCopies")
            .Aligned(Alignment.MiddleCenter)
            .Fill(new Padding(Space.Huge, Space.Huge, Space.Huge, Space.Large))
            .Hidden();
        list.Holding(note);
        // Replaces the list's own note, so the list has to hold the new one first.
        list.EmptyNote = note.Object;
        var pile = menu.stillList;

        menu.demolitionPointItem = ItemIcon(64);
        var points = Row(
            Space.Medium,
            menu.demolitionPointItem,
            Column(
                    Space.Tiny,
                    Stat("StillEnhancement_Cost", menu.consumptionValue = Number()),
                    Stat("StillEnhancement_Owned", menu.possessionValue = Number())
                )
                .GrowWide(),
            menu.enhanceButton = PrimaryButton("StillEnhancement_EnhanceByPoints", icon: "star")
        );
        // The pile takes the height that is left, and the card with the price keeps its own size
        // below it.
        var right = Column(Space.Medium, pile.GrowHigh(), Card(points).Padded(Space.Medium)).Grow();
        scene.AddMenu(
            Menu.StillEnhancement,
            menu,
            Row(Space.Large, target.Wide(PictureWidth + 2 * Space.Large), right)
        );
    }
}
