/*
 * Runs the stamina heal as a chain of dialogs: choice, confirmation, request, completion.
 * ShowSelectItemDialog takes a snapshot of stamina, items and item data, and the later steps rely
 * on it, so it has to run first. A tap on a row stores the way in currentHealType, which the
 * confirmation and the request both read. After a successful answer the completion reads the new
 * stamina from UserData, and its yes action returns to the choice, which renews the snapshot.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Shop;

/// <summary>Restores stamina for pearls, a Keeper's Flask or a Kelp Tonic, and offers to heal again afterwards.</summary>
public sealed class StaminaShopManager : SimpleSingleton<StaminaShopManager>
{
    /// <summary>
    /// The confirmation view uses these numbers as indexes into its pictures, so a new number or
    /// order must be matched there.
    /// </summary>
    public enum HealType
    {
        Jewel = 0,
        StHealLarge = 1,
        StHealSmall = 2,
    }

    public UserItemsStaminaAPIController userItemsStaminaAPI { get; set; } = null!;
    public SelectStaminaHealContent selectStaminaHealTemplate { get; set; } = null!;
    public StaminaHealConfirmContent staminaHealConfirmTemplate { get; set; } = null!;
    public HealCompleteContent healCompleteTemplate { get; set; } = null!;

    /// <summary>
    /// Changes only the text of the choice, which then begins by saying that stamina is not enough.
    /// </summary>
    private bool isStaminaShopFromQuest;
    /// <summary>
    /// Filled by ShowSelectItemDialog; Held cannot be called before that.
    /// </summary>
    private UserItemContainer userItemContainerCache = null!;
    private ItemDataWrapper? jewelItemData;
    private ItemDataWrapper? stHealLargeItemData;
    private ItemDataWrapper? stHealSmallItemData;
    /// <summary>
    /// Stamina and maximum as they were when the choice opened. The tap check and the confirmation
    /// use them without reading the status again.
    /// </summary>
    private int nowStaminaValue;
    private int userStaminaMaxValue;
    private int currentHealValue;
    private HealType currentHealType;

    /// <summary>
    /// Looked up at each use. The null mark has no effect at run time, so reading a value before
    /// the config exists throws.
    /// </summary>
    private static OutgameConfigDataWrapper Config => OutgameConfigDataMaster.Config!;

    /// <summary>
    /// Free and paid pearls count as one amount: 30 free and 20 paid cover a cost of 50.
    /// </summary>
    private static int Pearls =>
        UserData.GetInstance.PossessionFreeCurrency.num + UserData.GetInstance.PossessionPaidCurrency.num;

    public void OpenDialog(bool isFromQuest)
    {
        isStaminaShopFromQuest = isFromQuest;
        ShowSelectItemDialog();
    }

    public void ShowSelectItemDialog()
    {
        // The row counts every pearl held and the earned ones go first, so it is named after those and not after
        // the Black Pearls that only make up what they lack.
        jewelItemData = ItemDataMaster.GetItemFromId(ItemConstants.FreeCurrency);
        stHealLargeItemData = ItemDataMaster.GetItemFromId(ItemConstants.StaminaHealItemLarge);
        stHealSmallItemData = ItemDataMaster.GetItemFromId(ItemConstants.StaminaHealItemSmall);
        var status = UserData.GetInstance.UserStatusContainer.status;
        (nowStaminaValue, userStaminaMaxValue) = (status.Stamina, status.MaxStamina);
        // Needed before the models are made, because their rows call Held, which reads this
        // container.
        userItemContainerCache = UserData.GetInstance.UserItemContainer;

        var now = Localization.Get("Dialog_Stamina_NowStaminaFormat").Fmt(nowStaminaValue, userStaminaMaxValue);
        var info = isStaminaShopFromQuest ? Localization.Get("Dialog_Stamina_StaminaNotEnough") + now : now;
        // The models are listed as pearls, large, small. The view matches them to its rows by
        // position, and each one carries the way its tap will report.
        var model = new SelectStaminaHealModel
        {
            infoString = info,
            itemModels =
            [
                Row(jewelItemData, Config.stamina_heal_orb_amount, Pearls, HealType.Jewel),
                Row(
                    stHealLargeItemData,
                    ConfigMaster.StHealLargeItemCountUseForStaminaHeal,
                    Held(ItemConstants.StaminaHealItemLarge),
                    HealType.StHealLarge
                ),
                Row(
                    stHealSmallItemData,
                    ConfigMaster.StHealSmallItemCountUseForStaminaHeal,
                    Held(ItemConstants.StaminaHealItemSmall),
                    HealType.StHealSmall
                ),
            ],
        };
        var config = CreateCustomDialog()
            .FrameWidthSize(1134)
            .TitleNameWithLocalize("Dialog_Stamina_Heal_Title")
            .CloseButton(true)
            .ContentFrame(ContentFrameType.NoFrame)
            .CreateElementContent(selectStaminaHealTemplate, model)
            .CancelButtonWithLocalize("Generic_Button_NO", null);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    public void OnTapUseItemButton(HealType way)
    {
        // Adds up the pearls again at the tap, whereas the row compared the total from when the
        // choice opened. If they are short now, the pearl shop opens instead.
        if (way == HealType.Jewel && Pearls < Config.stamina_heal_orb_amount)
        {
            DialogManager.CloseDialog_Custom();
            DialogManager.OpenDialog_PayCurrencyShop(null);
            return;
        }
        // The choice closes before either the confirmation or the refusal opens.
        DialogManager.CloseDialog_Custom();
        // Only the present stamina matters here, not the size of the heal: 99 of 100 goes on to
        // the confirmation, while 100 of 100 or more is refused.
        if (nowStaminaValue < userStaminaMaxValue)
        {
            // Stored in a field because the confirm button's handler takes no argument.
            currentHealType = way;
            ShowConfirmDialog();
        }
        else
            ShowCannotHealBecauseStaminaMax();
    }

    public void ShowCannotHealBecauseStaminaMax() =>
        DialogManager.OpenDialog_OKWithLocalize(
            "Dialog_Stamina_Heal_Title",
            "Dialog_Stamina_CannotHealBecauseStaminaMax_Text",
            null
        );

    /// <summary>
    /// Relies on the snapshot and on currentHealType, so it has to follow a tap in the choice.
    /// </summary>
    public void ShowConfirmDialog()
    {
        currentHealValue = HealValueOf(currentHealType);
        // The last arm stands for StHealSmall, the one way not named above it.
        var (item, cost, held) = currentHealType switch
        {
            HealType.Jewel => (jewelItemData, Config.stamina_heal_orb_amount, Pearls),
            HealType.StHealLarge => (
                stHealLargeItemData,
                ConfigMaster.StHealLargeItemCountUseForStaminaHeal,
                Held(ItemConstants.StaminaHealItemLarge)
            ),
            _ => (
                stHealSmallItemData,
                ConfigMaster.StHealSmallItemCountUseForStaminaHeal,
                Held(ItemConstants.StaminaHealItemSmall)
            ),
        };
        // The new stamina is a plain sum, not held to the maximum: 90 with a heal of 50 shows 140.
        // For pearls, 120 held at a cost of 50 shows 70 left.
        var model = new StaminaHealConfirmModel
        {
            infoText = Localization.Get("Dialog_Stamina_HealConfirm").Fmt(item?.item_name, cost),
            beforeStaminaValue = nowStaminaValue,
            afterStaminaValue = nowStaminaValue + currentHealValue,
            beforeItemQuantity = held,
            afterItemQuantity = currentHealType == HealType.Jewel ? held - Config.stamina_heal_orb_amount : held - 1,
            nowHealType = currentHealType,
        };
        var config = CreateCustomDialog()
            .FrameWidthSize(854)
            .TitleNameWithLocalize("Dialog_Stamina_Heal_Title")
            .CloseButton(true)
            .ContentFrame(ContentFrameType.NoFrame)
            .CreateElementContent(staminaHealConfirmTemplate, model)
            .YESNOButtonWithLocalize(
                "Dialog_Stamina_HealButton",
                "Generic_Button_NO",
                OnTapExecuteStaminaHealButton,
                null
            );
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    public void OnTapExecuteStaminaHealButton()
    {
        // A pearl heal is told apart by the flag alone, so it sends 0 for both item and count. The
        // other ways send the item's id and the configured count.
        var (itemId, count, useCurrency) = currentHealType switch
        {
            HealType.Jewel => (0, 0, true),
            HealType.StHealLarge => (
                ItemConstants.StaminaHealItemLarge,
                ConfigMaster.StHealLargeItemCountUseForStaminaHeal,
                false
            ),
            _ => (ItemConstants.StaminaHealItemSmall, ConfigMaster.StHealSmallItemCountUseForStaminaHeal, false),
        };
        // Closed before the request starts, so the confirm button cannot be tapped again while the
        // answer is awaited.
        DialogManager.CloseDialog_Custom();
        StartTask(UseItemIE(itemId, count, useCurrency));
    }

    /// <summary>The completion follows the server's answer, and only a successful one.</summary>
    public IEnumerator UseItemIE(int itemId, int count, bool useCurrency)
    {
        // IsSuccess is read only after this wait, when it belongs to this request. On failure this
        // method opens no dialog.
        yield return userItemsStaminaAPI.LaunchAPI(itemId, count, useCurrency);
        if (userItemsStaminaAPI.IsSuccess)
            ShowHealCompleteDialog();
    }

    /// <summary>Shows the stamina as the server's answer left it, which already holds the heal.</summary>
    public void ShowHealCompleteDialog()
    {
        // Read afresh, since nowStaminaValue still holds the amount from before the heal.
        var stamina = UserData.GetInstance.UserStatusContainer.status.Stamina;
        // The maximum comes from when the choice opened. With 100 as the maximum, 60 allows
        // another heal and 100 disables the yes button; the text colour follows the same test.
        var healAvailable = stamina < userStaminaMaxValue;
        var shown = (healAvailable ? "<color=#ff48a2ff>{0}</color>" : "<color=#f7e30aff>{0}</color>").Fmt(stamina);
        var model = new HealCompleteModel
        {
            infoString = Localization.Get("Dialog_Stamina_HealComplete").Fmt(shown, userStaminaMaxValue),
            healAvailable = healAvailable,
            yesAction = () =>
            {
                DialogManager.CloseDialog_Custom();
                // Cleared before the choice reopens, so its text no longer says that stamina is
                // not enough.
                isStaminaShopFromQuest = false;
                ShowSelectItemDialog();
            },
            noAction = DialogManager.CloseDialog_Custom,
        };
        // No answer buttons are configured here, because the content has its own pair.
        var config = CreateCustomDialog()
            .FrameWidthSize(854)
            .TitleNameWithLocalize("Dialog_Stamina_Heal_Title")
            .CloseButton(true)
            .ContentFrame(ContentFrameType.NoFrame)
            .CreateElementContent(healCompleteTemplate, model);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
        WindowOpenSound.Play();
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.Shop_Purchase);
    }

    public void OnTapContinueStaminaHeal() => ShowSelectItemDialog();

    public void OnTapJewelInfoButton() => LegalNotice.Open();

    /// <summary>
    /// The config numbers run opposite to the enum: large reads item2 and small reads item1.
    /// </summary>
    private static int HealValueOf(HealType way) =>
        way switch
        {
            HealType.Jewel => Config.stamina_heal_orb,
            HealType.StHealLarge => Config.stamina_heal_item2,
            _ => Config.stamina_heal_item1,
        };

    /// <summary>
    /// Answers from the container stored when the choice last opened.
    /// </summary>
    private int Held(int itemId) => userItemContainerCache.GetItemFromMstId(itemId).num;

    /// <summary>
    /// Missing item data still gives a row, with a blank item in the icon. The view recognises the
    /// pearl row by the id of this item, not by the way. The action captures the way, so a tap
    /// reports which row it came from.
    /// </summary>
    private StaminaItemModel Row(ItemDataWrapper? item, int cost, int held, HealType way) =>
        new()
        {
            itemIcon = new ItemIconModel { itemModel = item?.ConvertToUserData(0) ?? new UserItemWrapper() },
            consumeValue = cost,
            possessionValue = held,
            useAction = () => OnTapUseItemButton(way),
        };
}
