/*
 * Turns calls from animation clips into events, which the gacha controller subscribes to when it
 * installs the scene. Sound cues are played here directly, and one that carries no AudioClip is
 * silent.
 */
namespace Tidewake.Game.Shop;

/// <summary>Hears the cues in the clips of the animator beside it.</summary>
[Bundled]
public sealed class GachaAnimEventDispatcher : Component
{
    public event Action<int>? OnRotationLevelUp;
    public event Action<int>? OnRotationLevelMax;
    public event Action? OnSystemCharaTrigger;

    public void RotationLevelUp(int tweenPatternIndex) => OnRotationLevelUp?.Invoke(tweenPatternIndex);

    public void RotationLevelMax(int tweenPatternIndex) => OnRotationLevelMax?.Invoke(tweenPatternIndex);

    public void SystemCharaTrigger() => OnSystemCharaTrigger?.Invoke();

    public void PlaySE(AnimationEvent? cue)
    {
        if (cue?.ObjectParameter is AudioClip clip)
            SoundManager.PlaySE(clip);
    }
}
