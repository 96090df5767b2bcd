using static Tidewake.Game.UI.UIMenu;

namespace Tidewake.Game.UI;

/// <summary>One kind of menu transition. All menus share its one instance, and so its length and curve.</summary>
public abstract class ATweenTransition
{
    public float Duration { get; set; } = 0.2f;
    public Curve? Curve { get; set; }

    public static void ResetMenuValues(UIMenu menu)
    {
        menu.CanvasGroup.Alpha = 1;
        menu.RectTransform.AnchoredPosition = Vector2.Zero;
        menu.Transform.LocalScale = Vector3.One;
    }

    public TaskHandle DoTransition(UIMenu menu, AnimationTypes animType, bool skip) =>
        UIMenuManager.GetInstance.StartTask(DoTransition_IE(menu, animType, skip));

    /// <summary>The tween to play on the menu, or none.</summary>
    protected abstract Tweener? InitializeTweener(UIMenu menu, AnimationTypes animType);

    protected static TTweener GetTweener<TTweener>(UIMenu menu)
        where TTweener : Tweener, new() => menu.Object.AddMissingComponent<TTweener>();

    /// <summary>An entering menu goes from <paramref name="away"/> to <paramref name="present"/>, a leaving one back.</summary>
    protected static Tweener? SetTweenerValues<T>(Tweener<T> tweener, AnimationTypes animType, T away, T present)
        where T : struct
    {
        var enters =
            animType is AnimationTypes.Open or AnimationTypes.ReplaceFromSelfInverted or AnimationTypes.ReplaceToSelf;
        (tweener.From, tweener.To) = enters ? (away, present) : (present, away);
        return tweener;
    }

    private IEnumerator DoTransition_IE(UIMenu menu, AnimationTypes animType, bool skip)
    {
        ResetMenuValues(menu);
        if (animType == AnimationTypes.None || InitializeTweener(menu, animType) is not { } tweener)
            yield break;

        tweener.Duration = Duration;
        tweener.Style = TweenStyle.Once;
        tweener.Curve = Curve ??= UIMenuCurveContainer.GetInstance.DefaultCurve;
        tweener.Replay();
        if (skip)
            tweener.Sample(1);
        while (tweener.Factor < 1 && tweener.IsActiveAndEnabled)
            yield return null;
    }
}
