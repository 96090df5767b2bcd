/*
 * Fills and runs the detail dialog of one tapped board panel. EnhancementElementModel carries the
 * panel, the card and the button callbacks; SetModel reads them with the player's holdings from
 * UserData, fills the texts and one MaterialItemView per cost, then decides which way to pay is
 * offered. A tap closes the dialog and goes back to the caller through the callbacks, so paying
 * itself happens elsewhere. The template must have set the view's properties before SetModel runs.
 */
namespace Tidewake.Game.Collection;

/// <summary>A tapped panel, for the card that the menu raises, and what the dialog's buttons do.</summary>
public sealed class EnhancementElementModel : IDialogElementModel
{
    public required BingoPanelIconModel iconModel;
    public required UserCardWrapper cardStatus;
    public Action? onTap_CancelButton;
    public Action<BingoPanelIconModel>? onTap_UseCurrencyButton;
    public Action<BingoPanelIconModel>? onTap_UseMaterialButton;
}

/// <summary>
/// A panel's detail: what it gives, what it costs and what the player holds. One template has the material slots and
/// both ways to pay; the other, for a panel already open, only tells.
/// </summary>
public sealed class EnhancementDialogPartsView : DialogElementView
{
    private const string Arrow = "<color=#646464>⇒</color>";

    public Button? cancelButton { get; set; }
    public Button? useCurrencyButton { get; set; }
    public Button? useMaterialButton { get; set; }
    public Image? enhanceIcon { get; set; }
    public Text? enhanceLabel { get; set; }
    public Text? enhanceValue { get; set; }
    public Text? levelUpValue { get; set; }
    public Text? liberationConditionsText { get; set; }
    public SceneObject? conditionNotAchieved { get; set; }
    public SceneObject? materialShortage { get; set; }
    public Text? costMoneyValue { get; set; }
    public Text? possessionMoneyValue { get; set; }
    /// <summary>
    /// Empty in the read-only template, and that is what makes SetModel stop before the costs and
    /// the buttons.
    /// </summary>
    public List<MaterialItemView> materials { get; } = [];

    /// <summary>What opening the panel takes, the materials and the shillings, for a lesson to speak of.</summary>
    public Transform? Costs { get; set; }

    public EnhancementElementModel? model { get; private set; }

    public Button? UseCurrencyButton => useCurrencyButton;
    public Button? UseMaterialButton => useMaterialButton;

