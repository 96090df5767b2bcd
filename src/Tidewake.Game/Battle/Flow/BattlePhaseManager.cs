namespace Tidewake.Game.Battle;

/// <summary>Runs a battle from its loading to its result.</summary>
public sealed class BattlePhaseManager : SimpleSingleton<BattlePhaseManager>
{
    /// <summary>How a battle ended.</summary>
    public enum Results
    {
        Unknown,
        Win,
        Lose,
        CancelBattle,
    }
}
