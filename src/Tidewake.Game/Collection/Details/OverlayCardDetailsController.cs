/*
 * Fills the card details overlay and carries out its choices. OpenDialog stores the card and the
 * close action, then Initialization resets tabs and choices, SetConfig writes the facts, and Open
 * shows the result. The picture and icon choices each go through a yes/no dialog into a coroutine
 * that waits for the server. A switched picture repeats the filling with the record looked up
 * afterwards, while a refused change only sets the frames back from the user data. The handlers
 * added in OnStart work on cardModel, and the components must be assigned before OpenDialog, which
 * writes to them.
 */
namespace Tidewake.Game.Collection;

/// <summary>
/// Everything about one card, over the whole screen: its picture and commands, and its keeper's profile. For a card
/// the player owns it also switches the picture and sets the profile icon.
/// </summary>
public sealed class OverlayCardDetailsController : ADialog
{
    public const string LEVEL_FORMAT = "<size=24>{0}</size>/{1}";
    public const string STATUS_FORMAT = "{0}";
    /// <summary>
    /// Takes SP and then StartSP, so 5 and 2 read 5(2).
    /// </summary>
    public const string SP_FORMAT = "{0}({1})";
    public const string CV_FORMAT = "CV.{0}";
    public const string COMMAND_LV_FORMAT = "Lv.{0}";
    public const string COMMAND_ICON = "command_icon_";

    /// <summary>A row of the status list, indexed by <see cref="StatusType"/>.</summary>
    public sealed class StatusContainer
    {
        public Text value { get; set; } = null!;
        /// <summary>
        /// Null in every row but SP, the only one the layout gives pips.
        /// </summary>
        public SPIcon? sp { get; set; }
    }

    /// <summary>A row of the command list, indexed by <see cref="CommandType"/>.</summary>
    public sealed class CommandContainer
    {
        public Text name { get; set; } = null!;
        public Text details { get; set; } = null!;
        public Text level { get; set; } = null!;
        public SPIcon sp { get; set; } = null!;
        public Image icon { get; set; } = null!;
        /// <summary>
        /// Set for Skill2 alone; SetCommands shows it while that command is not unlocked.
        /// </summary>
        public SceneObject? locked { get; set; }
    }

    public enum StatusType
    {
        /// <summary>
        /// With None at -1, Lv to DEF run from 0 to 5 and index cardStatuses directly, so a new
        /// order or member must keep step with the array the layout builds from these values.
        /// </summary>
        None = -1,
        Lv,
        ALv,
        HP,
        SP,
        ATK,
        DEF,
    }

    public enum CommandType
    {
        /// <summary>
        /// Attack to Skill2 are 0 to 3; the layout casts row numbers to this type, so the order
        /// here is also the order of the rows.
        /// </summary>
        None = -1,
        Attack,
        Special,
        Skill1,
        Skill2,
    }

    public UserProfileAPIController profileAPI { get; set; } = null!;
    public UserCardImageTypeAPIController imageTypeAPI { get; set; } = null!;
    public SceneObject cardDetailsPanel { get; set; } = null!;
    public ActorCardImage cardImage { get; set; } = null!;
    public LongPressButton imageButton { get; set; } = null!;
    public SceneObject expansionCardContainer { get; set; } = null!;
    public RawImage expansionCardImage { get; set; } = null!;
    public Button expansionCloseButton { get; set; } = null!;
    public RawImage detailesCardImage { get; set; } = null!;
    public Text cardName { get; set; } = null!;
    public AttributeTypeIcon attribute { get; set; } = null!;
    public WeaponTypeIcon weapon { get; set; } = null!;
    public CardInfoRarity rarity { get; set; } = null!;
    public StatusContainer[] cardStatuses { get; set; } = [];
    public CommandContainer[] cardCommands { get; set; } = [];
    public Text profileText { get; set; } = null!;
    public Text actAgeText { get; set; } = null!;
    public Text actBirthDayText { get; set; } = null!;
    public Text actHeight { get; set; } = null!;
    public Text actWeight { get; set; } = null!;
    public Text actCV { get; set; } = null!;
    public Toggle cardStatusTab { get; set; } = null!;
    public Toggle cardProfileTab { get; set; } = null!;
    public ScrollView statusScrollView { get; set; } = null!;
    public ScrollView profileScrollView { get; set; } = null!;
    public Button evolutionOnButton { get; set; } = null!;
    public Button evolutionOffButton { get; set; } = null!;
    public Image onButtonSelectedFrame { get; set; } = null!;
    public Image offButtonSelectedFrame { get; set; } = null!;
    public Button myProfileIconButton { get; set; } = null!;
    public Image myProfileSelectedFrame { get; set; } = null!;
    public Button cardScalingButton { get; set; } = null!;
    public Button closeButton { get; set; } = null!;

