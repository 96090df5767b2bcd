/*
 * Builds the rearranging overlay and wires its view. The cells are created first and then laid out
 * in sockets, so that the view's arrays and the visible party hold the same objects. The panel for
 * the dragged cell is added after the window, as a layer of its own beside it.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The whole party in a window, each cell in a socket that stays behind while it is dragged.</summary>
public sealed class DragDropPartyTemplate : Template<DragDropPartyContent>
{
    public override DragDropPartyContent Build()
    {
        var view = new DragDropPartyContent
        {
            modementPanel = Layer("Dragged"),
            members = [.. Enumerable.Range(0, DeckCells.Positions).Select(_ => Member())],
            stills = [.. Enumerable.Range(0, DeckCells.StillSlots).Select(_ => Still())],
            onTap_CancelButton = SecondaryButton("Deck_Button_Cancel"),
            onTap_YESButton = PrimaryButton("Deck_Button_Confirm"),
        };
        var party = DeckCells.Party(view.members.Select(Socket), view.stills.Select(Socket));
        var body = Column(Space.Medium, Caption("Deck_Rearrange_Hint").Centered(), party);
        var window = DialogFrame(Heading("Deck_Rearrange_Title"), body, view.onTap_CancelButton, view.onTap_YESButton);
        return Layer("Rearrange", window.At(Alignment.MiddleCenter), view.modementPanel).Object.Add(view);
    }

    /// <summary>
    /// The socket is the cell's parent, to which the end of a drag returns it; centring makes local
    /// position zero the resting place.
    /// </summary>
    private static Plate Socket(Component cell) =>
        Surface(Palette.Ground).Named("Socket").Holding(cell.At(Alignment.MiddleCenter));

    private static CardDragDropView Member()
    {
        // The cell and its face must share these two instances: the cell listens to the trigger
        // and switches the group's hits off during a drag.
        var cell = new CardDragDropView { canvasGroup = new(), observableEventTeigger = new() };
        var face = DeckCells.MemberFace(cell, DeckCells.MemberWidth, isParty: true, "cards");
        face.With(cell.canvasGroup).With(cell.observableEventTeigger).HitTarget = true;
        return cell;
    }

    private static StillDragDropView Still()
    {
        var cell = new StillDragDropView { canvasGroup = new(), observableEventTeigger = new() };
        DeckCells.StillFace(cell, "still").With(cell.canvasGroup).With(cell.observableEventTeigger).HitTarget = true;
        return cell;
    }
}
