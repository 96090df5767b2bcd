/*
 * Listens to the battle state's OnSubjectChange only while enabled, and answers with one sound
 * effect.
 */
namespace Tidewake.Game.Battle;

/// <summary>Sounds a cue each time the acting unit changes.</summary>
public sealed class BattleSoundManager : SimpleSingleton<BattleSoundManager>
{
    protected override void OnEnabled() => BattleStateManager.GetInstance.OnSubjectChange += OnSubjectChange;

    /// <summary>
    /// The state manager may already be gone at teardown, hence OrNone.
    /// </summary>
    protected override void OnDisabled() => BattleStateManager.GetInstance.OrNone()?.OnSubjectChange -= OnSubjectChange;

    private static void OnSubjectChange() => SoundManager.PlaySE(Constants.BattleEffectSEs.PlayerCharaSelect);
}
