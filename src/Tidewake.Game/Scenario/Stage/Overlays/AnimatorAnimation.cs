/*
 * Overlays whose whole course is one animator state. The launch in AAnimation first calls
 * OnLaunchAnimation, where the chapter title loads its two pictures, then shows the object and
 * runs OnDoAnim_IE until the state has played once.
 */
namespace Tidewake.Game.Scenario;

/// <summary>An overlay that plays one state of its animator.</summary>
public class AnimatorAnimation : AAnimation
{
    public const string PlayState = "ANIM";

    public Animator Animator { get; set; } = null!;

    protected override IEnumerator OnDoAnim_IE() => Animator.PlayThrough(PlayState);
}

/// <summary>A chapter's title; the parameter is the chapter.</summary>
public sealed class AnimatorAnimation_Chapter : AnimatorAnimation
{
    public Image ImageTop { get; set; } = null!;

    public Image ImageBottom { get; set; } = null!;

    protected override void OnLaunchAnimation(string parameter)
    {
        DataLoader.LoadChapterTextures(parameter, out var top, out var bottom);
        Show(ImageTop, top);
        Show(ImageBottom, bottom);
    }

    private static void Show(Image image, Sprite? sprite)
    {
        (image.Sprite, image.Enabled) = (sprite, sprite != null);
        // Needs the new sprite in place, since the native size is taken from it.
        image.SetNativeSize();
    }
}
