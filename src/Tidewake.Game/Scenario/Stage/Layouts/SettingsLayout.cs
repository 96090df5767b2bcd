/*
 * Builds the window in which a player sets text speed, auto speed and volumes, and wires it to a
 * SettingView. The view is created first because the controls are stored on it while the tree is
 * being built and the buttons call its methods. Speeds makes one card of exclusive chips for each
 * of the two speeds, and Volume makes a slider row between a minus and a plus button. The finished
 * column scrolls inside a dialog frame whose buttons reset, cancel or confirm.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The story's settings window.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Shared by the speed and volume rows and by the spacer before the sample text, so that they
    /// line up in one column.
    /// </summary>
    private const float LabelWidth = 160;
    /// <summary>
    /// Five chips take 580, which with the label makes 740 before gaps and padding, inside a frame
    /// of 880. A wider chip or a sixth one has to fit in what remains.
    /// </summary>
    private const float ChipWidth = 116;

    public static SettingView Build()
    {
        var view = new SettingView();
        view.SettingsScrollRect = Scroll(
            Column(
                Space.Small,
                view.TextSpeedSetting = Speeds("ADV_Settings_TextSpeed"),
                view.AutoTextSpeedSetting = Speeds("ADV_Settings_AutoSpeed"),
                Card(
                        Volume(
                            "ADV_Settings_Music",
                            view.Slider_VolumBGM = Level(view),
                            view.OnTapVolumeMin_BGM,
                            view.OnTapVolumeMax_BGM
                        ),
                        Volume(
                            "ADV_Settings_Effects",
                            view.Slider_VolumeSE = Level(view),
                            view.OnTapVolumeMin_SE,
                            view.OnTapVolumeMax_SE
                        ),
                        Volume(
                            "ADV_Settings_Voices",
                            view.Slider_VolumeVOICE = Level(view),
                            view.OnTapVolumeMin_VOICE,
                            view.OnTapVolumeMax_VOICE
                        )
                    )
                    .Spaced(Space.Tiny),
                Caption("ADV_Settings_FastForwardHint").Centered()
            )
        );
        var frame = DialogFrame(
            Heading("ADV_Settings_Title"),
            view.SettingsScrollRect,
            SecondaryButton("ADV_Settings_Reset", view.OnTap_ResetToDefault, "refresh").Clicking(),
            SecondaryButton("ADV_Settings_Cancel", view.OnTap_Cancel).Clicking(),
            PrimaryButton("Generic_Button_OK", view.OnTap_ValidateAndClose).Clicking()
        );
        return StoryWindows.Window(view, frame.Sized(880, 672));
    }

    private static TextSpeedSetting Speeds(string key)
    {
        // Created before the chips because their callbacks capture it, and attached to the card
        // only at the end.
        var row = new TextSpeedSetting
        {
            TextSpeedSample = Label().Tinted(Palette.Muted).Verbatim().High(Metrics.Icon),
        };
        Toggle Speed(string name, IntervalCharacterModes mode) =>
            Chip(
                    name,
                    isOn =>
                    {
                        // A change from one chip to another notifies both. Going from Slow to
                        // Fast, the Slow chip reports false and is ignored, so OnToggle runs once,
                        // with Fast.
                        if (isOn)
                            row.OnToggle((int)mode);
                    }
                )
                .Wide(ChipWidth);
        var choices = Row(
            Space.Small,
            Label(key).Bold().Wide(LabelWidth),
            row.Toggle_Slowest = Speed("ADV_Settings_Slowest", IntervalCharacterModes.Slowest),
            row.Toggle_Slow = Speed("ADV_Settings_Slow", IntervalCharacterModes.Slow),
            row.Toggle_Normal = Speed("ADV_Settings_Normal", IntervalCharacterModes.Normal),
            row.Toggle_Fast = Speed("ADV_Settings_Fast", IntervalCharacterModes.Fast),
            row.Toggle_Fastest = Speed("ADV_Settings_Fastest", IntervalCharacterModes.Fastest)
        );
        // The empty spacer is as wide as the label above, so the sample starts where the chips do.
        var sample = Row(Space.Small, Spacer().Sized(LabelWidth, 0), row.TextSpeedSample.GrowWide());
        return Card(choices.OneOf(), sample).Padded(new Padding(Space.Medium, 12)).Object.Add(row);
    }

    /// <summary>
    /// The new value is dropped, so the view learns only that some slider moved and has to read the
    /// levels from its sliders.
    /// </summary>
    private static Slider Level(SettingView view) => SliderBar(_ => view.OnChangeSoundVolume());

    /// <summary>
    /// The key also names the two buttons, as in ADV_Settings_Music_Min, so rows need distinct keys
    /// for their buttons to be told apart.
    /// </summary>
    private static HorizontalLayout Volume(string key, Slider slider, Action mute, Action full) =>
        Row(
            Space.Small,
            Label(key).Bold().Wide(LabelWidth),
            IconButton("minus", mute).Named($"{key}_Min").Clicking(),
            slider,
            IconButton("plus", full).Named($"{key}_Max").Clicking()
        );
}
