using Tidewake.Formats;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Shop;

/// <summary>
/// The token exchange and the event exchange: one open exchange a page, its offers in a list, and trades that go to
/// the server one at a time.
/// </summary>
public sealed partial class MainUI_ItemExchangeController : ASceneMenuController
{
    public const float PagingDuration = 0.2f;
    public const int TokenItemBannerID = 2;
    public const int NoTimeLimitID = 1;
    private const string ClosingFormat = "MM/dd HH:mm";

    public Button prevPageButton { get; set; } = null!;
    public Button nextPageButton { get; set; } = null!;

    /// <summary>Copied once per offer of a page under <see cref="exchangeItemParent"/>, which stays hidden.</summary>
    public ExchangeItemCellView exchangeItemTemplate { get; set; } = null!;
    public Transform exchangeItemParent { get; set; } = null!;
    public List<ExchangeItemCellView> exchangeItemCellList { get; } = [];
    public SceneObject timeLimitObj { get; set; } = null!;
    public Text timeLimitText { get; set; } = null!;
    public SceneObject pageButtons { get; set; } = null!;
    public SceneObject[] emptyEventObjs { get; set; } = [];
    public SceneObject[] eventObjs { get; set; } = [];
    public int pageNumber { get; private set; }
    public RectTransform mainContent { get; set; } = null!;
    public Sequence? pagingNextSeq { get; private set; }
    public Sequence? pagingPrevSeq { get; private set; }
    public CanvasGroup rootCanvas { get; set; } = null!;
    public List<ExchangeDataWrapper> exchangeDataCache { get; private set; } = [];
    public ExchangeExecuteAPIController exchangeExeAPI { get; set; } = null!;
    public APIExchangeExecuteResponse? exchangeExecuteResponse { get; private set; }
    public List<Text> possessionTokenCountTexts { get; set; } = [];
    public List<ItemMiniIconView> possessionTokenIconViewList { get; set; } = [];
    public List<int> tokenIds { get; } = [];
    public ExchangeDataWrapper.ExchangeType exchangeType { get; set; }
    public ExchangeConfirmContent exchangeConfirmContentTemplate { get; set; } = null!;
    public RawImage bannerImage { get; set; } = null!;
    public PoolingScrollView poolingList { get; set; } = null!;

    /// <summary>The page's exchange by name, so that two pages can be told apart.</summary>
    public Text exchangeNameText { get; set; } = null!;
    public Text exchangeDescriptionText { get; set; } = null!;

    /// <summary>The exchange on show, if any is open.</summary>
    public ExchangeDataWrapper? CurrentExchange =>
        pageNumber < exchangeDataCache.Count ? exchangeDataCache[pageNumber] : null;

    /// <summary>The list holds the page's offers and the token slots show the page's tokens.</summary>
    public bool IsPageShown { get; private set; }

