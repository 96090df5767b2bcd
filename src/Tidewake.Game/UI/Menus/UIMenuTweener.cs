/*
 * Picks the transition set for the requested animation type and runs it from the shared
 * TweenTransitionContainer. The menu's task waits for the transition only while it is still
 * running.
 */
namespace Tidewake.Game.UI;

/// <summary>A menu that fades, slides or zooms with the shared transitions.</summary>
public sealed class UIMenuTweener : UIMenu
{
    public enum TweenTransitionTypes
    {
        None,
        Alpha,
        Translate,
        Scale,
    }

    public TweenTransitionTypes OpenTransition { get; set; }
    public TweenTransitionTypes CloseTransition { get; set; }
    public TweenTransitionTypes ReplaceFromSelf { get; set; }
    public TweenTransitionTypes ReplaceToSelf { get; set; }

    /// <summary>A menu that uses one kind of transition for everything.</summary>
    public static UIMenuTweener Using(TweenTransitionTypes kind) =>
        new()
        {
            OpenTransition = kind,
            CloseTransition = kind,
            ReplaceFromSelf = kind,
            ReplaceToSelf = kind,
        };

    protected override IEnumerator DoAnimation_IE(AnimationTypes animType, bool skip)
    {
        // An inverted type uses the same setting as its plain form, so going back moves the way
        // the replacement did. The transition is still told the exact animType and can tell the
        // two directions apart.
        var kind = animType switch
        {
            AnimationTypes.Open => OpenTransition,
            AnimationTypes.Close => CloseTransition,
            AnimationTypes.ReplaceFromSelf or AnimationTypes.ReplaceFromSelfInverted => ReplaceFromSelf,
            AnimationTypes.ReplaceToSelf or AnimationTypes.ReplaceToSelfInverted => ReplaceToSelf,
            _ => TweenTransitionTypes.None,
        };
        // With no transition for the kind, or one that is already done, the task ends without
        // waiting a frame.
        if (
            TweenTransitionContainer.GetTransition(kind)?.DoTransition(this, animType, skip) is
            { IsDone: false } running
        )
            yield return running;
    }
}
