/*
 * Gives ten separately named nullable ids a numbered view, so that UserDeckWrapper can loop over
 * slots.
 */
namespace Tidewake.Game.Data;

/// <summary>The ten stills of a party deck.</summary>
public sealed class UserStillDeckModel
{
    /// <summary>
    /// Raising this also needs a new property and a case in both switches, or the added slot reads
    /// 0 and drops writes.
    /// </summary>
    internal const int SlotCount = 10;

    public long? user_still1_id { get; set; }
    public long? user_still2_id { get; set; }
    public long? user_still3_id { get; set; }
    public long? user_still4_id { get; set; }
    public long? user_still5_id { get; set; }
    public long? user_still6_id { get; set; }
    public long? user_still7_id { get; set; }
    public long? user_still8_id { get; set; }
    public long? user_still9_id { get; set; }
    public long? user_still10_id { get; set; }

    /// <summary>The still in a slot from 1 to 10; 0 is an empty slot.</summary>
    internal long this[int slot]
    {
        // A number outside 1 to 10 also gives 0, so slot 11 looks just like an empty slot.
        get =>
            slot switch
            {
                1 => user_still1_id,
                2 => user_still2_id,
                3 => user_still3_id,
                4 => user_still4_id,
                5 => user_still5_id,
                6 => user_still6_id,
                7 => user_still7_id,
                8 => user_still8_id,
                9 => user_still9_id,
                10 => user_still10_id,
                _ => null,
            } ?? 0;
        set
        {
            long? stillId = value == 0 ? null : value;
            // The assignments inside the arms do the work and the result is discarded; an unknown
            // slot changes nothing.
            _ = slot switch
            {
                1 => user_still1_id = stillId,
                2 => user_still2_id = stillId,
                3 => user_still3_id = stillId,
                4 => user_still4_id = stillId,
                5 => user_still5_id = stillId,
                6 => user_still6_id = stillId,
                7 => user_still7_id = stillId,
                8 => user_still8_id = stillId,
                9 => user_still9_id = stillId,
                10 => user_still10_id = stillId,
                _ => null,
            };
        }
    }

    /// <summary>
    /// A shallow copy is enough because the ids are values: setting slot 3 of the copy leaves this
    /// deck's slot 3 alone.
    /// </summary>
    public UserStillDeckModel Clone() => (UserStillDeckModel)MemberwiseClone();
}
