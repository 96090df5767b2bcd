using Tidewake.Game.DebugTools;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>The one owner of damage. Hits are previewed and collected; <see cref="Apply"/> commits them together.</summary>
public sealed partial class DamageManager : SimpleSingleton<DamageManager>
{
    private bool isHpAttackAttachmentWaiting;

    /// <summary>What each target has been hit for since the last <see cref="Clear"/>, in the order of their first hits.</summary>
    public OrderedDictionary<EntityController, DamageResult> DamageForEntities { get; } = [];

    public static void ShowMiss(EntityController target) =>
        BattleUIManager.GetInstance.BattleTextManager.SpawnText(BattleTextManager.TextTypes.Miss, "", target);

    public void Clear()
    {
        DamageForEntities.Clear();
        isHpAttackAttachmentWaiting = false;
    }

    /// <summary>While set, hits do nothing: an HP-attack row is waiting for the blow that will carry it.</summary>
    public void SetIsHpAttackWaiting(bool value) => isHpAttackAttachmentWaiting = value;

    /// <summary>Previews one hit of the attacker's current command, which carries that share of the command.</summary>
    public DamageResult DoDamage(EntityController? from, EntityController? target, float damageFactor)
    {
        if (isHpAttackAttachmentWaiting || !IsAlive(target))
            return default;
        var hit = GenerateBasicDamage(from, target, damageFactor, isCritical(from));
        return AddPending(target, hit with { from = from });
    }

    /// <summary>Previews the damage of a turn's start. Its critical flag is only for show.</summary>
    public DamageResult DoTurnDamage(
        EntityController? from,
        EntityController? target,
        int hpDamage,
        List<AttachmentTypeEnum> attachments
    )
    {
        if (!IsAlive(target))
            return default;
        var damage = new DamageResult
        {
            from = from,
            damageDone = hpDamage,
            isCritical = isCritical(from),
            containsAttachments = attachments,
        };
        return AddPending(target, damage);
    }

    /// <summary>Previews a result that is already worked out.</summary>
    public void DoDamageAbsolute(EntityController? from, EntityController? target, DamageResult damageData)
    {
        if (from == null || !IsAlive(target))
            return;
        var stats = target.CharacteristicsController;
        stats.SubHPPreview(from, HpLossOf(damageData), damageData);
        stats.SubCHARGEPreview(damageData.chargeDamageDone);
        stats.SubExGaugePreview(damageData.exGaugeDamageDone);
    }

    /// <summary>Takes HP at once. A unit that this kills leaves the field with the next commit.</summary>
    public DamageResult DoDamageAbsoluteInstant(EntityController? from, EntityController target, int damage)
    {
        var result = new DamageResult
        {
            damageDone = damage,
            attributeMatch = from == null ? 0 : GetAttributeMatch(from, target),
        };
        DoDamageAbsolute(from, target, result);
        Commit(target, result);
        if (target.IsDead)
            killedInstantly.Add(target);
        return result;
    }

    public void DoHeal(EntityController? from, EntityController? target, int heal, bool isTurnHeal) =>
        StatsIfAlive(target)?.AddHP(heal, isTurnHeal);

    public void DoSPHeal(EntityController? from, EntityController? target, int spHeal, bool displayUI) =>
        StatsIfAlive(target)?.AddSP(spHeal, displayUI);

    public void DoSPDamage(EntityController? from, EntityController? target, int spDamage, bool displayUI) =>
        StatsIfAlive(target)?.SubSP(spDamage, displayUI);

    public void DoCHGHeal(EntityController? from, EntityController? target, int chgHeal) =>
        StatsIfAlive(target)?.AddCHARGE(chgHeal);

    public void DoCHGDamage(EntityController? from, EntityController? target, int chgDamage) =>
        StatsIfAlive(target)?.SubCHARGE(chgDamage);

    public void DoExGaugeDamage(EntityController? from, EntityController? target, int exGaugeDamage) =>
        StatsIfAlive(target)?.SubExGauge(exGaugeDamage);

    public void DoExGaugeDamagePreview(EntityController? from, EntityController? target, int exGaugeDamage) =>
        StatsIfAlive(target)?.SubExGaugePreview(exGaugeDamage);

    private static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EntityController? unit) =>
        unit != null && !unit.IsDead;

    private static EntityCharacteristicsController? StatsIfAlive(EntityController? unit) =>
        IsAlive(unit) ? unit.CharacteristicsController : null;

    private static int HpLossOf(DamageResult result) =>
        BattleWatcher.CheatMode == PauseUIController.CheatModes.DebugNoDMG ? -result.damageDone : result.damageDone;

    private DamageResult AddPending(EntityController target, DamageResult result)
    {
        DoDamageAbsolute(result.from, target, result);
        result = result with { isDead = target.IsDead };
        DamageForEntities[target] = DamageForEntities.TryGetValue(target, out var earlier) ? earlier + result : result;
        return result;
    }
}
