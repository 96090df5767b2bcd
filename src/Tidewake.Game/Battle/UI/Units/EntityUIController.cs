/*
 * Carries one unit's events to the HUD. For a unit that is not a player, Initialize waits for the
 * model and then has BattleEntityUIManager make the widget; after that each late update moves it
 * to a bone of the model, and phase and action events decide whether it shows. Apart from the
 * widget, changes to HP, SP and RP and launched attachments spawn floating texts, for players too.
 * OnEnabled subscribes to these events and OnDisabled unsubscribes. Until the model has loaded
 * uiController is null, and for a player it stays so.
 */
using static Tidewake.Game.Battle.BattleTextManager;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>A unit's link to the HUD: an enemy's widget, and for every unit the texts that float over it.</summary>
public sealed class EntityUIController : Component
{
    /// <summary>
    /// Both finders walk this table, so its order is the order of their results: damage from Burn
    /// and Injury lists Injury first.
    /// </summary>
    private static readonly (AttachmentTypeEnum Type, string Key)[] TurnDamages =
    [
        (AttachmentTypeEnum.Injury, "BattleUI_Injury_Damage"),
        (AttachmentTypeEnum.Dirty, "BattleUI_Dirty_Damage"),
        (AttachmentTypeEnum.Burn, "BattleUI_Burn_Damage"),
    ];

    private EntityController entityController = null!;
    private ABattleEntityUIController? uiController;
    /// <summary>
    /// Whether the phase allows the widget at all; RefreshUIVisibility weighs it against the
    /// running command.
    /// </summary>
    private bool shouldBeVisible;
    private Transform? GaugeUITransform;

    public ABattleEntityUIController? BattleUiController => uiController;

    private static BattleStateManager State => BattleStateManager.GetInstance;

    private bool IsPlayer => entityController.IsPlayer;

    /// <summary>
    /// Gives null when the result has no attachment list, and an empty list when none of its types
    /// is in the table. Testing for a Count above 0 covers both.
    /// </summary>
    public static List<AttachmentTypeEnum>? FindTurnDamageAttachmentsFromDamageResult(
        DamageManager.DamageResult result
    ) =>
        result.containsAttachments is { } types
            ? [.. TurnDamages.Select(pair => pair.Type).Where(types.Contains)]
            : null;

    public static List<string>? FindTurnDamageTextFromDamageResult(DamageManager.DamageResult result) =>
        result.containsAttachments is { } types
            ? [.. TurnDamages.Where(pair => types.Contains(pair.Type)).Select(pair => Localization.Get(pair.Key))]
            : null;

    public void Initialize()
    {
        // Needs entityController, so it must run after OnCreated.
        if (!IsPlayer)
            entityController.ModelLoader.AddModelLoadedEvent(OnModelLoaded);
    }

    /// <summary>During a command only the widgets of those involved are shown.</summary>
    public void RefreshUIVisibility()
    {
        if (uiController == null)
            return;
        var container = entityController.Container;
        // A target counts in any turn, the acting unit only outside the player's turn. When one of
        // three enemies attacks a player, the attacker keeps its widget and the other two lose
        // theirs until the action is reset.
        var isInvolved =
            State.Targets.Contains(container)
            || (!BattleWaveManager.GetInstance.IsInPlayerTurn && State.Subject == container);
        uiController.SetVisible(shouldBeVisible && (!State.IsExecutingAction || isInvolved));
    }

    protected override void OnCreated() => entityController = Get<EntityController>()!;

    protected override void OnEnabled()
    {
        var stats = Get<EntityCharacteristicsController>()!;
        stats.OnHPDamagePreview += OnHPDamagedPreview;
        stats.OnHPDamage += OnHPDamaged;
        stats.OnHPHeal += OnHPHealed;
        stats.OnSPDamage += OnSPDamaged;
        stats.OnSPHeal += OnSPHealed;
        stats.OnRPDamage += OnRPDamaged;
        stats.OnRPHeal += OnRPHealed;
        Get<EntityAttachmentController>()!.OnLaunchAttachment += OnLaunchAttachment;
        BattleWaveManager.GetInstance.OnChangePhase += OnChangePhase;
        State.OnExecuteAction += RefreshUIVisibility;
        State.OnResetAction += RefreshUIVisibility;
        // Phase changes raised while this was disabled went unheard, so the current one is applied
        // by hand.
        OnChangePhase(BattleWaveManager.GetInstance.CurrentState);
        uiController.SetActiveSafe(true);
    }

    protected override void OnLateUpdate() => RefreshPosition();

    protected override void OnDisabled()
    {
        // The sibling components may already be gone at this point, so they are tested here,
        // though not in OnEnabled.
        if (Get<EntityCharacteristicsController>() is { } stats)
        {
            stats.OnHPDamagePreview -= OnHPDamagedPreview;
            stats.OnHPDamage -= OnHPDamaged;
            stats.OnHPHeal -= OnHPHealed;
            stats.OnSPDamage -= OnSPDamaged;
            stats.OnSPHeal -= OnSPHealed;
            stats.OnRPDamage -= OnRPDamaged;
            stats.OnRPHeal -= OnRPHealed;
        }
        Get<EntityAttachmentController>()?.OnLaunchAttachment -= OnLaunchAttachment;
        if (BattleWaveManager.HasInstance)
            BattleWaveManager.GetInstance.OnChangePhase -= OnChangePhase;
        if (BattleStateManager.HasInstance)
        {
            State.OnExecuteAction -= RefreshUIVisibility;
            State.OnResetAction -= RefreshUIVisibility;
        }
        uiController.SetActiveSafe(false);
    }

