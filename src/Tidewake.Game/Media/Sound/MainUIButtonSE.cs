namespace Tidewake.Game.Media;

/// <summary>Gives the button beside it one of the menus' sounds.</summary>
public sealed class MainUIButtonSE : Component
{
    public Constants.OutGameSEs ClickSound { get; set; } = Constants.OutGameSEs.Swipe;

    protected override void OnCreated() => Get<Button>()?.Clicked.Add(OnButtonTapped);

    private void OnButtonTapped() => SoundManager.PlaySE(ClickSound);
}
