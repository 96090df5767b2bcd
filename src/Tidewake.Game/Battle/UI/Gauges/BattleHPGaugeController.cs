namespace Tidewake.Game.Battle;

/// <summary>A unit's HP, or what will be left of it once the hits so far are applied.</summary>
public sealed class BattleHPGaugeController : AEntityBattleGaugeController
{
    public bool IsPreviewGauge { get; set; }

    public override int CurrValue => IsPreviewGauge ? Stats.CurrHPPreview : Stats.CurrHP;
    public override int MaxValue => Stats.MaxHP;

    protected override void OnInitialize(EntityController unit)
    {
        if (IsPreviewGauge)
            Stats.OnHPChangedPreview += RefreshGauge;
        else
            Stats.OnHPChanged += RefreshGauge;
    }

    protected override void OnUninitialize(EntityController unit)
    {
        Stats.OnHPChangedPreview -= RefreshGauge;
        Stats.OnHPChanged -= RefreshGauge;
    }
}
