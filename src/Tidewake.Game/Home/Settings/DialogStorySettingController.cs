using static Tidewake.Game.Data.CacheKeyDefinitions;

namespace Tidewake.Game.Home;

/// <summary>
/// The story settings: voice downloads and playback. Toggle n of a row stands for the value n. A desktop is always on
/// its own network, never on a carrier's, so it offers the voice choice of that kind of network alone; the choice kept
/// for a carrier's network stays stored as it was.
/// </summary>
public sealed class DialogStorySettingController : ADialog
{
    public Toggle[] wifiValidToggles { get; set; } = [];
    public Toggle[] storyPlaybackToggles { get; set; } = [];
    public Action? OnTapButton { get; set; }

    private (KeyOfInt Key, Toggle[] Toggles)[] Rows =>
        [(KeyOfInt.VoiceValidWifi, wifiValidToggles), (KeyOfInt.StoryPlayback, storyPlaybackToggles)];

    public void OpenDialog(Action? action)
    {
        OnTapButton = action;
        LoadSavedValues();
        Open();
    }

    public void LoadSavedValues() => UpdateUI(key => GameCache.GetIntValue(key));

    public void OnTapDefaultButton() => UpdateUI(_ => 0);

    public void OnTapOkButton()
    {
        foreach (var (key, toggles) in Rows)
            GameCache.SetIntValue(key, Math.Max(Array.FindIndex(toggles, toggle => toggle.IsOn), 0));
        OnTap_Button();
    }

    public void OnTapCancelButton() => OnTap_Button();

    private void UpdateUI(Func<KeyOfInt, int> valueOf)
    {
        foreach (var (key, toggles) in Rows)
        {
            for (var i = 0; i < toggles.Length; i++)
                toggles[i].IsOn = i == valueOf(key);
        }
    }

    private void OnTap_Button()
    {
        OnTapButton?.Invoke();
        Close();
    }
}
