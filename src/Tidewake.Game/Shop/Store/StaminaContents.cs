/*
 * Holds the models and views of the three stamina dialogs: the choice of a way, the confirmation
 * and the completion. StaminaShopManager fills a model and opens a dialog with the matching view.
 * SetModel then casts the model, keeps it and writes its values into widgets that the templates
 * created. Taps in the choice and the completion go back through actions carried by the model, so
 * those views hold no healing logic, apart from the pearl row, which can lead to the pearl shop by
 * itself.
 */
namespace Tidewake.Game.Shop;

/// <summary>One way to restore stamina, as the choice shows it.</summary>
public sealed class StaminaItemModel
{
    public required ItemIconModel itemIcon;
    /// <summary>
    /// Compared with possessionValue to decide whether a row other than pearls can be used.
    /// </summary>
    public int consumeValue;
    public int possessionValue;
    public Action? useAction;
}

/// <summary>The choice: the stamina now, and a row for each way.</summary>
public sealed class SelectStaminaHealModel : IDialogElementModel
{
    public string infoString = "";
    /// <summary>
    /// Matched with the view's rows by position. Zip stops at the shorter side, so a model without
    /// a row is not shown and a row without a model is left as it was.
    /// </summary>
    public StaminaItemModel[] itemModels = [];
}

/// <summary>The parts of one row of the choice.</summary>
public sealed class StaminaItemContent
{
    public required ItemIconView itemIcon;
    public required Text consumeValueText;
    public required Text possessionValueText;
    public required Text itemNameText;
    public required Text itemInfoText;
    public required Button useButton;
}

/// <inheritdoc cref="SelectStaminaHealModel"/>
public sealed class SelectStaminaHealContent : DialogElementView
{
    public Text infoText { get; set; } = null!;
    public StaminaItemContent[] itemContents { get; set; } = [];

    public SelectStaminaHealModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        // A null model passes the cast and throws on the next line, so callers must supply one.
        this.model = (SelectStaminaHealModel)model!;
        infoText.Content = this.model.infoString;
        // A missing config counts as a need of 0, and the pearl row then runs its heal action even
        // with no pearls held.
        var pearlsNeeded = OutgameConfigDataMaster.Config?.stamina_heal_orb_amount ?? 0;
        foreach (var (row, item) in itemContents.Zip(this.model.itemModels))
        {
            row.itemIcon.SetModel(item.itemIcon);
            row.consumeValueText.Content = $"{item.consumeValue}";
            row.possessionValueText.Content = $"{item.possessionValue}";
            row.itemNameText.Content = item.itemIcon.itemModel.ItemMaster?.item_name ?? "";
            row.itemInfoText.Content = item.itemIcon.itemModel.ItemMaster?.description ?? "";
            // The rows outlive a model, so without this a second SetModel would leave the old
            // action on the button beside the new one.
            row.useButton.Clicked.Clear();
            // Restores the usual label, which the pearl branch may have replaced for an earlier
            // model.
            row.useButton.GetInChildren<Text>()!.Content = Localization.Get("Dialog_Stamina_UseButton");
            var useAction = item.useAction;
            // The pearl row stays tappable when pearls are short. With 50 needed, holding 30
            // changes the label and leads to the pearl shop, while holding 50 runs useAction.
            if (item.itemIcon.itemModel.mst_item_id == ItemConstants.FreeCurrency)
            {
                if (item.possessionValue < pearlsNeeded)
                {
                    row.useButton.GetInChildren<Text>()!.Content = Localization.Get("Dialog_Stamina_BuyJewel");
                    row.useButton.Clicked.Add(() =>
                    {
                        // The choice closes first, so the pearl shop does not open over it.
                        DialogManager.CloseDialog_Custom();
                        DialogManager.OpenDialog_PayCurrencyShop(null);
                    });
                }
                else
                    row.useButton.Clicked.Add(() => useAction?.Invoke());
                row.useButton.Interactable = true;
                // Skips the rule below, which would disable the button when pearls are short.
                continue;
            }
            // Holding 0 at a cost of 1 disables both the button and the icon; holding exactly the
            // cost is enough.
            var usable = item.possessionValue >= item.consumeValue;
            row.useButton.Clicked.Add(() => useAction?.Invoke());
            row.useButton.Interactable = usable;
            row.itemIcon.iconButton.Interactable = usable;
        }
    }
}

