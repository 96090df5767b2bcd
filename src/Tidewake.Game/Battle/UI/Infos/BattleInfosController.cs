/*
 * Redraws the wave number, the wave markers and the turn from the battle managers in one go.
 * OnStart hooks the redraw to the phase change event; it draws nothing itself.
 */
namespace Tidewake.Game.Battle;

/// <summary>The wave, a marker for each wave of the quest, and the turn.</summary>
public sealed class BattleInfosController : Component
{
    public Text? WaveText { get; set; }
    public Text TurnText { get; set; } = null!;
    public Image[] WaveImages { get; set; } = [];
    public Color WaveColor_Default { get; set; } = Color.White;
    public Color WaveColor_InProgress { get; set; } = Color.Red;
    public Color WaveColor_Finished { get; set; } = Color.Grey;

    public void RefreshDisplay()
    {
        var phases = BattlePhaseManager.GetInstance;
        WaveText?.Content = $"{phases.CurrentWave}";
        foreach (var (index, image) in WaveImages.Index())
        {
            image.Object.SetActive(index < phases.WaveCount);
            // Waves count from 1 and indexes from 0. In wave 2 of 3, marker 0 is finished, 1 in
            // progress, 2 still to come, and any further markers are hidden.
            image.Color = (index + 1).CompareTo(phases.CurrentWave) switch
            {
                < 0 => WaveColor_Finished,
                0 => WaveColor_InProgress,
                _ => WaveColor_Default,
            };
        }
        TurnText.Content = Localization.Format("BattleUI_TurnCount", BattleWaveManager.GetInstance.CurrentTurn);
    }

    protected override void OnStart() => BattleWaveManager.GetInstance.OnChangePhase += _ => RefreshDisplay();
}
