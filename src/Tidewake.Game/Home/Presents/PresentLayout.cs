/*
 * Builds the present menu and wires it to its controllers. Build first adds the main controller
 * and the three API controllers to the scene, then makes each widget and stores it in the main
 * controller's fields, and last registers the finished panel under Menu.Present. Entry makes the
 * row that the list is built from. No present is loaded here: the tabs call the main controller's
 * Switch methods.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The three tabs over the list of presents, with the count and the button that receives them all.</summary>
public sealed class PresentLayout() : MenuLayout(Menu.Present)
{
    private const float RowHeight = 112;
    private const float IconSize = 88;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_PresentController>();
        menu.apiController = scene.AddController<PresentListAPIController>();
        menu.presentGetAPIController = scene.AddController<PresentGetAPIController>();
        menu.presentsGetAPIController = scene.AddController<PresentsGetAPIController>();
        menu.getPresentDialogParts = Templates.Of<GetItemOrderContent>();
        menu.awakeningAnimationController = Templates.Of<AwakeningAnimationController>();

        // The badge is made and stored inside the same expression that hangs it on the tab, so the
        // controller can reach it without searching the scene. The next tab does the same; the
        // history tab has no badge.
        menu.limitedToggle = Tab("Present_Tab_WithDeadline", On(menu.Switch_LimitedData))
            .Holding(menu.limitedBadge = NoticeBadge());
        menu.unLimitedToggle = Tab("Present_Tab_NoDeadline", On(menu.Switch_UnLimitedData))
            .Holding(menu.unLimitedBadge = NoticeBadge());
        menu.historyToggle = Tab("Present_Tab_History", On(menu.Switch_History));
        menu.poolView = RowList(Entry(), RowHeight);
        // The note shares the well with the list and starts hidden, so the menu does not claim to
        // be empty before anything is known. The controller gets its object to switch it.
        var empty = EmptyNote("gift", "Present_Empty").Hidden();
        menu.noReceiveablePresentObj = empty.Object;

        var header = Row(
            Space.Medium,
            Icon("gift").Tinted(Palette.Gold),
            (menu.typeTitleText = Heading()).GrowWide(),
            menu.presentCount = Caption()
        );
        var footer = Row(
            Space.Medium,
            Caption("Present_Note").GrowWide(),
            menu.getAllButton = PrimaryButton("Present_ReceiveAll", icon: "gift")
        );
        // The panel reads the toggles and the list back from the controller's fields, so those
        // must be assigned before this call.
        scene.AddMenu(
            Menu.Present,
            menu,
            Panel(
                    header.High(Metrics.Target),
                    Tabs(menu.limitedToggle, menu.unLimitedToggle, menu.historyToggle).High(Metrics.Target + 8),
                    Well(menu.poolView.Fill(Space.Small), empty).Grow(),
                    footer.High(Metrics.ButtonHeight)
                )
                .Spaced(Space.Medium)
                .Padded(Space.Large)
        );
    }

    /// <summary>
    /// A toggle reports being switched off as well as on. Without this filter, moving from one tab
    /// to another could also open the tab being left; here false does nothing and true opens.
    /// </summary>
    private static Action<bool> On(Action open) =>
        isOn =>
        {
            if (isOn)
                open();
        };

    private static PresentEntryElementView Entry()
    {
        // The view's num is left unset, which SetModel allows for.
        var view = new PresentEntryElementView
        {
            objIconViewPrefab = RewardIcon(IconSize),
            objTitle = Label().Bold().OneLineCut(),
            objGetDetiles = Caption().Verbatim().OneLineCut(),
            getTime = Caption(),
            remainingTime = Caption().Tinted(Palette.Gold),
            getButton = PrimaryButton("Present_Receive").Named("Receive"),
        };
        var words = Column(
            Space.Tiny,
            view.objTitle,
            view.objGetDetiles,
            Row(Space.Large, view.getTime, view.remainingTime)
        );
        var line = Row(Space.Medium, view.objIconViewPrefab, words.GrowWide(), view.getButton.Wide(160));
        // The view is added to the card's own object, so the row and its logic are one object, and
        // Add hands back the view that the list needs.
        return Card(line.Fill(new Padding(Space.Medium, Space.Small))).Named("Present").Object.Add(view);
    }
}
