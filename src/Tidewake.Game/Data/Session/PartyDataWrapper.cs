namespace Tidewake.Game.Data;

/// <summary>A fixed party of the battle test scene.</summary>
public sealed class PartyDataWrapper
{
    public int id { get; set; }
    public string? party_id { get; set; }
    public string? name { get; set; }
    public int chara1_id { get; set; }
    public int chara2_id { get; set; }
    public int chara3_id { get; set; }
    public int chara4_id { get; set; }
    public int chara5_id { get; set; }
}
