namespace Tidewake.Game.Data;

// The stored forms of a battle. Their member names are the keys of the stored JSON.
public sealed partial class SaveManager
{
    /// <summary>How a quest is entered.</summary>
    public enum SaveTypes
    {
        /// <summary>A fresh start.</summary>
        None,

        /// <summary>Resumed from before its battle: the story plays again, and the battle starts from its first wave.</summary>
        OutGame,

        /// <summary>Resumed at the saved wave.</summary>
        InGame,
    }

    /// <summary>Where the battle as a whole stands.</summary>
    public sealed class BattleState
    {
        public int WaveIndex { get; set; }
        public int TurnIndex { get; set; }
        public int RP { get; set; }
        public DropStateSave DropState { get; set; } = new();
    }

    /// <summary>The drops gained so far, a list for each wave.</summary>
    public sealed class DropStateSave
    {
        public List<List<DropSave>> DropsPerWaves { get; set; } = [];
    }

    /// <summary>One gained drop. Records made before cards and stills could drop hold no type: those are items.</summary>
    public sealed class DropSave
    {
        public long id { get; set; }
        public int quantity { get; set; }
        public int dropCategory { get; set; }

        /// <summary>The master id of the item, the card or the still grade.</summary>
        public int item_id { get; set; }
        public int obj_type { get; set; }
    }

    /// <summary>The unit in one slot.</summary>
    public sealed class UnitSave
    {
        public CharacterSave characterSave { get; set; } = new();
        public List<CharacterAttachment> characterAttachments { get; set; } = [];

        /// <summary>-1 while the unit is asleep.</summary>
        public int spawnPointIndex { get; set; } = -1;
    }

    /// <summary>A unit's gauges.</summary>
    public sealed class CharacterSave
    {
        public int CurrHP { get; set; }
        public int CurrSP { get; set; }
        public int CurrExGauge { get; set; }
        public int CurrCharge { get; set; }
    }

    /// <summary>One buff or debuff on a unit.</summary>
    public sealed class CharacterAttachment
    {
        /// <summary>Whether the id is one of the attack-effect table.</summary>
        public bool isAttackEffectAttachment { get; set; }

        public int attachmentID { get; set; }
        public string attachmentIdentifier { get; set; } = "";
        public int effectTurnRemaining { get; set; }
        public int attachmentLevel { get; set; }

        public AttachmentDataWrapper? FindRow() =>
            isAttackEffectAttachment
                ? AttackEffectMaster.GetAttackEffectForID(attachmentID)?.ToAttachmentData()
                : AttachmentDataMaster.GetAttachmentForID(attachmentID);
    }
}
