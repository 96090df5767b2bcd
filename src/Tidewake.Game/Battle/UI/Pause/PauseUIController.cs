/*
 * Freezes the battle behind a menu and brings it back. OnTap_Pause locks input, notes the current
 * volumes and stops time; both resume paths end in Resume_IE, which undoes this in a fixed order.
 * Leaving goes through the retire question, and IsPaused stays true while that is asked. The back
 * key is read in OnUpdate and given to whichever menu has focus, or held for later while one is
 * still moving in. The party rows are built once, when the players have loaded, and refreshed at
 * each pause.
 */
namespace Tidewake.Game.Battle;

/// <summary>The pause menu: the party, the finds so far, the volumes, the navigator's switch and the way out.</summary>
public sealed class PauseUIController : Component
{
    private readonly List<PlayerPauseUIController> PlayerPauseUIs = [];
    /// <summary>
    /// A working copy of the navigator's switch; it reaches the message manager only when the
    /// player confirms.
    /// </summary>
    private bool useSystemMessage = true;
    private bool IsPlayerUIGenerated;
    /// <summary>
    /// The three volumes as they stood when the pause began, kept so that cancelling can put them
    /// back.
    /// </summary>
    private float defaultBGMValue = 1;
    private float defaultSEValue = 1;
    private float defaultVOICEValue = 1;
    /// <summary>
    /// True from the start of the menu's closing until the battle runs again. A back press in that
    /// span is dropped, not held.
    /// </summary>
    private bool isResuming;

    // A back press made while the pause menu or the question was still on its way in, spent once it has come.
    private bool isBackPending;

    public enum CheatModes
    {
        None,
        Debug,
        Debug1HP,
        DebugNoDMG,
        DebugPlayerHP1,
        END,
    }

    public UIMenu PauseMenu { get; set; } = null!;
    public RetireUIController RetireUIController { get; set; } = null!;

    /// <summary>The back key gives up on its offer, as the offer's own No does.</summary>
    public ContinueUIController ContinueUIController { get; set; } = null!;

    /// <summary>The back key pauses only while this could.</summary>
    public Button PauseButton { get; set; } = null!;

    /// <summary>Covers the screen while the menu is put aside; a tap brings the menu back.</summary>
    public SceneObject HideUILayerButton { get; set; } = null!;
    public bool IsPaused { get; private set; }
    public SceneObject BGInputLock { get; set; } = null!;
    public Tweener[] CanvasVisibilityTweeners { get; set; } = [];
    public PlayerPauseUIController PlayerUIPrefab { get; set; } = null!;
    public Transform[] PlayerUIContainers { get; set; } = [];
    public Text userJewel { get; set; } = null!;
    public DropUIController[] dropUIControllers { get; set; } = [];
    public SceneObject SystemAssist_Flag_ON { get; set; } = null!;
    public SceneObject SystemAssist_Flag_OFF { get; set; } = null!;
    public Slider Slider_BGM { get; set; } = null!;
    public Slider Slider_SE { get; set; } = null!;
    public Slider Slider_Voice { get; set; } = null!;

    private static SoundManager Sound => SoundManager.GetInstance;
    private static UIMenuManager Menus => UIMenuManager.GetInstance;

    public void OnTap_Pause()
    {
        // The IsPaused check also protects the saved volumes: a second run would overwrite them
        // with values the player has since moved.
        if (!BattlePhaseManager.GetInstance.IsInBattle || IsPaused || Menus.IsBusy)
            return;
        IsPaused = true;
        BGInputLock.SetActive(true);
        InitSliders();
        SetSystemMessage(BattleSystemMessageManager.GetInstance.UseSystemMessages);
        Menus.OpenMenu(PauseMenu);
        BattleCutSceneManager.GetInstance.Pause();
        TimeManager.GetInstance.SetTimeScale(0);
        UpdateDropItemQuantity();
        // Brings back whatever an earlier OnTap_HideUI put aside and takes the covering button
        // away.
        SetUIVisible(true);
        refreshPlayerUIs();
    }

