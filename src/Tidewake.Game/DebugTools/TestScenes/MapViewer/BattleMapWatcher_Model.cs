namespace Tidewake.Game.DebugTools.BattleMapWatcher;

/// <summary>A stand-in unit of the map viewer, which the camera can take as its subject or one of its targets.</summary>
public sealed class BattleMapWatcher_Model : Component
{
    public Transform BaseTransform { get; set; } = null!;
    public Transform TopTransform { get; set; } = null!;
    public bool IsPlayer { get; set; } = true;
}
