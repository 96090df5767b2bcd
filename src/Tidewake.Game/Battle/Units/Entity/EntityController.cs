/*
 * Joins the parts of one battle unit, finding each sibling component on first use and keeping the
 * reference. SetContainer gives the unit its slot and with it its side, SetModelCharacter passes
 * its data to the characteristics part and the cutscene managers, and Initialize readies the UI
 * and then the voices. From then on OnUpdate keeps turning the unit towards TargetForward, while
 * subject, action and phase events switch its marker on and off. Respawn undoes a death by
 * resetting the death, characteristics and animation parts in that order.
 */
namespace Tidewake.Game.Battle;

/// <summary>A keeper or an enemy in battle: the hub through which everything reaches the unit's parts.</summary>
public sealed partial class EntityController : Component
{
    public const float ForwardLerpSpeed = 10;

    public AEntityContainer Container { get; private set; } = null!;
    public BattleEntityModel EntityModel { get; private set; } = null!;
    public Transform LocalTransform => Transform;

    public EntityModelLoader ModelLoader => field ??= Get<EntityModelLoader>()!;
    public EntityCharacteristicsController CharacteristicsController =>
        field ??= Get<EntityCharacteristicsController>()!;
    public EntityDeathController DeathController => field ??= Get<EntityDeathController>()!;
    public EntityAnimationController AnimationController => field ??= Get<EntityAnimationController>()!;
    public EntityAttackController AttackController => field ??= Get<EntityAttackController>()!;
    public EntityUIController? UIController => field ??= Get<EntityUIController>();
    public EntityFXController FXController => field ??= Get<EntityFXController>()!;
    public EntityAttachmentController AttachmentController => field ??= Get<EntityAttachmentController>()!;
    public EntityChargeController ChargeController => field ??= Get<EntityChargeController>()!;
    public EntityHateController HateController => field ??= Get<EntityHateController>()!;
    public EntityResonanceController ResonanceController => field ??= Get<EntityResonanceController>()!;
    public EntityCutsceneController CutsceneController => field ??= Get<EntityCutsceneController>()!;
    public EntityCharacterMarkerController? CharacterMarkerController =>
        field ??= Get<EntityCharacterMarkerController>();
    public EntityVoiceController VoiceController => field ??= Get<EntityVoiceController>()!;
    public EntitySEController SEController => field ??= Get<EntitySEController>()!;

    /// <summary>The primary model's bones; none until it has loaded.</summary>
    public ModelBoneAttacher? ModelBoneAttacher => field ??= ModelLoader.ModelInfos.OrNone()?.ModelBoneAttacher;

    /// <summary>The facing that the unit is turning towards.</summary>
    public Vector3 TargetForward { get; private set; } = Vector3.Forward;

    /// <summary>
    /// Needs SetContainer to have run. A slot whose faction is still None counts as not a player,
    /// just as an enemy does.
    /// </summary>
    public bool IsPlayer => Container.Faction == AEntityContainer.Factions.Players;
    public bool IsDead => DeathController.IsDead;

    public void SetContainer(AEntityContainer container) => Container = container;

    public void SetModelCharacter(BattleEntityModel model)
    {
        // Stored first, so that the preloaders below, which receive this controller, find its
        // model in place.
        EntityModel = model;
        CharacteristicsController.SetModelCharacter(model);
        BattleCutSceneManager.GetInstance.OrNone()?.PreloadCutscene(this);
        BattleCutInManager.GetInstance.OrNone()?.PreloadCutIns(this);
    }

    public TaskHandle Initialize() => StartTask(Initialize_IE());

    public IEnumerator Initialize_IE()
    {
        UIController?.Initialize();
        yield return VoiceController.Initialize();
    }

    public void WarpToPosition(Vector3 position, Vector3 forward)
    {
        Transform.Position = position;
        SetForward(forward, instant: true);
    }

    public void SetForward(Vector3 forward, bool instant = false)
    {
        // A zero vector has no direction to look along, so the old facing stays. A warp with one
        // still moves the unit.
        if (forward == Vector3.Zero)
            return;
        // Set for instant turns too, or the next OnUpdate would start turning the unit back
        // towards the old target.
        TargetForward = forward;
        if (instant)
            Transform.Rotation = Quaternion.LookRotation(forward);
    }

    /// <summary>Brings a fallen unit back with full health. A living one is left as it is.</summary>
    public void Respawn()
    {
        if (!IsDead)
            return;
        // Clears IsDead and raises OnRespawn before health is refilled, so listeners to that event
        // run ahead of ResetToFull.
        DeathController.Reset();
        CharacteristicsController.ResetToFull();
        AnimationController.Reset();
    }

    protected override void OnStart()
    {
        var state = BattleStateManager.GetInstance;
        // Each unit compares the subject with its own slot, so one change hides the old marker and
        // shows the new one.
        state.OnSubjectChange += () => ShowMarker(state.Subject == Container);
        state.OnExecuteAction += () => ShowMarker(false);
        BattleWaveManager.GetInstance.OnChangePhase += phase =>
        {
            // Entering the player turn shows nothing by itself; the marker waits for a subject
            // change.
            if (phase != BattleWaveManager.States.PlayerTurn)
                ShowMarker(false);
        };
    }

    /// <summary>
    /// Covers a share of the remaining angle each frame, so the turn slows towards its end. At 0.02
    /// s a frame the share is 10 * 0.02 = 0.2.
    /// </summary>
    protected override void OnUpdate() =>
        Transform.Rotation = Maths.Slerp(
            Transform.Rotation,
            Quaternion.LookRotation(TargetForward),
            ForwardLerpSpeed * Clock.DeltaTime
        );

    private void ShowMarker(bool shown) => CharacterMarkerController.OrNone()?.SetActive(shown);
}
