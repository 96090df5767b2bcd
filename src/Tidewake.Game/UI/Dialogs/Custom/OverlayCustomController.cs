namespace Tidewake.Game.UI;

/// <summary>A full-screen overlay around one view, which closes the overlay itself.</summary>
public sealed class OverlayCustomController : ADialog
{
    public RectTransform content { get; set; } = null!;
    public Image backgroundPanel { get; set; } = null!;
    public SceneObject closeButton { get; set; } = null!;

    public SceneObject? overlayContent { get; private set; }

    /// <summary>
    /// With its close button, or with a view that has a way out of its own: any other view closes the overlay when it
    /// is done.
    /// </summary>
    public override bool IsEscapable => closeButton.ActiveSelf || ViewWayOut is not null;
    public OverlayCustomConfig? config { get; private set; }

    private Button? ViewWayOut =>
        overlayContent.OrNone()?.Get<DialogElementView>()?.WayOut is { IsInteractable: true } wayOut
        && wayOut.Object.ActiveInHierarchy
            ? wayOut
            : null;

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

    public override void OnEscape()
    {
        if (ViewWayOut is { } wayOut)
            wayOut.Clicked.Raise();
        else
            Close();
    }

    protected override void OnClosed()
    {
        closeButton.SetActive(false);
        backgroundPanel.Object.SetActive(true);
        overlayContent.SoftDestroy();
        overlayContent = null;
    }
}
