namespace Tidewake.Game.Battle;

/// <summary>Pools of the effects that the whole battle shares.</summary>
public sealed partial class BattleFXManager : SimpleSingleton<BattleFXManager>
{
    public enum CommonFXTypes
    {
        None = -1,
        Footstep = 0,
        Drop_Coin = 1,
        Drop_Common = 2,
        Drop_Rare = 3,
        Drop_Legendary = 4,
        Attachment_AttackUp = 5,
        Attachment_AttackDown = 6,
        Attachment_DefenseUp = 7,
        Attachment_DefenseDown = 8,
        Attachment_CriticalUp = 9,
        Attachment_CriticalDown = 10,
        Attachment_CriticalDamageUp = 11,
        Attachment_FatalAttackUp = 12,
        Attachment_HP_Recover = 13,
        Attachment_HP_Attack = 14,
        SpRecovery = 15,
        Attachment_LowHpAttackUp = 16,
        Attachment_ExAttackUp = 17,
        Attachment_InjuryAttackUp = 18,
        Attachment_BindAttackUp = 19,
        Attachment_Debuff_ResistUp = 20,
        Attachment_Debuff_ResistDown = 21,
        Attachment_DamageCutHpUp = 22,
        Attachment_DamageCutHpUpCount = 23,
        BarrierBreak = 24,
        Attachment_EndureDamageNowHpAndOver = 25,
        Attachment_DebuffInvalidate = 26,
        Attachment_BuffInvalidate = 27,
        Attachment_TurnHpHeal = 28,
        Attachment_NotCharge = 29,
        Attachment_Bind = 30,
        Attachment_Paralyze = 31,
        Attachment_Injury = 32,
        Attachment_Dirty = 33,
        Attachment_Burn = 34,
        Attachment_HateUp = 35,
        Attachment_Stun = 36,
        Skill_DebuffRecover = 37,
        Skill_BuffRecover = 38,
        Skill_ChgDamage = 39,
        Skill_ExGaugeDamage = 40,
        Skill_Steal = 41,
        Skill_SpRecover = 42,
        ExAura = 43,
        ChainExplosion = 100,
        ResonateExplosion = 105,
        SpecialExplosion = 110,
        GenericDeath = 300,
        BossDeath = 350,
    }

    public AFXController? GetFXFromPrefab(AFXController? fxPrefab, bool generatePoolIfNone = false)
    {
        Pending.Feature("battle effect pools");
        return null;
    }
}
