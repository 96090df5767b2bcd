/*
 * Lets the player change two text speeds and three volumes in one window. Show loads the current
 * values into the controls and remembers the volumes, and OnChangeSoundVolume then carries slider
 * positions to SoundManager. OnTap_ValidateAndClose writes the chosen speeds to ScenarioConfig and
 * the player preferences, while OnTap_Cancel puts the remembered volumes back. The two speed
 * samples are restarted together, so that their typing can be compared.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The story's own settings. Volumes are heard at once and undone by cancelling; speeds apply on OK.</summary>
public sealed class SettingView : UIView
{
    public const float defaultVolume_BGM = 1;
    public const float defaultVolume_SE = 1;
    public const float defaultVolume_VOICE = 1;

    /// <summary>
    /// False while Show fills the sliders. OnChangeSoundVolume writes three volumes at once, so a
    /// change of the first slider would otherwise send the old positions of the other two to
    /// SoundManager.
    /// </summary>
    private bool isInitialized;
    private float originalVolume_BGM = defaultVolume_BGM;
    private float originalVolume_SE = defaultVolume_SE;
    private float originalVolume_VOICE = defaultVolume_VOICE;

    public TextSpeedSetting TextSpeedSetting { get; set; } = null!;
    public TextSpeedSetting AutoTextSpeedSetting { get; set; } = null!;
    public Slider Slider_VolumBGM { get; set; } = null!;
    public Slider Slider_VolumeSE { get; set; } = null!;
    public Slider Slider_VolumeVOICE { get; set; } = null!;
    public ScrollView SettingsScrollRect { get; set; } = null!;

    public void Show(bool flg, Action? callback)
    {
        isInitialized = false;
        TextSpeedSetting.SetValue(ScenarioConfig.Instance.IntervalMode);
        AutoTextSpeedSetting.SetValue(ScenarioConfig.Instance.AutoIntervalMode);
        var sound = SoundManager.GetInstance;
        (originalVolume_BGM, originalVolume_SE, originalVolume_VOICE) = (
            sound.ScaledBGMVolume,
            sound.ScaledSEVolume,
            sound.ScaledVoiceVolume
        );
        SetSliders(originalVolume_BGM, originalVolume_SE, originalVolume_VOICE);
        SettingsScrollRect.NormalizedPosition = Vector2.One;
        isInitialized = true;
        Open(callback);
    }

    public void OnChangeSoundVolume()
    {
        if (!isInitialized)
            return;
        var sound = SoundManager.GetInstance;
        sound.ScaledBGMVolume = Slider_VolumBGM.Value;
        sound.ScaledSEVolume = Slider_VolumeSE.Value;
        sound.ScaledVoiceVolume = Slider_VolumeVOICE.Value;
    }

    public void OnTapVolumeMax_BGM() => Slider_VolumBGM.Value = 1;

    public void OnTapVolumeMin_BGM() => Slider_VolumBGM.Value = 0;

    public void OnTapVolumeMax_SE() => Slider_VolumeSE.Value = 1;

    public void OnTapVolumeMin_SE() => Slider_VolumeSE.Value = 0;

    public void OnTapVolumeMax_VOICE() => Slider_VolumeVOICE.Value = 1;

    public void OnTapVolumeMin_VOICE() => Slider_VolumeVOICE.Value = 0;

    public void OnTap_ValidateAndClose()
    {
        var config = ScenarioConfig.Instance;
        (config.IntervalMode, config.AutoIntervalMode) = (TextSpeedSetting.GetValue(), AutoTextSpeedSetting.GetValue());
        PlayerPrefsHelper.SetADVIntervalMode((int)config.IntervalMode);
        PlayerPrefsHelper.SetADVAutoIntervalMode((int)config.AutoIntervalMode);
        OnChangeSoundVolume();
        Close();
    }

    public void OnTap_Cancel()
    {
        // The speeds need no undoing: ScenarioConfig takes them only on OK, and the next Show
        // loads the selectors from it again.
        SetSliders(originalVolume_BGM, originalVolume_SE, originalVolume_VOICE);
        Close();
    }

    /// <summary>
    /// Changes the controls only. The default speeds are not stored until OK, and cancelling still
    /// returns to the volumes read by Show.
    /// </summary>
    public void OnTap_ResetToDefault()
    {
        TextSpeedSetting.SetValue(IntervalCharacterModes.Normal);
        AutoTextSpeedSetting.SetValue(IntervalCharacterModes.Normal);
        SetSliders(defaultVolume_BGM, defaultVolume_SE, defaultVolume_VOICE);
    }

    public void ResetTextSamples()
    {
        TextSpeedSetting.ResetTextSample();
        AutoTextSpeedSetting.ResetTextSample();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A tap on either row restarts both samples, which keeps them in step.
        TextSpeedSetting.OnChangeSetting += ResetTextSamples;
        AutoTextSpeedSetting.OnChangeSetting += ResetTextSamples;
    }

    protected override void OnUpdate()
    {
        // The quicker sample waits for the slower one. If they take 1 and 3 to type, both restart
        // once 4 has passed, which is the longer time plus DelayBeforeResetTextSample.
        if (TextSpeedSetting.IsPreviewFinished && AutoTextSpeedSetting.IsPreviewFinished)
            ResetTextSamples();
    }

    // Each slider applies its own change.
    private void SetSliders(float music, float effects, float voices) =>
        (Slider_VolumBGM.Value, Slider_VolumeSE.Value, Slider_VolumeVOICE.Value) = (music, effects, voices);
}
