using Tidewake.Formats;

namespace Tidewake.Game.Shop;

/// <summary>A gacha that is paid for with pearls.</summary>
public sealed class PaidGachaPanelView : ASingleGachaPanelView
{
    public SceneObject dialogButtonPanel { get; set; } = null!;
    public Button pickupButton { get; set; } = null!;
    public Button proportionButton { get; set; } = null!;
    public Text tollValue { get; set; } = null!;
    public Text freeValue { get; set; } = null!;
    public SceneObject timeLimitObject { get; set; } = null!;
    public Text timeLimitTextInfo { get; set; } = null!;

    public Button OnShotGachaButton => oneShotGacha.button;

    public override void SetModel(GachaPanelViewModel model)
    {
        base.SetModel(model);
        AssetLoader.LoadToRawImage(backgroundImage, BackgroundOf(gachaModel.id));

        // An event without an end never closes, and has no date to give.
        var closes = gachaModel.Type == GachaDataWrapper.GachaType.Event && !string.IsNullOrEmpty(gachaModel.end_at);
        timeLimitObject.SetActive(closes);
        if (closes)
        {
            var end = PlayerClock.Format(WindowEnd.LastMinute(DateText.Parse(gachaModel.end_at)), "M/d HH:mm");
            timeLimitTextInfo.Content = Localization.Format("GachaPaidPanel_TimeLimit", end);
        }

        pickupButton.Object.SetActive(gachaModel.pick_up_cards is { Count: > 0 });
    }

    public override void Observable_ShowPickupMenu(bool isOn)
    {
        base.Observable_ShowPickupMenu(isOn);
        dialogButtonPanel.SetActive(!isOn);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        pickupButton.Clicked.Add(OnTap_PickupButton);
        proportionButton.Clicked.Add(OnTap_ProportionButton);
        // Pearls bought from a confirmation that fell short are counted at once, as the header counts them.
        UserData.GetInstance.PaidCurrency.Subscribe(pearls => tollValue.Content = $"{pearls}").AddTo(this);
        UserData.GetInstance.FreeCurrency.Subscribe(pearls => freeValue.Content = $"{pearls}").AddTo(this);
    }
}
