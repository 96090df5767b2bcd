/*
 * Fills one party member's row with portrait, element, health and skill gauges, and marks the
 * member as in danger or dead. Initialize binds the member and must come first, because Refresh
 * reads it; after that Refresh alone brings the row up to date.
 */
namespace Tidewake.Game.Battle;

/// <summary>One member's row in the pause menu.</summary>
public sealed class PlayerPauseUIController : Component
{
    private AEntityContainer currentTarget = null!;

    public RawImage[] Portraits_Raw { get; set; } = [];
    public AEntityBattleGaugeController HPGauge { get; set; } = null!;
    public BattleSPIconController SPIcon { get; set; } = null!;
    public Image ElementNatural { get; set; } = null!;
    public SceneObject PinchContainer { get; set; } = null!;
    public SceneObject DeadContainer { get; set; } = null!;

    public void Initialize(AEntityContainer container, Texture? portrait)
    {
        currentTarget = container;
        HPGauge.Initialize(container.Entity);
        SPIcon.Initialize(container.Entity);
        ElementNatural.Sprite = BattleUIResourceManager.GetInstance.GetNaturalElementIconForElementID(
            (int)container.Entity.EntityModel.Attribute
        );
        foreach (var image in Portraits_Raw)
            image.Texture = portrait;
        Refresh();
    }

    public void Refresh()
    {
        HPGauge.RefreshGauge();
        SPIcon.RefreshGauge();
        var unit = currentTarget.Entity;
        var isDead = unit.DeathController.IsDead;
        DeadContainer.SetActive(isDead);
        // The dead count as in danger too, so both marks show together for them. A ratio exactly
        // at LowHp already counts.
        PinchContainer.SetActive(isDead || unit.CharacteristicsController.CurrHPRatio <= ConfigMaster.LowHp);
    }
}
