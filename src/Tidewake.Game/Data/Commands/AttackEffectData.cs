/*
 * Describes the extra effects of a hit and finds them by number or by text key. ToAttachmentData
 * turns a row into an attachment, so that the battle can handle both kinds in one form.
 */
namespace Tidewake.Game.Data;

/// <summary>An extra effect that a hit can carry.</summary>
public class AttackEffectData
{
    /// <summary>
    /// Carried over unchanged into the attachment, where it may equal the id of an unrelated
    /// attachment row. IsAttackEffect tells which table to search.
    /// </summary>
    public int id { get; set; }
    public string? attack_effect_id { get; set; }
    public int attachment_type { get; set; }
    public string? explain_text { get; set; }
    public int group { get; set; }
    /// <summary>
    /// Neither success ratio is copied by ToAttachmentData, so the chance has to be read from this
    /// row.
    /// </summary>
    public int normal_success_ratio { get; set; }
    public int critical_success_ratio { get; set; }
    public int ratio_value { get; set; }
    public int fixed_value { get; set; }
    public int rand_range_min { get; set; }
    public int rand_range_max { get; set; }
    public int turn { get; set; }
}

/// <summary>A row of <see cref="AttackEffectMaster"/>.</summary>
public sealed class AttackEffectWrapper : AttackEffectData
{
    /// <summary>The battle applies an attack effect as an attachment that does not grow.</summary>
    public AttachmentDataWrapper ToAttachmentData() =>
        new()
        {
            IsAttackEffect = true,
            id = id,
            attachment_id = attack_effect_id,
            attachment_type = attachment_type,
            explain_text = explain_text,
            group = group,
            target_type = (int)DefineMaster.TargetTypeEnum.SelfSingle,
            ratio_value = ratio_value,
            fixed_value = fixed_value,
            rand_range_min = rand_range_min,
            rand_range_max = rand_range_max,
            turn = turn,
        };
}

/// <summary>Every attack effect.</summary>
public sealed class AttackEffectMaster : ADataMaster<AttackEffectWrapper>
{
    public override string DataName => "mst_attack_effects";

    public static List<AttackEffectWrapper> GetAttackEffectsForString(string? ids) =>
        ListColumn.Resolve(ids, GetAttackEffectForID);

    /// <summary>
    /// An empty key returns null before the search, so it cannot match a row whose own key is
    /// missing.
    /// </summary>
    public static AttackEffectWrapper? GetAttackEffectForID(string? id) =>
        string.IsNullOrEmpty(id) ? null : Rows.Find(row => row.attack_effect_id == id);

    /// <summary>
    /// Searches the numeric column, so the number 7 and the text "7" may find different rows.
    /// </summary>
    public static AttackEffectWrapper? GetAttackEffectForID(int id) => Rows.Find(row => row.id == id);
}
