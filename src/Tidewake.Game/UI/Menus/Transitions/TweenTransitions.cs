/*
 * Holds one shared transition per type and decides which tween each plays. The base class's
 * DoTransition resets the menu, calls InitializeTweener for a tweener with its end points set,
 * then gives it duration and curve and plays it. The tweener sits on the menu's own object, so the
 * shared instances keep nothing about a single menu.
 */
using static Tidewake.Game.UI.UIMenu;
using static Tidewake.Game.UI.UIMenuTweener;

namespace Tidewake.Game.UI;

/// <summary>The shared transition of each kind.</summary>
public static class TweenTransitionContainer
{
    private static readonly Dictionary<TweenTransitionTypes, ATweenTransition> TransitionForTypes = new()
    {
        [TweenTransitionTypes.None] = new TweenTransition_None(),
        [TweenTransitionTypes.Alpha] = new TweenTransition_Alpha(),
        [TweenTransitionTypes.Scale] = new TweenTransition_Scale(),
        [TweenTransitionTypes.Translate] = new TweenTransition_Translate(),
    };

    /// <summary>
    /// Null for a type without an entry.
    /// </summary>
    public static ATweenTransition? GetTransition(TweenTransitionTypes transitionType) =>
        TransitionForTypes.GetValueOrDefault(transitionType);
}

/// <summary>Only puts the menu back in its place.</summary>
public sealed class TweenTransition_None : ATweenTransition
{
    /// <summary>
    /// Null ends the base coroutine right after its reset, so no frame is spent animating.
    /// </summary>
    protected override Tweener? InitializeTweener(UIMenu menu, AnimationTypes animType) => null;
}

/// <summary>Fades.</summary>
public sealed class TweenTransition_Alpha : ATweenTransition
{
    protected override Tweener? InitializeTweener(UIMenu menu, AnimationTypes animType) =>
        SetTweenerValues(GetTweener<AlphaTweener>(menu), animType, 0f, 1f);
}

/// <summary>Zooms.</summary>
public sealed class TweenTransition_Scale : ATweenTransition
{
    protected override Tweener? InitializeTweener(UIMenu menu, AnimationTypes animType) =>
        SetTweenerValues(GetTweener<ScaleTweener>(menu), animType, Vector3.Zero, Vector3.One);
}

/// <summary>Slides: new menus come from the right and push old ones out to the left; going back mirrors that.</summary>
public sealed class TweenTransition_Translate : ATweenTransition
{
    private const float Distance = 1000;

    protected override Tweener? InitializeTweener(UIMenu menu, AnimationTypes animType)
    {
        // Picks only the side; SetTweenerValues picks the direction. ReplaceToSelf enters from
        // 1000 to 0 while ReplaceFromSelf leaves from 0 to -1000; the inverted pair runs these
        // backwards.
        var isOnTheRight =
            animType is AnimationTypes.Open or AnimationTypes.ReplaceToSelf or AnimationTypes.ReplaceToSelfInverted;
        var away = (isOnTheRight ? Vector3.Right : Vector3.Left) * Distance;
        return SetTweenerValues(GetTweener<PositionTweener>(menu), animType, away, Vector3.Zero);
    }
}
