namespace Tidewake.Game.Boot;

/// <summary>The overlay with which a tutorial talks and points.</summary>
public sealed class TutorialUIController : Component
{
    public void Deactivate() => Object.SetActive(false);
}
