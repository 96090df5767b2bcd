namespace Tidewake.Game.Core;

/// <summary>Something a feature tells the engine before the first scene. Found by reflection; may run again.</summary>
public abstract class GameRegistration
{
    public abstract void Register();
}
