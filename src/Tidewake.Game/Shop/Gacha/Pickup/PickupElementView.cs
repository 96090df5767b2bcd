/*
 * Shows a featured card as a row of a list and opens dialogs about it. SetModel writes the card's
 * levels into the row, and OnCreated binds the details button and a long press for each command.
 * Holding a command calls Explain, which looks up the command in the card's master data and opens
 * a PickUpSkillInfoView dialog. Levels, handlers and commandList are matched by position, so the
 * three must keep the same order.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Shop;

/// <summary>One featured card.</summary>
public sealed record PickupElementViewModel(UserCardWrapper pickupCard) : IElementModel;

/// <summary>A featured card's row: its highest levels, and its commands, which explain themselves when held.</summary>
public sealed class PickupElementView : ElementView
{
    /// <summary>
    /// The same colour as MaximumColor, written as rich text for the values while the labels take
    /// the Color; change both together.
    /// </summary>
    private const string MaximumFormat = "<color=#f7c20aff>{0}</color>";
    private static readonly Color MaximumColor = Color.Hex(0xF7C20A);

    public CardListIconView cardIcon { get; set; } = null!;
    public Text cardName { get; set; } = null!;

    /// <summary>Attack, special, skill 1 and skill 2.</summary>
    public CommandView[] commandList { get; set; } = [];
    public Button detailsButton { get; set; } = null!;
    public AttributeTypeIcon attribute { get; set; } = null!;
    public WeaponTypeIcon weapon { get; set; } = null!;
    public CardInfoRarity rarity { get; set; } = null!;
    public Text levelLabel { get; set; } = null!;
    public Text levelValue { get; set; } = null!;
    public Text ascensionLevelLabel { get; set; } = null!;
    public Text ascensionLevelValue { get; set; } = null!;
    public PickUpSkillInfoView pickUpSkillInfoViewTemplate { get; set; } = null!;
    public PickupElementViewModel? model { get; private set; }

    /// <summary>
    /// Needs a model: reading it before SetModel has accepted one throws.
    /// </summary>
    private UserCardWrapper Card => model!.pickupCard;

    public override void SetModel(IElementModel viewmodel)
    {
        // A model of another type clears the stored one but leaves the old contents on the row.
        model = viewmodel as PickupElementViewModel;
        if (model is null)
            return;

        cardIcon.SetModel(new CardListIconModel { cardModel = Card, onLongPress = OnLongPressCardIcon });
        cardName.Content = Card.Name;
        weapon.SetWeapon((int)Card.WeaponType);
        attribute.SetAttribute((int)Card.AttributeType);
        rarity.SetRarity(Card.Rarity);
        levelLabel.Color = ascensionLevelLabel.Color = MaximumColor;
        levelValue.Content = MaximumFormat.Fmt(Card.MaxLevel);
        ascensionLevelValue.Content = MaximumFormat.Fmt(Card.MaxAscensionLevel);

        // In the order of commandList. The special has no command level of its own here, so the
        // highest ascension level stands in, as it does in OnLongPressIconSpecial.
        int[] levels =
        [
            Card.AttackCommandLevel,
            Card.MaxAscensionLevel,
            Card.Skill1CommandLevel,
            Card.Skill2CommandLevel,
        ];
        // Zip pairs by position and stops at the shorter side, so with fewer command views the
        // last levels are left out.
        foreach (var (command, level) in commandList.Zip(levels))
            command.level.Content = Localization.Format("GachaPickUpList_CommandLevel", level);
    }

    /// <summary>
    /// The level comes from the featured card, while the selector picks the command from the master
    /// row that Explain finds.
    /// </summary>
    public void OnLongPressIconAttack() =>
        Explain("GachaPickUpInfo_CommandNormal", card => card.AttackCommandData, Card.AttackCommandLevel);

    public void OnLongPressIconSpecial() =>
        Explain("GachaPickUpInfo_CommandSpecial", card => card.SpecialSkillData, Card.MaxAscensionLevel);

    public void OnLongPressIconSkill1() =>
        Explain("GachaPickUpInfo_CommandSkill1", card => card.Skill1Data, Card.Skill1CommandLevel);

    public void OnLongPressIconSkill2() =>
        Explain("GachaPickUpInfo_CommandSkill2", card => card.Skill2Data, Card.Skill2CommandLevel);

    public void OnLongPressCardIcon(UserCardWrapper? card)
    {
        // The icon passes its own card, which may be null; there is nothing to show then.
        if (card is not null)
            DialogManager.OpenDialog_OverlayCardDetails(card);
    }

    public void OnTap_DetailButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        DialogManager.OpenDialog_OverlayCardDetails(Card);
    }

    // The handlers read the model of the moment, so a row that is filled again needs no new bindings.
    protected override void OnCreated()
    {
        detailsButton.Clicked.Add(OnTap_DetailButton);
        // Must keep the order of the levels in SetModel, or holding one command would explain
        // another.
        Action[] handlers =
        [
            OnLongPressIconAttack,
            OnLongPressIconSpecial,
            OnLongPressIconSkill1,
            OnLongPressIconSkill2,
        ];
        foreach (var (command, handler) in commandList.Zip(handlers))
            command.button.onLongPress.Add(handler);
    }

    private void Explain(string titleKey, Func<CardDataWrapper, CardCommandDataWrapper?> commandOf, int level)
    {
        // Without a master row, or when the card lacks this command, no dialog opens and the hold
        // has no effect.
        if (CardDataMaster.GetCardForId(Card.MasterCardID) is not { } row || commandOf(row) is not { } command)
            return;

        // Missing texts become empty ones, since the model's strings are not nullable.
        var info = new PickUpSkillInfoModel(command.name ?? "", level, command.explain_text ?? "", command.sp_use);
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .TitleNameWithLocalize(titleKey)
            .CloseButton(true)
            .CreateElementContent(pickUpSkillInfoViewTemplate, info)
            .FrameSizeType(DialogCustomConfig.FrameType.S_Size)
            .FrameLayoutSetting(null, 20)
            .CancelButtonWithLocalize("GachaPickUpInfo_Close", null);
        // Runs once the whole chain has been set and before the dialog is opened with the config.
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    /// <summary>One command's icon and level.</summary>
    [Authored]
    public sealed class CommandView
    {
        public Image commandType { get; set; } = null!;
        public Text level { get; set; } = null!;
        public LongPressButton button { get; set; } = null!;
    }
}
