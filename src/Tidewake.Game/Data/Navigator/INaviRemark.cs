namespace Tidewake.Game.Data;

/// <summary>A row of the navigator's remarks: each is tried in priority order, and made when it wins its share of a roll.</summary>
public interface INaviRemark
{
    float ActRatio { get; }
}
