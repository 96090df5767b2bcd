/*
 * Runs the menu that raises one card. OnMenuCall stores the card's model, and OnMenuActivate then
 * draws the card, its values and the board it stands on; without a card it draws nothing. The
 * arrows go through SwitchSheet, which slides a copied board in and keeps currentSheet,
 * disposalSheet and seq in step. ApplyStatusValues fills in the numbers and hands the commands to
 * the CommandBlocks, whose long presses open a dialog through OnTap_SkillDetail. Card reads the
 * model afresh at each use, so a new record has to be put into the model.
 */
using Tidewake.Game.Battle;
using VoiceType = Tidewake.Game.Data.DefineMaster.VoiceOutgameType;

namespace Tidewake.Game.Collection;

/// <summary>The card that the enhancement menu raises.</summary>
public sealed class CardEnhancementUIMenuModel : IUIMenuModel
{
    /// <summary>
    /// ShowSwitchedPicture writes a new record here, so whoever holds this model, such as a
    /// TextOrderModel, reads the new card without being told.
    /// </summary>
    public required UserCardWrapper userCard;
}

/// <summary>Which of a card's commands a long press explains.</summary>
public enum SkillType
{
    CommonAttack = 1,
    Skill1 = 10,
    Skill2 = 11,
    SpecialSkill = 100,
}

/// <summary>Raises one card on its boards: the card and its values, one board at a time, and its panels for sale.</summary>
public sealed partial class MainUI_CardEnhancementController : ASceneMenuController
{
    private const float SlideDistance = 500;
    private const float SlideSeconds = 0.5f;
    private const string COMMAND_ICON = "command_icon_";

    private static readonly Color defaultColor = ColorHelper.FromRGBHex("#b8f1ffff");

    private static readonly Dictionary<AttachmentHelper.AttachmentFamilies, Color> ColorsForAttachmentFamilies = new()
    {
        [AttachmentHelper.AttachmentFamilies.CHG] = ColorHelper.FromRGBHex("#ffaaaaff"),
        [AttachmentHelper.AttachmentFamilies.HP] = ColorHelper.FromRGBHex("#b6ffbdff"),
        [AttachmentHelper.AttachmentFamilies.SP] = ColorHelper.FromRGBHex("#ffe8a9ff"),
        [AttachmentHelper.AttachmentFamilies.RP] = ColorHelper.FromRGBHex("#f5afffff"),
        [AttachmentHelper.AttachmentFamilies.TurnBased] = ColorHelper.FromRGBHex("#a99bffff"),
    };

    private CardEnhancementUIMenuModel? model;
    /// <summary>
    /// Counts from 1 up to the card's MaxBingoSheet. SwitchSheet reads the old value to find the
    /// slide's direction, and its caller stores the returned one.
    /// </summary>
    private int sheetIndex;
    private BingoPanelView? disposalSheet;
    /// <summary>
    /// Keeps the last slide even after it has finished, so test IsActive and not just null.
    /// </summary>
    private Sequence? seq;
    private BingoDataWrapper? completedData;
    private Subject<Unit> Observer_PanelUnLockButton = new();

    public UserCardBingosAPIController bingoAPI { get; set; } = null!;
    public BingoAnimationController BingoCompleteAnimation { get; set; } = null!;
    public BingoPanelView sheetTemplate { get; set; } = null!;
    public EnhancementDialogPartsView enhanceDialogParts { get; set; } = null!;
    public EnhancementDialogPartsView enhancedDialogParts { get; set; } = null!;
    public TextOrderContent completeTextDialogParts { get; set; } = null!;
    public EnhancementMaterialOrderContent enhanceMaterialDialogParts { get; set; } = null!;
    public SkillDetailsContent skillDetailsDialogParts { get; set; } = null!;
    public PanelOpenConfirmContent panelOpenConfirmContent { get; set; } = null!;
    public CardExchangeView enhancementCard { get; set; } = null!;
    public CanvasGroup sheetCanvas { get; set; } = null!;
    public BingoPanelView currentSheet { get; set; } = null!;

    public Button completeBunusButton { get; set; } = null!;
    public Button materialsButton { get; set; } = null!;
    public Button leftButton { get; set; } = null!;
    public Button rightButton { get; set; } = null!;
    public Button switchButton { get; set; } = null!;

