/*
 * Stores a running battle in PlayerPrefs as JSON and puts it back into units that already exist.
 * DoInGameSave writes the battle's state and one entry per slot, then raises KEY_HasInGame.
 * ReadInGame checks that flag before it reads a key, so without it a load falls back to a new
 * BattleState or leaves the unit untouched. Units are matched by slot number alone, so the party
 * and the wave must stand in the order they were saved in before the restore methods run.
 */
using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

// The in-battle part of the record. Its keys outlive the battle that wrote them, so only the flag tells whether they
// belong to the quest being resumed.
public sealed partial class SaveManager
{
    public const string KEY_Battle_BattleState = "KEY_SAVE_BATTLE_STATE";
    /// <summary>
    /// The slot fills {0}, so the third party member, slot 2, is stored under
    /// KEY_SAVE_BATTLE_PLAYER_2.
    /// </summary>
    public const string KEY_Battle_Player = "KEY_SAVE_BATTLE_PLAYER_{0}";
    public const string KEY_Battle_Enemy = "KEY_SAVE_BATTLE_ENEMY_{0}";

    /// <summary>What <see cref="DoInGameStateLoad"/> last read.</summary>
    public BattleState LoadedBattleState { get; private set; } = new();

    public bool HasValidInGameSave() => PlayerPrefsHelper.GetBoolValue(KEY_HasInGame, false);

    public void DoInGameStateLoad() => LoadedBattleState = LoadBattleState();

    public void DoPlayerEntityLoadAndRestore()
    {
        if (PlayerManager.GetInstance is not { } party)
            return;
        foreach (var (slot, member) in party.Players.Index())
            LoadEntity(party, member, KEY_Battle_Player.Fmt(slot));
    }

    public void DoEnemyEntityLoadAndRestore()
    {
        if (EnemyManager.GetInstance is not { } enemies)
            return;
        foreach (var (slot, enemy) in enemies.WaveEntities.Index())
        {
            LoadEntity(enemies, enemy, KEY_Battle_Enemy.Fmt(slot));
            // Runs for each enemy of the wave, even one without a readable entry, for which
            // LoadEntity returns before its own WakeUp.
            enemy.WakeUp();
        }
    }

    private static void DoInGameSave()
    {
        // Outside a battle there is nothing to add, and DoSaveProcess still validates the quest
        // part of the record.
        if (!BattlePhaseManager.HasInstance)
            return;
        SaveBattleState();
        foreach (var (slot, member) in PlayerManager.GetInstance.Players.Index())
            SaveEntity(member, KEY_Battle_Player.Fmt(slot));
        foreach (var (slot, enemy) in EnemyManager.GetInstance.WaveEntities.Index())
            SaveEntity(enemy, KEY_Battle_Enemy.Fmt(slot));
        PlayerPrefsHelper.SetBoolValue(KEY_HasInGame, true);
    }

    private static void SaveBattleState() =>
        Write(
            KEY_Battle_BattleState,
            new BattleState
            {
                WaveIndex = BattlePhaseManager.GetInstance.CurrentWave,
                TurnIndex = BattleWaveManager.GetInstance.CurrentTurn,
                RP = PlayerManager.GetInstance.ResonancePoints,
                DropState = BattleDropManager.GetInstance.GenerateDropStateSave(),
            }
        );

    private static void SaveEntity(AEntityContainer container, string key) =>
        Write(
            key,
            new UnitSave
            {
                characterSave = container.Entity.CharacteristicsController.GenerateSaveData(),
                spawnPointIndex = container.Loader.SpawnPointIndex,
                characterAttachments = [.. container.Entity.AttachmentController.Attachments.Select(ToSave)],
            }
        );

    private static CharacterAttachment ToSave(AAttachment attachment) =>
        new()
        {
            isAttackEffectAttachment = attachment.AttachmentData.IsAttackEffect,
            attachmentID = attachment.AttachmentData.id,
            attachmentIdentifier = attachment.AttachmentIdentifier,
            effectTurnRemaining = attachment.TurnRemaining,
            attachmentLevel = attachment.AttachmentLevel,
        };

    private void LoadEntity(IEntityManager manager, AEntityContainer container, string key)
    {
        if (ReadInGame<UnitSave>(key) is not { } saved)
            return;

        // Asleep, so that a unit saved as dead does not act its fall out a second time.
        container.SetAsleep();
        container.Entity.CharacteristicsController.LoadFromSaveData(saved.characterSave);
        manager.SetSpawnPointForEntity(container, saved.spawnPointIndex);
        // A party member saved with -1 stays asleep, while 0 is a real spawn point and wakes the
        // unit.
        if (saved.spawnPointIndex >= 0)
            container.WakeUp();

        foreach (var attachment in saved.characterAttachments ?? [])
        {
            // Turns and level come from the record, so a buff saved with 2 turns left is launched
            // with 2. FindRow needs isAttackEffectAttachment to choose the table, since the id
            // alone does not tell which one it belongs to.
            container.Entity.AttachmentController.LaunchAttachment(
                null,
                attachment.FindRow(),
                attachment.attachmentIdentifier,
                attachment.effectTurnRemaining,
                attachment.attachmentLevel
            );
        }
    }

    /// <summary>
    /// Without a readable entry the battle stands at wave 0, turn 0, with no RP and no drops.
    /// </summary>
    private BattleState LoadBattleState() => ReadInGame<BattleState>(KEY_Battle_BattleState) ?? new();

    private T? ReadInGame<T>(string key)
        where T : class => HasValidInGameSave() ? Read<T>(key) : null;
}
