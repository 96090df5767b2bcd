/*
 * Gathers the settings of an overlay through chained calls that change and return one instance.
 * Unless told otherwise, the background is shown and the close button is not.
 */
namespace Tidewake.Game.UI;

/// <summary>Describes a full-screen overlay that holds one view.</summary>
public sealed class OverlayCustomConfig
{
    public bool isCloseButtonEnabled { get; private set; }
    public bool isBackgroundEnabled { get; private set; } = true;
    public DialogElementView? viewPrefab { get; private set; }
    public IDialogElementModel? viewModel { get; private set; }
    public Color backgroundColor { get; private set; }

    /// <summary>
    /// The half-transparent black is set here and not on the property, so a config made with new
    /// alone does not have it.
    /// </summary>
    public static OverlayCustomConfig CreateCustomOverlay() => new() { backgroundColor = new Color(0, 0, 0, 0.5f) };

    public OverlayCustomConfig CloseButton(bool isEnabled)
    {
        isCloseButtonEnabled = isEnabled;
        return this;
    }

    /// <summary>
    /// A second call replaces both the view and its model.
    /// </summary>
    public OverlayCustomConfig CreateElementContent(DialogElementView template, IDialogElementModel? model)
    {
        viewPrefab = template;
        viewModel = model;
        return this;
    }

    public OverlayCustomConfig BackgroundPanel(bool isEnabled)
    {
        isBackgroundEnabled = isEnabled;
        return this;
    }

    public OverlayCustomConfig BackgroundColor(Color color)
    {
        backgroundColor = color;
        return this;
    }

    /// <summary>
    /// Keeps the red, green and blue set so far, so it belongs after BackgroundColor, which would
    /// overwrite the alpha. Called with 0.8 on a fresh config, it gives black at 0.8.
    /// </summary>
    public OverlayCustomConfig BackgroundAlpha(float alpha) => BackgroundColor(backgroundColor with { A = alpha });
}
