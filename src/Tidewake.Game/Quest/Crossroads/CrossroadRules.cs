namespace Tidewake.Game.Quest;

/// <summary>Which route of each crossroads the player is on, and so which quests a chapter offers.</summary>
public static class CrossroadRules
{
    /// <summary>The route that this device remembers or else, as on a new device, the first one cleared.</summary>
    public static QuestReference? CurrentRoute(IReadOnlyList<QuestReference> routes)
    {
        var chosen = GameCache.GetIntValueInList(CacheKeyDefinitions.KeyOfIntList.CrossRoads);
        return routes.FirstOrDefault(route => chosen.Contains(route.ID))
            ?? routes.FirstOrDefault(route => route.HasBeenCleared);
    }

    /// <summary>The open quests along the current routes, and one route of each crossroads that still awaits a choice.</summary>
    public static List<QuestReference> ListedQuests(IEnumerable<QuestReference> quests)
    {
        var open = quests.Where(quest => quest.IsReachable).ToLookup(quest => quest.IsRoute);
        var crossroads = open[true]
            .GroupBy(route => route.questDataWrapper.quest_group, (_, routes) => routes.ToList())
            .ToList();
        var admitted = crossroads
            .Select(routes => CurrentRoute(routes)?.questDataWrapper.crossroad_group ?? 0)
            .Append(0)
            .ToHashSet();
        var ordinary = open[false]
            .Where(quest => crossroads.Count == 0 || admitted.Contains(quest.questDataWrapper.crossroad_group));
        var undecided = crossroads
            .Where(routes => routes.All(route => route.State < StoryState.Challenging))
            .Select(routes => routes[0]);
        return [.. ordinary.Concat(undecided).OrderBy(quest => quest.questDataWrapper.sort_order)];
    }

    public static string RouteLabel(int questGroup, int questId) =>
        Localization.Format("Quest_Crossroad_Route_Format", questGroup, QuestDataMaster.GetRouteId(questId));
}