    public override IEnumerator? OnMenuUpdate() => ShopDay.Refresh();

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        ShowOpenExchanges();
        var voice = exchangeType switch
        {
            ExchangeDataWrapper.ExchangeType.Normal => DefineMaster.VoiceOutgameType.Exchange_Normal,
            ExchangeDataWrapper.ExchangeType.Event => DefineMaster.VoiceOutgameType.Exchange_Event,
            _ => DefineMaster.VoiceOutgameType.None,
        };
        if (voice != DefineMaster.VoiceOutgameType.None)
            SystemVoiceManager.GetInstance.PlayNaviVoice(voice);
    }

    private void ShowOpenExchanges()
    {
        pageNumber = 0;
        exchangeDataCache = ExchangeDataMaster.GetOpenExchangeFromType(exchangeType);
        pageButtons.SetActive(exchangeDataCache.Count > 1);
        tokenIds.Clear();
        if (exchangeDataCache.Count > 0)
            tokenIds.AddRange(TokensOf(exchangeDataCache[0]));
        if (exchangeType == ExchangeDataWrapper.ExchangeType.Event)
        {
            foreach (var shown in emptyEventObjs)
                shown.SetActive(exchangeDataCache.Count == 0);
            foreach (var shown in eventObjs)
                shown.SetActive(exchangeDataCache.Count > 0);
        }
        InstantiateAndApplyData();
    }

    /// <summary>Builds the page at <see cref="pageNumber"/>; with no exchange open there is none to build.</summary>
    public void InstantiateAndApplyData()
    {
        foreach (var child in exchangeItemParent.Children.ToList())
            child.Object.Destroy();
        exchangeItemCellList.Clear();
        if (CurrentExchange is not { } exchange)
        {
            IsPageShown = false;
            poolingList.SetModelList([]);
            return;
        }
        foreach (var _ in exchange.ExchangeItems)
            exchangeItemCellList.Add(exchangeItemTemplate.Copy(exchangeItemParent));
        ApplyData();
    }

    /// <summary>Shows the page again from the user data, as after a trade.</summary>
    public void ApplyData()
    {
        if (CurrentExchange is { } exchange)
            StartTask(ApplyData_IE(exchange));
    }

    public void ShowExchangeConfirmDialog(ExchangeItemDataWrapper item, Action<int>? act)
    {
        var model = new ExchangeConfirmModel { exchangeItem = item, exchangeAct = act };
        var config = CreateCustomDialog()
            .FrameWidthSize(854)
            .TitleNameWithLocalize("ItemExchange_ExchangeDialogTitle")
            .CloseButton(true)
            .ContentFrame(ContentFrameType.NoFrame)
            .CreateElementContent(exchangeConfirmContentTemplate, model);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
        WindowOpenSound.Play();
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.Shop_Confirmation);
    }

    public TaskHandle ExchangeExecute(int mstExchangeItemId) => ExchangeExecute(mstExchangeItemId, 1);

    /// <summary>Trades so many times, one call each, under the loading icon that the caller has raised.</summary>
    public TaskHandle ExchangeExecute(int mstExchangeItemId, int count) =>
        StartTask(ExchangeExecuteIE(mstExchangeItemId, count));

    public void ShowExchangeCompleteDialog()
    {
        var config = CreateCustomDialog()
            .FrameWidthSize(854)
            .TitleNameWithLocalize("ItemExchange_ExchangeDialogTitle")
            .ContentPaddingType(PaddingType.Default)
            .CloseButton(true)
            .TextContentWithLocalize("ItemExchange_ExchangeComplete", 100)
            .OKButton(null, null);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
        WindowOpenSound.Play();
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.Shop_Purchase);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AssetLoader.LoadToRawImage(bannerImage, $"Textures/Shop/shop_banner_{TokenItemBannerID:00}");
        prevPageButton.Clicked.Add(OnTap_PrevButton);
        nextPageButton.Clicked.Add(OnTap_NextButton);
    }

    /// <summary>
    /// Each trade is its own call, so a count of three is three calls with the same request. The first refusal ends
    /// the run: the error dialog has spoken, and the page shows what did go through.
    /// </summary>
    private IEnumerator ExchangeExecuteIE(int mstExchangeItemId, int count)
    {
        var traded = 0;
        try
        {
            while (traded < count)
            {
                yield return exchangeExeAPI.LaunchAPI(mstExchangeItemId);
                if (!exchangeExeAPI.IsSuccess)
                    break;
                exchangeExecuteResponse = exchangeExeAPI.GetResponse();
                traded++;
            }
        }
        finally
        {
            // Also when the menu closes under the task.
            DialogManager.CloseDialog_LoadingIcon();
        }
        if (traded > 0 && traded == count)
            ShowExchangeCompleteDialog();
        if (traded > 0)
            ApplyData();
    }

    private IEnumerator ApplyData_IE(ExchangeDataWrapper exchange)
    {
        IsPageShown = false;
        var closes = string.IsNullOrEmpty(exchange.end_at)
            ? ""
            : PlayerClock.Format(WindowEnd.LastMinute(exchange.EndAT), ClosingFormat);
        var cells = exchange
            .ExchangeItems.Select(item => new ExchangeItemCellModel
            {
                item = item,
                limitTime = closes,
                act = () => ShowExchangeConfirmDialog(item, count => Trade(item, count)),
            })
            .ToList<IElementModel>();
        poolingList.SetModelList(cells);
        while (!poolingList.IsInitialized)
            yield return null;

        timeLimitObj.SetActive(exchange.id != NoTimeLimitID);
        timeLimitText.Content = Localization
            .Get("ItemExchange_TimeLimit")
            .Fmt(PlayerClock.Format(WindowEnd.LastMinute(exchange.OffsetEndAT.DateTime), ClosingFormat));
        exchangeNameText.Content = exchange.name ?? "";
        exchangeDescriptionText.Content = exchange.description ?? "";

        // The icons follow the page, as the counts beside them do.
        tokenIds.Clear();
        tokenIds.AddRange(TokensOf(exchange));
        var items = UserData.GetInstance.UserItemContainer;
        for (var slot = 0; slot < tokenIds.Count && slot < possessionTokenIconViewList.Count; slot++)
        {
            possessionTokenIconViewList[slot]
                .SetModel(new ItemMiniIconModel { itemModel = items.GetItemFromMstId(tokenIds[slot]) });
            possessionTokenCountTexts[slot].Content = $"{items.GetItemFromExchangeTokenId(exchange.id, slot + 1).num}";
        }
        IsPageShown = true;
    }

    private void Trade(ExchangeItemDataWrapper item, int count)
    {
        DialogManager.CloseDialog_Custom();
        // A stall that closed while it was on show would be refused by the server with a code that restarts the
        // game; the player is told here instead, and sees the stalls that are still open.
        if (ExchangeDataMaster.GetSceneDataFromId(item.mst_exchange_id) is { } stall && Scheduler.Period([stall]) is [])
        {
            DialogManager.OpenDialog_OK(Localization.Get("ItemExchange_Closed"), ShowOpenExchanges);
            return;
        }
        // The server keeps stills out of a full album with the code of a used-up stock, which would say the wrong thing.
        var room =
            (OutgameConfigDataMaster.Config?.still_max ?? 0) - UserData.GetInstance.UserStillContainer.stills.Count;
        if (item.objType == ObjectType.Still && room < item.amount * count)
        {
            DialogManager.OpenDialog_OK(Localization.Get("ItemExchange_AlbumFull"), null);
            return;
        }
        DialogManager.OpenDialog_LoadingIcon();
        ExchangeExecute(item.id, count);
    }

    private static int[] TokensOf(ExchangeDataWrapper exchange) =>
        [exchange.token_item_id1, exchange.token_item_id2, exchange.token_item_id3];
}
