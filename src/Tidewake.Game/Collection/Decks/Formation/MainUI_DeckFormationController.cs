/*
 * Shows one party deck at a time and lets the player page, rename, rearrange and save it. The page
 * buttons change just the container's DeckIndex; its observable then runs
 * OnValueChanged_DeckIndex, which moves deckIndex, swaps the deck view and slides the new one in.
 * ShowDeck is the common redraw and puts the borrowed supporter into the record first. Saves asked
 * for by the view pass through Save_CurrentDeck_IE, which waits for a running request to finish
 * before it launches the next.
 */
namespace Tidewake.Game.Collection;

/// <summary>On the way to a quest, the card that was borrowed for it.</summary>
public sealed class DeckFormationUIMenuModel : IUIMenuModel
{
    public UserCardWrapper? supportMember;
    public bool isQuestTransition;
}

/// <summary>Edits the party decks, one at a time, and on the way to a quest sets out with the one on show.</summary>
public sealed partial class MainUI_DeckFormationController : ASceneMenuController
{
    private const float PageSeconds = 0.5f;

    private DeckFormationUIMenuModel? model;
    /// <summary>
    /// The page sliding out. It is kept so that a new page turn can destroy it when the slide is
    /// cut short.
    /// </summary>
    private DeckView? disposalDeck;
    private Sequence? seq;
    /// <summary>
    /// Highest deck number that the right button may reach, read anew at each activation.
    /// </summary>
    private int unlockDeckNumber;
    /// <summary>
    /// Number of the deck on show; the page buttons count from 1. It trails Decks.DeckIndex until
    /// the observable reports a change, which lets the handler tell the direction.
    /// </summary>
    private int deckIndex;

    /// <summary>Raised after each deck that the server has taken.</summary>
    public event Action? OnDeckAPISuccess;

    public UserDeckAPIController deckAPI { get; set; } = null!;
    public DragDropPartyContent dialogParts_PartyContent { get; set; } = null!;
    public DeckView deckViewPrefab { get; set; } = null!;
    public DeckView currentDeck { get; set; } = null!;
    public DeckSwitchingView deckSwitchView { get; set; } = null!;
    public Text partyNameLabel { get; set; } = null!;
    public Button partyNameButton { get; set; } = null!;
    public Button stillEffectButton { get; set; } = null!;
    public Button elementCorrelationButton { get; set; } = null!;
    public Button deckLeftButton { get; set; } = null!;
    public Button deckRightButton { get; set; } = null!;
    public Button replacementButton { get; set; } = null!;
    public Button resetButton { get; set; } = null!;
    public Button automaticFormationButton { get; set; } = null!;
    public Button batchFormationButton { get; set; } = null!;
    public Button gotoQuestButton { get; set; } = null!;

    public DeckView CurrentDeckView => currentDeck;

    private static UserDeckContainer Decks => UserData.GetInstance.UserDeckContainer;

