/*
 * Builds three dialogs in code: the general settings, the story settings and the question before a
 * voiced story. Each Build creates the dialog's controller, keeps it in the manager's property for
 * that dialog, and wires it up while the tree of controls is put together. Controls that the
 * controller must read or set are assigned to it on the way, and buttons are bound to its tap
 * methods, so the layouts hold structure and the controllers hold behaviour. The row helper of the
 * first layout also serves the second.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The game settings dialog.</summary>
public sealed class GameSettingLayout : DialogLayout
{
    public override Component Build(DialogManager manager)
    {
        // One new instance goes to both the manager and the local variable. It has to exist before
        // the body, whose sliders are made from its volume members.
        var dialog = manager.DialogGameSettingController = new();
        // The assignments inside the arguments hand the controller the very controls that are
        // placed in the rows. Without one, the control would still show, but the controller would
        // have no reference to it.
        var body = Well(
            Setting(
                "music",
                "Settings_Music",
                (dialog.bgmSlider = SliderBar(dialog.BgmVolume)).Named("MusicSlider"),
                (dialog.bgmText = Number()).Wide(80)
            ),
            Setting(
                "sound",
                "Settings_Effects",
                (dialog.seSlider = SliderBar(dialog.SeVolume)).Named("EffectsSlider"),
                (dialog.seText = Number()).Wide(80)
            ),
            Setting(
                "voice",
                "Settings_Voices",
                (dialog.voiceSlider = SliderBar(dialog.VoiceVolume)).Named("VoicesSlider"),
                (dialog.voiceText = Number()).Wide(80)
            ),
            Divider(),
            Setting(
                "news",
                "Settings_Notifications",
                Tabs(dialog.pushOn = Tab("Settings_On"), dialog.pushOff = Tab("Settings_Off")).Wide(240)
            )
        );
        return Dialog(
            dialog,
            DialogFrame(
                    Heading("Settings_Title"),
                    body,
                    SecondaryButton("Settings_Default", dialog.OnTap_DefaultButton),
                    SecondaryButton("Settings_Cancel", dialog.OnTap_CancelButton),
                    PrimaryButton("Generic_Button_OK", dialog.OnTap_OkButton)
                )
                .Wide(Constants.PopupFrameSizeS_Width)
        );
    }

    /// <summary>
    /// The label's fixed width lets the controls of all rows start at the same place. The key
    /// serves twice, as the label's text and as the row's name, so changing it changes both.
    /// </summary>
    internal static HorizontalLayout Setting(string icon, string key, params IEnumerable<Component> controls) =>
        Row(Space.Medium, [Icon(icon).Tinted(Palette.SeaGlass), Label(key).Wide(232), .. controls]).Named(key);
}

/// <summary>The story settings dialog.</summary>
public sealed class StorySettingLayout : DialogLayout
{
    public override Component Build(DialogManager manager)
    {
        // The order of the tabs is the stored value, so it must match VoiceSettingType for the
        // voices. Tapping the second tab and then OK stores index 1, which
        // DialogVoiceDownloadController reads back as VoiceOn. Inserting or moving a tab would
        // change what saved settings mean.
        var dialog = manager.DialogStorySettingController = new()
        {
            wifiValidToggles = [Tab("Settings_Ask"), Tab("Settings_On"), Tab("Settings_Off")],
            storyPlaybackToggles = [Tab("Settings_PlayAll"), Tab("Settings_PlayStory"), Tab("Settings_PlayBattle")],
        };
        var body = Well(
            GameSettingLayout.Setting("voice", "Settings_StoryVoices", Tabs(dialog.wifiValidToggles).GrowWide()),
            Divider(),
            GameSettingLayout.Setting("book", "Settings_Playback", Tabs(dialog.storyPlaybackToggles).GrowWide())
        );
        // The story controller's tap methods play no sound themselves, so each button carries its
        // own here, with Cancel choosing a different one.
        return Dialog(
            dialog,
            DialogFrame(
                    Heading("Settings_StoryTitle"),
                    body,
                    SecondaryButton("Settings_Default", dialog.OnTapDefaultButton).With(new UIButtonSound()),
                    SecondaryButton("Settings_Cancel", dialog.OnTapCancelButton)
                        .With(new UIButtonSound { ClickSound = UIButtonSound.ClickSounds.Invalidate }),
                    PrimaryButton("Generic_Button_OK", dialog.OnTapOkButton).With(new UIButtonSound())
                )
                .Wide(Constants.PopupFrameSizeS_Width)
        );
    }
}

/// <summary>The question before a voiced story.</summary>
public sealed class VoiceDownloadLayout : DialogLayout
{
    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.DialogVoiceDownloadController = new();
        // This controller gets no controls, only its three tap methods. All of them go through
        // Answer, which plays the sound, runs the chosen step and closes, so these buttons are
        // given no UIButtonSound.
        return Dialog(
            dialog,
            DialogFrame(
                    Heading("VoiceDownload_Title"),
                    Column(
                            Space.Small,
                            Paragraph("VoiceDownload_Text").Centered(),
                            Caption("VoiceDownload_Note").Centered()
                        )
                        .Padded(Space.Large),
                    SecondaryButton("Settings_Cancel", dialog.OnTapCancelButton),
                    SecondaryButton("VoiceDownload_Off", dialog.OnTapVoiceInvalidButton),
                    PrimaryButton("VoiceDownload_On", dialog.OnTapVoiceValidButton, "voice")
                )
                .Wide(Constants.PopupFrameSizeS_Width)
        );
    }
}
