using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

// The still slots of a party deck, and the effects they add up to.
public partial class UserDeckWrapper
{
    /// <summary>Always empty. The effects come from <see cref="GetDeckStillEffects"/>.</summary>
    public List<StillEffectDataWrapper> StillEffects { get; } = [];

    private static IEnumerable<int> StillSlots => Enumerable.Range(1, UserStillDeckModel.SlotCount);
    private UserStillDeckModel Stills => user_still_deck ??= new UserStillDeckModel();
    private IEnumerable<UserStillWrapper> HeldStills => StillSlots.Select(StillIn).OfType<UserStillWrapper>();

    /// <summary>Puts a still in a slot; 0 empties it.</summary>
    public void SetDeckStill(int number, long stillId)
    {
        if (!IsInRange(number, UserStillDeckModel.SlotCount))
            return;
        Stills[number] = stillId;
        _isModified = true;
    }

    /// <summary>What lies in a slot from 1 to 10. Null for any other number.</summary>
    public DeckOrganizationModel? GetDeckStill(int number)
    {
        if (!IsInRange(number, UserStillDeckModel.SlotCount))
            return null;

        return new DeckOrganizationModel(DeckOrganizationModel.OrganizationType.Still)
        {
            DeckIndex = sort_order,
            Index = number,
            StillModel = StillIn(number),
        };
    }

    public IEnumerable<long> GetExistingStillList() =>
        StillSlots.Select(slot => Stills[slot]).Where(stillId => stillId != 0);

    /// <summary>The slot in which the still lies, or -1.</summary>
    public int CheckStillOverlap(long stillId) =>
        stillId == 0 ? -1 : StillSlots.FirstOrDefault(slot => Stills[slot] == stillId, -1);

    public void RemoveDeckStills()
    {
        foreach (var slot in StillSlots)
            Stills[slot] = 0;
    }

    /// <summary>Every unlocked effect of the deck's stills. This is what counts in battle.</summary>
    public List<StillEffectDataWrapper> GetDeckStillEffects() =>
        EffectsOf(HeldStills.SelectMany(still => still.Skills.Where(skill => skill.IsUnlocked)));

    /// <summary>The effects of each still up to its first locked one.</summary>
    public List<StillEffectDataWrapper> GetStillEffects() =>
        EffectsOf(HeldStills.SelectMany(still => still.Skills.TakeWhile(skill => skill.IsUnlocked)));

    /// <summary>Those effects summed by attribute and type. Null, not empty, when there are none.</summary>
    public List<DeckEffectModel>? GetDeckEffects()
    {
        var effects = GetStillEffects();
        return effects.Count == 0 ? null : [.. effects.GroupBy(effect => effect.GroupID).Select(Summarise)];
    }

    private static DeckEffectModel Summarise(IEnumerable<StillEffectDataWrapper> alike) =>
        new()
        {
            Attribute = alike.First().AttributeType,
            StillEffectType = alike.First().StillEffectType,
            EffectRate = alike.Sum(effect => effect.EffectUP ? effect.EffectRate : -effect.EffectRate),
        };

    private static List<StillEffectDataWrapper> EffectsOf(IEnumerable<(StillEffectDataWrapper? Effect, bool)> skills) =>
        [.. skills.Select(skill => skill.Effect).OfType<StillEffectDataWrapper>()];

    private UserStillWrapper? StillIn(int slot) =>
        Stills[slot] == 0 ? null : UserData.GetInstance.UserStillContainer.GetStillFromId(Stills[slot]);
}
