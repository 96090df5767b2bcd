namespace Tidewake.Game.UI;

/// <summary>A bar that shows a share, at once or by easing towards it.</summary>
public sealed class UIGauge : Component
{
    // By tenth of the value, for bar artwork that does not fill evenly.
    private static readonly float[] chargeGaugeAdjustTable =
    [
        0,
        -0.02f,
        -0.04f,
        -0.04f,
        -0.03f,
        -0.02f,
        0,
        0.01f,
        0.014f,
        -0.014f,
        0,
    ];

    private bool isValueInit;
    private int? shownPercent;

    /// <summary>A filled image is filled; any other is scaled along x. A slider beside it takes its place.</summary>
    public Image? GaugeValueImage { get; set; }
    public Text? PercentText { get; set; }

    /// <summary>The fill amounts at 0 and at 1.</summary>
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool UseColorLerp { get; set; } = true;
    public Color MinValueColor { get; set; } = Color.White;
    public Color MaxValueColor { get; set; } = Color.White;
    public bool UseLerp { get; set; }
    public float LerpSpeed { get; set; } = 1;
    public bool useGaugeAdjust { get; set; }

    public float Value { get; private set; } = 1;

    /// <summary>What the bar shows, which lags behind <see cref="Value"/> while it eases.</summary>
    public float CurrValue { get; private set; } = -1;

    public Slider? GaugeSlider => GaugeValueImage?.Get<Slider>();
    public Transform? GaugeValueTransform => GaugeValueImage?.Transform;

    public void SetValue(float ratio)
    {
        if (GaugeValueImage == null || (isValueInit && CurrValue == ratio && Value == ratio))
            return;

        ShowPercent((int)(ratio * 100));
        isValueInit = true;
        Value = Maths.Clamp01(ratio);
        var target = useGaugeAdjust ? Value + chargeGaugeAdjustTable[Maths.RoundToInt(Value * 10)] : Value;
        CurrValue = UseLerp ? Maths.Lerp(CurrValue, target, Clock.DeltaTime * LerpSpeed) : target;
        ShowBar(GaugeValueImage);
    }

    protected override void OnCreated()
    {
        if (!isValueInit)
            SetValue(0);
    }

    protected override void OnUpdate() => SetValue(Value);

    private void ShowPercent(int percent)
    {
        if (PercentText == null || percent == shownPercent)
            return;
        shownPercent = percent;
        PercentText.Content = "{0}%".Fmt(percent);
    }

    private void ShowBar(Image bar)
    {
        if (GaugeSlider is { } slider)
            slider.Value = CurrValue;
        else if (bar.Mode == ImageMode.Filled)
            bar.FillAmount = Maths.Lerp(MinValue, MaxValue, CurrValue);
        else
            bar.Transform.LocalScale = bar.Transform.LocalScale with { X = CurrValue };
        if (UseColorLerp)
            bar.Color = Color.Lerp(MinValueColor, MaxValueColor, CurrValue);
    }
}
