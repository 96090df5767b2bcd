namespace Tidewake.Game.Collection;

/// <summary>A card, or none, and the party position it is meant for.</summary>
public sealed class CardExchangeModel
{
    public UserCardWrapper? cardModel;
    public int deckFormation;
    public bool isDeckFormation;

    /// <summary>Runs when the card's details close, to show a picture switched there.</summary>
    public Action? onDetailsClosed;
}

/// <summary>A card with its six values, which can be coloured by how they compare with another card's.</summary>
public sealed class CardExchangeView : Component
{
    private const string RiseColor = "#FF48A2";
    private const string FallColor = "#57B2FF";
    private const string SameColor = "#DDDDDD";

    public ActorImage cardItem { get; set; } = null!;

    /// <summary>None, or six: level, ascension level, HP, SP, attack, defence.</summary>
    public List<Text> statusValues { get; } = [];
    public LongPressButton cardButton { get; set; } = null!;
    public SceneObject StatusContainer { get; set; } = null!;
    public DeckFormationMark? deckFormationMark { get; set; }

    public CardExchangeModel? model { get; private set; }

    public static string CalcColorWithDiffValues(int before, int after) =>
        after.CompareTo(before) switch
        {
            > 0 => RiseColor,
            < 0 => FallColor,
            _ => SameColor,
        };

    public void SetModel(CardExchangeModel model)
    {
        this.model = model;
        cardItem.ShowOrHide(model.cardModel);
        ApplyStatus(model.cardModel);
        deckFormationMark?.SetData(model.deckFormation);
        deckFormationMark.SetActiveSafe(model.isDeckFormation);
    }

    public void ApplyStatus(UserCardWrapper? card)
    {
        foreach (var (i, text) in statusValues.Index())
            text.Content = card is null ? "---" : CardStatuses.TextsOf(card)[i];
    }

    public void ApplyColor(UserCardWrapper? beforeCard, UserCardWrapper? afterCard)
    {
        foreach (var (i, text) in statusValues.Index())
            text.Color = ColorHelper.FromRGBHex(CalcColorWithDiffValues(ValueOf(beforeCard, i), ValueOf(afterCard, i)));

        // No card at all is worse than any, even at a value of 0.
        static int ValueOf(UserCardWrapper? card, int i) =>
            card is null ? int.MinValue : CardStatuses.ValuesOf(card)[i];
    }

    protected override void OnStart() =>
        cardButton.onLongPress.Add(() => SlotActions.OpenDetails(model?.cardModel, model?.onDetailsClosed));
}
