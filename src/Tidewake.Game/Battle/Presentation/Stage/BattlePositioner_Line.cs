namespace Tidewake.Game.Battle;

/// <summary>Lines up one side's holders in front of an origin, along the world's axes.</summary>
public sealed class BattlePositioner_Line : Component
{
    private PointData[]? defaultPointDatas;

    public Transform? Origin { get; set; }
    public Transform? CircleCenter { get; set; }
    public float DistFromOrigin { get; set; } = 1;
    public BattleHolderData[] Holders { get; set; } = [];

    /// <summary>One for each holder. A wave with a wide enemy moves them apart.</summary>
    public PointData[] PointDatas { get; set; } = [];

    public BattlePositionData.PositionsProfiles PositionProfile { get; set; } =
        BattlePositionData.PositionsProfiles.Player;

    public void RestorePositions()
    {
        if (defaultPointDatas != null)
            PointDatas = [.. defaultPointDatas];
    }

    public void RefreshPosition()
    {
        if (Origin == null || CircleCenter == null)
            return;
        var centre = CircleCenter.Position = Origin.Position + Vector3.Forward * DistFromOrigin;
        foreach (var (holder, point) in Holders.Zip(PointDatas))
            holder.Transform.Position = centre + new Vector3(point.XOffset, 0, point.ZOffset);
    }

    protected override void OnStart() => defaultPointDatas = [.. PointDatas];

    public record struct PointData(float ZOffset, float XOffset);
}
