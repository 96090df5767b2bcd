namespace Tidewake.Game.Quest;

/// <summary>One crossroads of the route panel.</summary>
/// <param name="selectedIndex">The crossroad group of the current route; null when there is none.</param>
public sealed record CrossRoadElementModel(
    int number,
    IReadOnlyList<QuestDataWrapper> crossroadQuests,
    Action<int, QuestDataWrapper> onSelected_Crossroad,
    int? selectedIndex
);

/// <summary>A crossroads with a toggle for each of its routes.</summary>
public sealed class CrossRoadElementView : Component
{
    public Text crossroadNumberText { get; set; } = null!;
    public CrossRoad[] crossroadButton { get; set; } = [];
    public RawImage crossroadImage { get; set; } = null!;

    /// <summary>Switching the current route on reports it, just as the player's own choice would.</summary>
    public void SetModel(CrossRoadElementModel model)
    {
        crossroadNumberText.Content = $"CROSSROADS{model.number}";
        AssetLoader.LoadToRawImage(crossroadImage, $"Textures/Crossroads/crossroad_{model.number:00}");
        foreach (var (index, slot) in crossroadButton.Index())
        {
            slot.selectButton.SetActiveSafe(index < model.crossroadQuests.Count);
            if (index < model.crossroadQuests.Count)
                Offer(slot, model.crossroadQuests[index], model);
        }
    }

    public string GetSelectedCrossRoadName() =>
        crossroadButton.LastOrDefault(slot => slot.selectButton.IsOn) is { } selected
            ? $"{selected.indexText.Content} {selected.nameText.Content}"
            : "";

    private static void Offer(CrossRoad slot, QuestDataWrapper route, CrossRoadElementModel model)
    {
        slot.selectButton.ValueChanged.Add(isOn =>
        {
            if (isOn)
                model.onSelected_Crossroad(model.number, route);
        });
        slot.indexText.Content = CrossroadRules.RouteLabel(route.quest_group, route.id);
        slot.nameText.Content = route.name ?? "";
        var isCurrent = route.crossroad_group == model.selectedIndex;
        slot.selectedMark.SetActive(isCurrent);
        slot.selectButton.IsOn = isCurrent;
    }

    /// <summary>The slot of one route.</summary>
    public sealed class CrossRoad
    {
        public Toggle selectButton { get; set; } = null!;

        /// <summary>Lit while its route is the one chosen; its colours come from the toggle.</summary>
        public Image iconImage { get; set; } = null!;

        public Text indexText { get; set; } = null!;
        public Text nameText { get; set; } = null!;

        /// <summary>Marks the route that the player is on now, whichever is switched on.</summary>
        public SceneObject selectedMark { get; set; } = null!;
    }
}
