namespace Tidewake.Game.Battle;

/// <summary>Announces wave n of N, and flies off to that wave's marker on the HUD.</summary>
public sealed class CutInController_WaveStart : CutInController_Nodra
{
    /// <summary>The effect has a variant for each wave of each count. A longer quest shows no banner.</summary>
    public static IReadOnlyDictionary<int, int> IndexOffsetForTotalWaveCount { get; } =
        new Dictionary<int, int>
        {
            [1] = 0,
            [2] = 1,
            [3] = 3,
            [4] = 6,
            [5] = 10,
        };

    public Transform WaveBindTarget { get; set; } = null!;

    protected override IEnumerator OnPlayAnim_IE()
    {
        var battle = BattlePhaseManager.GetInstance;
        if (FXController == null || !IndexOffsetForTotalWaveCount.TryGetValue(battle.WaveCount, out var offset))
            yield break;
        PlayVariant(FXController, offset + battle.CurrentWave);

        var marker = BattleUIManager
            .TryFindInstance()
            ?.BattleInfosController?.WaveImages.ElementAtOrDefault(battle.CurrentWave - 1);
        if (marker != null)
            WaveBindTarget.Position = marker.Transform.Position;
        FXController.SetBindTarget(marker != null ? WaveBindTarget : null);
        yield return RunOut_IE();
    }
}
