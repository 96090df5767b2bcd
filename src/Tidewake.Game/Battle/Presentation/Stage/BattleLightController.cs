namespace Tidewake.Game.Battle;

/// <summary>Marks the stage's light, so that cut scenes can find it.</summary>
[Bundled]
public sealed class BattleLightController : Component
{
    public Light? Light => Get<Light>();
}
