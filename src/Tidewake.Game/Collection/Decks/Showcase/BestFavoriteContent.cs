namespace Tidewake.Game.Collection;

/// <summary>The cards of the six favourite places, and who hears of each toggle that turns on or off.</summary>
public sealed class BestFavoriteModel : IDialogElementModel
{
    public UserCardWrapper?[] members = [];

    /// <summary>The place that starts out chosen, from 1.</summary>
    public int? currentPlace;
    public Action<int, bool>? OnValueChanged;
    public Action<bool>? OnRemoveBestFavorited;
}

/// <summary>The dialog row in which one favourite, or none, is named the best. Its toggles are one group.</summary>
public sealed class BestFavoriteContent : DialogElementView
{
    private BestFavoriteModel? model;

    public Toggle[] memberToggles { get; set; } = [];
    public CardListIconView[] members { get; set; } = [];
    public Toggle removeBestFavoriteToggle { get; set; } = null!;

    public override void SetModel(IDialogElementModel? iModel)
    {
        model = iModel as BestFavoriteModel;
        foreach (var (i, cell) in members.Index())
        {
            var card = model?.members.ElementAtOrDefault(i);
            cell.SetActiveSafe(card is not null);
            if (card is not null)
                cell.SetModel(new CardListIconModel { cardModel = card });
            memberToggles[i].Interactable = card is not null;
            memberToggles[i].SetSilently(i + 1 == model?.currentPlace);
        }
    }

    protected override void OnStart()
    {
        foreach (var (i, toggle) in memberToggles.Index())
            toggle.ValueChanged.Add(isOn => model?.OnValueChanged?.Invoke(i + 1, isOn));
        removeBestFavoriteToggle.ValueChanged.Add(isOn => model?.OnRemoveBestFavorited?.Invoke(isOn));
    }
}
