namespace Tidewake.Game.UI;

/// <summary>The download gauge. Opens are counted; a screen with a progress bar of its own locks it away.</summary>
public sealed class DialogDownloadGaugeController : ADialog
{
    private int displayLockCount;
    private int openLockCount;

    public UIGauge? Gauge { get; set; }

    public bool IsDisplayLocked => displayLockCount > 0;

    /// <summary>It asks nothing, and goes when the download does.</summary>
    public override bool IsEscapable => false;

    public override void Open()
    {
        if (IsDisplayLocked)
            return;
        openLockCount++;
        base.Open();
    }

    public override void Close()
    {
        openLockCount = Math.Max(openLockCount - 1, 0);
        if (openLockCount == 0)
            base.Close();
    }

    public void SetValue(float value) => Gauge.OrNone()?.SetValue(Maths.Clamp01(value));

    public void Lock()
    {
        displayLockCount++;
        openLockCount = 0;
        Close();
    }

    /// <summary>Does not bring the gauge back.</summary>
    public void Unlock() => displayLockCount = Math.Max(displayLockCount - 1, 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetValue(0);
    }
}