    /// <summary>
    /// A model of another type, or a panel without data, leaves the view and its model as they
    /// were. Parts that the template lacks are null and skipped by the ?. writes, together with the
    /// work of getting their value.
    /// </summary>
    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not EnhancementElementModel element || element.iconModel.panelData is not { } panel)
            return;
        this.model = element;
        var card = element.cardStatus;
        var user = UserData.GetInstance;

        enhanceIcon?.Sprite = ResourceAcquisitionManager.HasInstance
            ? ResourceAcquisitionManager
                .GetInstance.GetKeyPairSpriteResources(KeyPairResourceType.BingoIconActive)
                ?.GetResource("{0}".Fmt(panel.panel_icon))
            : null;
        enhanceLabel?.Content = panel.panel_name ?? "";
        enhanceValue?.Content = GetEnhancedText(panel, card);
        levelUpValue?.Content = "{0}  {2}  <color=#ff4a82>{1}</color>".Fmt(card.Level, card.Level + 1, Arrow);
        liberationConditionsText?.Content = string.IsNullOrEmpty(panel.open_condition_text)
            ? Localization.Get("CardEnhance_ReleaseRequirementNull")
            : panel.open_condition_text;
        conditionNotAchieved?.SetActive(false);
        materialShortage?.SetActive(false);
        costMoneyValue?.Content = "{0}".Fmt(panel.amount_money);
        possessionMoneyValue?.Content = "{0}".Fmt(user.PossessionMoney.num);

        (int Item, int Value)[] costs =
        [
            (panel.mst_item_id_1, panel.item_value_1),
            (panel.mst_item_id_2, panel.item_value_2),
            (panel.mst_item_id_3, panel.item_value_3),
        ];
        // Turns true once a material or the money falls short and stays so: holding 3 of 5 of the
        // first material is a shortage even if the other two are covered.
        var short_ = false;
        for (var k = 0; k < costs.Length; k++)
        {
            // Too few slots ends the method, not just the loop, so the button states and the
            // wiring below are skipped. The read-only template leaves here at k = 0.
            if (k >= materials.Count)
                return;
            var (item, value) = costs[k];
            var slot = materials[k];
            // Item id 0 marks an unused cost. Its slot is hidden, and a used slot is switched on
            // again below in case an earlier model hid it.
            if (item == 0)
            {
                slot.Object.SetActive(false);
                continue;
            }
            var owned = user.UserItemContainer.GetItemFromMstId(item).num;
            slot.SetModel(
                new MaterialItemModel
                {
                    itemData = ItemDataMaster.GetItemFromId(item),
                    costValue = value,
                    possessionValue = owned,
                    isNoLongPress = true,
                }
            );
            slot.Object.SetActive(true);
            short_ |= owned < value;
        }

        // Money counts like a material, and exactly enough is enough: 500 held against 500 is no
        // shortage, 499 is. The two buttons then exclude each other, currency being offered only
        // on a shortage and materials only without one.
        short_ |= user.PossessionMoney.num < panel.amount_money;
        materialShortage?.SetActive(short_);
        conditionNotAchieved?.SetActive(false);
        useCurrencyButton?.Object.SetActive(short_);
        useCurrencyButton?.Interactable = short_;
        useMaterialButton?.Interactable = !short_;

        // Comes last because it overrides the states set above: with the quest not cleared neither
        // way to pay is left, whatever the player holds. Id 0 asks for no quest.
        if (panel.open_condition_id != 0 && !user.UserQuestContainer.IsQuestCleared(panel.open_condition_id))
        {
            useCurrencyButton?.Object.SetActive(false);
            useMaterialButton?.Interactable = false;
            conditionNotAchieved?.SetActive(true);
        }

        cancelButton?.Clicked.Wire(OnTap_CancelButton);
        useCurrencyButton?.Clicked.Wire(OnTap_UseCurrencyButton);
        useMaterialButton?.Clicked.Wire(OnTap_UserMaterialButton);
    }

    /// <summary>What opening the panel does to the card, from its values now.</summary>
    public static string GetEnhancedText(BingoPanelData panel, UserCardWrapper card)
    {
        if (BingoEffectDataMaster.Rows.Find(row => row.id == panel.mst_bingo_effect_id) is not { } effect)
            return "";
        var v = effect.effect_value;
        // HP 1200 with an effect value of 100 reads 1200 ⇒ 1300, the new value coloured. The two
        // SP cases put StartSP in brackets: 100(20) with a value of 10 becomes 110(20) when SP
        // rises and 100(30) when StartSP does.
        const string rise = "{0} " + Arrow + "  <color=#ff4a82>{1}</color>";
        return effect.effect_type switch
        {
            (int)BingoEffectType.HitPointUP => rise.Fmt(card.HP, card.HP + v),
            (int)BingoEffectType.SkillPointUP => ("{0}({2}) " + Arrow + "  <color=#ff4a82>{1}</color>({2})").Fmt(
                card.SP,
                card.SP + v,
                card.StartSP
            ),
            (int)BingoEffectType.StartSkillPointUP => ("{0}({1}) " + Arrow + "  {0}(<color=#ff4a82>{2}</color>)").Fmt(
                card.SP,
                card.StartSP,
                card.StartSP + v
            ),
            (int)BingoEffectType.AttackUP => rise.Fmt(card.Attack, card.Attack + v),
            (int)BingoEffectType.DefenseUP => rise.Fmt(card.Defense, card.Defense + v),
            // The masters number the skill effects 11, 21, 22 and 31, so those read as 6 to 9 do.
            (int)BingoEffectType.Skill2 or (int)DefineMaster.BingoEffectType.Skill2 => Localization.Get(
                "CardEnhance_EnhancedEffect_Skill2"
            ),
            (int)BingoEffectType.Skill1LevelUP or (int)DefineMaster.BingoEffectType.Skill1LvUp => Localization.Get(
                "CardEnhance_EnhancedEffect_Skill1LevelUp"
            ),
            (int)BingoEffectType.Skill2LevelUP or (int)DefineMaster.BingoEffectType.Skill2LvUp => Localization.Get(
                "CardEnhance_EnhancedEffect_Skill2LevelUp"
            ),
            (int)BingoEffectType.AttackLevelUP or (int)DefineMaster.BingoEffectType.Atk_LvUp => Localization.Get(
                "CardEnhance_EnhancedEffect_AttackLevelUp"
            ),
            _ => "",
        };
    }

    public void OnTap_CancelButton()
    {
        model?.onTap_CancelButton?.Invoke();
        DialogManager.CloseDialog_Custom();
    }

    /// <summary>
    /// Closes before calling back, unlike the other two buttons: the controller's callback opens a
    /// confirmation dialog, which a later close could take down instead of this one.
    /// </summary>
    public void OnTap_UseCurrencyButton()
    {
        DialogManager.CloseDialog_Custom();
        if (model is not null)
            model.onTap_UseCurrencyButton?.Invoke(model.iconModel);
    }

    /// <summary>
    /// Can close last, as the controller's callback opens no dialog itself but starts the request's
    /// coroutine.
    /// </summary>
    public void OnTap_UserMaterialButton()
    {
        if (model is not null)
            model.onTap_UseMaterialButton?.Invoke(model.iconModel);
        DialogManager.CloseDialog_Custom();
    }
}

/// <summary>One material of a panel: what it costs of it and how many the player holds.</summary>
public sealed class MaterialItemModel
{
    public ItemDataWrapper? itemData;
    public int costValue;
    public int possessionValue;
    public bool isNoLongPress;
}

/// <summary>
/// Its three parts must be set before SetModel, which writes to them without a null check.
/// </summary>
public sealed class MaterialItemView : Component
{
    public Text costValue { get; set; } = null!;
    public Text possessionValue { get; set; } = null!;
    public ObjectIconView ObjectIconView { get; set; } = null!;

    public MaterialItemModel? model { get; private set; }

    public void SetModel(MaterialItemModel model)
    {
        this.model = model;
        costValue.Content = "{0}".Fmt(model.costValue);
        possessionValue.Content = "{0}".Fmt(model.possessionValue);
        // Coral only when short: 3 held of 5 is coral, 5 of 5 keeps the normal colour.
        possessionValue.Color = model.possessionValue < model.costValue ? Palette.Coral : Palette.Text;
        // The handler is attached in any case; OnLongPressItem decides from the model held at that
        // moment whether a press does anything. Without item data the icon gets id 0.
        ObjectIconView.SetModel(
            new ObjectIconModel
            {
                objectType = ObjectType.Item,
                objectId = model.itemData?.id ?? 0,
                onLongPress = (_, _) => OnLongPressItem(),
            }
        );
    }

    public void OnLongPressItem()
    {
        if (model is { isNoLongPress: false, itemData: { } item })
            DialogManager.OpenDialog_ItemDetailes(item);
    }
}
