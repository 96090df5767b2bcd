/*
 * Builds the card enhancement menu and hands its parts to the controller. Build adds the
 * controller first, since nearly every later step writes to it, then the dialogs, then the card,
 * the board and the side column, and registers the whole as a menu. Side makes the value texts,
 * the switch and the buttons of the right panel, and Command makes each of its four command rows.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The card at the left, its board in the middle, and at the right its values and what the board gives.</summary>
public sealed class CardEnhancementLayout() : MenuLayout(Menu.CardEnhancement)
{
    private const float CardWidth = 200;
    private const float SideWidth = 380;
    /// <summary>
    /// Both the side of the square icon and the height of the command's row.
    /// </summary>
    private const float CommandIcon = 56;

    // Where the screen is as tall as four by three or taller the board stands larger, and the card, a little smaller
    // beside its values, goes over the board's values at the right. A screen less tall, such as sixteen by ten, has
    // no room for that column, and keeps the design's row in the middle of its height.
    private const float TallBoard = 1.35f;
    /// <summary>
    /// A factor below 1 shrinks the card on tall screens: a width of 200 comes to 168.
    /// </summary>
    private const float TallCard = 0.84f;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_CardEnhancementController>();
        menu.bingoAPI = scene.AddController<UserCardBingosAPIController>();
        menu.BingoCompleteAnimation = Templates.Of<BingoAnimationController>();
        menu.sheetTemplate = Templates.Of<BingoPanelView>();
        menu.enhanceDialogParts = EnhancementDialogs.Panel(withMaterials: true);
        menu.enhancedDialogParts = EnhancementDialogs.Panel(withMaterials: false);
        menu.completeTextDialogParts = EnhancementDialogs.BoardBonus();
        menu.enhanceMaterialDialogParts = Templates.Of<EnhancementMaterialOrderContent>();
        menu.skillDetailsDialogParts = Templates.Of<SkillDetailsContent>();
        menu.panelOpenConfirmContent = EnhancementDialogs.PearlConfirm();

        menu.enhancementCard = DeckCardSelectionLayout.Exchange(CardWidth);
        // The button and the status plate are scaled one by one, so each needs the same factor to
        // keep the card in proportion.
        menu.enhancementCard.cardButton.LargerOnTallScreens(TallCard);
        menu.enhancementCard.StatusContainer.Get<Plate>()!.LargerOnTallScreens(TallCard);
        var card = Column(Space.Medium, menu.enhancementCard.Frame, Caption("Deck_HoldHint").Outlined().Centered());

        // A fresh build for the scene, so naming and placing it leaves sheetTemplate as it is.
        menu.currentSheet = new BoardTemplate().Build();
        menu.currentSheet.Object.Name = "Board";
        var fx = Layer("Effects").Fill();
        menu.fxHolder = fx;
        // The extra 56 makes room for the board's name, 48 high, and the small gap under it. The
        // clip hides whatever moves outside this frame, so the height has to follow the
        // template's.
        var boards = Layer("Boards", menu.currentSheet.Frame.At(Alignment.MiddleCenter))
            .Sized(BoardTemplate.Width, BoardTemplate.Height + 56)
            .With(new RectClip());
        menu.sheetCanvas = boards.Add<CanvasGroup>();
        menu.leftButton = IconButton("chevron-left").Named("PreviousBoard");
        menu.rightButton = IconButton("chevron-right").Named("NextBoard");
        // The arrows stand beside the boards' layer and not in it, so neither its clip nor its
        // canvas group touches them. The size repeats that of the boards, which keeps the arrows
        // at their upper corners.
        var middle = Layer(
                "Middle",
                boards.At(Alignment.MiddleCenter),
                menu.leftButton.At(Alignment.UpperLeft, 0, Space.Tiny),
                menu.rightButton.At(Alignment.UpperRight, 0, Space.Tiny)
            )
            .Sized(BoardTemplate.Width, BoardTemplate.Height + 56);

        // The panel is wrapped in a column so that the card has a place above it on tall screens.
        var right = Column(Space.Large, Side(menu).Wide(SideWidth).GrowHigh()).Named("Right");
        // On a tall screen the middle grows by 1.35, from 560 x 536 to about 756 x 724, which is
        // why the card has to leave the row.
        var content = Row(Space.Large, card, Zoomed(middle, TallBoard), right)
            .OnTallScreens(tall =>
            {
                // The column's parent is the row itself, so this puts the card back where it began
                // when the screen is no longer tall.
                card.Transform.SetParent(tall ? right.Transform : right.Transform.Parent);
                // A new child would otherwise come last. First means above the values in the
                // column, and left of the board in the row.
                card.Transform.MoveToFirst();
            })
            .TallFromFourByThree();
        // The effects follow the content, so they play over the card and the board.
        scene.AddMenu(Menu.CardEnhancement, menu, Layer("Enhancement", content.At(Alignment.MiddleCenter), fx));
    }

    /// <summary>
    /// Fills the controller's texts and buttons, then stacks them in one panel. The badge must
    /// exist before the status rows use its transform, and both wells before the toggle refers to
    /// them.
    /// </summary>
    private static Plate Side(MainUI_CardEnhancementController menu)
    {
        menu.sheetName = Heading().Tinted(Palette.Gold);
        menu.sheet = Number().Tinted(Palette.Muted);
        menu.moneyText = Number();
        var purse = Row(
            Space.Small,
            Battle.HudKit.Token("coin", Metrics.Icon),
            Caption("CardEnhance_Money").GrowWide(),
            menu.moneyText
        );
        var title = Row(Space.Small, menu.sheetName.GrowWide(), Caption("CardEnhance_Board"), menu.sheet);

        menu.lv = Number();
        menu.alv = Number();
        menu.hp = Number();
        menu.sp = Number();
        menu.atk = Number();
        menu.def = Number();
        menu.lvMaxAnnotationObj = Badge(Label("CardEnhance_LvMax").OfSize(TextSize.Small), Palette.Gold).Object;
        var status = Well(
                Row(Space.Small, Caption("Deck_Status_Lv").GrowWide(), menu.lvMaxAnnotationObj.Transform, menu.lv),
                Stat("Deck_Status_ALv", menu.alv),
                Stat("Deck_Status_HP", menu.hp),
                Stat("Deck_Status_SP", menu.sp),
                Stat("Deck_Status_ATK", menu.atk),
                Stat("Deck_Status_DEF", menu.def)
            )
            .Padded(Space.Medium)
            .Spaced(Space.Tiny)
            .Named("Status");
        menu.statusObj = status.Object;
        // The badge keeps its place before the level number but starts hidden, until the
        // controller switches it on.
        menu.lvMaxAnnotationObj.SetActive(false);

        menu.normalAttack = Command("GachaPickUpInfo_CommandNormal", withType: false);
        menu.specialAttack = Command("GachaPickUpInfo_CommandSpecial", withType: false);
        menu.skill1 = Command("GachaPickUpInfo_CommandSkill1", withType: true);
        menu.skill2 = Command("GachaPickUpInfo_CommandSkill2", withType: true);
        var skills = Well(menu.normalAttack.Frame, menu.specialAttack.Frame, menu.skill1.Frame, menu.skill2.Frame)
            .Padded(Space.Small)
            .Spaced(Space.Tiny)
            .Named("Skills");
        menu.skillObj = skills.Object;
        // Status and skills stand in the same panel and the toggle shows one in place of the
        // other, starting with the status. It takes effect as a component of the panel, added at
        // the end.
        menu.statusToggle = new CustomToggle
        {
            ToggleON = menu.statusObj,
            ToggleOFF = menu.skillObj,
            DefaultIsOn = true,
        };

        menu.switchButton = SmallButton("CardEnhance_SwitchStatus", icon: "swap").Named("Switch");
        menu.switchCaption = Caption("CardEnhance_Values");
        menu.materialsButton = SecondaryButton("CardEnhance_MaterialsButton", icon: "stone").Named("Materials");
        menu.completeBunusButton = SecondaryButton("CardEnhance_CompleteBonusButton", icon: "gift").Named("Bonuses");
        // The spacer takes the height that the shown well leaves free, so the two buttons stay at
        // the bottom whichever well is up.
        return Panel(
                title,
                purse,
                Row(Space.Small, menu.switchCaption.GrowWide(), menu.switchButton),
                status,
                skills,
                Spacer(),
                menu.materialsButton,
                menu.completeBunusButton
            )
            .Padded(Space.Medium)
            .Spaced(Space.Small)
            .With(menu.statusToggle);
    }

    /// <summary>
    /// Makes one row of icon, name and level that can be held. The key serves both as the caption's
    /// text and as the object's name.
    /// </summary>
    private static MainUI_CardEnhancementController.CommandBlock Command(string key, bool withType)
    {
        // With a type, the caption is handed over as commandType, so the controller can rewrite
        // it. Without one the field is null and the caption stays fixed, so users of the block
        // must allow for null.
        var block = new MainUI_CardEnhancementController.CommandBlock
        {
            image = Picture().Sized(CommandIcon, CommandIcon),
            level = Number().OfSize(TextSize.Small),
            commandType = withType ? Caption(key).Bold() : null,
        };
        var name = block.commandType ?? Caption(key);
        // The clear image lets the whole row take the press, not just the icon and the texts.
        block.button = Node(key, new Image { Color = Color.Clear })
            .With(new HorizontalLayout { Spacing = Space.Small, Alignment = Alignment.MiddleLeft })
            .Holding(block.image, Column(Space.None, name, block.level).GrowWide())
            .High(CommandIcon)
            .Holdable();
        // Putting the block on the button's object makes its Frame the row, which Side places in
        // the skills well.
        return block.button.Object.Add(block);
    }
}
