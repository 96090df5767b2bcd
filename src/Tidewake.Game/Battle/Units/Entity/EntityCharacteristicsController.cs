/*
 * Turns blows, heals and costs into new gauge values and tells listeners about them. Each change
 * is computed from the current value, goes through a clamping setter, and is then announced with
 * its amount where a display needs one. SetModelCharacter has to come first, because the maximums
 * that the setters clamp to are read from the model. Resonance belongs to the party, so those
 * methods pass their points on to PlayerManager, and item drops go to BattleDropManager.
 */
using DamageResult = Tidewake.Game.Battle.DamageManager.DamageResult;

namespace Tidewake.Game.Battle;

/// <summary>The numbers of one unit: its gauges, their previews, and the modifiers that attachments write.</summary>
/// <remarks>A hit first lowers the previews. The end of its action lowers the gauges by the same amounts.</remarks>
public sealed partial class EntityCharacteristicsController : EntityPart
{
    /// <summary>
    /// Null until SetModelCharacter runs; the natural values and maximums cannot be read before
    /// that.
    /// </summary>
    private BattleEntityModel entityModel = null!;

    public event Action<int, DamageResult>? OnHPDamagePreview;
    public event Action<EntityController?, int, DamageResult>? OnHPDamage;

    /// <summary>Carries the amount, and whether it is the healing of a turn's start.</summary>
    public event Action<int, bool>? OnHPHeal;
    public event Action<int>? OnSPDamage;
    public event Action<int>? OnSPHeal;
    public event Action<int>? OnRPDamage;
    public event Action<int>? OnRPHeal;

    public bool IsActableStatus =>
        !AttachmentHelper.IsContainsAnyAttachments(entityController, AttachmentHelper.DisablingAttachments);

    private bool IsCharging =>
        entityController.ChargeController.CurrentPhase == EntityChargeController.ChargePhases.Charging;

    public bool IsContainsAttachment(DefineMaster.AttachmentTypeEnum type) =>
        AttachmentHelper.IsContainsAttachment(entityController, type);

    /// <summary>
    /// The model is stored before the reset because MaxHP and start_sp are read from it.
    /// </summary>
    public void SetModelCharacter(BattleEntityModel model)
    {
        entityModel = model;
        ResetToFull();
    }

    /// <summary>
    /// Only a unit built from card data gets its starting SP here; for others the SP stays as it
    /// was.
    /// </summary>
    public void ResetToFull()
    {
        SetFullHealth();
        if (entityModel.Data is CardDataWrapper)
            SetCurrSP(entityModel.start_sp);
    }

    public void SetFullHealth() => SetCurrHP(MaxHP);

    public void SetFullSP() => SetCurrSP(MaxSP);

    /// <summary>
    /// The event carries the amount asked for, not the amount gained: at 95 of 100, a heal of 10
    /// fills up to 100 and still reports 10.
    /// </summary>
    public void AddHP(int hp, bool isTurnHeal)
    {
        SetCurrHP(CurrHP + hp);
        OnHPHeal?.Invoke(hp, isTurnHeal);
    }

    /// <summary>
    /// The preview falls first, so that listeners to the resonance and damage events already see
    /// the blow in CurrHPPreview.
    /// </summary>
    public void SubHPPreview(EntityController? attacker, int hp, DamageResult result)
    {
        SetCurrHPPreview(CurrHPPreview - hp);
        OnPreviewDamage(hp, result.commandType);
        OnHPDamagePreview?.Invoke(hp, result);
    }

    /// <summary>
    /// Feeds no resonance, because SubHPPreview has already done so for the same blow.
    /// </summary>
    public void SubHP(EntityController? attacker, int hp, DamageResult result)
    {
        SetCurrHP(CurrHP - hp);
        OnHPDamage?.Invoke(attacker, hp, result);
    }

    public void AddSP(int sp, bool asHeal)
    {
        SetCurrSP(CurrSP + sp);
        if (asHeal)
            OnSPHeal?.Invoke(sp);
    }

    /// <summary>
    /// Raises no SP damage event, so a cost paid this way shows only through OnSPChanged.
    /// </summary>
    public void ConsumeSP(int sp) => SetCurrSP(CurrSP - sp);

    public void SubSP(int sp, bool displayUI)
    {
        ConsumeSP(sp);
        if (displayUI)
            OnSPDamage?.Invoke(sp);
    }

