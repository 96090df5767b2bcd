namespace Tidewake.Game.Quest;

/// <summary>The cells of a quest list, and the one to bring into focus: -1 for none.</summary>
public sealed record QuestListModel(IReadOnlyList<IElementModel> models, int focusNum);

/// <summary>The snapping list of the quest map, the keeper tales and the daily quests.</summary>
public sealed class QuestListView : ASnappingListView<QuestCellView>
{
    public void WhenActivate(QuestListModel model)
    {
        Fill(model.models);
        StartTask(FocusElement_IE(model.focusNum));
    }

    public void FilteringQuestListFromNodeId(int spotId) =>
        Filter<QuestCellModel>(cell => cell.questReference.questDataWrapper.mst_spot_id == spotId);

    // Whatever was asked for, the list comes to rest at its end, where the newest quest is.
    private IEnumerator FocusElement_IE(int focusNum)
    {
        yield return Wait.Until(() => poolingScrollView.IsInitialized);
        yield return null;
        poolingScrollView.SetFocus(focusNum);
        yield return null;
        poolingScrollView.VerticalPosition = 0;
        // The views of the list's end come with the frame's late update.
        yield return null;
        yield return FocusNearest_IE();
    }
}
