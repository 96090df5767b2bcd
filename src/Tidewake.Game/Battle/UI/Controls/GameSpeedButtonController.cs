/*
 * Flips the wave manager's game speed between X1 and X2 on each tap and shows the matching sprite.
 */
using static Tidewake.Game.Battle.BattleWaveManager;

namespace Tidewake.Game.Battle;

/// <summary>Switches between normal and double speed.</summary>
public sealed class GameSpeedButtonController : Component
{
    public Sprite? _speed01 { get; set; }
    public Sprite? _speed02 { get; set; }

    private static BattleWaveManager Wave => BattleWaveManager.GetInstance;

    /// <summary>
    /// Any speed other than X2 goes to X2, so the first tap from X1 doubles it.
    /// </summary>
    public void SwitchGameSpeed() =>
        Wave.SetGameSpeed(Wave.GameSpeed.CurrentValue == GameSpeedEnum.X2 ? GameSpeedEnum.X1 : GameSpeedEnum.X2);

    protected override void OnStart()
    {
        Get<Button>()!.Clicked.Add(SwitchGameSpeed);
        Wave.GameSpeed.Subscribe(UpdateImage).AddTo(this);
    }

    private void UpdateImage(GameSpeedEnum speed) =>
        Get<Image>()!.Sprite = speed == GameSpeedEnum.X2 ? _speed02 : _speed01;
}
