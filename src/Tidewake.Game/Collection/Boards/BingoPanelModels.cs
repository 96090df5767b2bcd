namespace Tidewake.Game.Collection;

/// <summary>What the enhancement menu hands a board view: the board, the word it is drawn from and where taps go.</summary>
public sealed class BingoPanelModel
{
    public required BingoDataWrapper bingoData;
    public required UserCardWrapper cardStatus;

    /// <summary>A copy of the card's word on its current board, a full word for an earlier board, an empty one for a later.</summary>
    public required BingoBitFlag bingoFlag;

    public Action<BingoPanelIconModel, BingoPanelIconView>? onTap_BingoPanel;

    /// <summary>A line that has just been completed: its panel, the line icon's local position and the icon.</summary>
    public Action<BingoPanelDataWrapper?, Vector3, BingoPanelIconView>? event_OpenBingoPanel;

    public Action<BingoDataWrapper>? event_FullOpenBingoSheet;

    /// <summary>Fires once after each panel the menu has opened.</summary>
    public Observable<Unit>? observable_PanelUnLockButton;
}

/// <summary>One icon of a board: a growth panel, numbered 1 to 25, or a line, numbered 1 to 12.</summary>
public sealed class BingoPanelIconModel
{
    public int number;
    public BingoPanelDataWrapper? panelData;
    public Action<BingoPanelIconModel, BingoPanelIconView>? onTapBingoPanel;
    public required ReactiveProperty<BingoPanelIconView.PanelStateType> state;

    /// <summary>The state last drawn.</summary>
    public BingoPanelIconView.PanelStateType panelState;

    /// <summary>Where the icon stood when its state was last drawn; the panel's effect plays there.</summary>
    public Vector3 position;
}
