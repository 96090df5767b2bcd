namespace Tidewake.Game.UI;

/// <summary>The reward that an <see cref="ObjectItemContent"/> shows.</summary>
public sealed class ObjectItemModel : IDialogElementModel
{
    public ObjectIconModel objectModel = new();
}

/// <summary>One reward's icon in a dialog.</summary>
public sealed class ObjectItemContent : DialogElementView
{
    public ObjectIconView objectItem { get; set; } = null!;

    public ObjectItemModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = model as ObjectItemModel;
        if (this.model is not null)
            objectItem.SetModel(this.model.objectModel);
    }
}
