namespace Tidewake.Game.Media;

/// <summary>Plays one of the menus' sounds when the toggle beside it turns on.</summary>
public sealed class MainUIToggleSE : Component
{
    public Constants.OutGameSEs ClickSound { get; set; } = Constants.OutGameSEs.Swipe;

    protected override void OnCreated() => Get<Toggle>()?.ValueChanged.Add(OnToggleTapped);

    private void OnToggleTapped(bool isOn)
    {
        if (isOn)
            SoundManager.PlaySE(ClickSound);
    }
}