    /// <summary>
    /// Acts for the menu in front, tested from the retire question down to the pause menu. Paused
    /// with none of them in focus means one is on its way in or out, so the press is kept unless
    /// the battle is already resuming. Only an unpaused battle gets as far as opening the pause
    /// menu.
    /// </summary>
    public void pressedBackButton()
    {
        // A story inside the battle has its own way out, and the continue prompt's is giving up.
        var isFieldInFront =
            BattleWaveManager.GetInstance.CurrentState
            is not (
                BattleWaveManager.States.ADV
                or BattleWaveManager.States.AskForContinue
                or BattleWaveManager.States.TryContinue
            );
        if (RetireUIController.RetireMenu.HasFocus)
            RetireUIController.OnTap_Cancel();
        else if (ContinueUIController.ContinueMenu.HasFocus)
            ContinueUIController.OnTap_NO();
        else if (PauseMenu.HasFocus)
            OnTap_CancelAndResume();
        else if (IsPaused)
            isBackPending = !isResuming;
        else if (isFieldInFront && PauseButton.Interactable)
            OnTap_Pause();
    }

    /// <summary>
    /// The sliders write to the sound manager through their handlers as they move, so only the
    /// navigator's switch is left to store.
    /// </summary>
    public void OnTap_ValidateAndResume()
    {
        BattleSystemMessageManager.GetInstance.UseSystemMessages = useSystemMessage;
        StartTask(Resume_IE());
    }

    /// <summary>
    /// Restores the volumes directly in the sound manager. The switch needs no undoing, because its
    /// change was never stored and the next pause reads it afresh.
    /// </summary>
    public void OnTap_CancelAndResume()
    {
        OnSlider_BGM(defaultBGMValue);
        OnSlider_SE(defaultSEValue);
        OnSlider_Voice(defaultVOICEValue);
        StartTask(Resume_IE());
    }

    public void OnSlider_BGM(float value) => Sound.ScaledBGMVolume = value;

    public void OnSlider_SE(float value) => Sound.ScaledSEVolume = value;

    public void OnSlider_Voice(float value) => Sound.ScaledVoiceVolume = value;

    public void OnTap_BGMMax() => Slider_BGM.Value = 1;

    public void OnTap_BGMMin() => Slider_BGM.Value = 0;

    public void OnTap_SEMax() => Slider_SE.Value = 1;

    public void OnTap_SEMin() => Slider_SE.Value = 0;

    public void OnTap_VOICEMax() => Slider_Voice.Value = 1;

    public void OnTap_VOICEMin() => Slider_Voice.Value = 0;

    /// <summary>
    /// The switch is changed only in the working copy, so cancelling afterwards still discards it.
    /// </summary>
    public void OnTap_ResetToDefault()
    {
        Slider_BGM.Value = Slider_SE.Value = Slider_Voice.Value = 1;
        SetSystemMessage(true);
    }

    public void OnTap_EnableSystemMessage() => SetSystemMessage(true);

    public void OnTap_DisableSystemMessage() => SetSystemMessage(false);

    public void OnTap_HideUI() => SetUIVisible(false);

    public void OnTap_ShowUI() => SetUIVisible(true);

    public void OnTap_Exit() => StartTask(AskToRetire_IE());

    protected override void OnCreated()
    {
        BGInputLock.SetActive(IsPaused);
        PlayerLoader.GetInstance.OnPlayersLoaded += generatePlayerUI;
        // The players may have loaded before this component existed, in which case the event would
        // not come; IsPlayerUIGenerated keeps the two routes from building the rows twice.
        if (PlayerLoader.GetInstance.PlayersLoaded)
            generatePlayerUI();
    }

    protected override void OnStart() => UserData.GetInstance.Currency.Subscribe(UpdateUserCurrency).AddTo(this);

    /// <summary>
    /// A new press is handled at once. Otherwise a held one is spent when the pause menu or the
    /// retire question gains focus, or when the pause is over.
    /// </summary>
    protected override void OnUpdate()
    {
        // A dialog over the battle takes the back key for itself.
        if (InputManager.PressedBackButton && !DialogManager.HasAnyDialogOpen())
            pressedBackButton();
        else if (isBackPending && (!IsPaused || PauseMenu.HasFocus || RetireUIController.RetireMenu.HasFocus))
        {
            // Cleared before the replay, because pressedBackButton may set it again.
            isBackPending = false;
            // Once the pause is over the held press is thrown away; replaying it could open the
            // pause menu again.
            if (IsPaused && !DialogManager.HasAnyDialogOpen())
                pressedBackButton();
        }
    }

