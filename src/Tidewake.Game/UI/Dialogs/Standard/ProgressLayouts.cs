/*
 * Builds two progress displays, the loading sign and the download gauge, and puts both on the
 * Loading sorting layer. Each Build creates its controller, stores it on the DialogManager, and
 * then fills the controller's members with the pieces it draws. BareDialog joins those pieces to
 * the dialog before a Layer is wrapped round it to set the sorting layer.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>The loading icon: a small sign in the corner, over a clear sheet that holds the touches back.</summary>
public sealed class LoadingIconLayout : DialogLayout
{
    /// <summary>
    /// The chances add up to 1 (0.6 + 0.25 + 0.15), and each goes with its sign into a
    /// LoadingIconProbability.
    /// </summary>
    private static readonly (string Icon, float Chance)[] Variants =
    [
        ("lighthouse", 0.6f),
        ("anchor", 0.25f),
        ("wave", 0.15f),
    ];

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.LoadingIconController = new();
        // The query runs once here, so the signs placed in the dialog below are the same objects
        // that the controller holds.
        dialog.LoadingIcons =
        [
            .. Variants.Select(variant => new DialogLoadingIconController.LoadingIconProbability(
                Sign(variant.Icon).Object,
                variant.Chance
            )),
        ];
        BareDialog(
            dialog,
            [Veil().Tinted(Color.Clear), .. dialog.LoadingIcons.Select(variant => variant.Icon.Transform)]
        );
        dialog.DisplayTweener.Duration = 0.1f;

        var container = Layer("Loading", dialog).OnLayer(CanvasExtensions.SortingLayerTypes.Loading);
        return dialog.DialogContainer = container.Add<DialogContainer>();
    }

    private static Plate Sign(string icon)
    {
        // The swing starts and ends at -12, so the loop repeats without a jump.
        var rocking = new AnimationClip("Rock", 1.2f).Spin("", (0, -12), (0.6f, 12), (1.2f, -12));
        return Surface(Palette.Ground.WithAlpha(0.85f), Metrics.Round)
            .Named(icon)
            .Edged(Palette.Edge)
            .Holding(
                Row(Space.Small, Icon(icon, 32).Tinted(Palette.Gold).Looping(rocking), Label("Generic_Loading").Bold())
                    .Centered()
                    .Fill()
            )
            .Sized(176, Metrics.ButtonHeight)
            .At(Alignment.LowerRight, Space.Margin, Space.Margin);
    }
}

/// <summary>The download gauge, which stands above the screen cover as the loading icon does.</summary>
public sealed class DownloadGaugeLayout : DialogLayout
{
    public override Component Build(DialogManager manager)
    {
        var dialog = manager.DialogDownloadGaugeController = new();
        var percent = Number();
        var panel = Panel(
            Row(Space.Small, Label("Dialog_Download_Title").GrowWide(), percent),
            dialog.Gauge = Gauge(Palette.SeaGlass, percent)
        );
        BareDialog(dialog, panel.Wide(560).At(Alignment.LowerCenter, 0, 104));
        return Layer("Download", dialog).OnLayer(CanvasExtensions.SortingLayerTypes.Loading);
    }
}
