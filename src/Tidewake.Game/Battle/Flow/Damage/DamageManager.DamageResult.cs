using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

public sealed partial class DamageManager
{
    /// <summary>What one hit, or the hits of one action together, did to one target.</summary>
    public readonly record struct DamageResult
    {
        /// <summary>None for instant damage.</summary>
        public EntityController? from { get; init; }
        public int damageDone { get; init; }
        public int chargeDamageDone { get; init; }
        public int exGaugeDamageDone { get; init; }
        public bool isCritical { get; init; }
        public bool isDead { get; init; }
        public BattleCommandModel.CommandTypes commandType { get; init; }

        /// <summary>The statuses that caused it; only turn damage has them.</summary>
        public List<AttachmentTypeEnum>? containsAttachments { get; init; }

        /// <summary>0 where none was worked out.</summary>
        public AttributeMatchEnum attributeMatch { get; init; }

        public static DamageResult operator +(DamageResult a, DamageResult b) =>
            new()
            {
                from = a.from,
                damageDone = a.damageDone + b.damageDone,
                chargeDamageDone = a.chargeDamageDone + b.chargeDamageDone,
                exGaugeDamageDone = a.exGaugeDamageDone + b.exGaugeDamageDone,
                isCritical = a.isCritical || b.isCritical,
                isDead = a.isDead || b.isDead,
                commandType = a.commandType > b.commandType ? a.commandType : b.commandType,
                attributeMatch = a.attributeMatch > b.attributeMatch ? a.attributeMatch : b.attributeMatch,
            };
    }
}
