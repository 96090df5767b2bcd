/*
 * Fills the elements that the boards' dialogs are built from, each a model with the view that
 * shows it. A dialog's model arrives in SetModel, which writes the texts at once; a model of
 * another type is ignored and leaves the view as it was. The complete-bonus list does the most
 * work: TextOrderContent has DetailOf put its line together from the card, the board's number and
 * the master data.
 */
namespace Tidewake.Game.Collection;

/// <summary>What opening a panel for pearls leaves of them.</summary>
public sealed class PanelOpenConfirmModel : IDialogElementModel
{
    public string infoText = "";
    public int beforeItemQuantity;
    public int afterItemQuantity;
}

/// <summary>Asks to open a panel for pearls; a negative remainder says that there are too few.</summary>
public sealed class PanelOpenConfirmContent : DialogElementView
{
    public Text infoText { get; set; } = null!;
    public Text beforeJewelValueText { get; set; } = null!;
    public Text afterJewelValueText { get; set; } = null!;
    public SceneObject defaultAnnotationObj { get; set; } = null!;
    public SceneObject notEnoughPayCurrencyAnnotationObj { get; set; } = null!;

    public PanelOpenConfirmModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not PanelOpenConfirmModel confirm)
            return;
        this.model = confirm;
        infoText.Content = confirm.infoText;
        beforeJewelValueText.Content = "{0}".Fmt(confirm.beforeItemQuantity);
        afterJewelValueText.Content = "{0}".Fmt(confirm.afterItemQuantity);
        // The colour and both annotations turn on the same test at 0. Going from 50 to 0 still
        // counts as enough; 40 less 50 gives -10, which turns the number coral and swaps the
        // annotations.
        afterJewelValueText.Color = confirm.afterItemQuantity < 0 ? Palette.Coral : Palette.Text;
        defaultAnnotationObj.SetActive(confirm.afterItemQuantity >= 0);
        notEnoughPayCurrencyAnnotationObj.SetActive(confirm.afterItemQuantity < 0);
    }
}

/// <summary>One board of the complete-bonus list.</summary>
public sealed class TextOrderModel : IDialogElementModel
{
    public string titleText = "";
    public int sheetNum;
    public required CardEnhancementUIMenuModel cardModel;
}

/// <summary>What completing one board gives: a raised level limit, its bonuses, and on the board before the last, a new look.</summary>
public sealed class TextOrderContent : DialogElementView
{
    private const char trimchar = '/';

    public Text titleText { get; set; } = null!;
    public Text detailsText { get; set; } = null!;

    public TextOrderModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not TextOrderModel order)
            return;
        this.model = order;
        titleText.Content = order.titleText;
        detailsText.Content = DetailOf(order.cardModel.userCard, order.sheetNum) ?? "";
    }

    /// <summary>None for a board that the card does not have.</summary>
    public static string? DetailOf(UserCardWrapper card, int sheetNum)
    {
        // Boards are later taken by position, sheetNum - 1, so the card's rows have to stand in
        // the master data in board order.
        var boards = BingoDataMaster.Rows.FindAll(row => row.mst_card_id == card.MasterCardID);
        if (sheetNum < 1 || sheetNum > boards.Count)
            return null;
        var detail = Localization.Get("CardEnhance_CompleteReward_StatusBonus") + " (";
        // The last board raises no limit: with a MaxBingoSheet of 3, only boards 1 and 2 get this
        // entry. The amount put into the text is the number of panels, not a value from the row.
        if (sheetNum < card.MaxBingoSheet)
            detail +=
                Localization.Format("CardEnhance_CompleteReward_LvLimitRelease", BingoBitFlag.PanelCount) + trimchar;
        foreach (var bonus in boards[sheetNum - 1].CompleteBonusList)
        {
            // A null bonus or a number not listed here gives no key and adds nothing to the line.
            var key = bonus?.effect_type switch
            {
                1 => "CardEnhance_CompleteReward_HP",
                2 => "CardEnhance_CompleteReward_SP",
                4 => "CardEnhance_CompleteReward_Atk",
                5 => "CardEnhance_CompleteReward_Def",
                _ => null,
            };
            if (key is not null)
                detail += Localization.Get(key) + trimchar;
        }
        // Each entry ends in a slash, so the last slash is cut off here: the limit entry with
        // effect types 1 and 4 comes out as (limit/HP/Atk). With no entry at all the brackets stay
        // empty.
        detail = detail.TrimEnd(trimchar) + ")";
        // With a MaxBingoSheet of 5 this holds for board 4 alone.
        if (card.MaxBingoSheet == sheetNum + 1)
            detail += Localization.Get("BINGO_CLEAR_EVOLUTION");
        return detail;
    }
}

/// <summary>One line's bonus, numbered as <see cref="BingoEffectType"/> does.</summary>
public sealed class BingoBonusOrderModel : IDialogElementModel
{
    public BingoEffectData? bingoEffect;
    public BingoEffectType effectType;
}

/// <summary>Tells of a line's bonus. Nothing opens it yet.</summary>
public sealed class BingoBonusOrderContent : DialogElementView
{
    public Text getText { get; set; } = null!;
    public Text alertText { get; set; } = null!;
    public SceneObject content { get; set; } = null!;

    public BingoBonusOrderModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not BingoBonusOrderModel bonus)
            return;
        this.model = bonus;
        // Other effect types have no case here, so the texts stay as they were.
        switch (bonus.effectType)
        {
            case BingoEffectType.Unlock_HomeVoice
            or BingoEffectType.Unlock_OutGameVoice
            or BingoEffectType.Unlock_BattleVoice:
                getText.Content = Localization.Get("Common_GetBingoBonus_ReleaseVoice");
                alertText.Content = Localization.Get("Common_GetBingoBonus_ConfirmationVoice");
                break;
            case BingoEffectType.Item:
                // A missing effect is read as item 0 with a value of 0. The alert is hidden
                // because this case has no text for it.
                var item = ItemDataMaster.GetItemFromId(bonus.bingoEffect?.effect_id ?? 0);
                getText.Content = Localization
                    .Get("Common_GetBingoBonus_ItemGet")
                    .Fmt(item?.item_name, bonus.bingoEffect?.effect_value ?? 0);
                alertText.Object.SetActive(false);
                break;
        }
    }
}
