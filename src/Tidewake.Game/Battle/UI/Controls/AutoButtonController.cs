/*
 * Flips the wave manager's operation mode on each tap and shows the sprite for the mode in force.
 */
using static Tidewake.Game.Battle.BattleWaveManager;

namespace Tidewake.Game.Battle;

/// <summary>Switches between choosing commands by hand and leaving them to the party.</summary>
public sealed class AutoButtonController : Component
{
    public Sprite? _manual { get; set; }
    public Sprite? _auto { get; set; }

    private static BattleWaveManager Wave => BattleWaveManager.GetInstance;

    public void SwitchOperationMode() =>
        Wave.SetOperationMode(Wave.IsAuto ? OperationModeEnum.Manual : OperationModeEnum.Auto);

    protected override void OnStart()
    {
        Get<Button>()!.Clicked.Add(SwitchOperationMode);
        Wave.OperationMode.Subscribe(UpdateImage).AddTo(this);
    }

    /// <summary>
    /// Runs from the subscription and not from the tap, so the image also follows a mode that was
    /// changed elsewhere.
    /// </summary>
    private void UpdateImage(OperationModeEnum mode) =>
        Get<Image>()!.Sprite = mode == OperationModeEnum.Auto ? _auto : _manual;
}
