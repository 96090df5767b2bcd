namespace Tidewake.Game.Data;

/// <summary>What the three voice tables have in common.</summary>
public abstract class AVoiceData : IVoiceTypedData
{
    public int id { get; set; }
    public int mst_character_id { get; set; }
    public string? name { get; set; }
    public string? filename { get; set; }
    public string? text { get; set; }
    public int pose { get; set; }
    public int face { get; set; }
    public int voice_type { get; set; }
    public int lock_flag { get; set; }

    public string ClipPath => $"Sounds/VOICE/{mst_character_id}/{filename}";

    /// <summary>Whether the player must unlock the line first.</summary>
    public bool LockFlag => lock_flag != 0;
}