    /// <summary>
    /// Null until the first opening, and until then the choice handlers return without asking
    /// anything.
    /// </summary>
    public UserCardWrapper? cardModel { get; private set; }

    /// <summary>
    /// Survives a picture switch, which refills the overlay without going through OpenDialog, so
    /// the caller is still called back when the player closes it.
    /// </summary>
    private Action? closeButtonAction;

    /// <param name="closeAction">Runs when the close button is tapped; an opening without one leaves none set.</param>
    public void OpenDialog(UserCardWrapper cardData, Action? closeAction = null)
    {
        cardModel = cardData;
        closeButtonAction = closeAction;
        Initialization(cardData);
        SetConfig(cardData);
        Open();
    }

    /// <summary>Leaves the enlarged picture first, as its own close button does.</summary>
    public override void OnEscape()
    {
        if (expansionCardContainer.ActiveSelf)
            OnTap_CardScallingClose();
        else
            OnTapCloseButton();
    }

    public void OnTapCloseButton()
    {
        // The action runs ahead of Close, so it must not count on this overlay being gone. Escape
        // comes through here too when no picture is enlarged.
        closeButtonAction?.Invoke();
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        Close();
    }

    /// <param name="isOn">True asks for the first picture, false for the second.</param>
    public void OnValueChanged_CardChangeToggle(bool isOn)
    {
        // Asking for the picture already in use ends here: with ImageType 2, false returns at once
        // and true goes on to the question.
        if (cardModel is not { } card || (isOn ? card.ImageType == 1 : card.ImageType == 2))
            return;
        var content = Localization.Get(
            isOn ? "Dialog_CardDetails_ConfirmSwitchBefore" : "Dialog_CardDetails_ConfirmSwitchAfter"
        );
        DialogManager.OpenDialog_YESNO(
            Localization.Get("Dialog_CardDetails_EvolutionSwitch"),
            content.Fmt(card.Name),
            () =>
            {
                StartTask(UpdateImageType_IE(card, isOn));
                // The frames show the choice while the request is under way; UpdateImageType_IE
                // sets them again from the card's record when it ends, after success and refusal
                // alike.
                onButtonSelectedFrame.Enabled = isOn;
                offButtonSelectedFrame.Enabled = !isOn;
            },
            null
        );
    }

    public void OnValueChanged_ProfileIconToggle()
    {
        if (cardModel is not { } card)
            return;
        // Read once before asking, so that the request does what the question said: for the card
        // that is now the icon, set is false and the icon is removed.
        var isIcon = IsProfileIcon(card);
        var content = Localization.Get(
            isIcon ? "Dialog_CardDetails_ConfirmRemoveIcon" : "Dialog_CardDetails_ConfirmSetIcon"
        );
        DialogManager.OpenDialog_YESNO(
            Localization.Get("Dialog_CardDetails_ProfileIcon"),
            content.Fmt(card.Name),
            () => StartTask(UpdateProfileIcon_IE(card, set: !isIcon)),
            null
        );
    }

    public void OnTap_CardScalingButton()
    {
        // Reuses the texture the details already show, and takes it at each enlarging because the
        // card or its picture may have changed since the last one.
        expansionCardImage.Texture = detailesCardImage.Texture;
        expansionCardContainer.SetActive(true);
        cardDetailsPanel.SetActive(false);
        // The close button stands outside the panel and must be hidden by itself, or it would
        // share the upper right corner with the enlarged picture's own.
        closeButton.Object.SetActive(false);
    }

    public void OnTap_CardScallingClose()
    {
        expansionCardContainer.SetActive(false);
        cardDetailsPanel.SetActive(true);
        closeButton.Object.SetActive(true);
    }

