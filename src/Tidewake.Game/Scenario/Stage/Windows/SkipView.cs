namespace Tidewake.Game.Scenario;

/// <summary>Asks whether to skip the story. The answer is given once the window has closed.</summary>
public sealed class SkipView : UIView
{
    private Action? OnSkip;
    private Action? OnCancel;

    public void Show(Action? onSkip, Action? onCancel)
    {
        (OnSkip, OnCancel) = (onSkip, onCancel);
        Open(onCancel);
    }

    public void OnTap_Skip() => Answer(OnSkip);

    public void OnTap_Cancel() => Answer(OnCancel);

    private void Answer(Action? answer)
    {
        if (!IsVisible)
            return;
        ReplaceCloseCallback(answer);
        Close();
    }
}
