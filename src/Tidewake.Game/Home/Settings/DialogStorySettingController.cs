namespace Tidewake.Game.Home;

/// <summary>The story settings: voice downloads and playback.</summary>
public sealed class DialogStorySettingController : ADialog
{
    public Action? OnTapButton { get; set; }

    public void LoadSavedValues() => Pending.Feature("The story settings");

    public void UpdateUI() => Pending.Feature("The story settings");
}
