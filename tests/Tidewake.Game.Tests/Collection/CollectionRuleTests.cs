/*
 * Pins the rules of the collection screens and of the virtual deck with small tables of cases,
 * each calling one production member directly and loading no master tables.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Collection;

public sealed class CollectionRuleTests : DataTest
{
    /// <summary>
    /// Ids of up to five digits are their own folder; longer ones lose their tail, so 123456 and
    /// 1234567 share 12345.
    /// </summary>
    [Theory]
    [InlineData(42, 42)]
    [InlineData(99999, 99999)]
    [InlineData(123456, 12345)]
    [InlineData(1234567, 12345)]
    [InlineData(1000000, 10000)]
    public void A_stills_folder_is_its_first_five_digits(int id, int folder) =>
        Assert.Equal(folder, StillImage.getStillSubfolder(id));

    /// <summary>
    /// Word 0 means no filter and lets even None through. Any set filter turns None away, as 17
    /// does.
    /// </summary>
    [Theory]
    [InlineData(0, WeaponType.None, true)]
    [InlineData(0, WeaponType.Bow, true)]
    [InlineData(17, WeaponType.Bow, true)]
    [InlineData(17, WeaponType.Whip, false)]
    [InlineData(17, WeaponType.None, false)]
    public void Only_the_empty_filter_passes_everything(int word, WeaponType weapon, bool passes) =>
        Assert.Equal(passes, new WeaponBitFlag(word).Passes(weapon));

    /// <summary>
    /// Adding the two HP_UP flags would give 1 + 1 = 2 and wrongly match word 2, so repeated
    /// effects must merge into one flag.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Two_like_effects_do_not_add_up_to_another(int word, bool passes) =>
        Assert.Equal(
            passes,
            new StillEffectBitFlag(word).CheckFlagFromType([
                StillEffectType.HP_UP,
                StillEffectType.HP_UP,
                StillEffectType.None,
            ])
        );

    [Theory]
    [InlineData(2, new long[] { 1, 2, 0, 0, 0 })]
    [InlineData(5, new long[] { 1, 2, 3, 4, 5 })]
    public void Guests_fill_a_virtual_deck_from_the_front(int count, long[] standing)
    {
        var guests = Enumerable
            .Range(1, count)
            .Select(id => Record<OtherUserDataWrapper>($$""" "user_cards": [{ "id": {{id}} }] """));

        var deck = VirtualUserDeckWrapper.GenerateVirtualUserDeck(guests);

        Assert.True(deck.IsEnable);
        // Places count from 1, and an unfilled place reads as id 0.
        Assert.Equal(
            standing,
            Enumerable.Range(1, 5).Select(place => deck.GetDeckMember(place).CardStatusModel?.id ?? 0)
        );
    }
}