    /// <summary>
    /// Charge grows only in the Charging phase and without a NotCharge attachment. SubCHARGE has
    /// neither limit.
    /// </summary>
    public void AddCHARGE(int charge)
    {
        if (IsCharging && !IsContainsAttachment(DefineMaster.AttachmentTypeEnum.NotCharge))
            SetCurrCharge(CurrCHARGE + charge);
    }

    public void SubCHARGE(int charge) => SetCurrCharge(CurrCHARGE - charge);

    public void SubCHARGEPreview(int charge) => SetCurrChargePreview(CurrCHARGEPreview - charge);

    /// <summary>
    /// Refused outside the Charging phase, so a gauge that is being drained in EX mode cannot be
    /// refilled this way.
    /// </summary>
    public void AddExGauge(int amount)
    {
        if (IsCharging)
            SetCurrExGauge(CurrExGauge + amount);
    }

    /// <summary>
    /// Reaching 0 in EX mode breaks the unit at once, through OnChargeChanged. SubExGaugePreview
    /// raises only the preview event and cannot do that.
    /// </summary>
    public void SubExGauge(int amount) => SetCurrExGauge(CurrExGauge - amount);

    public void SubExGaugePreview(int amount) => SetCurrExGaugePreview(CurrExGaugePreview - amount);

    public void AddResonancePoint(int rp)
    {
        OnRPHeal?.Invoke(rp);
        PlayerManager.GetInstance.AddResonancePoint(rp);
    }

    /// <summary>
    /// Lowers the party's preview of resonance points, whereas AddResonancePoint raises the points
    /// themselves.
    /// </summary>
    public void SubResonancePoint(int rp)
    {
        OnRPDamage?.Invoke(rp);
        PlayerManager.GetInstance.SubResonancePointPreview(rp);
    }

    public void DeathItemDrop()
    {
        if (entityModel is BattleEnemyModel enemy)
            Drop(enemy.FindFixedDropItemListWithCategory(DefineMaster.DropCategoryEnum.Destroy));
    }

    /// <summary>
    /// Goes by the preview, so it has to run after SubHPPreview for the latest blow to count
    /// towards the threshold.
    /// </summary>
    public void DamageThresholdItemDrop()
    {
        if (entityModel is BattleEnemyModel enemy)
            Drop(EnemyDataWrapper.FindDropItemListWithDamageThreshold(enemy, CurrHPPreviewRatio));
    }

    /// <summary>
    /// Previews are left out because the setters bring them back into step on loading.
    /// </summary>
    public SaveManager.CharacterSave GenerateSaveData() =>
        new()
        {
            CurrHP = CurrHP,
            CurrSP = CurrSP,
            CurrExGauge = CurrExGauge,
            CurrCharge = CurrCHARGE,
        };

    /// <summary>
    /// Goes through the setters, so the values are clamped to the current model and listeners are
    /// told.
    /// </summary>
    public void LoadFromSaveData(SaveManager.CharacterSave save)
    {
        SetCurrHP(save.CurrHP);
        SetCurrSP(save.CurrSP);
        SetCurrExGauge(save.CurrExGauge);
        // Comes after the EX gauge: a full charge in the Charging phase makes
        // EntityChargeController fill that gauge, and loading the gauge later would overwrite
        // this.
        SetCurrCharge(save.CurrCharge);
        // A unit saved with no HP is marked dead and taken off the field; the others stop here.
        if (save.CurrHP >= 1)
            return;
        entityController.DeathController.SetDead();
        entityController.DeathController.Unspawn();
    }

    protected override void OnStart() =>
        entityController.DeathController.OnDeath += () => SetCurrSP(entityModel.start_sp);

    /// <summary>Every blow feeds the party's resonance, those it takes included.</summary>
    private void OnPreviewDamage(int damage, BattleCommandModel.CommandTypes commandType)
    {
        // The share is measured against this unit's own maximum: with a ratio of 20, a blow of 250
        // on 1000 HP gives 5 points. The full damage counts, even beyond the HP that is left.
        var share = ConfigMaster.Dmg2rpRatio * Ratio(damage, MaxHP);
        if (commandType == BattleCommandModel.CommandTypes.ExAttack)
            share *= ConfigMaster.ExBonusRP;
        // Small blows can round to 0 and then give nothing; the fraction is not carried over.
        var points = Maths.RoundToInt(share);
        if (points >= 1)
            PlayerManager.GetInstance.AddResonancePoint(points);
    }

    private void Drop(List<EnemyDataWrapper.DropItem> drops)
    {
        if (drops.Count > 0)
            BattleDropManager.GetInstance.AddDropWithFxCoroutine(drops, entityController.Container);
    }
}
