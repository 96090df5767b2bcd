namespace Tidewake.Game.Boot;

/// <summary>Disables the button beside it if that is created during a tutorial, for as long as it lives.</summary>
public sealed class UITutorialDisableButton : Component
{
    protected override void OnCreated() => Get<Button>()?.Interactable = !TutorialManager.IsInTutorial;
}
