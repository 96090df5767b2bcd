/*
 * Keeps the current values of HP, SP, charge and EX gauge, with a preview beside each of them
 * except SP. A setter for a real value stores it, brings the preview to the same value and then
 * raises its event, so listeners find both in step. A preview setter moves the preview alone,
 * which lets a hit show before it counts. EntityChargeController listens to OnChargeChanged, so
 * setting a charge or EX gauge can also move a boss to another phase.
 */
namespace Tidewake.Game.Battle;

// Each setter clamps, stops when nothing would change, and only then applies the tutorial's safety flags.
public sealed partial class EntityCharacteristicsController
{
    public event Action? OnHPChanged;
    public event Action? OnHPChangedPreview;
    public event Action? OnSPChanged;

    /// <summary>Raised for the charge gauge and for the EX gauge.</summary>
    public event Action? OnChargeChanged;
    public event Action? OnChargePreviewChanged;

    public int CurrHP { get; private set; }
    public int CurrHPPreview { get; private set; }
    public int CurrSP { get; private set; }
    public int CurrCHARGE { get; private set; }
    public int CurrCHARGEPreview { get; private set; }
    public int CurrExGauge { get; private set; }
    public int CurrExGaugePreview { get; private set; }

    /// <summary>
    /// Worked out on each read: a natural 1000 with a factor of 1.2 gives 1200. A change of factor
    /// does not touch CurrHP, which is clamped to the new maximum only when it is next set.
    /// </summary>
    public int MaxHP => Maths.RoundToInt(natural_MaxHP * factor_MaxHP);
    public int MaxSP => Maths.RoundToInt(natural_MaxSP * factor_MaxSP);
    public int MaxCHARGE => ConfigMaster.ChgGaugeMax;
    public int MinCHARGE => ConfigMaster.ChgGaugeMin;
    /// <summary>
    /// The EX gauge takes its size from the unit's model, while MaxCHARGE is one configured value
    /// for all units.
    /// </summary>
    public int MaxExGauge => natural_MaxCHARGE;
    public int MinExGauge => 0;

    public float CurrHPRatio => Ratio(CurrHP, MaxHP);
    public float CurrHPPreviewRatio => Ratio(CurrHPPreview, MaxHP);
    public float CurrSPRatio => Ratio(CurrSP, MaxSP);
    public float CurrCHARGERatio => Ratio(CurrCHARGE, MaxCHARGE);
    public float CurrCHARGEPreviewRatio => Ratio(CurrCHARGEPreview, MaxCHARGE);
    public float CurrExGaugeRatio => Ratio(CurrExGauge, MaxExGauge);
    public float CurrExGaugePreviewRatio => Ratio(CurrExGaugePreview, MaxExGauge);

    /// <summary>
    /// The three flags act only inside the setters, so turning one on does not alter a value that
    /// is already stored.
    /// </summary>
    public bool IsAvoidingDeath { get; private set; }
    public bool IsAvoidingExMode { get; private set; }
    public bool IsAvoidingExBreak { get; private set; }

    public void SetAvoidDeathFlag(bool avoid) => IsAvoidingDeath = avoid;

    public void SetAvoidExMode(bool avoid) => IsAvoidingExMode = avoid;

    public void SetAvoidExBreak(bool avoid) => IsAvoidingExBreak = avoid;

    public void SetCurrHP(int hp)
    {
        if (!Changes(ref hp, CurrHP, MaxHP))
            return;
        // With the flag on, a call with -20 at 50 HP is clamped to 0, counts as a change and is
        // stored as 1.
        CurrHP = KeptAlive(hp);
        SetCurrHPPreview(CurrHP);
        OnHPChanged?.Invoke();
    }

    public void SetCurrHPPreview(int hp)
    {
        if (!Changes(ref hp, CurrHPPreview, MaxHP))
            return;
        CurrHPPreview = KeptAlive(hp);
        OnHPChangedPreview?.Invoke();
    }

    public void SetCurrSP(int sp)
    {
        if (!Changes(ref sp, CurrSP, MaxSP))
            return;
        CurrSP = sp;
        OnSPChanged?.Invoke();
    }

    public void SetCurrCharge(int charge)
    {
        // A maximum below 1 means that there is no gauge to fill, so nothing is stored and no
        // event is raised.
        if (MaxCHARGE < 1 || !Changes(ref charge, CurrCHARGE, MaxCHARGE))
            return;
        CurrCHARGE = KeptBelowFull(charge);
        SetCurrChargePreview(CurrCHARGE);
        OnChargeChanged?.Invoke();
    }

    public void SetCurrChargePreview(int charge)
    {
        if (!Changes(ref charge, CurrCHARGEPreview, MaxCHARGE))
            return;
        CurrCHARGEPreview = KeptBelowFull(charge);
        OnChargePreviewChanged?.Invoke();
    }

    public void SetCurrExGauge(int amount)
    {
        if (MaxExGauge < 1 || !Changes(ref amount, CurrExGauge, MaxExGauge))
            return;
        CurrExGauge = KeptUnbroken(amount);
        // The preview follows before OnChargeChanged is raised, because that event may end EX mode
        // and listeners should see settled values.
        SetCurrExGaugePreview(CurrExGauge);
        OnChargeChanged?.Invoke();
    }

    public void SetCurrExGaugePreview(int amount)
    {
        if (!Changes(ref amount, CurrExGaugePreview, MaxExGauge))
            return;
        CurrExGaugePreview = KeptUnbroken(amount);
        OnChargePreviewChanged?.Invoke();
    }

    /// <summary>
    /// The cast avoids integer division: 30 of 200 gives 0.15 and not 0. A maximum below 1 gives 0
    /// instead of dividing by zero.
    /// </summary>
    private static float Ratio(int value, int max) => max < 1 ? 0 : (float)value / max;

    /// <summary>
    /// Writes the clamped value back through the ref parameter, so the caller stores that and not
    /// what it was given. Setting 130 on a full gauge of 100 becomes 100 and reports no change.
    /// </summary>
    private static bool Changes(ref int value, int current, int max)
    {
        value = Maths.Clamp(value, 0, max);
        return value != current;
    }

    private int KeptAlive(int hp) => IsAvoidingDeath ? Math.Max(hp, 1) : hp;

    /// <summary>
    /// One below full keeps CurrCHARGERatio under 1, so EntityChargeController does not leave the
    /// Charging phase.
    /// </summary>
    private int KeptBelowFull(int charge) => IsAvoidingExMode ? Math.Min(charge, MaxCHARGE - 1) : charge;

    /// <summary>
    /// At least 1 keeps CurrExGaugeRatio above 0, so EntityChargeController does not break the EX
    /// mode.
    /// </summary>
    private int KeptUnbroken(int amount) => IsAvoidingExBreak ? Math.Max(amount, 1) : amount;
}
