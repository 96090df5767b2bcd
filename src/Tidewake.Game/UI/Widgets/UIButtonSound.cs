/*
 * Plays a common sound effect on each click of the button on the same object, chosen through a
 * small table. The choice is read at the click, so changing it later takes effect without
 * subscribing again.
 */
namespace Tidewake.Game.UI;

/// <summary>Gives the button beside it a click sound.</summary>
public sealed class UIButtonSound : Component
{
    private static readonly Dictionary<ClickSounds, Constants.CommonSEs> SEIdForClickSoundType = new()
    {
        [ClickSounds.Validate] = Constants.CommonSEs.UIMenu_Next,
        [ClickSounds.Invalidate] = Constants.CommonSEs.UIMenu_Back,
    };

    public enum ClickSounds
    {
        /// <summary>
        /// Has no entry in the table, so the click stays silent.
        /// </summary>
        None,
        Validate,
        Invalidate,
    }

    public ClickSounds ClickSound { get; set; } = ClickSounds.Validate;

    protected override void OnCreated() => Get<Button>()?.Clicked.Add(Play);

    private void Play()
    {
        if (SEIdForClickSoundType.TryGetValue(ClickSound, out var sound))
            SoundManager.PlaySE(sound);
    }
}
