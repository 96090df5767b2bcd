namespace Tidewake.Game.Data;

/// <summary>A buff, a debuff or an instant action that a command applies.</summary>
public class AttachmentData
{
    public int id { get; set; }

    /// <summary>The name by which attachment lists refer to it.</summary>
    public string? attachment_id { get; set; }

    public int attachment_type { get; set; }
    public string? explain_text { get; set; }
    public int group { get; set; }
    public int target_type { get; set; }
    public int ratio_value { get; set; }
    public int ratio_value_growth { get; set; }
    public int fixed_value { get; set; }
    public int fixed_value_growth { get; set; }
    public int rand_range_min { get; set; }
    public int rand_range_max { get; set; }
    public int turn { get; set; }
}

/// <summary>A row of <see cref="AttachmentDataMaster"/>, or one made from an attack effect.</summary>
public sealed class AttachmentDataWrapper : AttachmentData
{
    /// <summary>True when the ids are those of the attack-effect table.</summary>
    public bool IsAttackEffect { get; set; }

    public DefineMaster.TargetTypeEnum TargetType => (DefineMaster.TargetTypeEnum)target_type;
    public DefineMaster.AttachmentTypeEnum AttachmentType => (DefineMaster.AttachmentTypeEnum)attachment_type;
}

/// <summary>Every attachment.</summary>
public sealed class AttachmentDataMaster : ADataMaster<AttachmentDataWrapper>
{
    public override string DataName => "mst_attachments";

    /// <summary>The rows named by ids separated by commas, blanks or tabs.</summary>
    public static List<AttachmentDataWrapper> GetAttachmentsForString(string? ids) =>
        ListColumn.Resolve(ids, GetAttachmentForID);

    public static AttachmentDataWrapper? GetAttachmentForID(string? id) =>
        string.IsNullOrEmpty(id) ? null : Rows.Find(row => row.attachment_id == id);

    public static AttachmentDataWrapper? GetAttachmentForID(int id) => Rows.Find(row => row.id == id);

    public static List<AttachmentDataWrapper> GetAttachmentsForInt(int id) =>
        GetAttachmentForID(id) is { } row ? [row] : [];
}
