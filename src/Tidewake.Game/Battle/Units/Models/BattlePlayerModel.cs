/*
 * Presents an owned card through the common unit model. The base class receives the card's master
 * row, which supplies the model, attribute and commands, while the stats and command levels come
 * from the owned card itself. ApplyEffects then turns the deck's still effects into bonuses on top
 * of those stats.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>An owned card as it enters the battle.</summary>
public sealed class BattlePlayerModel(UserCardWrapper card) : BattleEntityModel(card.CardMaster)
{
    public UserCardWrapper CardData { get; } = card;

    public override string Name => CardData.Name;
    public override string CharacterName => CardData.CharacterName;
    public override Color CharacterColor => CardData.CharacterMaster.Color;
    public override int CharacterID => CardData.MasterCharacterID;
    public override int AltModelID => CardData.CardMaster.ascension_model;
    public override string CardStandImagePath => CardData.StandImagePath;
    public override string CardBattleIconPath => CardData.CardBattleIconPath;

    public override int Natural_HP => CardData.HP;
    public override int Natural_HP_ATK => CardData.Attack;
    public override int Natural_HP_DEF => CardData.Defense;
    public override int Natural_SP => CardData.SP;
    public override int Natural_StartSP => CardData.StartSP;

    public override IReadOnlyList<ImpulseActDataWrapper> ImpulseActions => CardData.CharacterMaster.ImpulseActions;
    public override IReadOnlyList<AttachmentDataWrapper> ImpulseAttachments => CardData.CardMaster.ImpulseAttachments;

    public override int AttackCommandLevel => CardData.AttackCommandLevel;
    public override int Skill1CommandLevel => CardData.Skill1CommandLevel;
    public override int Skill2CommandLevel => CardData.Skill2CommandLevel;
    public override int SpecialCommandLevel => CardData.SpecialCommandLevel;

    /// <summary>Sets the bonuses that the deck's stills give to a card of this attribute.</summary>
    public void ApplyEffects(IReadOnlyList<StillEffectDataWrapper> stillEffects)
    {
        // Adds up the matching effects with their sign before converting: an increase of 300 and a
        // decrease of 100 count as 200. Effects with NoAttribute reach every card, and no match
        // gives 0.
        float Rate(StillEffectType type) =>
            RatioColumn.ToFraction(
                stillEffects
                    .Where(effect => effect.StillEffectType == type)
                    .Where(effect =>
                        effect.AttributeType == NAttributeEnum.NoAttribute || effect.AttributeType == Attribute
                    )
                    .Sum(effect => effect.EffectUP ? effect.EffectRate : -effect.EffectRate)
            );

        // Worked out from the natural value and assigned, not added, so a second call replaces the
        // first. Rounding goes up: 1001 at a rate of 0.1 is 100.1 and gives 101, while at -0.1 it
        // gives -100.
        Bonus_HP = Maths.CeilToInt(Natural_HP * Rate(StillEffectType.HP_UP));
        Bonus_HP_ATK = Maths.CeilToInt(Natural_HP_ATK * Rate(StillEffectType.Attack_UP));
        Bonus_HP_DEF = Maths.CeilToInt(Natural_HP_DEF * Rate(StillEffectType.Defence_UP));
        Bonus_CriticalRate = Rate(StillEffectType.Critical_UP);
        // Kept within 0 to 1, so a net decrease counts as 0. The critical rate above has no such
        // limit.
        Bonus_SPRecovery = Maths.Clamp01(Rate(StillEffectType.SP_Recovery));
        Bonus_WeakResist = Maths.Clamp01(Rate(StillEffectType.WeakPointResist_UP));
    }
}
