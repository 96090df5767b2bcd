/*
 * Shows the result of a cleared board and closes the overlay afterwards. OnEnabled starts
 * Animation_IE, which first runs Load_IE to wait for the model, fetch the effect, and fill the
 * cards and texts. IsEvolution and IsComplete, set there, choose the extra step and are passed to
 * the animator, whose states must carry the tags waited on here. CheckTagAnim_IE and WaitForTap_IE
 * alternate to pace the steps. Both give way once askedForSkip is set, so a skip runs straight
 * through to the closing.
 */
using VoiceType = Tidewake.Game.Data.DefineMaster.VoiceOutgameType;

namespace Tidewake.Game.Collection;

/// <summary>The board that was just cleared.</summary>
public sealed class BingoAnimationModel : IDialogElementModel
{
    public required BingoDataWrapper SheetData;
}

/// <summary>A level limit and the three values that a board raises.</summary>
public sealed class TextParameters : Component
{
    public Text LevelLimit { get; set; } = null!;
    public Text HP { get; set; } = null!;
    public Text Attack { get; set; } = null!;
    public Text Defense { get; set; } = null!;
}

/// <summary>
/// Tells of a cleared board in the custom overlay: the next board and the raised values, then on the board before the
/// last the card's new look, or on the last that all are clear. Each step waits on its tagged state and a tap.
/// </summary>
public sealed class BingoAnimationController : DialogElementView
{
    public const string TRIGGER_Tap = "Tap";
    public const string BOOL_UseEvolution = "UseEvolution";
    public const string BOOL_UseComplete = "UseComplete";
    public const string TAG_ShowParam = "PARAMETERS";
    public const string TAG_ShowEvolution = "EVOLUTION";
    public const string TAG_ShowComplete = "COMPLETE";
    public const string TAG_Hide = "HIDE";
    public const string SheetCompleteFxPath = "FX/_UI/Prefabs/eff_ui_bingo_sheet_complete";

    private const int SoftStopTrigger = 32;

    private BingoDataWrapper? bingoSheetData;
    private bool askedForSkip;

    public SceneObject AnimationContainer { get; set; } = null!;
    public Animator animator { get; set; } = null!;
    public Tweener TapScreenTweener { get; set; } = null!;
    public Text FromSheet { get; set; } = null!;
    public Text ToSheet { get; set; } = null!;
    public ActorCardImage cardImageTemplate { get; set; } = null!;
    public Transform PreEvolutionCardContainer { get; set; } = null!;
    public Transform PostEvolutionCardContainer { get; set; } = null!;
    public SceneObject? LevelParameterContainer { get; set; }
    public TextParameters PreParamTexts { get; set; } = null!;
    public TextParameters PostParamTexts { get; set; } = null!;
    public SceneObject? SheetUnlockContainer { get; set; }
    public SceneObject? BingoCompleteContainer { get; set; }
    public Transform fxHolder { get; set; } = null!;
    /// <summary>
    /// Stays null when the prefab cannot be had, so its uses are null-conditional. Once set, it is
    /// reused and not loaded again.
    /// </summary>
    public AFXController? sheetCompleteFx { get; private set; }
    public Button SkipButton { get; set; } = null!;

    /// <summary>The back key skips, as it skips the other results.</summary>
    public override Button WayOut => SkipButton;

