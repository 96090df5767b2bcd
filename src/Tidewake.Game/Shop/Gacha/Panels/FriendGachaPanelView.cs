namespace Tidewake.Game.Shop;

/// <summary>A gacha that is paid for with friendship knots.</summary>
public sealed class FriendGachaPanelView : ASingleGachaPanelView
{
    public Text gachaInfo { get; set; } = null!;
    public Text value { get; set; } = null!;

    /// <summary>The face of a button whose price has a limit, which here means a free one.</summary>
    public Color freeTenShotGachaImage { get; set; }
    public Color nonFreeTenShotGachaImage { get; set; }

    public override void SetModel(GachaPanelViewModel model)
    {
        base.SetModel(model);
        ShowBackgroundNow(gachaModel.id);
        gachaInfo.Content = gachaModel.description ?? "";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UserData.GetInstance.FriendPoint.Subscribe(points => value.Content = $"{points}").AddTo(this);
    }

    protected override void Fill(GachaButton view, GachaPriceDataWrapper price)
    {
        base.Fill(view, price);
        var face = view.button.Get<Image>()!;
        face.Color = price.draw_limit_type switch
        {
            NoLimit => nonFreeTenShotGachaImage,
            TotalLimit or DailyLimit => freeTenShotGachaImage,
            _ => face.Color,
        };
    }
}
