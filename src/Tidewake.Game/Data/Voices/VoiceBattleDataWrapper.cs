/*
 * Reads a battle row's plain numbers as a situation and a condition. VoiceBattleDataMaster uses
 * Type to leave out rows without a situation, but it does not test the condition, so users of its
 * list have to ask IsConditionValid themselves.
 */
namespace Tidewake.Game.Data;

/// <summary>A line spoken in battle.</summary>
public sealed class VoiceBattleDataWrapper : VoiceBattleData, IVoiceConditionTypedData
{
    /// <summary>When a battle line is spoken.</summary>
    public enum BattleVoices
    {
        None = 0,
        /// <summary>
        /// These numbers are matched with voice_type in the table, so renumbering a member would
        /// move its lines to another situation.
        /// </summary>
        Attack = 1,
        AttackBig = 2,
        Damage = 3,
        DamageBig = 4,
        VictoryEasy = 5,
        VictoryModerate = 6,
        VictoryHard = 7,
        AskContinue = 8,
        Continue = 9,
        SkillOffensive = 10,
        SkillDefensive = 11,
        AscensionTransform = 12,
        AttackAscension = 13,
        AttackAscensionBig = 14,
        VictoryAscension = 15,
        Combi = 16,
        WaveStart = 17,
        BossWaveStart = 18,
        BossWaveStartPinch = 19,
        EnemyInitiative = 20,
        EnemyInitiativePinch = 21,
        Pinch = 22,
        BreakExecution = 23,
        KO = 24,
        EnterBattle = 25,
        EnemyExMode = 26,
        EnemyExAttack = 27,
        EnemyChargeMax = 28,
        CombiAvailable = 29,
        HealSelf = 30,
        HealOther = 31,
        BadStatusSelf = 32,
        BadStatusOther = 33,
        Impulse_Solo = 34,
        Impulse_Pair1 = 35,
        Impulse_Pair2 = 36,
        sp_cut = 37,
        AscensionAvailable = 38,
        CombiCutIn = 39,
    }

    /// <summary>
    /// The cast accepts any number: 40 gives a value without a name, which still differs from None.
    /// </summary>
    public BattleVoices Type => (BattleVoices)voice_type;
    public VoiceConditionHelper.VoiceConditions Condition => (VoiceConditionHelper.VoiceConditions)condition;
    public bool IsConditionValid => VoiceConditionHelper.IsConditionValid(this);
}
