/*
 * Runs the screen that follows a draw. OnMenuCall takes the model, OnMenuUpdate returns the draw's
 * animation, and OnMenuActivate lists the results through ApplyModel. ApplyModel also starts
 * CardChangeEffect_IE, which pauses, plays the awakenings one by one and then signals the entries
 * through a shared subject to show their conversions. Drawing again goes through a confirmation
 * and PlayGacha_IE, which replaces the response in the model and lists anew.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Shop;

/// <summary>A draw that the server has made.</summary>
public sealed class GachaResultUIMenuModel : IUIMenuModel
{
    public GachaPriceDataWrapper? gachaPrice;
    public APIGachaResponse? gachaResponse;
}

/// <summary>Plays a draw's animation, lists what it brought, and shows what became of the cards already owned.</summary>
public sealed class MainUI_GachaResultController : AGachaDrawMenu
{
    /// <summary>
    /// The entries now on screen, kept so that ClearContents can destroy them before the next draw
    /// is listed.
    /// </summary>
    private readonly List<GachaResultItemView> resultList = [];
    /// <summary>
    /// One subject serves the entries of all draws made on this menu; a single OnNext converts them
    /// together.
    /// </summary>
    private readonly Subject<Unit> observer_CardChangeTo = new();
    private GachaResultUIMenuModel? model;
    private TaskHandle? EffectTask;

    /// <summary>Another draw has been asked for, which calls off the awakenings that have not begun.</summary>
    private bool gachaPlayFlag;

    public GachaResultItemView resultItemTemplate { get; set; } = null!;
    public GachaAnimationController gachaAnimationController { get; set; } = null!;
    public AwakeningAnimationController awakeningAnimationController { get; set; } = null!;
    public Transform gachaResultContent { get; set; } = null!;
    public Button runAgainButton { get; set; } = null!;
    public Button okButton { get; set; } = null!;

    /// <summary>Seconds for which the list is left as drawn.</summary>
    public float waitTime { get; set; } = 2;

    public Observable<Unit> Observable_CardChangeTo => observer_CardChangeTo;

    /// <summary>
    /// Empty when the model, the response or its list is missing, so callers need no null checks.
    /// </summary>
    private List<GachaResult> Results => model?.gachaResponse?.gacha_results ?? [];

    /// <summary>While the results are settling: the pause before they take taps, then the awakenings.</summary>
    public bool IsShowingEffects => EffectTask is { IsDone: false };

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as GachaResultUIMenuModel;
    }

    /// <summary>
    /// Nothing plays by this call itself: it returns an iterator for the caller to run, or null
    /// when there is no draw to show.
    /// </summary>
    public override IEnumerator? OnMenuUpdate() =>
        model is null ? null : PlayGachaAnimation_IE(model.gachaPrice?.GachaMaster, model.gachaResponse);

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        if (model is not null)
            ApplyModel();
    }

    public override void OnMenuDeactivate()
    {
        base.OnMenuDeactivate();
        // Keeps the pending awakenings from opening over another menu.
        StopTask(EffectTask);
    }

    public override IEnumerator PlayGacha_IE(int gacha_price_id)
    {
        // When the request fails the method ends here, and the earlier results stay listed.
        yield return gachaAPI.LaunchAPI(gacha_price_id);
        if (!gachaAPI.IsSuccess || model is null)
            yield break;

        // The new response enters the model after its animation has ended, so the list does not
        // give the results away early.
        yield return PlayGachaAnimation_IE(model.gachaPrice?.GachaMaster, gachaAPI.Response);
        model.gachaResponse = gachaAPI.Response;
        ApplyModel();
    }

    public void OnTap_OKButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.Back();
    }

    public void OnTap_RunAgainButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        // Both the price and its gacha are needed. The tap leads to the confirmation and does not
        // draw by itself.
        if (model?.gachaPrice is { GachaMaster: { } gacha } price)
            OnTap_PlayButton(gacha, price);
    }

    public void OnTap_PlayButton(GachaDataWrapper gacha, GachaPriceDataWrapper price)
    {
        // Set before the dialog opens, so that the effect task finds it when it next asks whether
        // to go on.
        gachaPlayFlag = true;
        DialogManager.OpenDialog_Custom(CreateConfirmation(gacha, price));
    }

    /// <summary>A card is shown as the player's own, with what the draw has made of it.</summary>
    public void OnTap_ObjectDescription(ObjectType type, int id)
    {
        // A card missing from the player's container opens nothing.
        if (type != ObjectType.Card)
            ObjectPreview.Open(type, id);
        else if (UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(id) is { } card)
            DialogManager.OpenDialog_OverlayCardDetails(card);
    }

    /// <summary>One for each card that was awakened, however many times.</summary>
    public List<AwakeningAnimationModel> CreateAwakeningAnimationModels() =>
        AwakeningAnimationModel.ForCopies(
            Results
                .Where(result => result is { obj_type: (int)ObjectType.Card, change_status: (int)CardChangeTo.PileUp })
                .Select(result => result.obj_id)
        );

    protected override void OnCreated()
    {
        runAgainButton.Clicked.Add(OnTap_RunAgainButton);
        okButton.Clicked.Add(OnTap_OKButton);
    }

    private IEnumerator PlayGachaAnimation_IE(GachaDataWrapper? gacha, APIGachaResponse? response)
    {
        yield return gachaAnimationController.LaunchAnimation(gacha, response);
    }

    /// <summary>
    /// Old entries go first, and the flag is reset before the task that reads it starts. The new
    /// entries must exist by the time the task signals, because the subject reaches those already
    /// subscribed.
    /// </summary>
    private void ApplyModel()
    {
        ClearContents();
        // Drawing again is offered for a limit type of 0; with another type, or with no price, the
        // button is hidden.
        runAgainButton.Object.SetActive(model?.gachaPrice is { draw_limit_type: 0 });
        gachaPlayFlag = false;
        GachaResultContents(Results);
        EffectTask = StartTask(CardChangeEffect_IE());
    }

    private void ClearContents()
    {
        resultList.ForEach(entry => entry.Object.Destroy());
        resultList.Clear();
    }

    private void GachaResultContents(List<GachaResult> results) =>
        resultList.AddRange(results.Select(CreateResultItem));

    private GachaResultItemView CreateResultItem(GachaResult result)
    {
        var entry = resultItemTemplate.Copy(gachaResultContent);
        entry.SetModel(CreateResultItemModel(result));
        return entry;
    }

    /// <summary>
    /// The codes of the response are cast directly, so the enum values must keep matching them: a
    /// change_status of 1 is PileUp and 2 is Token.
    /// </summary>
    private GachaResultItemModel CreateResultItemModel(GachaResult result) =>
        new()
        {
            objectType = (ObjectType)result.obj_type,
            objectId = result.obj_id,
            quantity = result.quantity,
            changeTo = (CardChangeTo)result.change_status,
            observable_CardChangeTo = observer_CardChangeTo,
            onTap = OnTap_ObjectDescription,
            onLongPress = OnTap_ObjectDescription,
        };

    private IEnumerator CardChangeEffect_IE()
    {
        // The lock covers the pause alone. The awakenings need input, as the player may have
        // dialogs to close.
        InputLocker.GetInstance.Lock();
        try
        {
            yield return Wait.Seconds(waitTime);
        }
        finally
        {
            // The finally gives the lock back even if the iterator is disposed during the pause.
            // TryFindInstance allows for the locker being gone by then.
            InputLocker.TryFindInstance()?.Unlock();
        }

        // TakeWhile is lazy and reads the flag just before each awakening. With three to show and
        // a new draw asked for during the first, the second and third are dropped.
        foreach (var awakening in CreateAwakeningAnimationModels().TakeWhile(_ => !gachaPlayFlag))
            yield return PlayAwakeningAnimation_IE(awakening);
        // Reached also when awakenings were called off, so the entries still show their
        // conversions.
        observer_CardChangeTo.OnNext(Unit.Default);
    }

    private IEnumerator PlayAwakeningAnimation_IE(AwakeningAnimationModel awakening)
    {
        // Waits for open dialogs to close first. The flag is not read again here, so an awakening
        // already waiting still plays.
        while (DialogManager.HasAnyDialogOpen())
            yield return null;
        DialogManager.OpenOverlay_Custom(
            new OverlayCustomConfig().CreateElementContent(awakeningAnimationController, awakening)
        );
        // Holding on until the overlay closes keeps the awakenings from overlapping.
        while (DialogManager.GetInstance.OverlayCustomController.IsOpen)
            yield return null;
    }
}
