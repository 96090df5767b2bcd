namespace Tidewake.Game.Data;

/// <summary>What a card has gained by enhancement, on top of its base stats. Levels count from 0.</summary>
public sealed class StatusModel
{
    internal const int BaseStartSP = 2;

    public StatusModel() { }

    /// <summary>The whole status of an unenhanced card, base stats included. Not for use as an extra status.</summary>
    public StatusModel(int cardId)
    {
        var card = CardDataMaster.GetCardForId(cardId) ?? new CardDataWrapper();
        hp = card.hp;
        start_sp = BaseStartSP;
        max_sp = card.sp;
        attack = card.attack;
        defense = card.defense;
        attack_level = 1;
        skill1_level = 1;
    }

    public int hp { get; set; }
    public int start_sp { get; set; }
    public int max_sp { get; set; }
    public int attack { get; set; }
    public int defense { get; set; }
    public int skill2_unlock { get; set; }
    public int gear_unlock { get; set; }
    public int attack_level { get; set; }
    public int skill1_level { get; set; }
    public int skill2_level { get; set; }

    public StatusModel Clone() => (StatusModel)MemberwiseClone();

    public void Copy(StatusModel source)
    {
        hp = source.hp;
        start_sp = source.start_sp;
        max_sp = source.max_sp;
        attack = source.attack;
        defense = source.defense;
        skill2_unlock = source.skill2_unlock;
        gear_unlock = source.gear_unlock;
        attack_level = source.attack_level;
        skill1_level = source.skill1_level;
        skill2_level = source.skill2_level;
    }
}
