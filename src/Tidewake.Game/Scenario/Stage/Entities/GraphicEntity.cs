/*
 * Gives entities drawn by one graphic their scaling, tinting and fading. SetScale multiplies by
 * scaleFactor and GetScale divides by it, so callers read back the scale they set, whether or not
 * the picture fills the screen. Opacity goes through SetAlpha and CreateFadeTween, which a
 * subclass should override as a pair if it fades something other than the graphic.
 */
namespace Tidewake.Game.Scenario;

/// <summary>An entity that is one flat picture.</summary>
public abstract class GraphicEntity<T> : BaseEntity
    where T : Graphic
{
    public T Graphic { get; set; } = null!;

    public abstract bool AutoFillScreen { get; }

    /// <summary>
    /// With a fill scale of 1.5, SetScale(2, 2) stores 3 and GetScale gives 3 / 1.5 = 2.
    /// </summary>
    protected float scaleFactor => AutoFillScreen ? FixScale() : 1;

    /// <summary>The scale at which the picture is as high as the screen.</summary>
    public abstract float FixScale();

    public override void SetScale(float scaleX, float scaleY) =>
        Transform.LocalScale = new Vector3(scaleX, scaleY, 1) * scaleFactor;

    public override float GetScale() => Transform.LocalScale.X / scaleFactor;

    public Color GetColor() => Graphic.Color;

    public virtual void SetAlpha(float a) => Graphic.Alpha = a;

    public virtual Tween CreateFadeTween(float endValue, float duration) =>
        Graphic.TweenAlpha(endValue, duration).WithEase(Ease.Linear);

    public override void DoFade(float startValue, float endValue, float duration, Action? onFinish)
    {
        SetAlpha(startValue);
        Animate("fade", duration, "linear", onFinish, t => SetAlpha(float.Lerp(startValue, endValue, t)));
    }

    public override void DoCrossFade(BaseEntity? after, float duration, Action? onFinish)
    {
        // Only the graphic type has to match; the two entity classes may differ.
        if (after.OrNone() is not GraphicEntity<T> next)
        {
            RefuseCrossFade(onFinish);
            return;
        }
        next.SetAlpha(0);
        CrossFade(CreateFadeTween(0, duration), next.CreateFadeTween(1, duration), onFinish);
    }

    public override void SetColor(float r, float g, float b, float a)
    {
        // Alpha is left out here and goes through SetAlpha, so that an override can send it
        // elsewhere.
        Graphic.Color = new(r, g, b);
        SetAlpha(a);
    }

    public override void SetColor(float r, float g, float b, float a, float duration, string ease, Action? onFinish)
    {
        var start = Graphic.Color;
        Animate("colour", duration, ease, onFinish, t => Graphic.Color = Color.Lerp(start, new(r, g, b, a), t));
    }
}
