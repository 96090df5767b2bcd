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

    /// <summary>Only on the player's own profile, which leads to the deck's formation.</summary>
    public Button? editButton { get; set; }
    public CardListIconView[] cells { get; set; } = [];

    /// <summary>
    /// The profile menu's panels tick when their values change and name a value by its code (LV, ALV, HP...); the
    /// follow dialog's are silent and name it as the cells do.
    /// </summary>
    public bool IsOnProfileMenu { get; private init; }

    public Observable<StatusDisplayType> StatusDisplayObservable => statusDisplayObserver;

    public static ProfileDeckPanel Create(
        string captionKey,
        float cellSize,
        string? editKey = null,
        bool tappableCells = false,
        float tallGrowth = 1,
        bool isOnProfileMenu = false,
        float tallerGrowth = 0
    )
    {
        var panel = new ProfileDeckPanel
        {
            IsOnProfileMenu = isOnProfileMenu,
            deckName = Label().Bold().WrittenDeckName(),
            statusChangeButton = SmallButton(null, icon: "eye").Named("Status"),
            editButton = editKey is null ? null : SmallButton(editKey, icon: "edit").Named(editKey),
            cells =
            [
                .. Enumerable
                    .Range(0, Places)
                    .Select(_ =>
                        CardCells.Icon(cellSize, isButton: tappableCells).LargerOnTallScreens(tallGrowth, tallerGrowth)
                    ),
            ],
        };
        var twoLines = tallGrowth > 1 || tallerGrowth > 1;
        // Over the cards, where the name leaves them the width, the two buttons stand side by side.
        Component tools = panel.editButton is { } edit
            ? twoLines
                ? Flow(Space.Tiny, turned: true, panel.statusChangeButton.Wide(112), edit.Wide(112))
                : Column(Space.Tiny, panel.statusChangeButton.Wide(112), edit.Wide(112))
            : panel.statusChangeButton.Wide(112);
        var head = Row(Space.Small, Column(Space.None, Caption(captionKey), panel.deckName).GrowWide()).GrowWide();
        var cards = Row(Space.Small, panel.cells);
        Component line = twoLines ? InTwoLinesOnTallScreens(head, cards, tools) : Row(Space.Small, head, cards, tools);
        return Well(line).Padded(new Padding(Space.Medium, Space.Small)).Named(captionKey).Object.Add(panel);
    }

    // Where the screen is taller the larger cards take a line of their own, under the name and the buttons.
    private static VerticalLayout InTwoLinesOnTallScreens(
        HorizontalLayout head,
        HorizontalLayout cards,
        Component tools
    )
    {
        var line = Flow(Space.Small, turned: false, head, cards, tools);
        line.Get<Reflow>()!
            .WhenReflowed(inColumn =>
            {
                tools.Transform.SetParent(inColumn ? head.Transform : cards.Transform.Parent);
                tools.Transform.MoveToLast();
            });
        return line;
    }

    public void ShowSupportDeck(OtherUserDataWrapper owner) =>
        Show(owner.GetSupportDeck()?.name, place => owner.GetSupportDeckMember((DefineMaster.NAttributeEnum)place));

    public void ShowFavoriteDeck(OtherUserDataWrapper owner) =>
        Show(owner.GetFavoriteDeck()?.name, place => owner.GetFavoriteDeckMember(place + 1));

    /// <param name="cardAt">By place, from 0.</param>
    /// <param name="onCard">Both a tap and a long press on a cell that holds a card.</param>
    public void Show(string? name, Func<int, UserCardWrapper?> cardAt, Action<UserCardWrapper?>? onCard = null)
    {
        deckName.Content = name ?? "";
        ShowStatus(statusDisplayObserver.Value);
        foreach (var (place, cell) in cells.Index())
            cell.SetModel(
                new CardListIconModel
                {
                    cardModel = cardAt(place),
                    statusDiaplayObservable = statusDisplayObserver,
                    onTap = onCard,
                    onLongPress = onCard,
                }
            );
    }

    protected override void OnStart() =>
        statusChangeButton.Clicked.Add(() =>
        {
            ShowStatus(statusDisplayObserver.Value.Next());
            if (IsOnProfileMenu)
                SoundManager.PlaySE(Constants.OutGameSEs.TabTap);
        });

    private void ShowStatus(StatusDisplayType status)
    {
        statusDisplayObserver.Value = status;
        statusChangeButton.Label.Content = IsOnProfileMenu ? status.ToString() : status.GetName();
    }
}
