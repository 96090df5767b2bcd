using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>
/// The three tabs at the left with the count; at the right the list, which takes the height there is, or the search,
/// which closes around its two fields.
/// </summary>
public sealed class FriendListLayout() : MenuLayout(Menu.FriendList)
{
    private const float RowHeight = 120;
    private const float SideWidth = 320;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_FriendListSceneController>();
        menu.friendAPI = scene.AddController<FriendAPIController>();
        menu.friendFollowAPI = scene.AddController<FriendFollowAPIController>();
        menu.friendUnfollowAPI = scene.AddController<FriendUnfollowAPIController>();
        menu.friendProfileAPI = scene.AddController<FriendProfileAPIController>();

        var tabs = Column(
                Space.Small,
                menu.followToggle = TabChip("FriendList_Tab_Follow", "heart"),
                menu.followerToggle = TabChip("FriendList_Tab_Follower", "friends"),
                menu.serchToggle = TabChip("FriendList_Tab_Search", "search")
            )
            .OneOf();
        // What room a taller screen adds is shared out around the tabs, over the key to the badges.
        var side = Panel(
                Icon("friends", 48).Tinted(Palette.Gold),
                (menu.titleText = Heading()).Centered(),
                (menu.countValueText = Caption()).Centered(),
                Spacer(),
                tabs,
                Spacer(),
                FriendMarkKey.Create()
            )
            .Spaced(Space.Small)
            .Padded(Space.Large);

        scene.AddMenu(
            Menu.FriendList,
            menu,
            Row(Space.Medium, side.Wide(SideWidth).GrowHigh(), Layer("Right", List(menu), Search(menu)).Grow())
        );
    }

    private static Toggle TabChip(string key, string icon) =>
        Chip(key, icon: icon).Aligned(Alignment.MiddleLeft).High(Metrics.ButtonHeight).With(new MainUIToggleSE());

    private static Plate List(MainUI_FriendListSceneController menu)
    {
        var list = menu.listView = new FriendListView
        {
            orderContentPrefab = Templates.Of<OrderContent>(),
            sortOrderContentPrefab = Templates.Of<SortOrderContent>(),
            defaultContentPrefab = Templates.Of<DefaultContent>(),
            poolingList = RowList(Entry(), RowHeight),
        };
        var descending = Arrow("arrow-down").Fill();
        var ascending = Arrow("arrow-up").Fill();
        list.SortDownImage = descending.Object;
        list.SortUpImage = ascending.Object;
        list.sortOrderButton = SmallButton("Sort_Rank").Wide(200).Named("Sort");
        list.sortOrderButton.Holding(
            RectTransform.Create("Arrows").Sized(Metrics.Icon, Metrics.Icon).Holding(ascending, descending)
        );
        list.sortOrderLabel = list.sortOrderButton.Label;
        menu.sortOrderButton = list.sortOrderButton.Object;
        var empty = EmptyNote("friends", "FriendList_NoData").Hidden();
        menu.noDataPanel = empty.Object;
        var panel = Panel(
                Row(Space.Small, Caption("FriendList_ListNote").GrowWide(), list.sortOrderButton).High(Metrics.Target),
                Layer("Entries", list.poolingList.Fill(), empty).Grow()
            )
            .Padded(Space.Medium)
            .Fill();
        menu.FriendScrollViewPanel = panel.Object;
        return panel.Object.Add(list).Get<Plate>()!;
    }

    private static Plate Search(MainUI_FriendListSceneController menu)
    {
        menu.searchInputField = Field("FriendList_SearchPlaceholder");
        menu.searchButton = PrimaryButton("FriendList_SearchButton", icon: "search");
        menu.coppyUserIdButton = SecondaryButton("FriendList_CopyButton");
        var panel = Panel(
                Heading("FriendList_YourId"),
                Well(
                        Row(
                            Space.Medium,
                            (menu.userIdText = Title()).Verbatim().GrowWide(),
                            menu.coppyUserIdButton.Wide(200)
                        )
                    )
                    .Padded(new Padding(Space.Large, Space.Medium)),
                Caption("FriendList_YourIdNote"),
                Spacer().High(Space.Large),
                Heading("FriendList_FindID"),
                Row(Space.Medium, menu.searchInputField.Named("SearchId"), menu.searchButton.Wide(200)),
                Caption("FriendList_SearchNote")
            )
            .Spaced(Space.Small)
            .Padded(Space.Large)
            .AcrossTop(default)
            .Hidden();
        menu.serchFramePanel = panel.Object;
        return panel;
    }

    private static FriendEntryElementView Entry()
    {
        var cell = new FriendEntryElementView
        {
            cardIcon = CardCells.Icon(96),
            userName = Label().Bold().WrittenName(),
            userRank = Label().Tinted(Palette.Gold),
            userLoginTime = Caption(),
            userComment = Caption().WrittenLines(),
            followIcon = FriendMark.Create(96, 28),
            followButton = PrimaryButton("FriendList_FollowButton").Named("Follow"),
            unfollowButton = SecondaryButton("FriendList_UnfollowButton").Named("Unfollow"),
        };
        // The name shares its line with the badge alone, so that a long one is cut before it crowds anything else.
        var words = Column(
            Space.Tiny,
            Row(Space.Small, cell.userName, cell.followIcon),
            Row(Space.Small, cell.userRank, Spacer(), Icon("clock", TextSize.Small), cell.userLoginTime),
            cell.userComment.GrowHigh()
        );
        var buttons = Layer("Buttons", cell.followButton.Fill(), cell.unfollowButton.Fill())
            .Sized(168, Metrics.ButtonHeight);
        var line = Row(Space.Medium, cell.cardIcon, words.GrowWide(), buttons);
        cell.friendSelectButton = Tile("Friend", null, line.Fill(new Padding(Space.Medium, Space.Small)));
        return cell.friendSelectButton.Object.Add(cell);
    }

    private static Plate Arrow(string icon) =>
        Surface(Palette.Well, Metrics.Round).Holding(Icon(icon, TextSize.Small).At(Alignment.MiddleCenter));
}