    /// <summary>Names the side on show, while the switch names the other.</summary>
    public Text? switchCaption { get; set; }
    public Text sheetName { get; set; } = null!;
    public Text moneyText { get; set; } = null!;
    public Text sheet { get; set; } = null!;
    public SceneObject statusObj { get; set; } = null!;
    public SceneObject skillObj { get; set; } = null!;

    /// <summary>Shows the values while on and the skills while off.</summary>
    public CustomToggle statusToggle { get; set; } = null!;
    public SceneObject lvMaxAnnotationObj { get; set; } = null!;
    public Text lv { get; set; } = null!;
    public Text alv { get; set; } = null!;
    public Text hp { get; set; } = null!;
    public Text sp { get; set; } = null!;
    public Text atk { get; set; } = null!;
    public Text def { get; set; } = null!;
    public CommandBlock normalAttack { get; set; } = null!;
    public CommandBlock specialAttack { get; set; } = null!;
    public CommandBlock skill1 { get; set; } = null!;
    public CommandBlock skill2 { get; set; } = null!;

    /// <summary>Where the effects are put; they are fetched with the board's other effects.</summary>
    public Transform fxHolder { get; set; } = null!;

    public AFXController? panelOpenFx { get; private set; }
    public List<AFXController> exPanelOpenFxs { get; } = [];

    public BingoPanelView CurrentSheetView => currentSheet;
    public CardExchangeView EnhancementCardView => enhancementCard;
    public Observable<Unit> Observable_PanelUnLockButton => Observer_PanelUnLockButton;

    /// <summary>After each panel that opened, once its effect has played.</summary>
    public event Action? OnBingoAPISuccess;

    private UserCardWrapper? Card => model?.userCard;

    public override IEnumerator? Initialize() => LoadEffects_IE();

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        // A model of another kind, or none, becomes null here; Card is then null as well and
        // OnMenuActivate stops after its base call.
        model = iModel as CardEnhancementUIMenuModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        if (Card is not { } card)
            return;
        // The subject is replaced before SheetModel runs, because the board receives whichever one
        // stands in the field. Observable_PanelUnLockButton returns the field too, so a subscriber
        // from before this activation holds the disposed subject and has to read the property
        // again.
        Observer_PanelUnLockButton.Dispose();
        Observer_PanelUnLockButton = new();
        ShowCard();
        ShowSwitch();