    /// <summary>
    /// The widget lives under the HUD's holder and not under the unit, so it would outlast the unit
    /// if it were not destroyed here.
    /// </summary>
    protected override void OnDestroyed() => uiController.OrNone()?.Object.Destroy();

    private void OnModelLoaded(ModelInfos? model) => createUI();

    private void createUI()
    {
        uiController = BattleUIManager.GetInstance.BattleEntityUIManager.CreateEntityUI(entityController);
        // The unit may have been disabled while its model was loading, so the new widget takes
        // over its present state.
        uiController.SetActiveSafe(IsActiveAndEnabled);
        RefreshUIVisibility();
        RefreshPosition();
    }

    private void RefreshPosition()
    {
        if (uiController == null)
            return;
        // The bone is looked up on each call until it is found and then kept. Until then the
        // widget is not moved.
        GaugeUITransform ??= entityController.ModelBoneAttacher?.GetTransformForBone(
            ModelBoneAttacher.Bones.Helper_UIGauges
        );
        if (GaugeUITransform != null)
            uiController.RefreshPosition(GaugeUITransform.Position);
    }

    private void OnChangePhase(BattleWaveManager.States state)
    {
        // Relies on the order of the enum: PreemptiveAttack and the states before it hide the
        // widget.
        shouldBeVisible = state > BattleWaveManager.States.PreemptiveAttack;
        RefreshUIVisibility();
    }

    private void OnHPDamagedPreview(int damage, DamageManager.DamageResult result)
    {
        var causes = FindTurnDamageTextFromDamageResult(result);
        // The first match wins. A critical hit that also wins on attribute shows as
        // CriticalDamage, and a burn that is not critical shows as TurnDamage whatever its
        // attribute match.
        var kind = result switch
        {
            { isCritical: true } => TextTypes.CriticalDamage,
            _ when causes is { Count: > 0 } => TextTypes.TurnDamage,
            { attributeMatch: AttributeMatchEnum.AttributeWin } => TextTypes.WeakDamage,
            { attributeMatch: AttributeMatchEnum.AttibuteLose } => TextTypes.ResistDamage,
            _ => IsPlayer ? TextTypes.PlayerDamage : TextTypes.EnemyDamage,
        };
        Show(kind, damage, causes);
    }

    private void OnHPDamaged(EntityController? attacker, int damage, DamageManager.DamageResult result)
    {
        // Damage over time has no total: its preview said it all.
        if (FindTurnDamageAttachmentsFromDamageResult(result) is { Count: > 0 })
            return;
        // A critical hit is not told apart here: one that wins on attribute is previewed as
        // CriticalDamage but totalled as TotalWeakDamage.
        var kind = result.attributeMatch switch
        {
            AttributeMatchEnum.AttributeWin => TextTypes.TotalWeakDamage,
            AttributeMatchEnum.AttibuteLose => TextTypes.TotalResistDamage,
            _ => IsPlayer ? TextTypes.TotalPlayerDamage : TextTypes.TotalEnemyDamage,
        };
        Show(kind, damage, null);
    }

    private void OnHPHealed(int amount, bool isTurnHeal) =>
        Show(TextTypes.Heal, amount, isTurnHeal ? [Localization.Get("BattleUI_Turn_HP_Heal")] : null);

    private void OnSPDamaged(int amount) => Show(TextTypes.SPDamage, amount, [Localization.Get("BattleUI_SP_Damage")]);

    private void OnSPHealed(int amount) => Show(TextTypes.SPHeal, amount, [Localization.Get("BattleUI_SP_Heal")]);

    private void OnRPDamaged(int amount) => Show(TextTypes.RPDamage, amount, [Localization.Get("BattleUI_RP_Damage")]);

    private void OnRPHealed(int amount) => Show(TextTypes.RPHeal, amount, [Localization.Get("BattleUI_RP_Heal")]);

    private void OnLaunchAttachment(AAttachment attachment)
    {
        // These kinds appear as amounts through the handlers above, so a text for the attachment
        // as well would announce them twice.
        var showsAsNumber =
            attachment.EffectType
            is AttachmentTypeEnum.SpHeal
                or AttachmentTypeEnum.RpHeal
                or AttachmentTypeEnum.HpHeal
                or AttachmentTypeEnum.HpAttack;
        if (!showsAsNumber)
            BattleUIManager.GetInstance.BattleTextManager.SpawnAttachmentText(
                attachment.AttachmentData,
                entityController
            );
    }

    private void Show(TextTypes kind, int amount, List<string>? subTexts) =>
        BattleUIManager.GetInstance.BattleTextManager.SpawnText(kind, $"{amount}", entityController, subTexts);
}
