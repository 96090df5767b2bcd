namespace Tidewake.Game.Quest;

/// <summary>One route on offer at a crossroads.</summary>
public sealed record CrossRoadSelectModel(
    int questId,
    int questGroup,
    string? questName,
    string? questDescription,
    Action<int> OnTapCrossRoad
) : IDialogElementModel;

/// <summary>A route's button in the dialog that a crossroads opens when it is first reached.</summary>
public sealed class CrossRoadSelectView : DialogElementView
{
    private CrossRoadSelectModel? model;

    public Text routeLabel { get; set; } = null!;
    public Text questNameLabel { get; set; } = null!;
    public Button crossRoadButton { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not CrossRoadSelectModel route)
            return;
        this.model = route;
        routeLabel.Content = CrossroadRules.RouteLabel(route.questGroup, route.questId);
        questNameLabel.Content = route.questName ?? "";
    }

    protected override void OnStart() => crossRoadButton.Clicked.Add(() => model?.OnTapCrossRoad(model.questId));
}
