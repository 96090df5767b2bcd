namespace Tidewake.Game.Data;

// A won battle whose quest the server has not yet confirmed as finished. The win is what the player fought for, so a
// report that fails on the way, as in maintenance or with an answer that cannot be read, is sent again on the next
// start in place of the battle being fought again.
public sealed partial class SaveManager
{
    public const string KEY_WonBattle = "KEY_SAVE_WON_BATTLE";

    /// <summary>What the quest road needs to finish a won battle without it.</summary>
    public sealed class WonBattle
    {
        /// <summary>The battle's report, as it was first sent.</summary>
        public APIBattleEndRequest report { get; set; } = new();

        /// <summary>The player's experience before the battle, for the result screen's gain.</summary>
        public int expBefore { get; set; }

        /// <summary>Whether the clear is the quest's first, which the server may already know by the next start.</summary>
        public bool isNew { get; set; }
    }

    /// <summary>Kept with the record until the quest's end has been answered.</summary>
    public void KeepWonBattle(WonBattle won)
    {
        if (!CanSave() || !PlayerPrefsHelper.GetBoolValue(KEY_HasSave, false))
            return;
        Write(KEY_WonBattle, won);
        PlayerPrefsHelper.Save();
    }

    /// <summary>The won battle of the record, or null when the record holds none.</summary>
    public WonBattle? GetWonBattle() =>
        PlayerPrefsHelper.GetBoolValue(KEY_HasSave, false) ? Read<WonBattle>(KEY_WonBattle) : null;
}
