namespace Tidewake.Game.Collection;

/// <summary>A list of cards that filters by attribute and weapon, and shows one chosen value on every cell.</summary>
public abstract class ACardListView() : AFilteredListView(ListType.Card)
{
    private readonly ReactiveProperty<StatusDisplayType> statusDisplayObserver = new(StatusDisplayType.LV);

    public WeaponSelectContent weaponFilterContentPrefab { get; set; } = null!;
    public Text displayStatusLabel { get; set; } = null!;
    public Button statusDiaplayButton { get; set; } = null!;

    /// <summary>Goes into each cell's model.</summary>
    public Observable<StatusDisplayType> StatusDisplayObservable => statusDisplayObserver;

    protected WeaponSelectModel weaponFilterModel { get; } = new();

    protected override string SortKeyName => CardSorting.GetName(SortKey);

    /// <summary>False while something else has settled the attribute.</summary>
    protected abstract bool OffersAttributeFilter { get; }

    protected override void OnStart()
    {
        base.OnStart();
        statusDiaplayButton.Clicked.Add(OnTap_DisplayStatusButton);
        BindFilter(weaponFilterModel);
    }

    protected override void AddFilterRows(DialogCustomConfig dialog)
    {
        if (OffersAttributeFilter)
            dialog.CreateElementContent(attributeFilterContentPrefab, attributeFilterModel);
        dialog.CreateElementContent(weaponFilterContentPrefab, weaponFilterModel);
    }

    private void OnTap_DisplayStatusButton()
    {
        SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
        var next = statusDisplayObserver.Value.Next();
        displayStatusLabel.Content = next.GetLongName();
        statusDisplayObserver.Value = next;
    }
}
