namespace Tidewake.Game.Home;

/// <summary>The volumes and the notification switch.</summary>
public sealed class DialogGameSettingController : ADialog
{
    public Action? OnTapButton { get; set; }

    public void LoadSetting() => Pending.Feature("The game settings");
}
