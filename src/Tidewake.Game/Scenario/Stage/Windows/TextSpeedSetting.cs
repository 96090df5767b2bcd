/*
 * Keeps one chosen text speed and demonstrates it by typing a sample line. SetValue and OnToggle
 * both store the mode, but SetValue restarts the sample itself, while OnToggle raises
 * OnChangeSetting and leaves the restart to its listeners. ResetTextSample records the start and
 * the full typing time, from which OnUpdate works out how much of the line to show.
 */
namespace Tidewake.Game.Scenario;

/// <summary>A row of text speeds, with a line that types itself at the chosen one.</summary>
public sealed class TextSpeedSetting : Component
{
    public const float DelayBeforeResetTextSample = 1;

    private IntervalCharacterModes intervalCharacterDisplay = IntervalCharacterModes.Normal;
    /// <summary>
    /// The Clock.Time at which the current sample began, not a duration.
    /// </summary>
    private float timeElapsed;
    private float timeUntilDisplay;
    /// <summary>
    /// The number of characters last written, or -1 after a reset, which no real count equals, so
    /// the next update is sure to write.
    /// </summary>
    private int lastUpdateCharacter;

    public event Action? OnChangeSetting;

    public Text TextSpeedSample { get; set; } = null!;
    public Toggle Toggle_Fastest { get; set; } = null!;
    public Toggle Toggle_Fast { get; set; } = null!;
    public Toggle Toggle_Normal { get; set; } = null!;
    public Toggle Toggle_Slow { get; set; } = null!;
    public Toggle Toggle_Slowest { get; set; } = null!;

    public bool IsPreviewFinished => Clock.Time > timeElapsed + timeUntilDisplay + DelayBeforeResetTextSample;

    private string sampleText => field ??= Localization.Get("ADV_Settings_TextSpeed_Sample");

    /// <summary>
    /// The order must follow the integer values of IntervalCharacterModes, because a mode is used
    /// as the index into this row.
    /// </summary>
    private Toggle[] Toggles => [Toggle_Fastest, Toggle_Fast, Toggle_Normal, Toggle_Slow, Toggle_Slowest];

    public void SetValue(IntervalCharacterModes mode)
    {
        intervalCharacterDisplay = mode;
        // A mode outside the row finds no toggle: it is still stored, but the toggles stay as they
        // were.
        if (GetToggleForIntervalMode(mode) is { } toggle)
        {
            deactivateAllToggles();
            toggle.SetSilently(true);
        }
        ResetTextSample();
    }

    public IntervalCharacterModes GetValue() => intervalCharacterDisplay;

    public void OnToggle(int newIntervalIndex)
    {
        intervalCharacterDisplay = (IntervalCharacterModes)newIntervalIndex;
        OnChangeSetting?.Invoke();
    }

    public Toggle? GetToggleForIntervalMode(IntervalCharacterModes mode) => Toggles.ElementAtOrDefault((int)mode);

    public void ResetTextSample()
    {
        timeElapsed = Clock.Time;
        timeUntilDisplay = sampleText.Length * ScenarioConfig.GetIntervalDisplayValueForMode(intervalCharacterDisplay);
        (TextSpeedSample.Content, lastUpdateCharacter) = ("", -1);
    }

    protected override void OnUpdate()
    {
        // With 10 characters and a typing time of 1, a share of 0.55 gives 5.5, cut to 5
        // characters. A typing time of 0 shows the whole line at once and avoids dividing by zero.
        var share = timeUntilDisplay > 0 ? Maths.Clamp01((Clock.Time - timeElapsed) / timeUntilDisplay) : 1;
        var count = Maths.FloorToInt(share * sampleText.Length);
        if (count != lastUpdateCharacter)
            (TextSpeedSample.Content, lastUpdateCharacter) = (sampleText[..count], count);
    }

    private static void deactivateToggle(Toggle toggle) => toggle.SetSilently(false);

    private void deactivateAllToggles() => Array.ForEach(Toggles, deactivateToggle);
}
