/*
 * Holds a fixed table with one line-up per profile, each made of a distance and three positions,
 * which GetPositionDataForProfile reads by key. The records are immutable, so callers can share
 * the same instance.
 */
namespace Tidewake.Game.Battle;

/// <summary>The standard line-up of each side, as a starting point for a scene's positioners.</summary>
public static class BattlePositionData
{
    private static readonly Dictionary<PositionsProfiles, APositionsData> PositionDataForProfiles = new()
    {
        [PositionsProfiles.Player] = new PositionsData_Player(),
        [PositionsProfiles.Enemy] = new PositionsData_Enemy(),
    };

    public enum PositionsProfiles
    {
        /// <summary>
        /// Numbering starts at 1, so the default value 0 has no entry in the table.
        /// </summary>
        Player = 1,
        Enemy = 2,
    }

    /// <summary>
    /// A profile missing from the table is logged and gives null, so callers have to check the
    /// result.
    /// </summary>
    public static APositionsData? GetPositionDataForProfile(PositionsProfiles profile)
    {
        if (!PositionDataForProfiles.TryGetValue(profile, out var data))
            Debug.LogError("no position profile for : " + profile);
        return data;
    }

    public abstract record APositionsData(float Dist, Vector3 Position0, Vector3 Position1, Vector3 Position2);

    private sealed record PositionsData_Player()
        : APositionsData(-1.9f, new(-2, 0, -0.5f), new(0.6f, 0, -1), new(2.1f, 0, 0.7f));

    private sealed record PositionsData_Enemy()
        : APositionsData(1.9f, new(-3.9f, 0, -0.7f), new(-0.6f, 0, 0), new(2.5f, 0, 0.7f));
}
