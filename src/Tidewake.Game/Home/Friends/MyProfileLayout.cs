using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The favourite card large at the left; who the player is, and their two decks, at the right.</summary>
public sealed class MyProfileLayout() : MenuLayout(Menu.MyProfile)
{
    private const float PictureWidth = 330;
    private const float IconSize = 104;
    private const float CellSize = 80;

    // Where the screen is as tall as sixteen by ten or taller each deck stands its cards larger on a line of their own,
    // so that the decks take the height such a screen adds; from four by three, which gives the width to them, larger
    // still.
    private const float TallCells = 1.2f;
    private const float TallerCells = 1.55f;

    // The card grows with the decks on a tall screen, but not from four by three, where the decks take the width.
    private const float TallPicture = 1.3f;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_MyProfileController>();
        menu.profileAPI = scene.AddController<UserProfileAPIController>();
        menu.friendProfileAPI = scene.AddController<FriendProfileAPIController>();
        menu.friendFollowAPI = scene.AddController<FriendFollowAPIController>();
        menu.friendUnfollowAPI = scene.AddController<FriendUnfollowAPIController>();
        menu.friendAPI = scene.AddController<FriendAPIController>();

        var note = EmptyNote("heart", "MyProfile_NoFavorite").Hidden();
        menu.noFavoriteNote = note.Object;
        // Never lower than the card, and as high as the details beside it, so that the two panels line up; the card
        // stands in the middle. A screen of four by three gives the width to the decks' larger cells, so the card cannot grow
        // there and its panel closes around it instead, lined up with the top of the details.
        var card = Zoomed(menu.myCardImage = CardPicture(PictureWidth), TallPicture, tallerFactor: 1);
        var stage = Card(card.At(Alignment.MiddleCenter), note)
            .Sized(PictureWidth + Space.Large, PictureWidth * 4 / 3 + Space.Large)
            .LargerOnTallScreens(TallPicture, tallerFactor: 1)
            .GrowHigh();
        menu.supportDeckFormation = ProfileDeckPanel.Create(
            "MyProfile_SupportDeck",
            CellSize,
            "MyProfile_EditDeck",
            tappableCells: true,
            TallCells,
            isOnProfileMenu: true,
            TallerCells
        );
        menu.favoriteDeckFormation = ProfileDeckPanel.Create(
            "MyProfile_FavoriteDeck",
            CellSize,
            "MyProfile_EditDeck",
            tappableCells: true,
            TallCells,
            isOnProfileMenu: true,
            TallerCells
        );
        var details = Panel(
                Identity(menu),
                Comment(menu),
                menu.supportDeckFormation,
                menu.favoriteDeckFormation,
                Spacer(),
                Relation(menu)
            )
            .Spaced(Space.Small)
            .Padded(Space.Medium);
        var screen = Row(Space.Medium, stage, details.Grow());
        screen.OnTallScreens(tall =>
        {
            stage.Get<LayoutElement>()!.FlexibleHeight = tall ? 0 : 1;
            screen.Alignment = tall ? Alignment.UpperLeft : Alignment.MiddleLeft;
        });
        screen.Get<TallScreenSwitch>()!.FromFourByThree = true;
        scene.AddMenu(Menu.MyProfile, menu, screen);
    }

    private static HorizontalLayout Identity(MainUI_MyProfileController menu)
    {
        menu.userIcon = CardCells.Icon(IconSize);
        menu.userIconEditButton = SmallButton("MyProfile_ChangeIcon", icon: "edit").Named("EditIcon");
        menu.userNameEditButton = IconButton("edit").Named("EditName");
        menu.userIDCopyButton = IconButton("copy").Named("CopyId");
        menu.friendMark = FriendMark.Create(120, 32);
        var birthday = Row(
            Space.Small,
            Icon("calendar", TextSize.Small).Tinted(Palette.Muted),
            Caption("MyProfile_Birthday"),
            menu.userBirthDay = Label().Verbatim(),
            Gap(),
            menu.userIconEditButton.Wide(220)
        );
        menu.otherUserHideContent = birthday.Object;
        var who = Column(
            Space.Tiny,
            Row(
                Space.Small,
                (menu.userName = Heading()).WrittenName(),
                menu.userNameEditButton,
                Gap(),
                menu.friendMark
            ),
            Row(
                Space.Small,
                Caption("MyProfile_Rank"),
                (menu.userRankText = Label()).Bold().Tinted(Palette.Gold).Wide(64),
                Caption("MyProfile_Id"),
                (menu.userIDText = Label()).Verbatim(),
                menu.userIDCopyButton
            ),
            birthday
        );
        return Row(Space.Medium, Layer("Icon", menu.userIcon).Sized(IconSize, IconSize), who.GrowWide());
    }

    private static Plate Comment(MainUI_MyProfileController menu)
    {
        menu.userComentEditButton = IconButton("edit").Named("EditComment");
        return Well(
                Row(
                    Space.Small,
                    Icon("log", TextSize.Small).Tinted(Palette.Muted),
                    (menu.userComment = Label()).WrittenLines().Grow(),
                    menu.userComentEditButton
                )
            )
            .Padded(new Padding(Space.Medium, Space.Tiny))
            .Aligned(Alignment.MiddleLeft)
            .High(64);
    }

    // Room in a row that only widens it, so that a taller panel gives its height to the spacer under the decks.
    private static RectTransform Gap() => RectTransform.Create("Gap").GrowWide();

    private static HorizontalLayout Relation(MainUI_MyProfileController menu)
    {
        menu.followButton = PrimaryButton("MyProfile_Follow", icon: "heart").Named("Follow");
        menu.removeFollowButton = SecondaryButton("MyProfile_Unfollow").Named("Unfollow");
        var buttons = Row(Space.Medium, Gap(), menu.removeFollowButton, menu.followButton);
        menu.friendButtonContent = buttons.Object;
        return buttons.High(Metrics.ButtonHeight);
    }
}
