/*
 * Carries a draw from its price to its start. CreateConfirmation pairs the gacha's type with a
 * content template and a model, and gives the model this menu's handlers. The content calls them
 * back: cancelling closes the dialog, deciding closes it and runs the subclass's PlayGacha_IE, and
 * buying currency closes it and opens the shop. The three templates must be set before a
 * confirmation is made.
 */
using GachaType = Tidewake.Game.Data.GachaDataWrapper.GachaType;

namespace Tidewake.Game.Shop;

/// <summary>A menu from which the player can draw: it asks for the price to be confirmed, then starts the draw.</summary>
public abstract class AGachaDrawMenu : ASceneMenuController
{
    public GachaAPIController gachaAPI { get; set; } = null!;
    public CurrencyConsumptionGachaContent currencyGachaContentTemplate { get; set; } = null!;
    public PointConsumptionGachaContent pointGachaContentTemplate { get; set; } = null!;
    public ItemConsumptionGachaContent itemGachaContentTemplate { get; set; } = null!;

    /// <summary>
    /// Takes the id of the price and not of the gacha, as one gacha may be drawn at several prices.
    /// </summary>
    public abstract IEnumerator PlayGacha_IE(int gacha_price_id);

    public void OnTap_CancelButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        DialogManager.CloseDialog_Custom();
    }

    public void OnTap_DecisionButton(GachaPriceDataWrapper price)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        // The confirmation is closed before the draw starts, so it does not stay open over it.
        DialogManager.CloseDialog_Custom();
        StartTask(PlayGacha_IE(price.id));
    }

    /// <summary>The draw is not taken up again afterwards.</summary>
    public virtual void OnTap_BuyCurrencyButton()
    {
        DialogManager.CloseDialog_Custom();
        DialogManager.OpenDialog_PayCurrencyShop(null);
    }

    /// <summary>The gacha's type chooses the content, whatever the price is paid in.</summary>
    protected DialogCustomConfig CreateConfirmation(GachaDataWrapper gacha, GachaPriceDataWrapper price)
    {
        // Each template below must be paired with its own kind of model: a content casts what it
        // is given and shows nothing of a model of another kind.
        var config = DialogCustomConfig.CreateCustomDialog();
        (DialogElementView Template, AConsumptionGachaModel Model)? content = gacha.Type switch
        {
            GachaType.Normal or GachaType.Event or GachaType.Birthday => (
                currencyGachaContentTemplate,
                new CurrencyConsumptionGachaModel { onTap_BuyCurrencyButton = OnTap_BuyCurrencyButton }
            ),
            GachaType.Friend => (pointGachaContentTemplate, new PointConsumptionGachaModel()),
            GachaType.Ticket => (itemGachaContentTemplate, new ItemConsumptionGachaModel()),
            _ => null,
        };
        // A type with no content gets the config back as created, without title, content or Setup.
        if (content is not var (template, model))
            return config;

        (model.gachaModel, model.gachaPriceModel) = (gacha, price);
        (model.onTap_CancelButton, model.onTap_DecisionButton) = (OnTap_CancelButton, OnTap_DecisionButton);
        config
            .TitleName(gacha.name ?? "")
            .CloseButton(true)
            .CreateElementContent(template, model)
            .FrameSizeType(DialogCustomConfig.FrameType.S_Size)
            .Setup();
        return config;
    }
}
