/*
 * Builds the widgets of the login-bonus menu and hands them to its controller. Build makes one
 * hidden template for each of the four views and leaves it on the controller, which later copies
 * it into the empty "Views" node. The builders assign each widget to its view's property in the
 * same expression that lays it out, so the widget on screen and the one the view fills are the
 * same object. Slot, Greeting, Figure and View hold what several builders share, and Milestone
 * makes an overlay that is kept outside the daily view's own layout.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The login-bonus menu and its four views.</summary>
public sealed class LoginBonusLayout() : MenuLayout(Menu.LoginBonus)
{
    /// <summary>
    /// Slots in a row of the calendar, and the whole count of the newcomer's row.
    /// </summary>
    private const int Week = 7;
    private const float CalendarWidth = 712;
    private const float StandHeight = 720;
    private const float StandLeft = -32;

    // More scroll, so that the keeper's words stay over the calendar's corner.
    private const int MessageLines = 3;

    // The newcomer's seven days in a row, which its description goes no wider than.
    private const float NewcomerSlot = 128;
    /// <summary>
    /// Seven slots have six gaps between them: 7 * 128 = 896, plus 6 * Space.Medium. The row itself
    /// must keep Space.Medium as its gap for the two widths to agree.
    /// </summary>
    private const float WeekWidth = Week * NewcomerSlot + (Week - 1) * Space.Medium;

    protected override void Build(MenuScene scene)
    {
        var bonus = scene.AddController<MainUI_LoginBonusController>();
        // The templates are not passed to AddFullScreenMenu. They serve only as sources for
        // copies, so one template can appear several times in a run, as the birthday views do.
        bonus.dailyLoginBonusPrefab = Daily();
        bonus.startLoginBonusPrefab = StartDash();
        bonus.birthdayBonusPrefab = ActorBirthday();
        bonus.userBirthdayBonusPrefab = UserBirthday();
        // The container and both buttons are assigned inside the argument list, so that the
        // controller has them before its own code needs them: the container as parent for the
        // copies, the buttons for their click handlers.
        scene.AddFullScreenMenu(
            [Menu.LoginBonus],
            bonus,
            Shade(Palette.Ground.WithAlpha(0.2f), Palette.Ground.WithAlpha(0.7f)).Fill(),
            bonus.loginBonusContents = RectTransform.Create("Views").Sized(Constants.TargetScreenSize),
            Row(
                    Space.Medium,
                    bonus.tapSkip = SecondaryButton("Generic_Button_Skip"),
                    bonus.tapNext = PrimaryButton("LoginBonus_Next")
                )
                .At(Alignment.LowerRight, Space.Margin, Space.Margin)
        );
    }

    private static DailyLoginBonusView Daily()
    {
        // The milestone overlay is only stored on the view, not placed among its children.
        // Present_IE gives it to the dialog manager on days that reach a milestone.
        var view = new DailyLoginBonusView { totalLoginBonusOverlayContent = Milestone() };
        // Four weeks of seven make 28 slots, each 80 wide in a grid cell of 88. The list also goes
        // to the grid below, so its order is both the order on screen and the order in which
        // FillSlots hands out rows. Table rows past the 28th get no slot.
        view.rewardItems.AddRange(Enumerable.Range(0, Week * 4).Select(_ => Slot(80)));
        return View(
            view,
            (view.actorStandImage = StandPicture<ActorStandImage>(StandHeight)).At(
                Alignment.LowerLeft,
                StandLeft,
                -Space.Huge
            ),
            Panel(
                    (view.actorName = Label()).Bold().Tinted(Palette.Gold).OneLineCut(),
                    ScrolledParagraph(view.actorMessage = Paragraph(), MessageLines)
                )
                .Spaced(Space.Tiny)
                .Padded(new Padding(Space.Large, Space.Medium))
                .Wide(496)
                .At(Alignment.LowerLeft, Space.Margin, Space.Margin),
            Panel(
                    Heading("LoginBonus_Daily"),
                    Grid(Week, new(88), Space.Small, view.rewardItems),
                    Well(
                            Row(
                                Space.Large,
                                Figure("LoginBonus_TotalDays", view.totalLoginDays = Heading()),
                                Figure("LoginBonus_MilestoneDay", view.dateToEarn = Heading()),
                                Figure("LoginBonus_DaysToGo", view.daysToNextBonus = Heading()),
                                view.totalRewardItem = Slot(72, showsDay: false)
                            )
                        )
                        .Padded(new Padding(Space.Large, Space.Small))
                )
                .Wide(CalendarWidth)
                .At(Alignment.UpperRight, Space.Margin, Space.Margin)
        );
    }

    private static StartDashLoginBonusView StartDash()
    {
        var view = new StartDashLoginBonusView();
        // One slot for each of the seven days, in the list that the row below lays out, so the
        // first slot is the first on screen.
        view.rewardItems.AddRange(Enumerable.Range(0, Week).Select(_ => Slot(NewcomerSlot)));
        return View(
            view,
            Panel(
                    Icon("lighthouse", 72).Tinted(Palette.Gold),
                    Title("LoginBonus_StartDash").Centered(),
                    (view.loginBonusDescription = Label())
                        .Tinted(Palette.Muted)
                        .Centered()
                        .OneLineCut()
                        .AtMostWide(WeekWidth),
                    Row(Space.Medium, view.rewardItems).Centered().Padded(new Padding(0, Space.Large))
                )
                .Centered()
                .Padded(Space.Huge)
                .At(Alignment.MiddleCenter, 0, Space.Large)
        );
    }

    private static ActorBirthDayBonusView ActorBirthday()
    {
        var view = new ActorBirthDayBonusView { actorStandImage = StandPicture<ActorStandImage>(StandHeight) };
        // The view handles the raw picture as well as the component that loads it. This has to be
        // set before the layout below, which reads the picture's size for the shadow.
        view.actorStand = view.actorStandImage.actorImage;
        // The shadow is a second picture of the same size as the stand, tinted black with only the
        // alpha of Palette.Shadow kept, so that the character's own texture shows as a silhouette.
        // It is placed 16 units further along than the stand, 72 against 56, and is listed before
        // it.
        return View(
            view,
            (view.colorBG = Picture(Shapes.Disc)).Sized(520, 520).At(Alignment.MiddleLeft, 80),
            (view.actorStandShadow = TextureView())
                .Tinted(Palette.Shadow with { R = 0, G = 0, B = 0 })
                .Sized(view.actorStand.Frame.Size)
                .At(Alignment.LowerLeft, 72, -Space.Medium),
            view.actorStandImage.At(Alignment.LowerLeft, 56),
            Greeting(
                    (view.actorName = Title()).Centered().OneLineCut(),
                    (view.actorBirthDay = Label()).Centered(),
                    view.rewardItem = Slot(128, showsDay: false)
                )
                .At(Alignment.MiddleRight, 96, Space.Large)
        );
    }

    private static UserBirthDayBonusView UserBirthday()
    {
        // This view names no character, so it has no stand to load and gets a glow behind the card
        // instead.
        var view = new UserBirthDayBonusView();
        return View(
            view,
            Glow(Palette.Gold.WithAlpha(0.6f), 1000).At(Alignment.MiddleCenter),
            Greeting(
                    (view.userName = Title()).WrittenName().Centered(),
                    Label("LoginBonus_FromTheCrew").Centered(),
                    view.rewardItem = Slot(128, showsDay: false)
                )
                .At(Alignment.MiddleCenter, 0, Space.Large)
        );
    }

    /// <summary>
    /// The card that both birthday views share. It styles the note and stacks the parts, while the
    /// caller styles the name and places the returned plate, since one view sets it to the right
    /// and the other in the middle.
    /// </summary>
    private static Plate Greeting(Text name, Text note, BonusItemView present) =>
        Panel(
                Icon("gift", 64).Tinted(Palette.Gold),
                Heading("LoginBonus_Birthday").Tinted(Palette.Gold).Centered(),
                name,
                note.Tinted(Palette.Muted),
                present
            )
            .Centered()
            .Padded(Space.Huge)
            .Wide(480);

    private static TotalLoginBonusOverlayContent Milestone()
    {
        var content = new TotalLoginBonusOverlayContent();
        // Built ahead of the panel because its object is needed on its own: the content gets the
        // whole well as nextRewardContainer, not just the label and icon in it.
        var next = Well(
            Row(
                Space.Medium,
                Column(0, Caption("LoginBonus_NextMilestone"), content.nextTotalDay = Label()).GrowWide(),
                content.objectIcon = RewardIcon()
            )
        );
        content.nextRewardContainer = next.Object;
        // The overlay's content is added to the finished layer, and Add gives back that component,
        // which is what the daily view stores.
        return Layer(
            "Milestone",
            Glow(Palette.Gold.WithAlpha(0.5f), 1000).At(Alignment.MiddleCenter),
            Panel(
                    Icon("crown", 72).Tinted(Palette.Gold),
                    (content.currentTotalDay = Title()).Tinted(Palette.Gold).Centered(),
                    (content.rewardItem = Heading()).Centered().OneLineCut(),
                    next,
                    Caption("LoginBonus_TapToContinue").Centered()
                )
                .Tinted(Palette.Panel)
                .Centered()
                .Padded(Space.Huge)
                .Wide(600)
                .At(Alignment.MiddleCenter),
            content.tapScrrenButton = TapArea("Continue")
        )
            .Object.Add(content);
    }

    /// <summary>
    /// Puts the view component on a hidden layer named after its type and returns the component,
    /// not the layer. Being hidden keeps a view out of sight until the controller calls
    /// ActiveSelf(true) at its turn.
    /// </summary>
    private static T View<T>(T view, params IEnumerable<Component> children)
        where T : Component => Layer(typeof(T).Name, children).Hidden().Object.Add(view);

    /// <summary>
    /// A caption with its value directly below. Growing wide lets several figures share the width
    /// of a row.
    /// </summary>
    private static VerticalLayout Figure(string key, Text value) => Column(0, Caption(key), value).GrowWide();

    /// <summary>
    /// With showsDay false, dateToEarn stays null and BonusItemView.SetModel skips the day, as
    /// suits a single present or the milestone, whose day has a figure of its own. The stamp is 0.6
    /// of the slot, so a slot of 80 gets a stamp of 48.
    /// </summary>
    private static BonusItemView Slot(float size, bool showsDay = true)
    {
        var view = new BonusItemView
        {
            objectIcon = RewardIcon(size),
            stampImage = Icon("stamp", size * 0.6f).Tinted(Color.White),
        };
        // The colours sit in the gradient and not in the tint, because BonusItemView overwrites
        // the stamp's Color with white at a changing alpha to fade it in.
        view.stampImage.Gradient = new(Palette.SeaGlass, Palette.Health);
        var slot = Node("Slot", view)
            .Sized(size, size)
            .Holding(
                view.objectIcon.At(Alignment.MiddleCenter),
                view.stampImage.At(Alignment.UpperRight, -Space.Tiny, -Space.Tiny)
            );
        if (showsDay)
            slot.Holding(Badge(view.dateToEarn = Label(), Palette.Text).At(Alignment.UpperLeft));
        return slot;
    }
}
