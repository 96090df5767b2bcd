/*
 * Builds the widgets of the download screen and hands them to the two controllers that drive it.
 * Build makes the download controller first, since Gauge fills in its slider and text, and these
 * must be set before its OnStart refreshes the display. Pages does the same for the character
 * pages, whose template is copied at run time for each entry of Cast. The cover lies over
 * everything until the download controller plays its tween.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Boot;

/// <summary>The download screen: the cast to page through, over a gauge.</summary>
public sealed class AssetBundleScene : SceneLayout
{
    private const float GaugeHeight = 112;
    private const float Dot = 12;

    /// <summary>
    /// The order here is the page order, and each id also names a picture: 101 loads
    /// Title/cast_101.
    /// </summary>
    private static readonly int[] Cast = [101, 102, 103, 104, 105, 106, 901];

    public override string Name => Constants.Scene_AssetBundle;

    public override void Build(Scene scene)
    {
        var download = scene.AddRoot<AssetBundleSceneController>();
        download.BundleDownloader = download.Add<AssetBundleBatchDownloader>();
        var cover = Surface(Palette.Ground, 0).Named("Cover").Fill();
        // The tween is added disabled, so the cover stays opaque until PlayForward fades it from 1
        // to 0. If nothing needs downloading, it is never lifted.
        download.CacheVisibilityTweener = cover
            .With(new CanvasGroup())
            .Object.Add(
                new AlphaTweener
                {
                    From = 1,
                    To = 0,
                    Duration = Metrics.EaseSeconds,
                    Enabled = false,
                }
            );
        scene.AddGroundCamera();
        scene.AddCanvas("Download", Backdrop("Backgrounds/common"), Pages(), Gauge(download), cover);
    }

    private static BundleCharactersController Pages()
    {
        // Made before its widgets because the arrows need its tap methods, and attached to the
        // layer only at the end, when its references are filled.
        var pages = new BundleCharactersController
        {
            CharaPagePrefab = Page(),
            CharaDescriptions =
            [
                .. Cast.Select(id => new BundleCharactersController.CharaDescription
                {
                    CharaID = id,
                    Sprite = BuiltIn.Load<Sprite>($"Title/cast_{id}"),
                }),
            ],
            IndexIcon = Shapes.Disc,
            SelectedIndexColor = Palette.SeaGlass,
            PageSwitchCurve = Curve.Smooth((0, 0), (1, 1)),
        };
        pages.CharaPageHolder = Layer("Pages");
        // One column for each character keeps the dots in a single row, just above the gauge.
        pages.IndexIconHolder = Grid(Cast.Length, new(Dot), Dot)
            .At(Alignment.LowerCenter, 0, GaugeHeight + Space.Medium)
            .Transform;
        pages.PrevButton = Arrow("chevron-left", pages.OnTap_Prev, Alignment.MiddleLeft);
        pages.NextButton = Arrow("chevron-right", pages.OnTap_Next, Alignment.MiddleRight);
        pages.CanvasTransform = Layer(
            "Characters",
            pages.CharaPageHolder,
            pages.IndexIconHolder,
            pages.PrevButton,
            pages.NextButton
        );
        return pages.CanvasTransform.Object.Add(pages);
    }

    /// <summary>
    /// Raising the arrows by half the gauge's height, 56, centres them in the space that the gauge
    /// leaves free.
    /// </summary>
    private static Button Arrow(string icon, Action onTap, Alignment side) =>
        IconButton(icon, onTap, Metrics.ButtonHeight).With(new UIButtonSound()).At(side, Space.Margin, GaugeHeight / 2);

    private static BundleCharacterPageController Page()
    {
        var page = new BundleCharacterPageController();
        // The assignments inside the argument list build the layout and fill the page's references
        // in one go. The disc is listed before the portrait so that it lies behind it.
        return Layer(
            "Page",
            page.InkColor = Picture(Shapes.Disc).Sized(440, 440).At(Alignment.MiddleCenter, -280, 64),
            page.CharaImage = Picture().Sized(600, 600).At(Alignment.LowerCenter, -280, GaugeHeight - Space.Small),
            Panel(
                    Caption("Bundle_Heading"),
                    page.CharaName = Title(),
                    page.CharaDescription = Paragraph(),
                    Divider(),
                    page.Quote = Paragraph().Bold().Tinted(Palette.Gold)
                )
                .Wide(496)
                .At(Alignment.MiddleCenter, 272, GaugeHeight / 2)
        )
            .Object.Add(page);
    }

    private static Plate Gauge(AssetBundleSceneController download)
    {
        var fill = BarFill(Palette.SeaGlass);
        // The slider only displays progress, so it takes no input; RefreshDisplay sets its value.
        // DLGauge has to be assigned before the column below uses it.
        download.DLGauge = Bar(fill)
            .High(Space.Medium)
            .Object.Add(
                new Slider
                {
                    Fill = fill.Frame,
                    Interactable = false,
                    Colors = WidgetColors.None,
                }
            );
        return Surface(Palette.Panel, 0)
            .Along(Side.Bottom, GaugeHeight)
            .Holding(
                Column(
                        Space.Small,
                        Row(Space.Small, Label("Bundle_Loading").GrowWide(), download.BundleDownloadText = Number()),
                        download.DLGauge
                    )
                    .Centered()
                    .Fill(Space.Margin)
            );
    }
}
