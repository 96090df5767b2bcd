/*
 * On each update, moves the circle's centre to a set distance from the origin and then places the
 * holders around it by their angles, so changes to the origin or the settings show at the next
 * update.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps holders on a circle on the ground beside an origin.</summary>
public sealed class BattlePositioner_Circle : Component
{
    private const float DefaultAngleOffset = -90;

    public Transform? Origin { get; set; }
    public Transform? CircleCenter { get; set; }
    public float DistFromOrigin { get; set; } = 1;
    public float Radius { get; set; } = 0.5f;
    public float AngleOffset { get; set; }

    /// <summary>In degrees, one for each holder.</summary>
    public float[] Angles { get; set; } = [];

    public Transform[] Holders { get; set; } = [];

    protected override void OnUpdate()
    {
        if (Origin == null || CircleCenter == null)
            return;
        var centre = CircleCenter.Position = Origin.Position + Vector3.Right * DistFromOrigin;
        // Stops at the shorter array; holders without an angle keep their position.
        for (var i = 0; i < Math.Min(Angles.Length, Holders.Length); i++)
        {
            // Sine drives X and cosine Z. With no AngleOffset, angle 0 becomes -90 degrees and
            // lands at X - Radius, while angle 90 becomes 0 and lands at Z + Radius. Y is 0
            // whatever the origin's height.
            var (sin, cos) = MathF.SinCos((Angles[i] + AngleOffset + DefaultAngleOffset) * Maths.DegreesToRadians);
            Holders[i].Position = new Vector3(centre.X + sin * Radius, 0, centre.Z + cos * Radius);
        }
    }
}
