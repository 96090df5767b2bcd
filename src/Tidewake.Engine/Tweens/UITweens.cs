/*
 * Each method builds a tween from a lambda that reads the property and one that writes it, and
 * ties it to the target. ValueTween calls the reader for its start on its first step, not when the
 * method is called, and stops writing once its target is destroyed.
 */
namespace Tidewake.Engine.Tweens;

/// <summary>Code tweens of rectangles, graphics and groups.</summary>
public static class UITweens
{
    extension(RectTransform target)
    {
        public ValueTween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween
                .To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration)
                .WithTarget(target);

        // Only X is replaced at each step, and Y is read afresh from the target. An X and a Y
        // tween can therefore run together, whereas TweenAnchoredPosition writes both axes and
        // would overwrite either.
        public ValueTween TweenAnchoredX(float to, float duration) =>
            Tween
                .To(
                    () => target.AnchoredPosition.X,
                    x => target.AnchoredPosition = target.AnchoredPosition with { X = x },
                    to,
                    duration
                )
                .WithTarget(target);

        public ValueTween TweenAnchoredY(float to, float duration) =>
            Tween
                .To(
                    () => target.AnchoredPosition.Y,
                    y => target.AnchoredPosition = target.AnchoredPosition with { Y = y },
                    to,
                    duration
                )
                .WithTarget(target);
    }

    extension(Graphic target)
    {
        public ValueTween TweenColor(Color to, float duration) =>
            Tween.To(() => target.Color, value => target.Color = value, to, duration).WithTarget(target);

        public ValueTween TweenAlpha(float to, float duration) =>
            Tween.To(() => target.Alpha, value => target.Alpha = value, to, duration).WithTarget(target);
    }

    extension(CanvasGroup target)
    {
        public ValueTween TweenAlpha(float to, float duration) =>
            Tween.To(() => target.Alpha, value => target.Alpha = value, to, duration).WithTarget(target);
    }
}
