namespace Tidewake.Game.Collection;

/// <summary>
/// The menu of a deck that other players see. The deck is edited in place and sent whole, changed or not, when the
/// menu leaves the history. Each answer replaces the record, so it is always read afresh.
/// </summary>
public abstract class AShowcaseDeckController : ASceneMenuController
{
    public Text deckName { get; set; } = null!;
    public Button deckNameChange { get; set; } = null!;

    protected abstract Menu SelectionMenu { get; }
    protected abstract int NameLimit { get; }
    protected abstract APIBehaviour API { get; }

    public override void OnRemoveFromHistory()
    {
        base.OnRemoveFromHistory();
        Send();
    }

    protected abstract TaskHandle? LaunchAPI();

    protected abstract void SetName(string name);

    protected override void OnStart()
    {
        deckNameChange.Clicked.Add(OnTap_NameChangeButton);
        var world = WorldManager.GetInstance;
        world.OnStartWorldLoading += OnLeavingScene;
        Disposable.Create(() => world.OnStartWorldLoading -= OnLeavingScene).AddTo(this);
    }

    protected void OnTap_DeckMember(DeckOrganizationModel slot) =>
        SlotActions.OpenSelection(SelectionMenu, new DeckCardSelectionUIMenuModel(deckName.Content, slot));

    protected void Send() => StartTask(Send_IE());

    private IEnumerator Send_IE()
    {
        while (API.IsProcessingRequest)
            yield return null;
        yield return LaunchAPI();
    }

    // The portal leaves this menu in the history, and a story or battle then drops the history without a word.
    private void OnLeavingScene()
    {
        var isStartingOver = WorldManager.NextScene is BaseConstants.Scene_Reset or Constants.Scene_Maintenance;
        if (!isStartingOver && UIMenuManager.GetInstance.IsMenuOpen(MenuType))
            Send();
    }

    private void OnTap_NameChangeButton() => new DeckRenaming(NameLimit, Rename).Open(deckName.Content);

    private void Rename(string name)
    {
        SetName(name);
        deckName.Content = name;
    }
}
