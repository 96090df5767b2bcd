namespace Tidewake.Game.Media;

/// <summary>Random offsets for a shake.</summary>
public static class Shaker
{
    /// <summary>Up to 1 on x and y for the first three quarters of the shake, then falling to nothing.</summary>
    public static Vector3 GetShakeValue(float ratio) =>
        new Vector3(2f * Dice.Value - 1f, 2f * Dice.Value - 1f, 0f) * (1f - Maths.Clamp01(4f * ratio - 3f));
}
