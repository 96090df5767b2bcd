namespace Tidewake.Game.UI;

/// <summary>A full-screen overlay around one view, which closes the overlay itself.</summary>
public sealed class OverlayCustomController : ADialog
{
    public RectTransform content { get; set; } = null!;
    public Image backgroundPanel { get; set; } = null!;
    public SceneObject closeButton { get; set; } = null!;

    public SceneObject? overlayContent { get; private set; }

    /// <summary>Only with its close button: without one, the view closes the overlay when it is done.</summary>
    public override bool IsEscapable => closeButton.ActiveSelf;
    public OverlayCustomConfig? config { get; private set; }

    public void OpenDialog(OverlayCustomConfig config)
    {
        FinishClosing();
        overlayContent.SoftDestroy();

        this.config = config;
        backgroundPanel.Object.SetActive(config.isBackgroundEnabled);
        if (config.isBackgroundEnabled)
            backgroundPanel.Color = config.backgroundColor;
        closeButton.SetActive(config.isCloseButtonEnabled);

        var view = config.viewPrefab?.Copy(content);
        if (config.viewModel is not null)
            view?.SetModel(config.viewModel);
        overlayContent = view?.Object;
        Open();
    }

    protected override void OnClosed()
    {
        closeButton.SetActive(false);
        backgroundPanel.Object.SetActive(true);
        overlayContent.SoftDestroy();
        overlayContent = null;
    }
}
