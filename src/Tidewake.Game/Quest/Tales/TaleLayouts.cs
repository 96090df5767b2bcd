/*
 * Builds the two menus of the character tales: the list of portraits and the quests of a chosen
 * tale. Each Build adds its controller to the scene, fills the controller's properties with the
 * widgets it creates, and then registers the finished tree under its menu. A controller's non-null
 * widget properties depend on this wiring, so a widget added there must be assigned here as well.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>The team tabs over a line of character portraits.</summary>
public sealed class ActorStorySelectionLayout() : MenuLayout(Menu.ActorSelection)
{
    private const float PortraitWidth = 164;
    /// <summary>
    /// The sum is done in floats, 164 * 5 / 3 = 273.33; with the plate's 72 a list cell is 345.33
    /// high.
    /// </summary>
    private const float PortraitHeight = PortraitWidth * 5 / 3;
    private const float PlateHeight = 72;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_ActorStorySelectionController>();
        menu.resourcesAsset = scene.AddController<ResourceAcquisitionByObject>();
        // The controller looks up its button pictures in this component, so the entries of the
        // shared manager are added to its list.
        menu.resourcesAsset._KeyPairSpriteResourcesList.AddRange(
            ResourceAcquisitionManager.GetInstance._KeyPairSpriteResourcesList
        );
        // The order matters: the controller takes a tab's index as the team id, so the tab for
        // everyone must stay first and team 1 second.
        menu.teamLogos = [Tab("Quest_Team_All"), Tab("Quest_Team_1"), Tab("Quest_Team_2"), Tab("Quest_Team_3")];
        foreach (var tab in menu.teamLogos)
            tab.Wide(168).With(new MainUIToggleSE());
        menu.poolingView = SideList(Portrait(), new(PortraitWidth, PortraitHeight + PlateHeight), Space.Small - 2)
            .GrowingOnTallScreens(1.6f);

        var top = Row(
            Space.Small,
            Tabs(menu.teamLogos),
            Spacer(),
            Caption("Quest_Tales_Joined"),
            menu.actorCount = Heading().Tinted(Palette.Gold)
        );
        var panel = Panel(top.High(Metrics.ButtonHeight), menu.poolingView, Caption("Quest_Tales_Hint").Centered());
        // Every portrait stands in view across the width, which a taller screen does not widen, so there they keep
        // their size and the panel its own height, in the middle of the harbour, instead of framing empty bands.
        var screen = Flow(Space.None, turned: false, panel);
        var reflow = screen.Get<Reflow>()!;
        reflow.Column.Alignment = Alignment.MiddleCenter;
        // Both cases write every value, so a change of screen shape in either direction fully
        // replaces the earlier settings. Tall fixes the list at one cell's height, 345.33, with no
        // stretch; otherwise list and panel both take a flexible height of 1.
        reflow.WhenReflowed(tall =>
        {
            var list = menu.poolingView.Get<LayoutElement>()!;
            (list.MinHeight, list.PreferredHeight, list.FlexibleHeight) = tall
                ? (PortraitHeight + PlateHeight, PortraitHeight + PlateHeight, 0)
                : (-1, -1, 1);
            // The panel may not have a layout element yet, and adding one only when it is missing
            // keeps repeated reflows from piling them up.
            var room = panel.Get<LayoutElement>() ?? panel.Add<LayoutElement>();
            (room.FlexibleWidth, room.FlexibleHeight) = (1, tall ? 0 : 1);
        });
        scene.AddMenu(Menu.ActorSelection, menu, screen);
    }

    /// <summary>
    /// Makes the portrait the list is built from. The view is added to the button's own object, and
    /// its text, picture and padlock properties point at parts inside that button.
    /// </summary>
    private static ActorElementView Portrait()
    {
        // The plate takes the lowest 72, so the middle of the picture lies half of that, 36, away
        // from the middle of the button.
        var padlock = Icon("lock", Metrics.Target).At(Alignment.MiddleCenter, 0, PlateHeight / 2);
        var view = new ActorElementView
        {
            background = Surface(Color.White).Edged(Palette.Edge),
            actorImage = Picture().Fill(new Padding(Space.Tiny, Space.Tiny, Space.Tiny, PlateHeight)),
            epsode = Label("Quest_Tales_Episode").OfSize(TextSize.Small).Centered(),
            actorName = Heading().Centered().OneLineCut(),
            lockObj = padlock.Object,
        };
        // Lets the picture fill its whole area instead of keeping its own proportions.
        view.actorImage.PreserveAspect = false;
        var plate = Surface(Palette.Ink, Metrics.SmallCorner)
            .Along(Side.Bottom, PlateHeight - Space.Small, Space.Tiny)
            .Holding(Column(Space.None, view.epsode, view.actorName).Centered().Fill());
        view.selectButton = view
            .background.Holding(view.actorImage, plate, padlock)
            .Tappable()
            .With(new UIButtonSound());
        return view.selectButton.Named("Portrait").Object.Add(view);
    }
}

/// <summary>The character standing behind their tale's title, beside its quests.</summary>
public sealed class ActorStoryQuestSelectionLayout() : MenuLayout(Menu.ActorQuestSelection)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_ActorStoryQuestSelectionController>();
        menu.standImage = StandPicture<CharacterStandImage>(720).At(Alignment.LowerCenter, -260, -Space.Huge);
        var title = Panel(Caption("Quest_Tales_Episode").Tinted(Palette.Gold), menu.storyName = Heading().OneLineCut())
            .Padded(new Padding(Space.Large, Space.Medium))
            .Spaced(Space.None);
        // The stand picture is passed outside the safe area, while the title and the quest list
        // are kept within it.
        scene.AddFullScreenMenu(
            [Menu.ActorQuestSelection],
            menu,
            menu.standImage,
            MenuScene.InSafeArea(title.Wide(440).At(Alignment.LowerLeft), ListLayouts.EventQuests(scene, menu))
        );
    }
}
