namespace Tidewake.Game.Battle;

/// <summary>Spawns the numbers and notices that float over the units, from a pool for each kind.</summary>
public sealed class BattleTextManager : Component
{
    private const int PoolElementCount = 10;

    private static readonly Dictionary<TextTypes, int> Priorities = new()
    {
        [TextTypes.CriticalDamage] = 1,
        [TextTypes.Heal] = 2,
    };

    private readonly Dictionary<TextTypes, PoolSystem<BattleTextController>> pools = [];

    public enum TextTypes
    {
        EnemyDamage,
        PlayerDamage,
        Heal,
        SPHeal,
        SPDamage,
        CriticalDamage,
        TotalEnemyDamage,
        TotalPlayerDamage,
        AttachmentUp,
        AttachmentDown,
        RPHeal,
        RPDamage,
        WeakDamage,
        ResistDamage,
        TurnDamage,
        EnemyChargeHeal,
        EnemyExGaugeDamage,
        TotalWeakDamage,
        TotalResistDamage,
        Miss,
    }

    public Transform BattleTextHolder { get; set; } = null!;

    /// <summary>For the kinds that are drawn over the others.</summary>
    public Transform[] PriorityBattleTextHolders { get; set; } = [];
    public Dictionary<TextTypes, BattleTextController> Prefabs { get; } = [];

    /// <summary>What the HUD keeps for itself at the canvas's edges, which no text floats into.</summary>
    public Padding Margins { get; set; }

    private static bool IsSuppressed => BattleStateManager.GetInstance.HideActionFeedbacks;

    /// <summary>The text follows the unit; a kind that keeps off gauges keeps off its unit's and the others'.</summary>
    public void SpawnText(TextTypes kind, string text, EntityController target, List<string>? subTexts = null)
    {
        if (AnchorOf(target) is { } anchor && !IsSuppressed)
            GetElementForType(kind)?.Launch(anchor, text, subTexts, target.UIController?.BattleUiController);
    }

    /// <summary>The text follows its target.</summary>
    public void SpawnText(TextTypes kind, string text, Transform? target, List<string>? subTexts = null)
    {
        if (target != null && !IsSuppressed)
            GetElementForType(kind)?.Launch(target, text, subTexts);
    }

    public void SpawnAttachmentText(AttachmentDataWrapper attachmentData, EntityController entity) =>
        SpawnAttachmentText(attachmentData, AnchorOf(entity));

    /// <summary>The notice stays where it began. Its colour and icon tell a buff from a debuff.</summary>
    public void SpawnAttachmentText(AttachmentDataWrapper attachmentData, Transform? target)
    {
        if (
            target != null
            && !IsSuppressed
            && GetElementForType(TextTypes.AttachmentUp) is BattleTextController_Attachment notice
        )
            notice.Launch(target.Position, attachmentData, "");
    }

    public Transform GetHolder(TextTypes kind) =>
        PriorityBattleTextHolders.Length > 0 && Priorities.TryGetValue(kind, out var priority)
            ? PriorityBattleTextHolders[Math.Min(priority, PriorityBattleTextHolders.Length - 1)]
            : BattleTextHolder;

    public BattleTextController? GetElementForType(TextTypes kind) => pools.GetValueOrDefault(kind)?.Get();

    // Empty at first, then one of each kind a frame: filling them at once would hold up the battle's first frame, and
    // a pool that runs short makes another copy anyway.
    protected override void OnCreated()
    {
        foreach (var (kind, template) in Prefabs)
            generatePool(kind, pools[kind] = new(), template);
    }

    protected override void OnStart() => StartTask(FillPools_IE());

    private IEnumerator FillPools_IE()
    {
        for (var count = 1; count <= PoolElementCount; count++)
        {
            yield return null;
            foreach (var pool in pools.Values)
                pool.SetPoolCount(count);
        }
    }

    private static Transform? AnchorOf(EntityController unit) =>
        unit.ModelBoneAttacher?.GetTransformForBone(ModelBoneAttacher.Bones.Helper_UITarget);

    private void generatePool(TextTypes kind, PoolSystem<BattleTextController> pool, BattleTextController template) =>
        pool.GeneratePoolFromPrefab(template, 0, GetHolder(kind));
}
