/*
 * Shows one banner as a page: SetModel keeps the model and loads its picture, and a tap on the
 * button passes that same model to the callback it carries.
 */
namespace Tidewake.Game.Home;

/// <summary>One of today's banners, and what tapping it does.</summary>
public sealed class BannerModel : IElementModel
{
    public required BannerDataWrapper bannerModel;
    public bool isOn;
    public Action<BannerModel>? On_TapBannerButton;
}

/// <summary>A page of the portal's banner carousel.</summary>
public sealed class FrontMenuPortalBannerView : ElementView
{
    public Button button { get; set; } = null!;
    public RawImage bannerImage { get; set; } = null!;

    public BannerModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        model = (BannerModel)viewmodel;
        AssetLoader.LoadToRawImage(bannerImage, Constants.BannerPath.Fmt(model.bannerModel.banner_model));
    }

    /// <summary>
    /// A tap before SetModel, or on a model without a callback, does nothing.
    /// </summary>
    public void OnTapEvent() => model?.On_TapBannerButton?.Invoke(model);

    protected override void OnCreated() => button.Clicked.Add(OnTapEvent);
}
