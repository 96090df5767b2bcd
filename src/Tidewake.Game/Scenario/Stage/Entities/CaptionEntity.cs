/*
 * Shows a caption whose text and plate are resized together when the text or font size is set.
 * Setup must run first, because it fetches the image, text and canvas group that the other methods
 * use without a check. Colour goes to the plate's image alone while fades go through the canvas
 * group, which covers text and plate as one, so a tint never has to know the fade level.
 */
namespace Tidewake.Game.Scenario;

/// <summary>A line of text on a plate that hugs it.</summary>
public sealed class CaptionEntity : BaseEntity
{
    private Image image = null!;
    private Text text = null!;
    private CanvasGroup cg = null!;

    public static Color defaultColor { get; set; } = Color.White;

    public static Color defaultFontColor { get; set; } = Color.Black;

    /// <summary>0 keeps the template's size.</summary>
    public static int defaultFontSize { get; set; }

    public override Type Type => typeof(CaptionEntity);

    public override void Setup(string name)
    {
        (image, text, cg) = (GetInChildren<Image>()!, GetInChildren<Text>()!, Get<CanvasGroup>()!);
        Name = name;
        SetColor(defaultColor);
        SetFontColor(defaultFontColor);
        SetFontSize(defaultFontSize);
    }

    public void SetText(string text)
    {
        this.text.Content = text;
        AdjustSize();
    }

    /// <summary>0 keeps the present size.</summary>
    public void SetFontSize(int fontSize)
    {
        // The fit below runs even when 0 leaves the font alone, so Setup always ends with a fitted
        // plate.
        if (fontSize != 0)
            text.FontSize = fontSize;
        AdjustSize();
    }

    public void SetFontColor(Color color) => text.Color = color;

    public void SetFont(Font? font) => text.Font = font;

    public void AdjustSize()
    {
        // The width goes first, because AdjustHeight reads it back from this rectangle and copies
        // it to the plate.
        text.RectTransform.SetSize(Axis.Horizontal, text.PreferredWidth);
        AdjustHeight();
    }

    public void AdjustHeight() =>
        image.RectTransform.Size = text.RectTransform.Size = new(text.RectTransform.Size.X, text.PreferredHeight);

    public Color GetColor() => image.Color;

    public float GetAlpha() => cg.Alpha;

    public override void SetColor(float r, float g, float b, float a) => image.Color = new(r, g, b, a);

    public override void SetColor(float r, float g, float b, float a, float duration, string ease, Action? onFinish)
    {
        // Read once, before the animation starts; read inside the step, it would blend from an
        // already blended colour.
        var start = image.Color;
        Animate("colour", duration, ease, onFinish, t => image.Color = Color.Lerp(start, new(r, g, b, a), t));
    }

    public override void DoFade(float startValue, float endValue, float duration, Action? onFinish)
    {
        cg.Alpha = startValue;
        Animate("fade", duration, "linear", onFinish, t => cg.Alpha = float.Lerp(startValue, endValue, t));
    }

    public override void DoCrossFade(BaseEntity? after, float duration, Action? onFinish)
    {
        // Anything but another caption is refused: neither alpha is touched, and onFinish still
        // runs so that its caller is not left waiting.
        if (after.OrNone() is not CaptionEntity next)
        {
            RefuseCrossFade(onFinish);
            return;
        }
        next.cg.Alpha = 0;
        CrossFade(FadeTo(0, duration), next.FadeTo(1, duration), onFinish);
    }

    private ValueTween FadeTo(float alpha, float duration) => cg.TweenAlpha(alpha, duration).WithEase(Ease.Linear);
}
