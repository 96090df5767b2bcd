namespace Tidewake.Game.Battle;

/// <summary>Drives the animator of the model that a unit shows.</summary>
public sealed class EntityAnimationController : Component
{
    public enum IdleTypes
    {
        Normal,
        LowHP,
        ExMode,
    }
}
