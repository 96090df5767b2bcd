namespace Tidewake.Game.Data;

/// <summary>A card that a player owns, as the server sends it.</summary>
public class UserCardModel
{
    public long id { get; set; }
    public int mst_card_id { get; set; }

    /// <summary>0 for the normal picture, anything else for the evolved one.</summary>
    public int image_type { get; set; }

    public int awakening_level { get; set; }
    public int awakening_state { get; set; }

    /// <summary>The opened panels of each board, up to the one in progress.</summary>
    public List<int>? bingo { get; set; }

    public StatusModel? extra_status { get; set; }
}
