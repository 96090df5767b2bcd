namespace Tidewake.Game.Shop;

/// <summary>A price that the player is asked to confirm.</summary>
public abstract class AConsumptionGachaModel : IDialogElementModel
{
    public GachaDataWrapper gachaModel = null!;
    public GachaPriceDataWrapper gachaPriceModel = null!;
    public Action? onTap_CancelButton;
    public Action<GachaPriceDataWrapper>? onTap_DecisionButton;
}

/// <summary>States what a draw costs, and offers the decision only to a player who can pay.</summary>
public abstract class AConsumptionGachaContent<TModel> : DialogElementView
    where TModel : AConsumptionGachaModel
{
    public Button cancelButton { get; set; } = null!;
    public Button decisionButton { get; set; } = null!;
    public Text message { get; set; } = null!;
    public Text notes { get; set; } = null!;

    protected TModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = model as TModel;
        if (this.model is not null)
            ApplyModel(this.model.gachaPriceModel);
    }

    public void OnTap_CancelButton() => model?.onTap_CancelButton?.Invoke();

    public void OnTap_DecisionButton() => model?.onTap_DecisionButton?.Invoke(model.gachaPriceModel);

    protected abstract void ApplyModel(GachaPriceDataWrapper price);

    protected override void OnCreated()
    {
        cancelButton.Clicked.Add(OnTap_CancelButton);
        decisionButton.Clicked.Add(OnTap_DecisionButton);
    }

    /// <summary>Answers whether the player is short, in which case the count after is negative.</summary>
    protected bool ShowBalance(Text before, Text after, int owned, int amount)
    {
        (before.Content, after.Content) = ($"{owned}", $"{owned - amount}");
        var isShort = owned < amount;
        decisionButton.Object.SetActive(!isShort);
        notes.Object.SetActive(isShort);
        if (isShort)
            after.Color = notes.Color = Palette.Coral;
        return isShort;
    }
}