    // Never kept: the answer to any save replaces the record.
    private UserDeckWrapper currentDeckModel => Decks.GetDeckFromIndex(deckIndex);

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as DeckFormationUIMenuModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        unlockDeckNumber = UserData.GetInstance.UserStatusContainer.status.DeckCount;
        deckIndex = Decks.DeckIndex;
        // Entered from the deck menu, the model has isQuestTransition false, so the button stays
        // hidden; a null model hides it too.
        gotoQuestButton.SetActiveSafe(model is { isQuestTransition: true });
        ShowDeck();
    }

    protected override void OnStart()
    {
        partyNameButton.Clicked.Add(OnTap_PartyNameButton);
        stillEffectButton.Clicked.Add(OnTap_StillEffectButton);
        elementCorrelationButton.Clicked.Add(OnTap_ElementCorrelationButton);
        deckLeftButton.Clicked.Add(OnTap_DeckLeftButton);
        deckRightButton.Clicked.Add(OnTap_DeckRightButton);
        replacementButton.Clicked.Add(OnTap_ReplacementButton);
        resetButton.Clicked.Add(OnTap_ResetButton);
        automaticFormationButton.Clicked.Add(OnTap_AutomaticFormationButton);
        gotoQuestButton.Clicked.Add(OnTap_GotoQuestButton);
        BindAutomaticFormation();
        Decks.DeckIndexObservable.Subscribe(OnValueChanged_DeckIndex).AddTo(this);
    }

    private void ShowDeck()
    {
        var deck = currentDeckModel;
        // Repeated on each redraw, because the record may be a new one since the last. Without a
        // borrowed card this passes null.
        deck.SetSupportMember(model?.supportMember);
        partyNameLabel.Content = deck.name ?? "";
        currentDeck.SetModel(
            new()
            {
                userDeck = deck,
                onSave_CurrentDeck = OnSave_CurrentDeck,
                onTap_IconButton = OnTap_DeckMember,
                onLongPress_IconButton = slot => SlotActions.OpenDetails(slot, ShowDeck),
            }
        );
    }

    private void OnTap_DeckMember(DeckOrganizationModel slot)
    {
        var name = partyNameLabel.Content;
        if (slot.Type == DeckOrganizationModel.OrganizationType.Card)
            SlotActions.OpenSelection(Menu.DeckCardSelection, new DeckCardSelectionUIMenuModel(name, slot));
        else if (slot.Type == DeckOrganizationModel.OrganizationType.Still)
            SlotActions.OpenSelection(Menu.DeckStillSelection, new DeckStillSelectionUIMenuModel(name, slot));
    }

    private void OnTap_DeckLeftButton()
    {
        if (Decks.DeckIndex > 1)
            Decks.DeckIndex--;
    }

    private void OnTap_DeckRightButton()
    {
        if (Decks.DeckIndex < unlockDeckNumber)
            Decks.DeckIndex++;
    }

    private void OnValueChanged_DeckIndex(int index)
    {
        // A page turn during a slide: the old sequence is killed, so its leaving page is destroyed
        // by hand and the half-arrived view is put in place, ready to be the one that leaves next.
        if (seq is { IsActive: true })
        {
            seq.Kill();
            disposalDeck.SoftDestroy();
            currentDeck.Transform.LocalPosition = Vector3.Zero;
        }

        var page = (RectTransform)currentDeck.Transform.Parent!;
        // From deck 2 to 3 on a page 1080 wide, distance is 1080: the new view starts at 1080 and
        // the old one ends at -1080. From 3 to 2 the signs turn round. This must be worked out
        // before deckIndex takes the new value.
        var distance = (index >= deckIndex ? 1 : -1) * (int)page.Size.X;
        var (outgoing, incoming) = (currentDeck, deckViewPrefab.Copy(page));
        (deckIndex, disposalDeck, currentDeck) = (index, outgoing, incoming);
        // ShowDeck reads deckIndex and currentDeck, so both must already point to the new page.
        ShowDeck();
        // Neither page takes input while they slide; the new one gets it back on completion.
        outgoing.SetCanvasInteractable(false);
        incoming.SetCanvasInteractable(false);
        incoming.Transform.LocalPosition = new(distance, 0, 0);
        seq = Tween
            .Sequence()
            .Append(outgoing.Transform.TweenLocalX(-distance, PageSeconds))
            .Join(incoming.Transform.TweenLocalX(0, PageSeconds))
            .OnComplete(() =>
            {
                outgoing.SoftDestroy();
                incoming.OrNone()?.SetCanvasInteractable(true);
            });
    }

    private void OnTap_PartyNameButton() =>
        new DeckRenaming(OutgameConfigDataMaster.Config!.party_deck_name_max, Rename).Open(partyNameLabel.Content);

    private void Rename(string name)
    {
        currentDeckModel.SetDeckName(name);
        ShowDeck();
    }

    private void OnTap_StillEffectButton() =>
        DialogManager.OpenDeckEffectsContentCustomDialogIfNeeded(
            new() { afterEffectList = currentDeckModel.GetDeckEffects() }
        );

    private static void OnTap_ElementCorrelationButton() => DialogManager.OpenDialog_AttributeCompatibility();

    private void OnTap_ReplacementButton()
    {
        // Puts the supporter into the record first, so that the copy is taken from a record that
        // has it. The overlay writes to the real deck on Yes, and the callback then merely
        // redraws.
        ShowDeck();
        var party = new DragDropPartyModel { userDeck = currentDeckModel.Clone(), onTap_YESButton = _ => ShowDeck() };
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig.CreateCustomOverlay().CreateElementContent(dialogParts_PartyContent, party)
        );
    }

    private void OnSave_CurrentDeck(long deckId)
    {
        // The view also goes down with the whole scene, when the game starts over.
        if (WorldManager.TryFindInstance() is { IsReady: true } && Object.ActiveInHierarchy)
            StartTask(Save_CurrentDeck_IE(deckId));
    }

    /// <summary>
    /// Saves one deck and raises OnDeckAPISuccess if the server took it. GotoQuest_IE waits for
    /// this to end and then reads deckAPI.IsSuccess itself, since a failure is not reported here.
    /// </summary>
    private IEnumerator Save_CurrentDeck_IE(long deckId)
    {
        // Quick paging can ask for a second save while the first is on its way.
        while (deckAPI.IsProcessingRequest)
            yield return null;
        yield return deckAPI.LaunchAPI(deckId);
        if (deckAPI.IsSuccess)
            OnDeckAPISuccess?.Invoke();
    }
}