/// <summary>The stamina and the cost, before and after.</summary>
public sealed class StaminaHealConfirmModel : IDialogElementModel
{
    public string infoText = "";
    public int beforeStaminaValue;
    public int afterStaminaValue;
    public int beforeItemQuantity;
    public int afterItemQuantity;
    /// <summary>
    /// Its number is also the index of the picture to show.
    /// </summary>
    public StaminaShopManager.HealType nowHealType;
}

/// <inheritdoc cref="StaminaHealConfirmModel"/>
public sealed class StaminaHealConfirmContent : DialogElementView
{
    public Text infoText { get; set; } = null!;

    /// <summary>A picture per way, in the order of the ways; only the chosen one shows.</summary>
    public SceneObject[] itemSprites { get; set; } = [];
    public Text beforeStaminaValueText { get; set; } = null!;
    public Text afterStaminaValueText { get; set; } = null!;
    public Text beforeJewelValueText { get; set; } = null!;
    public Text afterJewelValueText { get; set; } = null!;
    public SceneObject annotationTextObj { get; set; } = null!;

    /// <summary>The trading notice, within reach wherever pearls are spent; it shows with the annotation.</summary>
    public Button jewelInfoButton { get; set; } = null!;

    public StaminaHealConfirmModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        // Keeps the model and a non-null local at once; as in the choice, a null model throws on
        // the next use.
        var shown = this.model = (StaminaHealConfirmModel)model!;
        infoText.Content = shown.infoText;
        beforeStaminaValueText.Content = $"{shown.beforeStaminaValue}";
        afterStaminaValueText.Content = $"{shown.afterStaminaValue}";
        beforeJewelValueText.Content = $"{shown.beforeItemQuantity}";
        afterJewelValueText.Content = $"{shown.afterItemQuantity}";
        // For way 1 only the picture at index 1 is active. The array must therefore follow the
        // numbers of HealType.
        for (var way = 0; way < itemSprites.Length; way++)
            itemSprites[way].SetActive(way == (int)shown.nowHealType);
        annotationTextObj.SetActive(shown.nowHealType == StaminaShopManager.HealType.Jewel);
    }

    /// <summary>
    /// Added here and not in SetModel, so a further model does not add it again. The shop is looked
    /// up at each tap, and nothing happens when none is found.
    /// </summary>
    protected override void OnCreated() =>
        jewelInfoButton.Clicked.Add(() => StaminaShopManager.TryFindInstance()?.OnTapJewelInfoButton());
}

/// <summary>The stamina after healing, and whether to heal again.</summary>
public sealed class HealCompleteModel : IDialogElementModel
{
    public string infoString = "";
    public Action? yesAction;
    public Action? noAction;
    /// <summary>
    /// False leaves the yes button visible but not tappable.
    /// </summary>
    public bool healAvailable;
}

/// <inheritdoc cref="HealCompleteModel"/>
public sealed class HealCompleteContent : DialogElementView
{
    /// <summary>
    /// Copied from the model, so replacing an action on the model later has no effect until
    /// SetModel runs again.
    /// </summary>
    private Action? yesAct;
    private Action? noAct;

    public Text infoText { get; set; } = null!;
    public Button yesButton { get; set; } = null!;
    public Button noButton { get; set; } = null!;

    public HealCompleteModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        var shown = this.model = (HealCompleteModel)model!;
        infoText.Content = shown.infoString;
        (yesAct, noAct) = (shown.yesAction, shown.noAction);
        // Both buttons are cleared before adding, so a repeated SetModel still gives one call per
        // tap.
        yesButton.Clicked.Clear();
        yesButton.Clicked.Add(OnTapYes);
        noButton.Clicked.Clear();
        noButton.Clicked.Add(OnTapNo);
        yesButton.Interactable = shown.healAvailable;
    }

    public void OnTapYes() => yesAct?.Invoke();

    public void OnTapNo() => noAct?.Invoke();
}
