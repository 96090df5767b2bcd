/*
 * Lets the player swap cards and stills of a copied deck by dragging, and writes the result to the
 * selected deck on Yes. SetModel ties each cell to a slot of the copy. A drag then runs begin,
 * move, drop and end: begin notes the slot and socket in target and targetParent, a drop on
 * another cell exchanges the slots' contents, and end puts the cell back and clears both fields.
 */
namespace Tidewake.Game.Collection;

/// <summary>A copy of the selected deck to rearrange. Yes is handed the real deck, rearranged.</summary>
public sealed class DragDropPartyModel : IDialogElementModel
{
    public required UserDeckWrapper userDeck;
    public Action<UserDeckWrapper>? onTap_YESButton;
    public Action? onTap_CancelButton;
}

/// <summary>The overlay in which places are swapped by dragging. Nothing reaches the deck before Yes.</summary>
public sealed class DragDropPartyContent : DialogElementView
{
    private DragDropPartyModel model = null!;
    private DeckOrganizationModel? target;
    private Transform? targetParent;

    /// <summary>Carries the dragged cell over all the others.</summary>
    public RectTransform modementPanel { get; set; } = null!;
    public CardDragDropView[] members { get; set; } = [];
    public StillDragDropView[] stills { get; set; } = [];
    public Button onTap_YESButton { get; set; } = null!;
    public Button onTap_CancelButton { get; set; } = null!;

    public override Button WayOut => onTap_CancelButton;

    public override void SetModel(IDialogElementModel? iModel)
    {
        model = (DragDropPartyModel)iModel!;
        // Deck places count from 1 and the array from 0, so cell 0 takes place 1.
        foreach (var (i, cell) in members.Index())
            cell.SetModel(Draggable(model.userDeck.GetDeckMember(i + 1)!));
        foreach (var (i, cell) in stills.Index())
            cell.SetModel(Draggable(model.userDeck.GetDeckStill(i + 1)!));
    }

    protected override void OnStart()
    {
        onTap_YESButton.Clicked.Add(OnTap_YESButton);
        onTap_CancelButton.Clicked.Add(OnTap_CancelButton);
    }

    private DragDropModel Draggable(DeckOrganizationModel slot) =>
        new()
        {
            slot = slot,
            onBiginDragEvent = OnBiginDragEvent,
            onDragEvent = OnDragEvent,
            onDropEvent = OnDropEvent,
            onEndDragEvent = OnEndDragEvent,
        };

    private void OnBiginDragEvent(SceneObject cell, DeckOrganizationModel slot)
    {
        (target, targetParent) = (slot, cell.Transform.Parent);
        cell.Transform.SetParent(modementPanel, keepWorldPose: true);
    }

    /// <summary>
    /// Valid while the cell hangs under modementPanel, whose local space the pointer is converted
    /// into.
    /// </summary>
    private void OnDragEvent(SceneObject cell, Vector2 screenPoint) =>
        cell.Transform.LocalPosition = new(modementPanel.ScreenToLocal(screenPoint), 0);

    /// <summary>
    /// Runs for the receiving cell. Cells and slots keep their places and the contents change over:
    /// with A in 1 and B in 3, dropping 1 on 3 leaves B in 1 and A in 3. A card dropped on a still
    /// changes nothing.
    /// </summary>
    private void OnDropEvent(SceneObject cell, DeckOrganizationModel slot)
    {
        if (target is null || slot.Type != target.Type)
            return;
        (slot.CardStatusModel, target.CardStatusModel) = (target.CardStatusModel, slot.CardStatusModel);
        (slot.IsSupporter, target.IsSupporter) = (target.IsSupporter, slot.IsSupporter);
        (slot.StillModel, target.StillModel) = (target.StillModel, slot.StillModel);
    }

    private void OnEndDragEvent(SceneObject cell, DeckOrganizationModel slot)
    {
        // Back in its socket at zero, the cell stands where it began; a completed swap shows as
        // new contents, redrawn after this handler.
        cell.Transform.SetParent(targetParent);
        cell.Transform.LocalPosition = Vector3.Zero;
        (target, targetParent) = (null, null);
    }

    private void OnTap_YESButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        // The copy has done its work: its slots are written into the real deck, which is fetched
        // from the container.
        var deck = UserData.GetInstance.UserDeckContainer.GetSelectedDeck();
        // With the supporter last until that position comes up, every card lands in the slot that it will keep.
        deck.SetSupportPosition(members.Length);
        foreach (var cell in members)
            deck.SetDeckModel(cell.model.slot);
        foreach (var cell in stills)
            deck.SetDeckModel(cell.model.slot);
        model.onTap_YESButton?.Invoke(deck);
        DialogManager.CloseOverlay_Custom();
    }

    private void OnTap_CancelButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        model.onTap_CancelButton?.Invoke();
        DialogManager.CloseOverlay_Custom();
    }
}
