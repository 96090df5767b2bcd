/*
 * Keeps one party block in step with its unit and with the turn. PlayerUIManager copies the block
 * and calls Initialize, which binds the container, hooks the unit's events and starts watching
 * whether the unit is on the field. After that, events do the work: phases and finished actions
 * set the ready badge and the dimmed portrait, a change of subject sets the highlight, and health
 * and death switch the warning and the veil. Presses are timed in OnUpdate and passed on to the
 * battle state.
 */
namespace Tidewake.Game.Battle;

/// <summary>One member's block on the HUD. A tap makes the member the one to act; a long press opens its window.</summary>
public sealed class PlayerUIController : Component, IPressHandler
{
    private Texture? portraitTexture;
    private bool isPointerDownNow;
    /// <summary>
    /// Seconds the pointer has been held. It is reset on the next press, not on release, because
    /// OnTap_Entry still needs it after the pointer is up.
    /// </summary>
    private float pressedTime;

    public Image? BGImage { get; set; }
    public RawImage[] Portraits_Raw { get; set; } = [];

    /// <summary>A dimmed portrait, shown while the member cannot take a command.</summary>
    public RawImage PortraitCache_Raw { get; set; } = null!;
    public AEntityBattleGaugeController HPGauge { get; set; } = null!;
    public AEntityBattleGaugeController HPPreviewGauge { get; set; } = null!;
    public AEntityBattleGaugeController SPGauge { get; set; } = null!;
    public BattleSPIconController SPIcon { get; set; } = null!;
    public AttachmentUIController AttachmentUIController { get; set; } = null!;
    public ActCountUIController? ActCountUIController { get; set; }
    public SceneObject WaitInputContainer { get; set; } = null!;
    public Tweener BlinkTweener { get; set; } = null!;
    public Image ElementNatural { get; set; } = null!;
    public SceneObject AliveContainer { get; set; } = null!;
    public SceneObject DeathContainer { get; set; } = null!;
    public SceneObject DeathIcon { get; set; } = null!;
    public Tweener SelectedTween { get; set; } = null!;
    public AEntityContainer EntityContainer { get; private set; } = null!;
    public SceneObject SelectedContainer { get; set; } = null!;
    public SceneObject FriendlyTargetContainer2D { get; set; } = null!;
    public SceneObject FriendlyTargetSubContainer2D { get; set; } = null!;
    public bool enableUITargets { get; set; }
    public Image PinchImage { get; set; } = null!;
    public SceneObject FocusedHolder { get; set; } = null!;

    /// <summary>The gauges, for the tutorial to point out.</summary>
    public RectTransform GaugeDesignTransform { get; set; } = null!;

    private static BattleStateManager State => BattleStateManager.GetInstance;

    /// <summary>
    /// Needs a container, so code that can run before Initialize has to test EntityContainer first.
    /// </summary>
    private EntityController Unit => EntityContainer.Entity;

    /// <summary>
    /// Call it once for each block: a second call would add every handler again. getSlot is kept by
    /// the watcher below and asked again whenever the unit enters or leaves the field.
    /// </summary>
    public void Initialize(AEntityContainer container, PlayerUIManager.GetSlotTransform getSlot)
    {
        EntityContainer = container;
        foreach (var gauge in new[] { HPGauge, HPPreviewGauge, SPGauge, SPIcon })
            gauge.Initialize(Unit);
        AttachmentUIController.Initialize(Unit);
        ActCountUIController?.Initialize(Unit);
        BGImage?.Color = Color.Grey;
        // Puts the block in the living state, since the copied block carries both the gauges and
        // the veil switched on.
        ShowAlive(true);
        ElementNatural.Sprite = BattleUIResourceManager.GetInstance.GetNaturalElementIconForElementID(
            (int)Unit.EntityModel.Attribute
        );

        Unit.OnChangeActionFinishedState += RefreshActionState;
        Unit.DeathController.OnDeath += OnDeath;
        Unit.DeathController.OnRespawn += OnRespawn;
        Unit.CharacteristicsController.OnHPChanged += RefreshPinch;
        // The events above report only later changes, so the present state is drawn by hand here
        // and in the next call.
        RefreshPinch();
        RefreshActionState();
        // Must follow RefreshActionState, which may just have lit the badge. It stays off until a
        // phase, a finished action or a change of subject sets it again.
        WaitInputContainer.SetActive(false);

        // A reserve's block is hidden, which would stop a task of its own.
        WorldManager.GetInstance.StartTask(LoadSprites_IE(Unit.EntityModel as BattlePlayerModel));
        // FollowUnit can switch this block off, and then its own OnUpdate could not notice the
        // unit's return. The watcher is tied to the block's lifetime instead.
        Observable
            .EveryValueChanged(this, static block => block.IsUnitOnField())
            .Subscribe(isOnField => FollowUnit(isOnField, getSlot))
            .AddTo(this);
    }

    public void OnTap_Entry()
    {
        // Letting go of a long press is no tap: a new subject would close the window that it has just opened.
        if (pressedTime > InputManager.TIME_FOR_LONG_TAP)
            return;
        // A tap counts only in the player's turn, and a tap on the member who is already the
        // subject changes nothing.
        if (BattleWaveManager.GetInstance.IsInPlayerTurn && EntityContainer != null && State.Subject != EntityContainer)
            State.SetSubject(EntityContainer);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        State.TappedSameSubject(EntityContainer);
        State.ResetTappedCharacter();
        State.SetFirstTapCharacter(EntityContainer);
        (isPointerDownNow, pressedTime) = (true, 0);
    }