    protected override void OnStart()
    {
        cardStatusTab.ValueChanged.Add(isOn => statusScrollView.Object.SetActive(isOn));
        cardProfileTab.ValueChanged.Add(isOn => profileScrollView.Object.SetActive(isOn));
        // Both picture buttons lead to one handler and differ only in the flag: true for picture
        // 1, false for picture 2.
        evolutionOnButton.Clicked.AsObservable().Subscribe(_ => OnValueChanged_CardChangeToggle(true)).AddTo(this);
        evolutionOffButton.Clicked.AsObservable().Subscribe(_ => OnValueChanged_CardChangeToggle(false)).AddTo(this);
        myProfileIconButton.Clicked.Add(OnValueChanged_ProfileIconToggle);
        cardScalingButton.Clicked.Add(OnTap_CardScalingButton);
        imageButton.onLongPress.Add(OnTap_CardScalingButton);
        expansionCloseButton.Clicked.Add(OnTap_CardScallingClose);
        closeButton.Clicked.Add(OnTapCloseButton);
    }

    /// <summary>
    /// A null icon id fails the pattern, so it matches no card.
    /// </summary>
    private static bool IsProfileIcon(UserCardWrapper card) =>
        UserData.GetInstance.UserProfileContainer.profile.icon_card_id is { } icon && icon == card.ID;

    /// <summary>
    /// True when no sheet is left: 3 of 3 leaves 0 and passes, 2 of 3 leaves 1 and does not.
    /// </summary>
    private static bool IsOnLastBoard(UserCardWrapper card) => card.MaxBingoSheet - card.BingoSheet <= 0;

    private void Initialization(UserCardWrapper card)
    {
        statusScrollView.VerticalPosition = 1;
        profileScrollView.VerticalPosition = 1;
        // Ownership comes from looking the id up in the player's cards, not from the record passed
        // in, which may belong to a guest or another player.
        var isOwned = UserData.GetInstance.UserCardContainer.GetCardFromCardID(card.ID) is not null;
        cardStatusTab.IsOn = true;
        cardProfileTab.IsOn = false;
        // The pages are set here as well as by the tabs' handlers, so the overlay starts on the
        // statuses even if setting IsOn raises no change.
        statusScrollView.Object.SetActive(true);
        profileScrollView.Object.SetActive(false);
        ShowChoices(card);

        cardProfileTab.Object.SetActive(isOwned);
        evolutionOnButton.Object.SetActive(isOwned);
        evolutionOffButton.Object.SetActive(isOwned);
        // This works on top of the Enabled flags from ShowChoices: a frame is seen only when its
        // object is active and its image enabled.
        onButtonSelectedFrame.Object.SetActive(isOwned);
        offButtonSelectedFrame.Object.SetActive(isOwned);
        myProfileIconButton.Object.SetActive(isOwned);
        if (isOwned)
            GameCache.RemoveIntValueInList(CacheKeyDefinitions.KeyOfIntList.NewCards, card.MasterCardID);
    }

    // The frames say what the user data holds, which is also how they are put right after a refused change.
    private void ShowChoices(UserCardWrapper card)
    {
        var isLastBoard = IsOnLastBoard(card);
        // The second picture counts only on the last board. With sheets left, ImageType 2 still
        // lights the first frame, and the second button cannot be pressed.
        var isSecondPicture = isLastBoard && card.ImageType == 2;
        evolutionOffButton.Interactable = isLastBoard;
        onButtonSelectedFrame.Enabled = !isSecondPicture;
        offButtonSelectedFrame.Enabled = isSecondPicture;
        myProfileSelectedFrame.Enabled = IsProfileIcon(card);
    }

    private void SetConfig(UserCardWrapper card)
    {
        cardImage.SetModel(card);
        cardName.Content = card.Name;
        attribute.SetAttribute((int)card.AttributeType);
        weapon.SetWeapon((int)card.WeaponType);
        rarity.SetRarity(card.Rarity);
        SetStatuses(card);
        SetCommands(card);

        var character = card.CharacterMaster;
        // A null cv leaves just the prefix, while a null age, weight or height empties its text,
        // so nothing of the previous card remains.
        actCV.Content = CV_FORMAT.Fmt(character.cv ?? "");
        profileText.Content = card.UniqueText;
        actAgeText.Content = character.age ?? "";
        // Month and day go in as separate numbers, which lets the localized format settle their
        // order and wording.
        actBirthDayText.Content = Localization
            .Get("CardDetails_BirthDayFormat")
            .Fmt(character.Birthday.Month, character.Birthday.Day);
        actWeight.Content = character.weight ?? "";
        actHeight.Content = character.height ?? "";
    }

