/*
 * Works out and shows the chances of a gacha from two levels of weights. SetModel keeps the model,
 * and ApplyModel passes its first lots to GachaLotRate, which turns their weights into a share for
 * each rarity. GachaSecondLotRate then divides that share among the rarity's own lots and adds a
 * line for each. The widgets must be assigned before a model is set.
 */
namespace Tidewake.Game.Shop;

/// <summary>The gacha whose rates are shown.</summary>
public sealed record PropertieModel(GachaDataWrapper gachaData, Action? onTap_Close) : IDialogElementModel;

/// <summary>The chance of each rarity and of each card, worked out from the two tables that the server draws by.</summary>
public sealed class PropertieContent : DialogElementView
{
    /// <summary>
    /// The rarity numbers are matched against lot.rarity, and RatesTemplate also uses them as the
    /// count of stars to draw.
    /// </summary>
    public const int RARITY_5 = 5;
    public const int RARITY_4 = 4;
    public const int RARITY_3 = 3;

    private PropertieModel? model;

    public PropertieElementView propertieElementModelTemplate { get; set; } = null!;
    public RarityRateContainer rarityRate_5 { get; set; } = null!;
    public RarityRateContainer rarityRate_4 { get; set; } = null!;
    public RarityRateContainer rarityRate_3 { get; set; } = null!;
    public Button closeButton { get; set; } = null!;

    public override Button WayOut => closeButton;

    public override void SetModel(IDialogElementModel? model)
    {
        // A model of another type becomes null here, and ApplyModel then leaves the rates as they
        // are.
        this.model = model as PropertieModel;
        ApplyModel();
    }

    public void ApplyModel()
    {
        if (model is not null)
            GachaLotRate(model.gachaData.FirstLots);
    }

    public override void OnTap_Close() => model?.onTap_Close?.Invoke();

    protected override void OnCreated() => closeButton.Clicked.Add(OnTap_Close);

    private void GachaLotRate(List<GachaFirstLotDataWrapper> lots)
    {
        (RarityRateContainer Section, GachaFirstLotDataWrapper? Lot)[] sections =
        [
            (rarityRate_5, lots.Find(lot => lot.rarity == RARITY_5)),
            (rarityRate_4, lots.Find(lot => lot.rarity == RARITY_4)),
            (rarityRate_3, lots.Find(lot => lot.rarity == RARITY_3)),
        ];
        // A missing rarity adds 0. The float total keeps the fraction in the division below:
        // weights of 3, 17 and 80 give 0.03, 0.17 and 0.8.
        float total = sections.Sum(entry => entry.Lot?.weight ?? 0);
        foreach (var (section, lot) in sections)
        {
            var rate = (lot?.weight ?? 0) / total;
            section.rarityRateObj.SetActive(lot is not null);
            // The rate stays a fraction throughout, because the P format itself multiplies by 100.
            section.rarityRateText.Content = "{0:P}".Fmt(rate);
            GachaSecondLotRate(section, lot, rate);
        }
    }

    private void GachaSecondLotRate(RarityRateContainer section, GachaFirstLotDataWrapper? lot, float rate)
    {
        section.cardContentObj.SetActive(lot is not null);
        if (lot is null)
            return;

        // Weights count within their own rarity. A row of weight 1 in a sum of 4, under a rarity
        // rate of 0.2, gets 0.25 * 0.2 = 0.05 of one draw.
        float sum = lot.SecondLots.Sum(row => row.weight);
        foreach (var row in lot.SecondLots)
            propertieElementModelTemplate.Copy(section.container).SetModel(new(row, row.weight / sum * rate));
    }

    /// <summary>One rarity's rate and its cards.</summary>
    [Authored]
    public sealed class RarityRateContainer
    {
        public SceneObject rarityRateObj { get; set; } = null!;
        public Text rarityRateText { get; set; } = null!;
        public SceneObject cardContentObj { get; set; } = null!;
        public Transform container { get; set; } = null!;
    }
}
