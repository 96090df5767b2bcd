namespace Tidewake.Game.UI;

/// <summary>Keeps a full-screen rectangle inside the part of the screen that nothing covers.</summary>
public sealed class UISafeFrameController : ScreenChangeListener
{
    private static readonly Padding SimulatedNotches = new(50, 50, 0, 50);

    private static bool simulateWideFrame;

    public RectTransform RectTransform => this.Frame;

    public static Rect GetSafeArea() => simulateWideFrame ? SimulatedNotches.Shrink(Screen.SafeArea) : Screen.SafeArea;

    /// <summary>A developer's way to see the screens as a phone with notches would show them.</summary>
    public static void SimulateWideFrame() => Simulate(true);

    public static void ResetSimulation() => Simulate(false);

    public void RefreshSafeArea()
    {
        var area = GetSafeArea();
        RectTransform.AnchorMin = area.Min / Screen.Size;
        RectTransform.AnchorMax = area.Max / Screen.Size;
    }

    protected override void Refresh() => RefreshSafeArea();

    private static void Simulate(bool wideFrame)
    {
        simulateWideFrame = wideFrame;
        ApplicationManager.GetInstance.RefreshApplicationResolution();
    }
}