    private void SetStatuses(UserCardWrapper card)
    {
        // The indices below reach 5, so with fewer than six rows no status is written at all.
        if (cardStatuses.Length < 6)
            return;
        SetLevel(cardStatuses[(int)StatusType.Lv].value, card.Level, card.MaxLevel);
        SetLevel(cardStatuses[(int)StatusType.ALv].value, card.AscensionLevel, card.MaxAscensionLevel);
        cardStatuses[(int)StatusType.HP].value.Content = STATUS_FORMAT.Fmt(card.HP);
        cardStatuses[(int)StatusType.SP].value.Content = SP_FORMAT.Fmt(card.SP, card.StartSP);
        cardStatuses[(int)StatusType.SP].sp?.SetSP(card.SP);
        cardStatuses[(int)StatusType.ATK].value.Content = STATUS_FORMAT.Fmt(card.Attack);
        cardStatuses[(int)StatusType.DEF].value.Content = STATUS_FORMAT.Fmt(card.Defense);

        static void SetLevel(Text text, int level, int max)
        {
            text.Content = LEVEL_FORMAT.Fmt(level, max);
            // The color is set in both cases because the text is reused from card to card: 40 of
            // 40 gets the maximum's color, 39 of 40 the normal one.
            text.Color = level == max ? Constants.LvMaxTextColor : Constants.NormalTextColor;
        }
    }

    private void SetCommands(UserCardWrapper card)
    {
        // The indices below reach 3, so all four rows must exist before any is filled.
        if (cardCommands.Length < 4)
            return;
        // Without a manager the icons are null; each row then hides its icon but still gets its
        // words, level and pips.
        var icons = ResourceAcquisitionManager
            .TryFindInstance()
            ?.GetKeyPairSpriteResources(KeyPairResourceType.CardCommand);
        var master = card.CardMaster;
        SetCommand(CommandType.Attack, master.AttackCommandData, card.AttackCommandLevel);
        SetCommand(CommandType.Special, master.SpecialSkillData, card.SpecialCommandLevel);
        SetCommand(CommandType.Skill1, master.Skill1Data, card.Skill1CommandLevel);
        SetCommand(CommandType.Skill2, master.Skill2Data, card.Skill2CommandLevel);
        // A locked Skill2 is filled like the others, and the cover is laid over its row.
        cardCommands[(int)CommandType.Skill2].locked.SetActiveSafe(!card.Skill2CommandUnlock);

        // A null command gives an empty name and explanation and no lit pips, though its level is
        // still written.
        void SetCommand(CommandType type, CardCommandDataWrapper? command, int level)
        {
            var row = cardCommands[(int)type];
            row.name.Content = command?.name ?? "";
            row.details.Content = command?.explain_text ?? "";
            row.level.Content = COMMAND_LV_FORMAT.Fmt(level);
            row.sp.SetSP(command?.sp_use ?? 0);
            var sprite = icons?.GetResource(COMMAND_ICON + command?.command_icon);
            row.icon.Sprite = sprite;
            // Set either way, so an icon hidden for one card returns for the next whose sprite is
            // found.
            row.icon.Enabled = sprite is not null;
        }
    }

    private IEnumerator UpdateImageType_IE(UserCardWrapper card, bool isOn)
    {
        yield return imageTypeAPI.LaunchAPI(card.ID, isOn);
        // Looked up only after the request, since a switch replaces the card's record; a card no
        // longer found falls back to the one passed in.
        var fresh = UserData.GetInstance.UserCardContainer.GetCardFromCardID(card.ID) ?? card;
        if (!imageTypeAPI.IsSuccess)
        {
            ShowChoices(fresh);
            yield break;
        }
        // Must move to the new record, or the next tap would compare against the old ImageType and
        // could ignore a valid choice.
        cardModel = fresh;
        Initialization(fresh);
        SetConfig(fresh);
        Open();
    }

    private IEnumerator UpdateProfileIcon_IE(UserCardWrapper card, bool set)
    {
        // The new icon goes on a clone, so the held profile still tells IsProfileIcon the old one
        // if the request is refused.
        var profile = UserData.GetInstance.UserProfileContainer.profile.Clone();
        // An id of 0 asks for no icon.
        profile.SetIconCardID(set ? card.ID : 0);
        myProfileSelectedFrame.Enabled = set;
        yield return profileAPI.LaunchAPI(profile);
        if (!profileAPI.IsSuccess)
            myProfileSelectedFrame.Enabled = IsProfileIcon(card);
    }
}