        // The smaller number wins, so a BingoSheet beyond the end still opens the last board: 6
        // with a MaxBingoSheet of 5 gives 5. It has to be set before ShowArrows, which compares
        // against it.
        sheetIndex = Math.Min(card.BingoSheet, card.MaxBingoSheet);
        currentSheet.Transform.LocalPosition = Vector3.Zero;
        disposalSheet = null;
        currentSheet.SetModel(SheetModel(sheetIndex, card.BingoFlag.Clone()));
        ShowArrows();
        sheetName.Content = BingoDataWrapper.GetSheetName(currentSheet.model?.bingoData.sheet_index ?? sheetIndex);
        sheet.Content = "{0}/{1}".Fmt(card.BingoSheet, card.MaxBingoSheet);
        ApplyStatusValues();
        SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(VoiceType.BingoSelection, card.MasterCharacterID);
    }

    public void OnTap_LeftButton()
    {
        if (sheetIndex > 1)
            sheetIndex = SwitchSheet(sheetIndex - 1);
        ShowArrows();
    }

    public void OnTap_RightButton() => AutoNextMoveSheet();

    public void AutoNextMoveSheet()
    {
        // On the last board, or without a card, nothing slides and only the arrows are set again,
        // so callers need no check of their own.
        if (Card is { } card && sheetIndex < card.MaxBingoSheet)
            sheetIndex = SwitchSheet(sheetIndex + 1);
        ShowArrows();
    }

    public void OnTap_SwitchButton()
    {
        // The toggle has to change first, since ShowSwitch derives both texts from its new state.
        statusToggle.OnTap();
        ShowSwitch();
    }

    public void OnTap_MaterialsButton() =>
        DialogCustomConfig
            .CreateCustomDialog()
            .TitleNameWithLocalize("CardEnhance_PossessionMaterialList")
            .ContentFrame(DialogCustomConfig.ContentFrameType.NoFrame)
            .FrameSizeType(DialogCustomConfig.FrameType.L_Size)
            .CloseButton(true)
            .CreateElementContent(enhanceMaterialDialogParts, null)
            .CancelButtonWithLocalize("Generic_Button_Close", null)
            .Open();

    public void OnTap_CompleteBunusButton()
    {
        if (model is null)
            return;
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .TitleNameWithLocalize("CardEnhance_CompleteBonusButton")
            .FrameSizeType(DialogCustomConfig.FrameType.S_Size)
            .CloseButton(true);
        // One element per board, each holding its number and the shared model; TextOrderContent
        // works out the text from these in SetModel. The count comes from MaxBingoSheet, and a
        // number with no master row yields an empty text there.
        for (var number = 1; number <= model.userCard.MaxBingoSheet; number++)
            config.CreateElementContent(
                completeTextDialogParts,
                new TextOrderModel
                {
                    titleText = "<color=#ff9000>{0}</color>".Fmt(BingoDataWrapper.GetSheetName(number)),
                    sheetNum = number,
                    cardModel = model,
                }
            );
        config.CancelButtonWithLocalize("Generic_Button_Close", null).Open();
    }

    public void OnTap_SkillDetail(SkillType skill)
    {
        if (Card is not { } card)
            return;
        // The levels come from the player's record for this master card, or from the menu's own
        // card when the container has none; the command itself comes from the menu's card in
        // either case.
        var current = UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(card.MasterCardID) ?? card;
        var (command, level, title) = skill switch
        {
            SkillType.CommonAttack => (
                card.CardMaster.AttackCommandData,
                current.AttackCommandLevel,
                "GachaPickUpInfo_CommandNormal"
            ),
            SkillType.Skill1 => (
                card.CardMaster.Skill1Data,
                current.Skill1CommandLevel,
                "GachaPickUpInfo_CommandSkill1"
            ),
            SkillType.Skill2 => (
                card.CardMaster.Skill2Data,
                current.Skill2CommandLevel,
                "GachaPickUpInfo_CommandSkill2"
            ),
            _ => (card.CardMaster.SpecialSkillData, current.SpecialCommandLevel, "GachaPickUpInfo_CommandSpecial"),
        };
        DialogCustomConfig
            .CreateCustomDialog()
            .TitleNameWithLocalize(title)
            .CreateElementContent(
                skillDetailsDialogParts,
                new SkillDetailesModel { skillID = command?.id ?? 0, skillLv = level }
            )
            .ContentPaddingType(DialogCustomConfig.PaddingType.Default)
            .FrameSizeType(DialogCustomConfig.FrameType.S_Size)
            .CloseButton(true)
            .CancelButtonWithLocalize("Generic_Button_Close", null)
            .Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The handlers are added here and not in OnMenuActivate, where a second activation would
        // add them twice.
        leftButton.Clicked.Wire(OnTap_LeftButton);
        rightButton.Clicked.Wire(OnTap_RightButton);
        materialsButton.Clicked.Wire(OnTap_MaterialsButton);
        completeBunusButton.Clicked.Wire(OnTap_CompleteBunusButton);
        switchButton.Clicked.Wire(OnTap_SwitchButton);
        normalAttack.button.onLongPress.Add(() => OnTap_SkillDetail(SkillType.CommonAttack));
        specialAttack.button.onLongPress.Add(() => OnTap_SkillDetail(SkillType.SpecialSkill));
        skill1.button.onLongPress.Add(() => OnTap_SkillDetail(SkillType.Skill1));
        skill2.button.onLongPress.Add(() => OnTap_SkillDetail(SkillType.Skill2));
        // AddTo ties the subscription to this controller's lifetime, and the text follows the
        // money without a new activation.
        UserData.GetInstance.Money.Subscribe(money => moneyText.Content = "{0}".Fmt(money)).AddTo(this);
        completedData = null;
    }

    private void ShowCard() =>
        enhancementCard.SetModel(new CardExchangeModel { cardModel = Card, onDetailsClosed = ShowSwitchedPicture });

    // A picture switched in the card's details replaces its record, which the menu then raises instead.
    private void ShowSwitchedPicture()
    {
        // The lookup is by the record's own ID, unlike the lookups by master card elsewhere here.
        // If it finds nothing, the old record stays on show.
        if (model is null || UserData.GetInstance.UserCardContainer.GetCardFromCardID(model.userCard.ID) is not { } now)
            return;
        model.userCard = now;
        ShowCard();
        ApplyStatusValues();
    }

    /// <summary>
    /// Needs a card: Card is read without a null check, so callers must have one in hand. A board
    /// missing from the master data is built on an empty BingoDataWrapper instead of failing.
    /// </summary>
    private BingoPanelModel SheetModel(int number, BingoBitFlag word) =>
        new()
        {
            bingoData = BingoDataMaster.GetBingoSheet(Card!.MasterCardID, number) ?? new BingoDataWrapper(),
            cardStatus = Card,
            bingoFlag = word,
            onTap_BingoPanel = OnTap_BingoPanel,
            event_OpenBingoPanel = Event_OpenBingoPanel,
            event_FullOpenBingoSheet = Event_FullOpenBingoPanel,
            observable_PanelUnLockButton = Observer_PanelUnLockButton,
        };

    private void ShowSwitch()
    {
        var isOnValues = statusToggle.IsOn;
        switchCaption?.Content = Localization.Get(isOnValues ? "CardEnhance_Values" : "CardEnhance_Skills");
        switchButton.Label.Content = Localization.Get(
            isOnValues ? "CardEnhance_SwitchStatus" : "CardEnhance_SwitchValues"
        );
    }

    private void ShowArrows()
    {
        // With one board both arrows are hidden; with three, board 1 shows only the right one,
        // board 2 both and board 3 only the left one.
        leftButton.Object.SetActive(sheetIndex > 1);
        rightButton.Object.SetActive(Card is { } card && sheetIndex < card.MaxBingoSheet);
    }

    /// <summary>
    /// Starts the slide to the target and returns that number for the caller to store in
    /// sheetIndex. When it returns, currentSheet is already the new board, though the slide still
    /// runs. Needs a card and a target between 1 and MaxBingoSheet.
    /// </summary>
    private int SwitchSheet(int target)
    {
        var card = Card!;
        // Going from 2 to 3 gives 1: the new board starts at x 500 and the old one leaves to -500.
        // Going from 3 to 2 gives -1 and mirrors both. An equal target counts as forward, so the
        // distance does not become 0.
        var sign = Math.Sign(target - sheetIndex) is 0 ? 1 : Math.Sign(target - sheetIndex);
        // Only the board the card stands on has flags of its own. With BingoSheet 3, board 3 gets
        // a copy of them, board 2 the MaxValue word of a finished board and board 4 the MinValue
        // word of an untouched one.
        var word =
            target == card.BingoSheet ? card.BingoFlag.Clone()
            : target < card.BingoSheet ? BingoBitFlag.MaxValue
            : BingoBitFlag.MinValue;
        var next = sheetTemplate.Copy(currentSheet.Transform.Parent);
        next.Object.Name = $"Board{target}";
        next.Transform.LocalPosition = Vector3.Zero;
        next.Object.SetActive(true);
        next.SetModel(SheetModel(target, word));

        sheetCanvas.Interactable = false;
        if (seq is { IsActive: true })
        {
            // An earlier slide is still running. It is stopped, the board it was pushing out is
            // destroyed, and the one it was bringing in is snapped to the middle, since that board
            // is the next to slide out. Without this, the single disposalSheet field would have to
            // hold two outgoing boards.
            seq.Kill();
            disposalSheet?.Object.Destroy();
            disposalSheet = null;
            currentSheet.Transform.LocalPosition = Vector3.Zero;
            sheetCanvas.Interactable = true;
        }
        sheetCanvas.Interactable = false;
        next.Transform.LocalPosition = new Vector3(SlideDistance * sign, 0, 0);
        // The callback reads disposalSheet when it runs, not when it is built, so it finds the
        // board assigned below. That board has to last until the slide is over because it is still
        // moving on screen.
        seq = Tween
            .Sequence()
            .Append(currentSheet.Transform.TweenLocalX(-SlideDistance * sign, SlideSeconds))
            .Join(next.Transform.TweenLocalX(0, SlideSeconds))
            .OnComplete(() =>
            {
                disposalSheet?.Object.Destroy();
                disposalSheet = null;
                sheetCanvas.Interactable = true;
            });

        disposalSheet = currentSheet;
        currentSheet = next;
        sheetName.Content = BingoDataWrapper.GetSheetName(next.model?.bingoData.sheet_index ?? target);
        sheet.Content = "{0}/{1}".Fmt(target, card.MaxBingoSheet);
        return target;
    }

    private void ApplyStatusValues()
    {
        if (Card is not { } card)
            return;
        // The colour and the annotation compare against MaxTotalLevel, while the text below shows
        // MaxLevel: with level 50, MaxLevel 50 and MaxTotalLevel 70, it reads 50/50 in the normal
        // colour.
        var atMax = card.Level >= card.MaxTotalLevel;
        lvMaxAnnotationObj.SetActive(atMax);
        lv.Color = atMax ? Constants.LvMaxTextColor : Constants.NormalTextColor;
        alv.Color =
            card.AscensionLevel >= card.MaxAscensionLevel ? Constants.LvMaxTextColor : Constants.NormalTextColor;

        // The player's record is copied over a clone, so the menu's own card keeps its values;
        // without a record the clone shows that card as it is. ApplyStatus gets the same clone, so
        // the card view and the numbers agree.
        var shown = card.Clone();
        if (UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(card.MasterCardID) is { } current)
            shown.Copy(current);
        lv.Content = "{0}/{1}".Fmt(shown.Level, shown.MaxLevel);
        alv.Content = "{0}/{1}".Fmt(shown.AscensionLevel, shown.MaxAscensionLevel);
        hp.Content = "{0}".Fmt(shown.HP);
        sp.Content = "{0}({1})".Fmt(shown.SP, shown.StartSP);
        atk.Content = "{0}".Fmt(shown.Attack);
        def.Content = "{0}".Fmt(shown.Defense);
        enhancementCard.ApplyStatus(shown);

        var row = shown.CardMaster;
        normalAttack.Show(row.AttackCommandData, shown.AttackCommandLevel, null);
        specialAttack.Show(row.SpecialSkillData, shown.SpecialCommandLevel, null);
        skill1.Show(
            row.Skill1Data,
            shown.Skill1CommandLevel,
            CommandColor(row, BattleCommandModel.CommandTypes.Skill_1)
        );
        skill2.Object.SetActive(shown.Skill2CommandUnlock);
        if (shown.Skill2CommandUnlock)
            skill2.Show(
                row.Skill2Data,
                shown.Skill2CommandLevel,
                CommandColor(row, BattleCommandModel.CommandTypes.Skill_2)
            );
    }

    /// <summary>
    /// Takes the first battle command of the wanted type. White means that the row has none, while
    /// a command whose family is not in the table gives defaultColor.
    /// </summary>
    private static Color CommandColor(CardDataWrapper row, BattleCommandModel.CommandTypes type) =>
        row.BattleCommands.FirstOrDefault(command => command.CommandType == type) is { } command
            ? GetCommandSkillColor(command)
            : Color.White;

    private static Color GetCommandSkillColor(BattleCommandModel command) =>
        ColorsForAttachmentFamilies.GetValueOrDefault(AttachmentHelper.GetAttachmentFamily(command), defaultColor);

    /// <summary>An icon, a level and a long press for one of the card's commands.</summary>
    public sealed class CommandBlock : Component
    {
        public Image image { get; set; } = null!;
        public Text level { get; set; } = null!;
        public Text? commandType { get; set; }
        public LongPressButton button { get; set; } = null!;

        public void Show(CardCommandDataWrapper? command, int commandLevel, Color? typeColor)
        {
            // Without a resource manager the lookup is skipped and the sprite is set to null, but
            // the level is still written. A null command also passes: the key is then the bare
            // command_icon_ prefix.
            var sprites = ResourceAcquisitionManager.HasInstance
                ? ResourceAcquisitionManager.GetInstance.GetKeyPairSpriteResources(KeyPairResourceType.CardCommand)
                : null;
            image.Sprite = sprites?.GetResource(COMMAND_ICON + command?.command_icon);
            level.Content = Localization.Get("Deck_Status_Lv") + "{0}".Fmt(commandLevel);
            if (commandType is not null && typeColor is { } color)
                commandType.Color = color;
        }
    }
}
