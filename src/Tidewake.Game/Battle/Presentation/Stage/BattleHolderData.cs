namespace Tidewake.Game.Battle;

/// <summary>One place on which a unit can stand.</summary>
public sealed class BattleHolderData
{
    public int Index { get; set; }
    public Transform Transform { get; set; } = null!;
}
