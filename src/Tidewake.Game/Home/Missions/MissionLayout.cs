/*
 * Builds the mission menu: a player panel of fixed width beside a board with three tabs over an
 * empty note. Build creates the controller first, then hands it the grid and the panel while the
 * widgets are made, because the controller reads both in its OnStart. The tabs call the
 * controller's page handlers through Page.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The mission board, beside the captain's own standing.</summary>
public sealed class MissionLayout() : MenuLayout(Menu.Mission)
{
    protected override void Build(MenuScene scene)
    {
        var missions = scene.AddController<MainUI_MissionController>();
        missions.continer = Grid(1, new(760, 96), Space.Small);
        var board = Panel(
            Tabs(
                Page("Mission_Other", missions.OnTapOther),
                Page("Mission_Daily", missions.OntapDaily),
                Page("Mission_Event", missions.OnTapEvent)
            ),
            Well(missions.continer, EmptyNote("flag", "Mission_Empty")).Grow()
        );
        scene.AddMenu(
            Menu.Mission,
            missions,
            Row(Space.Medium, (missions.UserInfo = UserInfo()).Wide(400).GrowHigh(), board.Grow())
        );
    }

    private static Toggle Page(string key, Action onTap) =>
        Tab(
                key,
                isOn =>
                {
                    // The callback also comes with false for a tab that is switched off. Without
                    // this check, going from Daily to Event would run the Daily handler too and
                    // could leave pageType on the wrong page.
                    if (isOn)
                        onTap();
                }
            )
            .With(new MainUIToggleSE());

    private static UserInfoView UserInfo()
    {
        // Made before the panel so that widgets can be assigned to it as they are built, and added
        // to the panel's object last, when the references are in place. largeRank is not among
        // them and stays null, which the view allows.
        var view = new UserInfoView();
        return Panel(
            Row(
                Space.Medium,
                (view.userName = Heading()).WrittenName().GrowWide(),
                view.myProfileButton = IconButton("profile")
            ),
            Well(
                Row(
                    Space.Small,
                    (view.smallRank = Label()).Bold().Tinted(Palette.Gold).GrowWide(),
                    view.userExp = Caption()
                ),
                Bar(view.userExpGauge = BarFill(Palette.Gold))
            ),
            Well(
                Row(
                    Space.Small,
                    Icon("stamina").Tinted(Palette.Health),
                    (view.userSt = Label()).Bold().GrowWide(),
                    view.userRecoveryTime = Caption(),
                    view.staminaButton = IconButton("plus")
                ),
                Bar(view.userStGauge = BarFill(Palette.Health))
            ),
            Well(
                Row(
                    Space.Small,
                    Caption("Mission_Pearls").GrowWide(),
                    view.userJewel = Number(),
                    view.jewelButton = IconButton("plus")
                )
            ),
            Well(Stat("Mission_Coins", view.userMoney = Number()).High(Metrics.Target))
        )
            .Object.Add(view);
    }
}