    public void OnPointerUp(PointerEvent pointer) => isPointerDownNow = false;

    /// <summary>
    /// With enableUITargets off, the mark is left as it is, neither shown nor hidden.
    /// </summary>
    public void SetFriendlyTargetContainerActive(bool active)
    {
        if (enableUITargets)
            FriendlyTargetContainer2D.SetActive(active);
    }

    public void SetFriendlySubTargetContainerActive(bool active)
    {
        if (enableUITargets)
            FriendlyTargetSubContainer2D.SetActive(active);
    }

    protected override void OnCreated()
    {
        // These two last from creation to destruction, so a block that is switched off still
        // follows the phases. The subject is followed only while the block is enabled.
        BattleWaveManager.GetInstance.OnChangePhase += OnChangePhase;
        State.OnExecuteAction += HideTargetMarks;
    }

    protected override void OnEnabled() => State.OnSubjectChange += OnSubjectChange;

    protected override void OnUpdate()
    {
        if (!isPointerDownNow)
            return;
        pressedTime += Clock.DeltaTime;
        State.CheckTappingCharacter(EntityContainer);
        // Runs again on each update past the limit for as long as the pointer stays down, not just
        // once per press.
        if (pressedTime > InputManager.TIME_FOR_LONG_TAP)
            State.CharacterLongTap(EntityContainer);
    }

    protected override void OnDisabled()
    {
        // A block disabled during a press may not hear the release, and would go on counting once
        // it was enabled again.
        isPointerDownNow = false;
        // On teardown the manager may be gone before the block, so its existence is tested before
        // GetInstance is used.
        if (BattleStateManager.HasInstance)
            State.OnSubjectChange -= OnSubjectChange;
    }

    protected override void OnDestroyed()
    {
        if (BattleWaveManager.HasInstance)
            BattleWaveManager.GetInstance.OnChangePhase -= OnChangePhase;
        if (BattleStateManager.HasInstance)
            State.OnExecuteAction -= HideTargetMarks;
    }

    private IEnumerator LoadSprites_IE(BattlePlayerModel? model)
    {
        // The lock must be released with the same key on every path. A unit without a player model
        // skips the load but still passes through the release below.
        WorldManager.GetInstance.AddLoadingLock(this);
        if (model != null)
        {
            var load = AssetLoader.LoadAssetAsync<Texture>(model.CardData.CardBattleIconPath);
            yield return load;
            portraitTexture = load.GetAsset();
            foreach (var portrait in Portraits_Raw.Append(PortraitCache_Raw))
                portrait.Texture = portraitTexture;
        }
        WorldManager.GetInstance.ReleaseLoadingLock(this);
    }

    private bool IsUnitOnField() => EntityContainer != null && Unit != null && Unit.Object.ActiveInHierarchy;

    private void FollowUnit(bool isOnField, PlayerUIManager.GetSlotTransform getSlot)
    {
        if (EntityContainer == null)
            return;
        Object.SetActive(isOnField);
        // The spawn point is read at the time of the change, so a reserve who takes over a place
        // moves to the holder of that place.
        Transform.SetParent(getSlot(EntityContainer.Loader.SpawnPointIndex));
        if (isOnField)
            BlinkTweener.ResetToBeginning();
    }

    private void OnChangePhase(BattleWaveManager.States state)
    {
        if (state == BattleWaveManager.States.PlayerTurn)
            BlinkTweener.Replay();
        else if (state == BattleWaveManager.States.WaveStart)
            WaitInputContainer.SetActive(false);
        RefreshActionState();
    }

    private void RefreshActionState()
    {
        if (EntityContainer == null || !EntityContainer.IsValid())
            return;
        // The badge and the dimmed portrait are opposites: a member outside the player's turn, or
        // not ready, loses the badge and turns dim.
        var awaitsCommand = BattleWaveManager.GetInstance.IsInPlayerTurn && EntityContainer.IsReady();
        WaitInputContainer.SetActive(awaitsCommand);
        PortraitCache_Raw.Object.SetActive(!awaitsCommand);
    }

    private void OnSubjectChange()
    {
        var isSubject = State.Subject == EntityContainer;
        // With no subject, each ready member wears the badge. Once one is chosen, only that one
        // does, even if others are ready.
        WaitInputContainer.SetActive(isSubject || (State.Subject == null && EntityContainer.IsReady()));
        SelectedTween.Play(forward: isSubject);
        SelectedContainer.SetActive(isSubject);
        FocusedHolder.SetActive(isSubject);
    }

    private void HideTargetMarks()
    {
        SetFriendlyTargetContainerActive(false);
        SetFriendlySubTargetContainerActive(false);
    }

    private void RefreshPinch()
    {
        var ratio = Unit.CharacteristicsController.CurrHPRatio;
        // Both ends count, so a ratio of exactly ZeroHP or exactly LowHp still shows the warning.
        PinchImage.Enabled = ConfigMaster.ZeroHP <= ratio && ratio <= ConfigMaster.LowHp;
    }

    private void OnDeath()
    {
        ShowAlive(false);
        WaitInputContainer.SetActive(false);
    }

    private void OnRespawn()
    {
        ShowAlive(true);
        BlinkTweener.ResetToBeginning();
    }

    private void ShowAlive(bool isAlive)
    {
        AliveContainer.SetActive(isAlive);
        DeathContainer.SetActive(!isAlive);
        DeathIcon.SetActive(!isAlive);
    }
}
