namespace Tidewake.Game.Quest;

/// <summary>The cells of the chapter list, and the template that shows them.</summary>
public sealed record ChapterListModel(ChapterCellView prefab, IReadOnlyList<IElementModel> models);

/// <summary>The snapping list of open chapters beside the world's chart.</summary>
public sealed class ChapterListView : ASnappingListView<ChapterCellView>
{
    public void OnMenuActivate(ChapterListModel model)
    {
        poolingScrollView.SetPrefab(model.prefab);
        Fill(model.models);
        StartTask(FocusNearest_IE());
    }

    public void FilteringChapterListFromNodeId(int id) =>
        Filter<ChapterCellModel>(cell => cell.chapterReference.ID == id);
}
