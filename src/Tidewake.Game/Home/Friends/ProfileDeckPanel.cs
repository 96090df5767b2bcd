using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>A deck that a player has on show: its name, its six cards, and a button that steps through their values.</summary>
public sealed class ProfileDeckPanel : Component
{
    private const int Places = 6;

    private readonly ReactiveProperty<StatusDisplayType> statusDisplayObserver = new(StatusDisplayType.LV);

    public Text deckName { get; set; } = null!;
    public Button statusChangeButton { get; set; } = null!;
    public CardListIconView[] cells { get; set; } = [];

    public static ProfileDeckPanel Create(string captionKey, float cellSize)
    {
        var panel = new ProfileDeckPanel
        {
            deckName = Label().Bold().Verbatim(),
            statusChangeButton = SmallButton(null, icon: "eye").Named("Status"),
            cells = [.. Enumerable.Range(0, Places).Select(_ => CardCells.Icon(cellSize, isButton: false))],
        };
        var title = Column(Space.None, Caption(captionKey), panel.deckName).GrowWide();
        var line = Row(Space.Small, [title, .. panel.cells, panel.statusChangeButton.Wide(112)]);
        return Well(line).Padded(new Padding(Space.Medium, Space.Small)).Named(captionKey).Object.Add(panel);
    }

    public void ShowSupportDeck(OtherUserDataWrapper owner) =>
        Show(owner.GetSupportDeck()?.name, place => owner.GetSupportDeckMember((DefineMaster.NAttributeEnum)place));

    public void ShowFavoriteDeck(OtherUserDataWrapper owner) =>
        Show(owner.GetFavoriteDeck()?.name, place => owner.GetFavoriteDeckMember(place + 1));

    /// <param name="cardAt">By place, from 0.</param>
    public void Show(string? name, Func<int, UserCardWrapper?> cardAt)
    {
        deckName.Content = name ?? "";
        ShowStatus(statusDisplayObserver.Value);
        foreach (var (place, cell) in cells.Index())
            cell.SetModel(
                new CardListIconModel { cardModel = cardAt(place), statusDiaplayObservable = statusDisplayObserver }
            );
    }

    protected override void OnStart() =>
        statusChangeButton.Clicked.Add(() => ShowStatus(statusDisplayObserver.Value.Next()));

    private void ShowStatus(StatusDisplayType status)
    {
        statusDisplayObserver.Value = status;
        statusChangeButton.Label.Content = status.GetName();
    }
}
