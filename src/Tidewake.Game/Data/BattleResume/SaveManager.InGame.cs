using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

// The in-battle part of the record. Its keys outlive the battle that wrote them, so only the flag tells whether they
// belong to the quest being resumed.
public sealed partial class SaveManager
{
    public const string KEY_Battle_BattleState = "KEY_SAVE_BATTLE_STATE";
    public const string KEY_Battle_Player = "KEY_SAVE_BATTLE_PLAYER_{0}";
    public const string KEY_Battle_Enemy = "KEY_SAVE_BATTLE_ENEMY_{0}";

    /// <summary>What <see cref="DoInGameStateLoad"/> last read.</summary>
    public BattleState LoadedBattleState { get; private set; } = new();

    public bool HasValidInGameSave() => PlayerPrefsHelper.GetBoolValue(KEY_HasInGame, false);

    public void DoInGameStateLoad() => LoadedBattleState = LoadBattleState();

    public void DoPlayerEntityLoadAndRestore()
    {
        if (HasValidInGameSave())
            Pending.Feature("restoring the party");
    }

    public void DoEnemyEntityLoadAndRestore()
    {
        if (HasValidInGameSave())
            Pending.Feature("restoring the enemies");
    }

    private static void DoInGameSave()
    {
        if (BattlePhaseManager.HasInstance)
            Pending.Feature("saving the battle");
    }

    private BattleState LoadBattleState() => ReadInGame<BattleState>(KEY_Battle_BattleState) ?? new();

    private T? ReadInGame<T>(string key)
        where T : class => HasValidInGameSave() ? Read<T>(key) : null;
}