    protected override void OnDestroyed()
    {
        if (PlayerLoader.HasInstance)
            PlayerLoader.GetInstance.OnPlayersLoaded -= generatePlayerUI;
    }

    /// <summary>
    /// The pause left time at 0, so it is set running before the battle is cancelled.
    /// </summary>
    private static void OnConfirm_Exit()
    {
        TimeManager.GetInstance.SetTimeScale(1);
        BattlePhaseManager.GetInstance.SetBattleCancel();
    }

    private void OnCancelRetire() => Menus.OpenMenu(PauseMenu);

    /// <summary>
    /// Hiding plays the tweeners backwards and turns on the covering button, whose tap is the way
    /// back.
    /// </summary>
    private void SetUIVisible(bool visible)
    {
        foreach (var tweener in CanvasVisibilityTweeners)
            tweener.Play(forward: visible);
        HideUILayerButton.SetActive(!visible);
    }

    /// <summary>
    /// Each line does two jobs: it records the current volume for a later cancel and places the
    /// slider there.
    /// </summary>
    private void InitSliders()
    {
        Slider_BGM.SetSilently(defaultBGMValue = Sound.ScaledBGMVolume);
        Slider_SE.SetSilently(defaultSEValue = Sound.ScaledSEVolume);
        Slider_Voice.SetSilently(defaultVOICEValue = Sound.ScaledVoiceVolume);
    }

    private void SetSystemMessage(bool isOn)
    {
        useSystemMessage = isOn;
        RefreshSystemAssist();
    }

    private void RefreshSystemAssist()
    {
        SystemAssist_Flag_ON.SetActive(useSystemMessage);
        SystemAssist_Flag_OFF.SetActive(!useSystemMessage);
    }

    private void UpdateDropItemQuantity() => DropUIController.ShowAcquired(dropUIControllers);

    private void UpdateUserCurrency(int amount) => userJewel.Content = $"{amount}";

    private void refreshPlayerUIs() => PlayerPauseUIs.ForEach(row => row.Refresh());

    private void generatePlayerUI()
    {
        if (IsPlayerUIGenerated)
            return;
        // Set before the task starts, since the task waits for portraits and a second call in the
        // meantime would add double rows.
        IsPlayerUIGenerated = true;
        StartTask(GeneratePlayerUI_IE());
    }

    private IEnumerator GeneratePlayerUI_IE()
    {
        // Containers and deck places are paired by position, and the shorter list ends the loop:
        // with five containers and three deck places, the last two containers are not touched.
        foreach (var (holder, model) in PlayerUIContainers.Zip(PlayerLoader.GetInstance.DeckData.Players))
        {
            var member = PlayerManager.GetInstance.Players.FirstOrDefault(player => player.Entity.EntityModel == model);
            // An empty deck place, or a model without a player in the battle, gets no row, and its
            // container is left as it was.
            if (model == null || member == null)
                continue;
            var row = PlayerUIPrefab.Copy(holder);
            row.Transform.MoveToFirst();
            row.Frame.Stretch();
            var portrait = AssetLoader.LoadAssetAsync<Texture>(model.CardBattleIconPath);
            yield return portrait;
            row.Initialize(member, portrait.GetAsset());
            holder.Object.SetActive(true);
            // Added only after Initialize, so a refresh during loading cannot meet a row without a
            // target.
            PlayerPauseUIs.Add(row);
        }
    }

    /// <summary>
    /// Time stays stopped until the menu has closed. RefreshGameSpeed follows the plain scale of 1
    /// so that its own setting is not overwritten. IsPaused falls last, which keeps OnTap_Pause
    /// shut until everything is back.
    /// </summary>
    private IEnumerator Resume_IE()
    {
        isResuming = true;
        yield return Menus.CloseMenu(PauseMenu);
        TimeManager.GetInstance.SetTimeScale(1);
        BattleWaveManager.GetInstance.RefreshGameSpeed();
        BattleCutSceneManager.GetInstance.Resume();
        BGInputLock.SetActive(false);
        IsPaused = isResuming = false;
    }

    /// <summary>
    /// The question opens only after the pause menu has closed. IsPaused holds through the gap, so
    /// a back press there is kept and then answers the question.
    /// </summary>
    private IEnumerator AskToRetire_IE()
    {
        yield return Menus.CloseMenu(PauseMenu);
        RetireUIController.ShowMenu(OnConfirm_Exit, OnCancelRetire);
    }
}
