/*
 * Draws charge or EX points on one bar, choosing the pair of values by the unit's current mode at
 * each read. The base class binds the unit and redraws; a preview instance follows only the
 * preview event, while a normal one also swaps the containers when the phase changes.
 */
namespace Tidewake.Game.Battle;

/// <summary>An enemy's charge, which gives way to its EX gauge in EX mode.</summary>
public sealed class BattleChargeGaugeController : AEntityBattleGaugeController
{
    public bool IsPreview { get; set; }
    public SceneObject? ChargeContainer { get; set; }
    public SceneObject? ExContainer { get; set; }
    public SceneObject? ChargeBG_ExMode { get; set; }

    public override int CurrValue =>
        IsInExMode
            ? (IsPreview ? Stats.CurrExGaugePreview : Stats.CurrExGauge)
            : (IsPreview ? Stats.CurrCHARGEPreview : Stats.CurrCHARGE);

    public override int MaxValue => IsInExMode ? Stats.MaxExGauge : Stats.MaxCHARGE;

    private bool IsInExMode => Target!.ChargeController.IsInExMode;

    protected override void OnInitialize(EntityController unit)
    {
        if (IsPreview)
        {
            Stats.OnChargePreviewChanged += RefreshGauge;
            // A preview leaves here, so it never switches the containers.
            return;
        }
        Stats.OnChargeChanged += RefreshGauge;
        unit.ChargeController.OnChargePhaseChange += OnChargePhaseChange;
        // Called by hand once, so that a unit already in EX mode starts with the right containers.
        OnChargePhaseChange();
    }

    protected override void OnUninitialize(EntityController unit)
    {
        // Removing a handler that was not added does nothing, so this serves both kinds of gauge.
        Stats.OnChargePreviewChanged -= RefreshGauge;
        Stats.OnChargeChanged -= RefreshGauge;
        unit.ChargeController.OnChargePhaseChange -= OnChargePhaseChange;
    }

    private void OnChargePhaseChange()
    {
        Gauge.SetActiveSafe(IsInExMode);
        ExContainer.SetActiveSafe(IsInExMode);
        ChargeBG_ExMode.SetActiveSafe(IsInExMode);
        ChargeContainer.SetActiveSafe(!IsInExMode);
        RefreshGauge();
    }
}
