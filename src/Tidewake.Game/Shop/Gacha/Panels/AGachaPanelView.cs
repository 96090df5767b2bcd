namespace Tidewake.Game.Shop;

/// <summary>One page of a gacha tab, and whom to tell about its buttons.</summary>
public sealed class GachaPanelViewModel
{
    public required List<GachaDataWrapper> gachaModels;
    public Action<List<UserCardWrapper>>? onTap_PickupButton;
    public Action<GachaDataWrapper>? onTap_ProportionButton;
    public Action<GachaDataWrapper, GachaPriceDataWrapper>? onTap_PlayButton;

    /// <summary>False while the tab's panels slide.</summary>
    public required Observable<bool> observable_CanvasInteractable;
}

/// <summary>Shows one page of a gacha tab. It never draws by itself.</summary>
public abstract class AGachaPanelView : Component
{
    public CanvasGroup canvasGroup { get; set; } = null!;
    public RawImage backgroundImage { get; set; } = null!;

    protected GachaPanelViewModel model { get; private set; } = null!;

    public virtual void SetModel(GachaPanelViewModel model)
    {
        this.model = model;
        model.observable_CanvasInteractable.Subscribe(Observable_CanvasInteractable).AddTo(this);
    }

    public void Observable_CanvasInteractable(bool isOn) => canvasGroup.Interactable = isOn;

    protected static string BackgroundOf(int gachaId) => Constants.GachaBackGroundPath.Fmt(gachaId);

    /// <summary>The poster's bundle stays loaded, so it shows in the frame the panel is built.</summary>
    protected void ShowBackgroundNow(int gachaId) =>
        backgroundImage.Enabled = AssetLoader.LoadToRawImageSync(backgroundImage, BackgroundOf(gachaId));

    protected static bool CanDraw(GachaPriceDataWrapper price) =>
        UserData.GetInstance.UserGachaContainer.GetItemFromMstId(price.id).ItIsExecutable;
}
