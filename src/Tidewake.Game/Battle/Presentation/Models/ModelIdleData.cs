namespace Tidewake.Game.Battle;

/// <summary>How often a model fidgets while it waits, and in how many ways it can.</summary>
[Bundled]
public sealed class ModelIdleData : Component
{
    public float MinTimeBeforeIdleAction { get; set; } = 5;
    public float MaxTimeBeforeIdleAction { get; set; } = 10;
    public int IdleActionCount { get; set; }
}
