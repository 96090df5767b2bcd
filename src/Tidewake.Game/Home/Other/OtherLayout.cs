/*
 * Builds the menu's grid of doors and connects it to its controller. Build adds the menu
 * controller and the two request controllers of the transfer, then assigns each door to the
 * controller's button property while the grid's arguments are evaluated, so all ten are in place
 * before AddMenu is called. Door makes one tile out of an icon, two texts and an arrow.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The other menu: ten doors in two columns, the ones a player needs most at the top.</summary>
public sealed class OtherLayout() : MenuLayout(Menu.Other)
{
    /// <summary>
    /// Ten doors in two columns make five rows, 1200 wide and 480 high before the gaps.
    /// </summary>
    private static readonly Vector2 DoorSize = new(600, 96);
    private const float EmblemSize = 64;

    protected override void Build(MenuScene scene)
    {
        var other = scene.AddController<MainUI_OtherSceneController>();
        other.publicUserIdAPI = scene.AddController<PublicUserIDAPIController>();
        other.passwordAPI = scene.AddController<DevicechangePasswordAPIController>();
        // The result of AddMenu goes into menu, which the controller needs to block touches while
        // it leaves for the browser or the title.
        other.menu = scene.AddMenu(
            Menu.Other,
            other,
            Grid(
                    2,
                    DoorSize,
                    Space.Medium,
                    other.myProfil = Door("profile", "Other_Profile", "Other_ProfileHint"),
                    other.friendList = Door("friends", "Other_Friends", "Other_FriendsHint"),
                    other.config = Door("settings", "Other_Settings", "Other_SettingsHint"),
                    other.takeOver = Door("swap", "Other_TakeOver", "Other_TakeOverHint"),
                    other.help = Door("help", "Other_Help", "Other_HelpHint"),
                    other.support = Door("info", "Other_Support", "Other_SupportHint"),
                    other.opMovie = Door("play", "Other_Movie", "Other_MovieHint"),
                    other.credit = Door("book", "Other_Credits", "Other_CreditsHint"),
                    other.termsOfUse = Door("log", "Other_Terms", "Other_TermsHint"),
                    other.backTitle = Door("lighthouse", "Other_BackTitle", "Other_BackTitleHint")
                )
                .Centered()
        );
    }

    private static Button Door(string icon, string titleKey, string hintKey)
    {
        var emblem = Surface(Palette.Well, Metrics.Round)
            .Sized(EmblemSize, EmblemSize)
            .Holding(Icon(icon, Metrics.Icon + Space.Small).Tinted(Palette.SeaGlass).At(Alignment.MiddleCenter));
        // The words grow into the width left over and so push the arrow to the far edge.
        var words = Column(Space.None, Heading(titleKey).OfSize(TextSize.Body), Caption(hintKey)).GrowWide();
        var face = Row(Space.Medium, emblem, words, Icon("chevron-right").Tinted(Palette.Muted));
        return Tile(titleKey, null, face.Fill(new Padding(Space.Medium, Space.Large, Space.Medium, Space.Medium)));
    }
}