    public bool IsEvolution { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>
    /// A null model, or one of another type, leaves no board, and Load_IE keeps waiting.
    /// </summary>
    public override void SetModel(IDialogElementModel? model) =>
        bingoSheetData = (model as BingoAnimationModel)?.SheetData;

    public void OnTap_Skip() => askedForSkip = true;

    /// <summary>The level limit that a board adds, and the sums of its bonuses to HP, attack and defence.</summary>
    public static Parameters ComputeParamBonuses(BingoDataWrapper board)
    {
        // Null entries in the bonus list never match a type and so drop out before the sum. No
        // match gives 0.
        int Sum(int type) =>
            board.CompleteBonusList.Where(bonus => bonus?.effect_type == type).Sum(bonus => bonus!.effect_value);
        // Each growth panel counts as one level. Five panels and two bonuses of type 1 worth 100
        // and 50 give a level limit of 5 and HP of 150.
        return new(board.GrowthPanelList.Count, Sum(1), Sum(4), Sum(5));
    }

    public void RefreshParameters(UserCardWrapper card)
    {
        if (bingoSheetData is null)
            return;
        // The card's values already include the board's bonuses, so the old values are found by
        // subtraction. A level limit of 60 with 5 growth panels shows as 55 before and 60 after.
        var bonus = ComputeParamBonuses(bingoSheetData);
        Fill(
            PreParamTexts,
            new(
                card.MaxLevel - bonus.LevelLimit,
                card.HP - bonus.HP,
                card.Attack - bonus.Attack,
                card.Defense - bonus.Defense
            )
        );
        Fill(PostParamTexts, new(card.MaxLevel, card.HP, card.Attack, card.Defense));

        static void Fill(TextParameters texts, Parameters values)
        {
            texts.LevelLimit.Content = "{0}".Fmt(values.LevelLimit);
            texts.HP.Content = "{0}".Fmt(values.HP);
            texts.Attack.Content = "{0}".Fmt(values.Attack);
            texts.Defense.Content = "{0}".Fmt(values.Defense);
        }
    }

    protected override void OnEnabled() => StartTask(Animation_IE());

    private IEnumerator Animation_IE()
    {
        yield return Load_IE();
        // Load_IE ends only after it has seen a board, which is what the null-forgiving mark
        // relies on.
        var board = bingoSheetData!;

        AnimationContainer.SetActive(true);
        // Cleared after loading, so a skip asked for while the views were still being prepared
        // does not count.
        askedForSkip = false;
        animator.SetBool(BOOL_UseEvolution, IsEvolution);
        animator.SetBool(BOOL_UseComplete, IsComplete);
        // A card missing from the master data gives character 0.
        var character = CardDataMaster.GetCardForId(board.mst_card_id)?.MasterCharacterID ?? 0;
        SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(
            IsComplete ? VoiceType.BingoAllClear : VoiceType.BingoSheetClear,
            character
        );
        SoundManager.PlaySE(Constants.OutGameSEs.Bingo_Complete);
        yield return CheckTagAnim_IE(TAG_ShowParam);
        yield return WaitForTap_IE();

        // At most one of this step and the next can run, since IsEvolution and IsComplete exclude
        // each other. Sound and voice start right after the tap that moves the animator on.
        if (!askedForSkip && IsEvolution)
        {
            SoundManager.PlaySE(Constants.OutGameSEs.Bingo_SceneUP);
            SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(VoiceType.BingoTap, character);
            yield return CheckTagAnim_IE(TAG_ShowEvolution);
            yield return WaitForTap_IE();
        }
        if (!askedForSkip && IsComplete)
        {
            SoundManager.PlaySE(Constants.OutGameSEs.Bingo_Complete);
            yield return CheckTagAnim_IE(TAG_ShowComplete);
            yield return WaitForTap_IE();
        }

        sheetCompleteFx?.KickTrigger(SoftStopTrigger);
        // After a skip this returns at once, and the container is hidden without waiting for the
        // closing state.
        yield return CheckTagAnim_IE(TAG_Hide);
        AnimationContainer.SetActive(false);
        DialogManager.CloseOverlay_Custom();
    }

    private IEnumerator Load_IE()
    {
        while (bingoSheetData is null)
            yield return null;
        var board = bingoSheetData;
        if (sheetCompleteFx is null)
        {
            var load = AssetLoader.TryLoadAssetAsync<SceneObject>(SheetCompleteFxPath);
            // Yields only for a load that is still running; one already done goes on in the same
            // frame.
            if (load is { IsDone: false })
                yield return load;
            // The prefab is checked for its controller before it is copied, so one without it
            // leaves no stray copy in the holder.
            if (load.GetAsset()?.Get<AFXController>() is not null)
            {
                sheetCompleteFx = load.GetAsset()!.Copy(fxHolder).Get<AFXController>();
                sheetCompleteFx!.Object.Layer = Kit.UILayer;
            }
        }

        // A card that the player does not hold is stood in for by one made from the master data,
        // so the views can still be filled.
        var card =
            UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(board.mst_card_id)
            ?? UserCardWrapper.GenerateDummyFromMasterData(board.mst_card_id);
        // With five boards, clearing the third sets neither flag, the fourth sets IsEvolution and
        // the fifth sets IsComplete.
        var (cleared, max) = (board.sheet_index, card.MaxBingoSheet);
        IsComplete = cleared >= max;
        IsEvolution = max == cleared + 1;

        var before = card;
        if (IsEvolution)
        {
            var after = cardImageTemplate.Copy(PostEvolutionCardContainer);
            after.Object.SetActive(true);
            // The clone must be taken before image_type is raised, or the picture of the old look
            // would show the new one.
            before = card.Clone();
            // The server has turned the card over too, but only tells the next time it answers.
            card.image_type++;
            after.SetModel(card);
        }
        // After the last board there is no next one to name, so these texts are left alone and
        // their container is hidden below.
        if (!IsComplete)
        {
            FromSheet.Content = Localization.Get("BINGO_CLEAR_SHEET").Fmt(cleared.AddOrdinal());
            ToSheet.Content = Localization.Get("BINGO_CLEAR_SHEET").Fmt((cleared + 1).AddOrdinal());
        }
        var shown = cardImageTemplate.Copy(PreEvolutionCardContainer);
        shown.Object.SetActive(true);
        shown.SetModel(before);

        SheetUnlockContainer?.SetActive(!IsComplete);
        LevelParameterContainer?.SetActive(!IsComplete);
        BingoCompleteContainer?.SetActive(IsComplete);
        sheetCompleteFx?.Play();
        RefreshParameters(card);
    }

    private IEnumerator CheckTagAnim_IE(string tag)
    {
        // The tag has to be tested as well as the time: just after a tap the animator may still be
        // in the previous state, whose time has already reached 1.
        while (!askedForSkip && !(animator.CurrentState.IsTag(tag) && animator.CurrentState.NormalizedTime >= 1))
            yield return null;
    }

    private IEnumerator WaitForTap_IE()
    {
        // If the skip came earlier, the prompt never appears and no trigger is set. A skip during
        // the wait ends the loop, hides the prompt and still sets the trigger.
        if (askedForSkip)
            yield break;
        TapScreenTweener.PlayForward();
        while (!Input.PointerDown && !askedForSkip)
            yield return null;
        TapScreenTweener.PlayReverse();
        animator.SetTrigger(TRIGGER_Tap);
    }

    /// <summary>
    /// Carries either a board's bonuses or a card's totals, always in this order. Three of the four
    /// are plain integers side by side, so swapped arguments would still compile.
    /// </summary>
    public readonly record struct Parameters(int LevelLimit, int HP, int Attack, int Defense);
}
