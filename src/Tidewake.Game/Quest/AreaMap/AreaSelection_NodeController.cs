namespace Tidewake.Game.Quest;

/// <summary>The nodes of the world's chart, one for each story area.</summary>
public sealed class AreaSelection_NodeController : ANodeController<AreaNodeView>
{
    public void OnMenuActivate(IEnumerable<AreaReference> areas)
    {
        ClearNodes();
        foreach (var area in areas)
            AddNode(area, area.areaDataWrapper.ModelPosition).SetModel(new(area));
    }

    public Tween? OnFocusAreaNode(int areaId) => Focus(areaId);
}
