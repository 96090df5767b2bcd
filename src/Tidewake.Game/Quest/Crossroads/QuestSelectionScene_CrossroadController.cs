/*
 * Lets the player re-choose the route at each crossroads of a chapter. WhenActivate clears the old
 * state and builds one row for each crossroads; the rows report picks to OnSelected_Crossroad,
 * which gathers them in nextRoute. Nothing is saved until the confirmation dialog is accepted,
 * when Crossroad_IE stores each pick in the cache and runs its quest. Both cancelling and
 * finishing only fire OnTap_ButtonObservable, so the subscriber has to call WhenInactive to close
 * the panel.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Quest;

/// <summary>The panel in which a player who has finished a chapter changes the routes of its crossroads.</summary>
public sealed class QuestSelectionScene_CrossroadController : Component
{
    private const int LineHeight = 44;
    /// <summary>
    /// CrossroadRules.CurrentRoute reads this same list, so what is written here decides which
    /// quests are listed afterwards.
    /// </summary>
    private const CacheKeyDefinitions.KeyOfIntList ChosenRoutes = CacheKeyDefinitions.KeyOfIntList.CrossRoads;

    private readonly List<CrossRoadElementView> elementList = [];
    private readonly Subject<Unit> onTapButton = new();

    // Both by the crossroads' number: all its routes, and the one switched on last.
    private readonly Dictionary<int, List<QuestReference>> crossroadKeyValueList = [];
    /// <summary>
    /// Picking again at the same crossroads replaces the value but keeps its place: picks at
    /// crossroads 2, then 1, then 2 again are listed as 2, 1.
    /// </summary>
    private readonly OrderedDictionary<int, QuestDataWrapper> nextRoute = [];

    public CrossRoadElementView crossroadElementPrefab { get; set; } = null!;
    public SceneObject crossroadPanel { get; set; } = null!;
    public Transform crossroadContent { get; set; } = null!;
    public Text nowRouteText { get; set; } = null!;
    public Text nextRouteText { get; set; } = null!;
    public Button cancelButton { get; set; } = null!;
    public Button okButton { get; set; } = null!;

    /// <summary>Fires when the panel is done with, whether or not anything was changed.</summary>
    public Observable<Unit> OnTap_ButtonObservable => onTapButton;

    /// <summary>
    /// Read from the rows at each use, so it follows the switches; a row that gives an empty name
    /// is left out.
    /// </summary>
    private IEnumerable<string> SelectedNames =>
        elementList.Select(row => row.GetSelectedCrossRoadName()).Where(name => name != "");

    public void WhenActivate(ChapterReference chapter)
    {
        // The button that opens the panel stays in reach while it is open.
        WhenInactive();
        crossroadPanel.SetActive(true);
        nextRouteText.Content = "";
        // Sorting comes before grouping because GroupBy keeps the order it meets: routes stand in
        // ascending crossroad_group within a row, and rows follow their lowest one. Routes 3 and 2
        // of quest_group 1 with route 1 of quest_group 2 give the row of group 2 first, then group
        // 1 with 2, 3.
        var crossroads = chapter
            .Quests.Where(quest => quest.IsRoute)
            .OrderBy(route => route.questDataWrapper.crossroad_group)
            .GroupBy(route => route.questDataWrapper.quest_group);
        foreach (var routes in crossroads)
        {
            crossroadKeyValueList[routes.Key] = [.. routes];
            var row = crossroadElementPrefab.Copy(crossroadContent);
            row.SetModel(CreateElementModel(routes.Key, crossroadKeyValueList[routes.Key]));
            elementList.Add(row);
        }
        // Has to follow the loop, since the names are read from the finished rows.
        nowRouteText.Content = string.Join(" / ", SelectedNames);
    }

    /// <summary>
    /// Also called at the start of WhenActivate, so opening twice does not stack a second set of
    /// rows. Picks that were not confirmed are dropped here.
    /// </summary>
    public void WhenInactive()
    {
        crossroadPanel.SetActive(false);
        elementList.ForEach(row => row.Object.Destroy());
        elementList.Clear();
        crossroadKeyValueList.Clear();
        nextRoute.Clear();
    }

    protected override void OnStart()
    {
        cancelButton.Clicked.Add(OnTap_CancelButton);
        okButton.Clicked.Add(OnTap_OKButton);
    }

    protected override void OnUpdate() => BackKey.TapWayOut(cancelButton);

    /// <summary>
    /// The last argument is the route to show as current: the remembered one, else the first
    /// cleared, else null.
    /// </summary>
    private CrossRoadElementModel CreateElementModel(int number, List<QuestReference> routes) =>
        new(
            number,
            [.. routes.Select(route => route.questDataWrapper)],
            OnSelected_Crossroad,
            CrossroadRules.CurrentRoute(routes)?.questDataWrapper.crossroad_group
        );

    private void OnSelected_Crossroad(int number, QuestDataWrapper route)
    {
        nextRoute[number] = route;
        nextRouteText.Content = string.Join("/ ", nextRoute.Values.Select(next => $"ROUTE {next.crossroad_group}"));
    }

    private void OnTap_CancelButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        onTapButton.OnNext(Unit.Default);
    }

    /// <summary>
    /// The height allows one line for each row and one for the question, so three crossroads give
    /// 44 * 4 = 176. Accepting without a pick changes no route, yet still ends in
    /// OnTap_ButtonObservable.
    /// </summary>
    private void OnTap_OKButton() =>
        QuestDialogs
            .Framed()
            .TitleNameWithLocalize("Quest_Crossroad_Dialog_RouteChangeTitle")
            .TextContent(
                string.Join('\n', SelectedNames.Append(Localization.Get("Quest_Crossroad_Dialog_Confirm_Content"))),
                LineHeight * (elementList.Count + 1)
            )
            .YESNOButton(null, null, ChangeCrossroad, null)
            .Open();

    private void ChangeCrossroad()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        CoroutineManager.GetInstance.StartCoroutine(Crossroad_IE());
    }

    // Clearing a newly picked route is what opens the quests behind it.
    private IEnumerator Crossroad_IE()
    {
        // Copied before the first yield, because the panel can be reopened or closed while a quest
        // runs, and WhenInactive would then clear both dictionaries under the loop.
        var changes = nextRoute.Select(pair => (crossroadKeyValueList[pair.Key], pair.Value)).ToList();
        foreach (var (routes, picked) in changes)
        {
            // All routes of the crossroads go before the picked one is added, because CurrentRoute
            // takes the first remembered route in list order. With 11 remembered and 12 picked, a
            // leftover 11 would still win.
            routes.ForEach(route => GameCache.RemoveIntValueInList(ChosenRoutes, route.ID));
            GameCache.AddIntValueInList(ChosenRoutes, picked.id);
            GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId, picked.id);
            // Each quest is finished before the next pick is stored, so with several picks
            // LastQuestId ends as the last one.
            yield return QuestManager.GetInstance.Quest_IE(picked.id);
        }
        GameCache.UpdateListCache();
        onTapButton.OnNext(Unit.Default);
    }
}
