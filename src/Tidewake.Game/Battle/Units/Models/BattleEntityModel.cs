/*
 * Gives players and enemies one shape for the battle to read. Each main stat has a natural part,
 * taken from the data row or overridden by a subclass, and a bonus part that only the class and
 * its subclasses can set. The lower-case properties add the two at every read, so a bonus set
 * later shows up at once. Members that just one side needs have neutral defaults here, such as 0,
 * an empty string or an empty list, so callers need not ask which kind of unit they hold.
 */
using static Tidewake.Game.Battle.BattleCommandModel;

namespace Tidewake.Game.Battle;

/// <summary>What a unit is as it enters the battle: its row, stats, names and commands.</summary>
public abstract class BattleEntityModel(IEntity data)
{
    public IEntity Data { get; } = data;

    /// <summary>
    /// Bonuses start at zero and are amounts to add, not multipliers. The enemy model leaves them
    /// there.
    /// </summary>
    public int Bonus_HP { get; protected set; }
    public int Bonus_SP { get; protected set; }
    public int Bonus_CHARGE { get; protected set; }
    public int Bonus_HP_ATK { get; protected set; }
    public int Bonus_HP_DEF { get; protected set; }
    public int Bonus_ActCount { get; protected set; }
    public float Bonus_CriticalRate { get; protected set; }
    public float Bonus_SPRecovery { get; protected set; }
    public float Bonus_WeakResist { get; protected set; }

    public abstract string Name { get; }
    public abstract string CharacterName { get; }
    public abstract Color CharacterColor { get; }
    public abstract int CharacterID { get; }
    public virtual bool IsBoss => false;
    /// <summary>
    /// Read from the row for both sides; subclasses can replace only the alternative model.
    /// </summary>
    public int ModelID => Data.normal_model;

    /// <summary>The model of the resonance form; 0 without one.</summary>
    public virtual int AltModelID => 0;
    public virtual string CardStandImagePath => "";
    public virtual string CardBattleIconPath => "";
    public DefineMaster.NAttributeEnum Attribute => (DefineMaster.NAttributeEnum)Data.attribute_type;

    public virtual int Natural_HP => Data.hp;
    public virtual int Natural_HP_ATK => Data.attack;
    public virtual int Natural_HP_DEF => Data.defense;
    public virtual int Natural_SP => 0;
    public virtual int Natural_StartSP => 0;
    public virtual int Natural_CHARGE => 0;
    /// <summary>
    /// The clamp covers the natural count only; act_count adds its bonus afterwards.
    /// </summary>
    public int Natural_ActCount =>
        Maths.Clamp(ConfigMaster.DefaultActCount, ConfigMaster.ActCountMin, ConfigMaster.ActCountMax);

    /// <summary>
    /// A natural 1000 with a bonus of 50 gives 1050.
    /// </summary>
    public int hp => Natural_HP + Bonus_HP;
    public int sp => Natural_SP + Bonus_SP;
    public int start_sp => Natural_StartSP;

    /// <summary>The size of the EX gauge.</summary>
    public int charge => Natural_CHARGE + Bonus_CHARGE;
    public int hpatk => Natural_HP_ATK + Bonus_HP_ATK;
    public int hpdef => Natural_HP_DEF + Bonus_HP_DEF;
    public int act_count => Natural_ActCount + Bonus_ActCount;
    /// <summary>
    /// The three rates have no natural part, so they are 0 until a subclass sets a bonus.
    /// </summary>
    public float crit_rate => Bonus_CriticalRate;
    public float sp_recovery => Bonus_SPRecovery;
    public float weak_resist => Bonus_WeakResist;

    public List<BattleCommandModel> BattleActions => Data.BattleCommands;
    public virtual IReadOnlyList<AlgoActDataWrapper> AlgoActions => [];
    public virtual IReadOnlyList<ImpulseActDataWrapper> ImpulseActions => [];
    public virtual IReadOnlyList<AttachmentDataWrapper> ImpulseAttachments => [];
    public virtual IReadOnlyList<DropCategoryDataWrapper> DropCategoryDatas => [];

    public virtual int AttackCommandLevel => 0;
    public virtual int Skill1CommandLevel => 0;
    public virtual int Skill2CommandLevel => 0;
    public virtual int SpecialCommandLevel => 0;

    /// <summary>
    /// Command types outside these four have no level of their own and give 0, which is also the
    /// default for a unit that overrides none of the levels, such as an enemy.
    /// </summary>
    public int GetCommandLevel(CommandTypes type) =>
        type switch
        {
            CommandTypes.Normal => AttackCommandLevel,
            CommandTypes.SpecialAttack => SpecialCommandLevel,
            CommandTypes.Skill_1 => Skill1CommandLevel,
            CommandTypes.Skill_2 => Skill2CommandLevel,
            _ => 0,
        };

    /// <summary>The unit's first command of that type.</summary>
    public BattleCommandModel? FindCommand(CommandTypes type) =>
        BattleActions.Find(command => command.CommandType == type);

    /// <summary>
    /// Gives a new list in row order, empty when nothing matches.
    /// </summary>
    public List<DropCategoryDataWrapper> GetDropCategoryDatasWithCategory(DefineMaster.DropCategoryEnum category) =>
        [.. DropCategoryDatas.Where(row => row.DropCategory == category)];
}
