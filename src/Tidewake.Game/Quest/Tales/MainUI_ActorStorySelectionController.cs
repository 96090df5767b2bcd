/*
 * Builds one list element for each character in the master data, pairs it with its tale and shows
 * the list filtered by team. Activation makes the models at once, then a coroutine hands them to
 * the scroll view when that is ready. The team toggles and the coroutine share one remembered team
 * id, and a tapped portrait opens the quest menu with its character and tale.
 */
namespace Tidewake.Game.Quest;

/// <summary>Lists every character, by team, for the player to choose whose tale to hear.</summary>
public sealed class MainUI_ActorStorySelectionController : ASceneMenuController
{
    private const int KeeperTales = 3;
    private const int AllTeams = 0;

    /// <summary>
    /// Outlives a single activation, so reopening this menu applies the team chosen last.
    /// </summary>
    private int teamTypeToFilter = AllTeams;

    public ResourceAcquisitionByObject resourcesAsset { get; set; } = null!;
    public PoolingScrollView poolingView { get; set; } = null!;
    public Text actorCount { get; set; } = null!;

    /// <summary>By team id; the first shows everyone.</summary>
    public Toggle[] teamLogos { get; set; } = [];

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        FrontMenuManager.GetInstance.SetHideFooterTab(Menu.EventSelection);
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastStoryType, KeeperTales);

        var tales = StoryReferenceManager.GetInstance.GetEventsFromType(DefineMaster.EventType.ActorStory);
        var crew = UserData.GetInstance.UserCharacterContainer;
        // Goes through the master data rather than the player's own characters, so those not yet
        // joined are listed too.
        var actorList = CharacterDataMaster
            .GetCharacters()
            .Select(character => CreateActorElementModel(crew.GetCharacterFromMstId(character.id), tales))
            .ToList();
        // Counts the whole list before any team filter: 12 joined out of 40 reads "12/40" on every
        // tab.
        actorCount.Content = $"{actorList.Count(actor => actor.actorData.IsJoined)}/{actorList.Count}";
        StartTask(OnMenuActivate_IE(actorList));
    }

    protected override void OnStart()
    {
        foreach (var (team, toggle) in teamLogos.Index())
        {
            toggle.ValueChanged.Add(isOn =>
            {
                // A toggle also reports being switched off, and only the one switched on may
                // choose the team.
                if (isOn && poolingView.IsInitialized)
                    OnValueChanged_TeamToggle(team);
            });
        }
    }

    private static void OnTap_ActorSelect(UserCharacterWrapper actor, EventReference? tale) =>
        UIMenuManager.GetInstance.ReplaceMenu(
            Menu.ActorQuestSelection,
            new ActorStoryQuestSelectionUIMenuModel(actor, tale)
        );

    private IEnumerator OnMenuActivate_IE(List<ActorElementModel> actorList)
    {
        // Models and filter must wait for the view, and the filter comes second because it works
        // on the list just set.
        yield return Wait.Until(() => poolingView.IsInitialized);
        poolingView.SetModelList(actorList);
        OnValueChanged_TeamToggle(teamTypeToFilter);
    }

    // A character's tale is the event that carries their id.
    private ActorElementModel CreateActorElementModel(UserCharacterWrapper actor, List<EventReference> tales) =>
        new(
            actor,
            tales.Find(tale => tale.ID == actor.mst_character_id),
            resourcesAsset.GetKeyPairSpriteResources(KeyPairResourceType.ActorButtonActive),
            resourcesAsset.GetKeyPairSpriteResources(KeyPairResourceType.ActorButtonDeactive),
            OnTap_ActorSelect
        );

    private void OnValueChanged_TeamToggle(int team)
    {
        teamTypeToFilter = team;
        poolingView.FilterListElements<ActorElementModel>(TeamTypeToFilter);
    }

    /// <summary>
    /// Team 0 lets everyone through; otherwise a character without master data compares as null and
    /// is left out.
    /// </summary>
    private bool TeamTypeToFilter(ActorElementModel actor) =>
        teamTypeToFilter == AllTeams || actor.actorData.CharacterMaster?.TeamType == teamTypeToFilter;
}
