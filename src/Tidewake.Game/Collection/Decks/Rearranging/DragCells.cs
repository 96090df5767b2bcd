namespace Tidewake.Game.Collection;

/// <summary>A place that can be dragged, and who hears of it. Each action gets the cell's object.</summary>
public sealed class DragDropModel
{
    public required DeckOrganizationModel slot;
    public Action<SceneObject, DeckOrganizationModel>? onBiginDragEvent;
    public Action<SceneObject, Vector2>? onDragEvent;

    /// <summary>Comes from the receiving cell, before the dragged one ends its drag.</summary>
    public Action<SceneObject, DeckOrganizationModel>? onDropEvent;
    public Action<SceneObject, DeckOrganizationModel>? onEndDragEvent;

    /// <summary>Passes a cell's drags on to its current model, and redraws the cell when its place may have changed.</summary>
    internal static void Follow(
        DragTrigger trigger,
        CanvasGroup group,
        Func<DragDropModel> current,
        Action<DeckOrganizationModel> redraw
    )
    {
        var cell = trigger.Object;
        trigger.Began.Add(_ =>
        {
            current().onBiginDragEvent?.Invoke(cell, current().slot);
            // The drop must reach the cell beneath.
            group.BlocksHits = false;
        });
        trigger.Dragged.Add(pointer => current().onDragEvent?.Invoke(cell, pointer.Position));
        trigger.Dropped.Add(_ =>
        {
            current().onDropEvent?.Invoke(cell, current().slot);
            redraw(current().slot);
        });
        trigger.Ended.Add(_ =>
        {
            current().onEndDragEvent?.Invoke(cell, current().slot);
            group.BlocksHits = true;
            redraw(current().slot);
        });
    }
}

/// <summary>A party position that can be dragged onto another.</summary>
public sealed class CardDragDropView : ADeckMemberCell
{
    public CanvasGroup canvasGroup { get; set; } = null!;
    public DragTrigger observableEventTeigger { get; set; } = null!;

    public DragDropModel model { get; private set; } = null!;

    public void SetModel(DragDropModel model)
    {
        this.model = model;
        ApplyModel(model.slot);
    }

    protected override void OnStart() =>
        DragDropModel.Follow(observableEventTeigger, canvasGroup, () => model, ApplyModel);
}

/// <summary>A still slot that can be dragged onto another.</summary>
public sealed class StillDragDropView : ADeckStillCell
{
    public CanvasGroup canvasGroup { get; set; } = null!;
    public DragTrigger observableEventTeigger { get; set; } = null!;

    public DragDropModel model { get; private set; } = null!;

    public void SetModel(DragDropModel model)
    {
        this.model = model;
        ApplyStillModel(model.slot);
    }

    protected override void OnStart() =>
        DragDropModel.Follow(observableEventTeigger, canvasGroup, () => model, ApplyStillModel);
}
