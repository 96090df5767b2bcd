namespace Tidewake.Game.Net;

/// <summary>A still given as enhancement material.</summary>
public sealed class PileStill
{
    public long? pile_still_id;
}
