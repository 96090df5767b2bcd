/*
 * Turns a current and a maximum number supplied by the subclass into a fill ratio and texts, and
 * writes them to whichever widgets are assigned. Initialize calls the subclass's OnInitialize
 * first and RefreshGauge second, so what the subclass sets up there is ready for the first draw.
 */
namespace Tidewake.Game.Battle;

/// <summary>Shows a value and its maximum as a bar, as texts, or both. It redraws when told to and never polls.</summary>
public abstract class ABattleGaugeController : Component
{
    public UIGauge? Gauge { get; set; }
    public UIGauge? BGGauge { get; set; }
    public Tweener? VisibilityTweener { get; set; }
    public SceneObject? ContainerOnMaxGauge { get; set; }
    public Text? CurrentValueText { get; set; }
    public Text? MaxValueText { get; set; }
    public bool IsVisible { get; private set; }

    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 rather than 0; a maximum of zero
    /// gives an empty bar.
    /// </summary>
    public virtual float CurrRatio => MaxValue > 0 ? (float)CurrValue / MaxValue : 0;
    public abstract int CurrValue { get; }
    public abstract int MaxValue { get; }

    public virtual void Initialize()
    {
        OnInitialize();
        RefreshGauge();
    }

    public void RefreshGauge()
    {
        OnRefreshGauge();
        if (Gauge != null)
        {
            Gauge.SetValue(CurrRatio);
            BGGauge?.SetValue(CurrRatio);
            // With a bar assigned, a redraw also undoes an earlier SetVisible(false).
            SetVisible(true);
        }
        CurrentValueText?.Content = $"{CurrValue}";
        MaxValueText?.Content = $"{MaxValue}";
        ContainerOnMaxGauge.SetActiveSafe(CurrRatio >= 1);
    }

    public void SetVisible(bool visible)
    {
        VisibilityTweener?.Play(forward: visible);
        IsVisible = visible;
    }

    protected abstract void OnInitialize();

    protected virtual void OnRefreshGauge() { }
}
