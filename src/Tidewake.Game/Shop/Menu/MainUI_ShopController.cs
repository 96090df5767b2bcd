/*
 * Runs the front page of the shop. OnStart loads the banner, calls Init to look up the open event
 * exchanges, and connects the three buttons. The cached list decides whether the event button is
 * shown and which greeting is spoken when the menu gains focus. One button opens the currency shop
 * as a dialog, while the two exchanges replace the menu.
 */
using Tidewake.Game.Boot;

namespace Tidewake.Game.Shop;

/// <summary>The shop's front: a banner, the pearl shop, and the two exchanges, the event one only while it is open.</summary>
public sealed class MainUI_ShopController : ASceneMenuController
{
    /// <summary>
    /// Written with two digits into the texture path, so 1 loads shop_banner_01.
    /// </summary>
    public const int ShopTopBannerID = 1;

    public Button payCurrencyShopButton { get; set; } = null!;
    public Button tokenItemExchangeButton { get; set; } = null!;
    public Button eventItemExchangeButton { get; set; } = null!;
    public RawImage bannerImage { get; set; } = null!;

    /// <summary>The event exchanges open when the menu was loaded.</summary>
    public List<ExchangeDataWrapper> exchangeDataCache { get; private set; } = [];

    public void Init()
    {
        // Looked up once and kept, so the button and the voice agree even if an exchange opens or
        // closes while the menu is loaded.
        exchangeDataCache = ExchangeDataMaster.GetOpenExchangeFromType(ExchangeDataWrapper.ExchangeType.Event);
        eventItemExchangeButton.Object.SetActive(exchangeDataCache.Count > 0);
    }

    public override void OnGainFocus()
    {
        base.OnGainFocus();
        // Until Init has run the cache is an empty list, which selects the normal greeting.
        SystemVoiceManager.GetInstance.PlayNaviVoice(
            exchangeDataCache.Count > 0
                ? DefineMaster.VoiceOutgameType.ShopTop_Event
                : DefineMaster.VoiceOutgameType.ShopTop_Normal
        );
        TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.Shop);
    }

    public void OnTapPayCurrencyShopButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        DialogManager.OpenDialog_PayCurrencyShop(null);
    }

    public void OnTapTokenItemExchangeButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(Menu.TokenItemExchange);
    }

    public void OnTapEventItemExchangeButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(Menu.EventItemExchange);
    }

    public void OnTap_PageChange(bool next) { }

    protected override void OnStart()
    {
        base.OnStart();
        AssetLoader.LoadToRawImage(bannerImage, $"Textures/Shop/shop_banner_{ShopTopBannerID:00}");
        // Runs before the buttons are connected, so the event button is already shown or hidden
        // when it starts to take taps.
        Init();
        payCurrencyShopButton.Clicked.Add(OnTapPayCurrencyShopButton);
        tokenItemExchangeButton.Clicked.Add(OnTapTokenItemExchangeButton);
        eventItemExchangeButton.Clicked.Add(OnTapEventItemExchangeButton);
    }
}
