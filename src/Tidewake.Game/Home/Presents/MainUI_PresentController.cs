/*
 * Fetches the present lists, shows one of them as a tab and reports what the player receives.
 * OnMenuUpdate sends the request, and OnMenuActivate reads its answer into three lists, opens the
 * deadline tab and binds the badges. A tab switch sets viewType, then SetData filters, cuts and
 * draws the matching list. A receipt runs through a task to CountUpdata, which edits the held
 * lists without a new fetch, after which SetData draws them again. A single awakened card goes
 * through CardChangeEffect_IE before its receipt.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogCustomConfig;
using VoiceType = Tidewake.Game.Data.DefineMaster.VoiceOutgameType;

namespace Tidewake.Game.Home;

/// <summary>
/// The present box: presents with a deadline, without one, and the week's history. Receiving moves a present to
/// the front of the history; an awakened card plays its awakening before the receipt is shown.
/// </summary>
public sealed class MainUI_PresentController : ASceneMenuController
{
    private const int HistoryCap = 300;
    /// <summary>
    /// Sets both the filter and the number of days in the title. The bound is strict: collected on
    /// the 1st at 12:00, a present is gone on the 8th at 12:00.
    /// </summary>
    private static readonly TimeSpan HistoryKept = TimeSpan.FromDays(7);

    private bool isMenuActive;
    private IDisposable? limitedDisposable;
    private IDisposable? unLimitedDisposable;

    public PresentListAPIController apiController { get; set; } = null!;
    public PresentGetAPIController presentGetAPIController { get; set; } = null!;
    public PresentsGetAPIController presentsGetAPIController { get; set; } = null!;
    public GetItemOrderContent getPresentDialogParts { get; set; } = null!;
    public PoolingScrollView poolView { get; set; } = null!;
    public Text typeTitleText { get; set; } = null!;
    public Text presentCount { get; set; } = null!;
    public Button getAllButton { get; set; } = null!;
    public Toggle limitedToggle { get; set; } = null!;
    public Toggle unLimitedToggle { get; set; } = null!;
    public Toggle historyToggle { get; set; } = null!;
    public SceneObject noReceiveablePresentObj { get; set; } = null!;
    public BadgeIcon limitedBadge { get; set; } = null!;
    public BadgeIcon unLimitedBadge { get; set; } = null!;
    public AwakeningAnimationController awakeningAnimationController { get; set; } = null!;

    public PresentType viewType { get; private set; } = PresentType.limited;
    public APIPresentResponse? apiResponse { get; private set; }
    public List<PresentDataWrapper>? limitedData { get; private set; }
    public List<PresentDataWrapper>? unlimitedData { get; private set; }
    public List<PresentDataWrapper>? historyData { get; private set; }
    public List<IElementModel> presentModels { get; private set; } = [];
    public TaskHandle? awakeningTask { get; private set; }

    /// <summary>
    /// Only waits for the request; OnMenuActivate reads the answer if IsSuccess tells that it came.
    /// </summary>
    public override IEnumerator? OnMenuUpdate()
    {
        isMenuActive = false;
        yield return apiController.LaunchAPI();
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        isMenuActive = IsMenuActive;
        getAllButton.Object.SetActive(true);
        if (apiController.IsSuccess)
            apiResponse = apiController.GetResponse();
        // Null only while no request has succeeded yet. After a later failure the earlier response
        // is still here, and the page goes on with the lists it has.
        if (apiResponse is null)
        {
            noReceiveablePresentObj.SetActive(true);
            return;
        }
        // Only a fresh answer replaces the lists; otherwise they stay as receipts have left them.
        // A list missing from the answer becomes an empty one, not null.
        if (apiController.IsSuccess)
            (limitedData, unlimitedData, historyData) = (
                apiResponse.limited ?? [],
                apiResponse.unlimited ?? [],
                apiResponse.history ?? []
            );
        ResetData();

        var voicePlayed = false;
        // Subscribes only when no subscription is held, so a repeated activation doesn't bind the
        // badge twice. The property is read anew on each check, so both a replaced list and a
        // removed present reach the badge.
        if (limitedData is not null && limitedDisposable is null)
        {
            voicePlayed = limitedData.Count > 0;
            limitedDisposable = limitedBadge.SetObservable(
                Observable.EveryValueChanged(this, menu => menu.limitedData?.Count ?? 0)
            );
        }
        if (unlimitedData is not null && unLimitedDisposable is null)
        {
            voicePlayed |= unlimitedData.Count > 0;
            unLimitedDisposable = unLimitedBadge.SetObservable(
                Observable.EveryValueChanged(this, menu => menu.unlimitedData?.Count ?? 0)
            );
        }
        SystemVoiceManager.GetInstance.PlayNaviVoice(
            voicePlayed ? VoiceType.Present_Exist : VoiceType.Present_Notexist
        );
        // Marks the answer as used, so an activation without a new one keeps the lists as they
        // stand, with the receipts made since.
        apiController.IsSuccess = false;
    }

    public override void OnMenuDeactivate()
    {
        // The fields go back to null below because activation binds a badge only when its field is
        // null.
        limitedDisposable?.Dispose();
        unLimitedDisposable?.Dispose();
        (limitedDisposable, unLimitedDisposable) = (null, null);
        base.OnMenuDeactivate();
    }

    public void Switch_LimitedData()
    {
        Switched(PresentType.limited, "Present_WithDeadline", limitedToggle);
        unLimitedToggle.SetSilently(false);
        historyToggle.SetSilently(false);
        SetData();
    }

    public void Switch_UnLimitedData()
    {
        Switched(PresentType.unlimited, "Present_NoDeadline", unLimitedToggle);
        SetData();
    }

    public void Switch_History()
    {
        Switched(PresentType.history, "Present_ReceiveHistory", historyToggle);
        SetData();
    }

    public void OnTap_GetPresent(PresentDataWrapper present)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        StartTask(GetPresentResponse(present));
    }

    public void OnTap_GetAllPresents()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        StartTask(GetPresentsResponse());
    }

    /// <summary>Opens the deadline tab as activation does: without a sound, and with its toggle on.</summary>
    public void ResetData()
    {
        ShowTab(PresentType.limited, "Present_WithDeadline", limitedToggle);
        limitedToggle.SetSilently(true);
        unLimitedToggle.SetSilently(false);
        historyToggle.SetSilently(false);
        SetData();
    }

    /// <summary>
    /// Draws the open tab from the held lists, so it has to be called after a change to them or to
    /// viewType.
    /// </summary>
    public void SetData()
    {
        poolView.Clear();
        // The deadline tab drops what has run out by the server's clock, even if the list still
        // holds it; a present whose deadline is this very moment is out too.
        var (source, cap) = viewType switch
        {
            PresentType.unlimited => (unlimitedData ?? [], OutgameConfigDataMaster.Config?.present_nolimit_max ?? 0),
            PresentType.limited => (
                (limitedData ?? []).FindAll(present => present.GetExpiration > APIManager.GetCurrentServerTime()),
                OutgameConfigDataMaster.Config?.present_limit_max ?? 0
            ),
            _ => (
                (historyData ?? []).FindAll(present => IsInHistory(present, APIManager.GetCurrentServerTime())),
                HistoryCap
            ),
        };
        noReceiveablePresentObj.SetActive(source.Count == 0);
        // A history of 305 with its cap of 300 loses the five from index 300 on and is counted as
        // 300.
        if (source.Count > cap)
            source.RemoveRange(cap, source.Count - cap);
        presentCount.Content = Localization.Format("Present_PresentCount", source.Count, cap);
        presentModels =
        [
            .. source.Select(present => new PresentEntryElementModel
            {
                presentModel = present,
                GetPresent = OnTap_GetPresent,
                presentViewType = viewType,
            }),
        ];
        poolView.SetModelList(presentModels);
    }

    /// <summary>
    /// Whether the present was collected in the history's last week on the server's clock, which dates it, as every
    /// other day the game names: by the device's clock or zone the week would start hours or days off.
    /// </summary>
    public static bool IsInHistory(PresentDataWrapper present, DateTime now) =>
        now - present.GetCreatedTime < HistoryKept;

    /// <summary>Tells what was received, or why nothing was, and moves what was received to the history.</summary>
    public void CountUpdata(APIPresentResponse response)
    {
        // A missing result counts as nothing received, no limit met and no change of card, which
        // ends in the plain dialog below.
        var received = response.receive_result?.received_presents ?? [];
        var limit = response.receive_result?.inventory_limit ?? 0;
        var changeTo = response.receive_result?.change_to ?? 0;
        var dialog = CreateCustomDialog()
            .CloseButton(true)
            .FrameSizeType(FrameType.S_Size)
            .OKButton(Localization.Get("Generic_Button_OK"), null)
            .ContentPaddingType(PaddingType.Default);
        // With nothing received, limit picks the reason: from 1 up the text blames the full
        // inventory, below that it is the general one.
        if (received.Count == 0)
        {
            dialog
                .TitleNameWithLocalize("Present_ReceiveTitle")
                .TextContentWithLocalize(limit < 1 ? "Present_NotReceive" : "Present_NotReceiveForInventoryLimit", 100)
                .Open();
            return;
        }

        var receipt = new List<PresentDataWrapper>();
        // The receipt lists what the server reports, whether or not it is held here. Only presents
        // found by id in the open tab's list move to the history; on the history tab there is no
        // such list and nothing moves.
        foreach (var present in received)
        {
            receipt.Add(present);
            if (HeldListOf(viewType) is not { } held || held.Find(entry => entry.id == present.id) is not { } entry)
                continue;
            // The history dates a present by when it was collected, as the next list from the server does, so
            // one that waited longer than the history's week is still listed there now.
            entry.created_at = APIManager.GetCurrentServerTimeString();
            // Each goes to the front, so presents received as A, then B, stand as B, A.
            historyData?.Insert(0, entry);
            held.Remove(entry);
        }
        // Only a lone present takes this path; several with changeTo 1 get the normal receipt. The
        // dialog prepared above is dropped unopened, and CardChangeEffect_IE opens another after
        // the animation.
        if (receipt.Count == 1 && changeTo == 1)
        {
            awakeningTask = StartTask(CardChangeEffect_IE(receipt));
            return;
        }
        // A limit above 0 beside received presents means that only some had room, which the alert
        // line tells.
        dialog
            .TitleNameWithLocalize(receipt.Count == 1 ? "Present_ReceiveTitle" : "Present_ReceiveAllTitle")
            .CreateElementContent(getPresentDialogParts, Receipt(receipt, changeTo, alert: limit > 0))
            .Open();
        SystemVoiceManager.GetInstance.PlayNaviVoice(VoiceType.Present_Receive);
    }

    /// <summary>One for each card received as copies of one the player holds, however many copies.</summary>
    public List<AwakeningAnimationModel> CreateAwakeningAnimationModels(List<PresentDataWrapper> dataList) =>
        AwakeningAnimationModel.ForCopies(
            dataList.Where(present => present.ObjectType == ObjectType.Card).Select(present => present.obj_id)
        );

    /// <summary>
    /// Opens the receipt that follows an awakening; changeTo 1 selects the enhancement wording in
    /// GetItemOrderContent.
    /// </summary>
    public void GetActorEnhance(List<PresentDataWrapper> enhanceActor)
    {
        CreateCustomDialog()
            .FrameSizeType(FrameType.S_Size)
            .ContentPaddingType(PaddingType.Default)
            .TitleNameWithLocalize("Present_ReceiveButton")
            .CloseButton(true)
            .CreateElementContent(getPresentDialogParts, Receipt(enhanceActor, changeTo: 1, alert: false))
            .OKButton(Localization.Get("Generic_Button_OK"), null)
            .Open();
        SystemVoiceManager.GetInstance.PlayNaviVoice(VoiceType.Present_Receive);
    }

    public void GetActorChange(PresentDataWrapper present) { }

    protected override void OnStart() => getAllButton.Clicked.Add(OnTap_GetAllPresents);

    /// <summary>
    /// The alert text is filled in either way; alertFlag decides whether it is shown.
    /// </summary>
    private static GetItemOrderModel Receipt(List<PresentDataWrapper> presents, int changeTo, bool alert) =>
        new()
        {
            getPresents = presents,
            alertText = Localization.Get("Present_NotReceivePartForInventoryLimit"),
            alertFlag = alert,
            changeTo = changeTo,
        };

    private List<PresentDataWrapper>? HeldListOf(PresentType type) =>
        type switch
        {
            PresentType.limited => limitedData,
            PresentType.unlimited => unlimitedData,
            _ => null,
        };

    // The switch that activation itself causes is silent.
    private void Switched(PresentType type, string titleKey, Toggle tab)
    {
        if (!isMenuActive)
            SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
        isMenuActive = false;
        ShowTab(type, titleKey, tab);
    }

    /// <summary>
    /// The open tab can't be tapped again until another is chosen, and receiving all is not offered
    /// on the history.
    /// </summary>
    private void ShowTab(PresentType type, string titleKey, Toggle tab)
    {
        viewType = type;
        // The history's title names the days it keeps.
        typeTitleText.Content = Localization.Format(titleKey, HistoryKept.Days);
        getAllButton.Object.SetActive(type != PresentType.history);
        foreach (var each in (Toggle[])[limitedToggle, unLimitedToggle, historyToggle])
            each.Interactable = each != tab;
    }

    private IEnumerator GetPresentResponse(PresentDataWrapper present)
    {
        yield return presentGetAPIController.LaunchAPI(present);
        if (presentGetAPIController.IsSuccess)
            CountUpdata(presentGetAPIController.GetResponse());
        SetData();
    }

    private IEnumerator GetPresentsResponse()
    {
        // Sends the open tab's enum value, so the request concerns that tab and not the whole box.
        yield return presentsGetAPIController.LaunchAPI((int)viewType);
        if (!presentsGetAPIController.IsSuccess)
            yield break;
        CountUpdata(presentsGetAPIController.GetResponse());
        SetData();
    }

    private IEnumerator CardChangeEffect_IE(List<PresentDataWrapper> dataList)
    {
        // The animations play one after another, each waited for. A list that yields no model goes
        // straight to the receipt.
        foreach (var awakening in CreateAwakeningAnimationModels(dataList))
            yield return PlayAwakeningAnimation_IE(awakening);
        GetActorEnhance(dataList);
    }

    private IEnumerator PlayAwakeningAnimation_IE(AwakeningAnimationModel animModel)
    {
        // Holds back until no dialog is open, so the animation doesn't start over one.
        while (DialogManager.HasAnyDialogOpen())
            yield return null;
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig
                .CreateCustomOverlay()
                .BackgroundPanel(true)
                .CreateElementContent(awakeningAnimationController, animModel)
        );
        // Ends only when the overlay has closed; the next awakening and the receipt both wait on
        // this.
        while (DialogManager.GetInstance.OverlayCustomController.IsOpen)
            yield return null;
    }
}
