/*
 * Lets the player change three volumes and the notification switch. OpenDialog remembers the
 * volumes in force and shows them. Moving the music slider changes the sound manager at once,
 * while the other sliders change only their texts. OK stores what the controls show, and Cancel
 * stores the remembered volumes. Both end in Close, which brings the music player into line with
 * the stored volume.
 */
namespace Tidewake.Game.Home;

/// <summary>The volumes and the notification switch. The music follows its slider at once; the rest waits for OK.</summary>
public sealed class DialogGameSettingController : ADialog
{
    public const string PercentFormat = "{0:P0}";
    public const float DefaultValue = 1f;

    private float initVolume_BGM;
    private float initVolume_SE;
    private float initVolume_Voice;

    public Slider bgmSlider { get; set; } = null!;
    public Slider seSlider { get; set; } = null!;
    public Slider voiceSlider { get; set; } = null!;
    public Text bgmText { get; set; } = null!;
    public Text seText { get; set; } = null!;
    public Text voiceText { get; set; } = null!;
    public Toggle pushOn { get; set; } = null!;
    public Toggle pushOff { get; set; } = null!;

    /// <summary>Runs on Cancel only.</summary>
    public Action? OnTapButton { get; set; }

    private static SoundManager Sound => SoundManager.GetInstance;

    public void OpenDialog(Action? action)
    {
        OnTapButton = action;
        LoadSetting();
        Open();
    }

    public void LoadSetting()
    {
        (initVolume_BGM, initVolume_SE, initVolume_Voice) = (
            Sound.ScaledBGMVolume,
            Sound.ScaledSEVolume,
            Sound.ScaledVoiceVolume
        );
        Show(initVolume_BGM, initVolume_SE, initVolume_Voice, PushNotificationManager.IsPushSettingOn());
    }

    /// <summary>
    /// The assignment sets the music volume and also yields the value for the text, so 0.5 is
    /// applied and shown as 50 percent.
    /// </summary>
    public void BgmVolume(float value) => bgmText.Content = PercentFormat.Fmt(Sound.ScaledBGMVolume = value);

    public void SeVolume(float value) => seText.Content = PercentFormat.Fmt(value);

    public void VoiceVolume(float value) => voiceText.Content = PercentFormat.Fmt(value);

    /// <summary>
    /// The volumes are stored before Close, which reads the music volume back. The notification
    /// choice is dropped if there is no manager to take it.
    /// </summary>
    public void OnTap_OkButton()
    {
        Store(bgmSlider.Value, seSlider.Value, voiceSlider.Value);
        PushNotificationManager.GetInstance?.SetPushSetting(pushOn.IsOn);
        Close();
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
    }

    public void OnTap_CancelButton()
    {
        // The music volume may have changed while the slider moved, so the remembered one has to
        // be put back before Close reads it.
        Store(initVolume_BGM, initVolume_SE, initVolume_Voice);
        OnTap_Button();
    }

    public void OnTap_DefaultButton()
    {
        // The defaults fill the controls, and of these the music alone is applied now. The
        // remembered volumes are not touched, so Cancel still returns to them.
        Show(DefaultValue, DefaultValue, DefaultValue, push: true);
        SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
    }

    public override void Close()
    {
        MusicPlayer.Volume = Sound.BGMVolume;
        base.Close();
    }

    private static void Store(float bgm, float se, float voice) =>
        (Sound.ScaledBGMVolume, Sound.ScaledSEVolume, Sound.ScaledVoiceVolume) = (bgm, se, voice);

    /// <summary>
    /// The three volume methods are called directly, so the texts are right even when a slider
    /// already had the value and has no change to report. The two toggles are set as opposites.
    /// </summary>
    private void Show(float bgm, float se, float voice, bool push)
    {
        BgmVolume(bgmSlider.Value = bgm);
        SeVolume(seSlider.Value = se);
        VoiceVolume(voiceSlider.Value = voice);
        (pushOn.IsOn, pushOff.IsOn) = (push, !push);
    }

    private void OnTap_Button()
    {
        // The caller's action runs before the dialog closes, and OK does not pass through here.
        OnTapButton?.Invoke();
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        Close();
    }
}
