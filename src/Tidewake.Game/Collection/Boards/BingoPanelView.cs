using static Tidewake.Game.Collection.BingoPanelIconView;

namespace Tidewake.Game.Collection;

/// <summary>One board of a card: 25 panels row by row, the 12 lines around them, and a cover while it is out of reach.</summary>
public sealed class BingoPanelView : Component
{
    public List<BingoPanelIconView> panelIconList { get; } = [];
    public List<BingoPanelIconView> bingoIconList { get; } = [];
    public SceneObject lockPanel { get; set; } = null!;
    public Text lockLabel { get; set; } = null!;
    public Image sheetNameImage { get; set; } = null!;

    /// <summary>One a board, from the first.</summary>
    public List<Sprite?> sheetNameSprites { get; } = [];

    public BingoPanelModel? model { get; private set; }

    public void SetModel(BingoPanelModel model)
    {
        this.model = model;
        var board = model.bingoData;
        foreach (var (i, icon) in panelIconList.Index())
        {
            var panel = board.GrowthPanelList.ElementAtOrDefault(i);
            icon.SetModel(
                new BingoPanelIconModel
                {
                    number = i + 1,
                    panelData = panel,
                    state = new(GetIconState(panel, 1 << i)),
                    onTapBingoPanel = model.onTap_BingoPanel,
                }
            );
        }
        foreach (var (i, icon) in bingoIconList.Index())
        {
            icon.SetModel(
                new BingoPanelIconModel
                {
                    number = i + 1,
                    panelData = board.BingoPanelList.ElementAtOrDefault(i),
                    state = new(
                        model.bingoFlag.CheckBingo(i + 1) ? PanelStateType.Enhanced : PanelStateType.Enhanceable
                    ),
                }
            );
        }

        var locked = model.cardStatus.BingoSheet < board.sheet_index;
        lockPanel.SetActive(locked);
        // The first board has none before it, and is never locked.
        if (locked)
            lockLabel.Content = Localization
                .Get("CardEnhance_NotReleasePanelDescription")
                .Fmt(BingoDataWrapper.GetSheetName(board.sheet_index - 1));
        sheetNameImage.Sprite = sheetNameSprites.ElementAtOrDefault(board.sheet_index - 1);
        model.observable_PanelUnLockButton?.Subscribe(_ => StartTask(PanelOpen_IE())).AddTo(this);
    }

    /// <summary>A growth panel is open by its bit, else it can be opened when the player has all it takes.</summary>
    public PanelStateType GetIconState(BingoPanelData? panel, int mask)
    {
        if (model is not null && model.bingoFlag.CheckFlag(mask))
            return PanelStateType.Enhanced;
        if (panel is null)
            return PanelStateType.IsLocked;
        var user = UserData.GetInstance;
        var items = user.UserItemContainer;
        var ready = true;
        foreach (var (item, value) in Materials(panel))
            ready &= items.ConfirmUserItemValue(item, value);
        if (panel.amount_money != 0)
            ready &= items.ConfirmUserItemValue(ItemConstants.GameMoney, panel.amount_money);
        if (panel.open_condition_id != 0)
            ready &= user.UserQuestContainer.IsQuestCleared(panel.open_condition_id);
        return ready ? PanelStateType.Enhanceable : PanelStateType.IsLocked;
    }

    /// <summary>The materials a panel asks for, without its empty slots.</summary>
    public static IEnumerable<(int Item, int Value)> Materials(BingoPanelData panel)
    {
        (int, int)[] slots =
        [
            (panel.mst_item_id_1, panel.item_value_1),
            (panel.mst_item_id_2, panel.item_value_2),
            (panel.mst_item_id_3, panel.item_value_3),
        ];
        return slots.Where(slot => slot.Item1 != 0);
    }

    /// <summary>
    /// Reports the lines that the card's live word has completed since this view was built, in line order, and then the
    /// board if every line is complete. The view's own word stays as built, so a line is reported by one view once.
    /// </summary>
    public IEnumerator PanelOpen_IE()
    {
        if (model is null)
            yield break;
        var live = model.cardStatus.BingoFlag;
        var all = true;
        foreach (var (i, icon) in bingoIconList.Index())
        {
            var number = i + 1;
            var (before, after) = (model.bingoFlag.CheckBingo(number), live.CheckBingo(number));
            var panel = icon.Model?.panelData;
            var state = panel?.panel_type switch
            {
                2 => after ? PanelStateType.PreEnhanced : PanelStateType.Enhanceable,
                1 => after ? PanelStateType.Enhanced : PanelStateType.Enhanceable,
                _ => PanelStateType.IsLocked,
            };
            if (before != after && icon.Model is { } line && state != line.panelState)
            {
                line.state.Value = state;
                model.event_OpenBingoPanel?.Invoke(
                    model.bingoData.BingoPanelList.ElementAtOrDefault(i),
                    icon.Transform.LocalPosition,
                    icon
                );
            }
            all &= after;
        }
        if (all)
            model.event_FullOpenBingoSheet?.Invoke(model.bingoData);
    }

    public int GetStateCount(PanelStateType state) => bingoIconList.Count(icon => icon.Model?.panelState == state);

    public void UpdatePreState(BingoPanelIconView line)
    {
        if (line.Model is { panelState: PanelStateType.PreEnhanced } model)
        {
            model.state.Value = PanelStateType.Enhanced;
        }
    }

    public BingoPanelIconView? GetIconForBingoNumber(int number) =>
        panelIconList.Find(icon => icon.Model?.number == number);
}
