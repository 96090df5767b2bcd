/*
 * Plays a menu's animation by starting the animator state named after the animation type and
 * waiting until that state has run to its end. A type without an entry in the name table, or a
 * menu without an animator, ends at once.
 */
namespace Tidewake.Game.UI;

/// <summary>A menu whose animator has a state for each animation type, under the type's name.</summary>
public sealed class UIMenuAnimator : UIMenu
{
    public static readonly IReadOnlyDictionary<AnimationTypes, string> AnimNameForTypes =
        Enum.GetValues<AnimationTypes>()
            .Where(type => type != AnimationTypes.None)
            .ToDictionary(type => type, type => type.ToString());

    public Animator? MenuAnimator { get; set; }

    protected override IEnumerator DoAnimation_IE(AnimationTypes animType, bool skip)
    {
        if (AnimNameForTypes.TryGetValue(animType, out var state) && MenuAnimator != null)
            yield return PlayAnim_IE(MenuAnimator, state, skip);
    }

    private static IEnumerator PlayAnim_IE(Animator animator, string state, bool skip)
    {
        if (!animator.CurrentState.IsName(state))
            animator.Play(state, skip ? 1 : 0);
        // Until the new state is current, NormalizedTime still belongs to the old one, which may
        // already be at its end. A skipped animation starts at time 1, so only this first wait can
        // hold it up.
        while (!animator.CurrentState.IsName(state))
            yield return null;
        while (animator.CurrentState.NormalizedTime < 1)
            yield return null;
    }
}
