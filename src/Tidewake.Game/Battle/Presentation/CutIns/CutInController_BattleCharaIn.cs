/*
 * Plays the entry of one unit as a voice line with a name and subtitle panel. LaunchAnimation
 * stores the unit and then starts the inherited play, whose coroutine reads it back.
 */
namespace Tidewake.Game.Battle;

/// <summary>A unit joins the battle: its name, and its entry line with a subtitle.</summary>
public sealed class CutInController_BattleCharaIn : ACutInController
{
    private EntityController target = null!;

    public Animator Animator { get; set; } = null!;
    public new Text Name { get; set; } = null!;
    public Text Text { get; set; } = null!;

    /// <summary>Played after the entry line.</summary>
    public AudioClip? audioClip { get; set; }

    public TaskHandle? LaunchAnimation(EntityController entityController)
    {
        target = entityController;
        return LaunchAnimation();
    }

    protected override IEnumerator OnPlayAnim_IE()
    {
        // The voice starts before the panel slides in, because the call also yields the subtitle.
        // Without a line the subtitle is left empty.
        var entry = target.VoiceController.LaunchVoice(
            VoiceBattleDataWrapper.BattleVoices.EnterBattle,
            out IVoiceData? line
        );
        Name.Content = target.EntityModel.Name;
        Text.Content = line?.text ?? "";
        yield return SpeechPanel.Run_IE(Animator, SpeechPanel.state_SHOW);
        // Show and voice overlap; this waits for whatever remains of the voice before the closing
        // clip and the hiding.
        yield return entry;
        yield return SpeechPanel.SpeakAndHide_IE(Animator, target, audioClip);
    }
}
