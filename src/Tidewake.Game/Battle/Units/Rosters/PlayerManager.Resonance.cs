/*
 * Holds the real gauge value and a preview that can run ahead of it. Changes to either pass
 * through Changes, which clamps them and decides whether listeners hear of it; setting the real
 * value pulls the preview along. Activation asks for an empty gauge and raises the flag, and
 * StopResonanceEffect lowers the flag and ends the effect on the valid members.
 */
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Battle;

// The party's resonance gauge.
public sealed partial class PlayerManager
{
    /// <summary>The last amount and not a sum: a row that hits the whole party would else count three times.</summary>
    private int lastSubResonancePoint;

    public event Action? OnResonanceChange;
    public event Action? OnResonanceChangePreview;
    public event Action? OnResonanceActivate;
    public event Action? OnResonanceDeactivate;
    public event Action? OnResonanceTurnChange;

    public int ResonancePoints { get; private set; }
    public int ResonancePointsPreview { get; private set; }
    public bool IsResonanceActivated { get; private set; }

    /// <summary>
    /// The cast avoids integer division, which would give 0 for every value below the maximum.
    /// </summary>
    public float ResonanceRatio => (float)ResonancePoints / ConfigMaster.RpMax;
    public float ResonanceRatioPreview => (float)ResonancePointsPreview / ConfigMaster.RpMax;
    public bool IsResonanceAvailable => ResonanceRatio >= 1;

    public void SetResonancePoint(int rp)
    {
        if (!Changes(ref rp, ResonancePoints))
            return;
        ResonancePoints = rp;
        SetResonancePointPreview(rp);
        OnResonanceChange?.Invoke();
    }

    public void SetResonancePointPreview(int rp)
    {
        if (!Changes(ref rp, ResonancePointsPreview))
            return;
        ResonancePointsPreview = rp;
        OnResonanceChangePreview?.Invoke();
    }

    public void AddResonancePoint(int amount)
    {
        SetResonancePoint(ResonancePoints + amount);
        SoundManager.PlaySE(Constants.BattleEffectSEs.RPGaugeAdd);
        // Also true if the gauge was full before, so the second sound then plays with each gain.
        if (IsResonanceAvailable)
            SoundManager.PlaySE(Constants.BattleEffectSEs.RPGaugeMax);
    }

    public void SubResonancePoint(int amount)
    {
        SetResonancePoint(ResonancePoints - amount);
        // Raised here as well, so listeners hear of a loss that clamping reduced to nothing, and
        // hear twice of one that moved the gauge.
        OnResonanceChange?.Invoke();
    }

    /// <summary>Shows a loss that <see cref="ApplyResonancePointGauge"/> will take.</summary>
    public void SubResonancePointPreview(int amount)
    {
        SetResonancePointPreview(ResonancePointsPreview - amount);
        OnResonanceChangePreview?.Invoke();
        lastSubResonancePoint = amount;
    }

    public void ApplyResonancePointGauge()
    {
        // Say the gauge is 50 and three previews of 10 have lowered the preview to 20. Only the
        // last 10 is taken, and SetResonancePoint(40) brings the preview back up to 40.
        SubResonancePoint(lastSubResonancePoint);
        lastSubResonancePoint = 0;
    }

    /// <summary>Spends the gauge. The player turn sees the flag and runs the resonance.</summary>
    public void ActivateResonance()
    {
        if (IsResonanceActivated)
            return;
        // Listeners to this event and to the gauge change still see IsResonanceActivated as false;
        // those of OnResonanceActivate see it true.
        setResonanceTurn();
        SetResonancePoint(0);
        IsResonanceActivated = true;
        OnResonanceActivate?.Invoke();
    }

    public void StopResonanceEffect()
    {
        if (!IsResonanceActivated)
            return;
        IsResonanceActivated = false;
        // Points gained while the resonance ran are dropped too.
        SetResonancePoint(0);
        foreach (var member in GetValidEntities())
            member.Entity.ResonanceController.StopResonanceEffect();
        OnResonanceDeactivate?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetResonancePoint(0);
    }

    private static bool Changes(ref int rp, int current)
    {
        // The clamped value goes back to the caller through ref, so the setters store that and not
        // the raw request. In cheat mode the answer is true even without a change, and the events
        // fire.
        rp = Maths.Clamp(rp, ConfigMaster.RpMin, ConfigMaster.RpMax);
        return rp != current || BattleWatcher.IsInCheatMode;
    }

    private void setResonanceTurn() => OnResonanceTurnChange?.Invoke();
}
