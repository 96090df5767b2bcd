namespace Tidewake.Game.Battle;

/// <summary>Plays a unit's sound effects.</summary>
public sealed class EntitySEController : Component
{
    public enum AttackSEPatterns
    {
        None = -1,
        Light,
        Heavy,
    }
}
