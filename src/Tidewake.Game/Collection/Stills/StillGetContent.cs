/*
 * Presents an obtained still as a dialog element. The template builds a picture over a heading and
 * hands both to the view, and SetModel then fills them from the model's still. SetModel needs a
 * view whose two parts are assigned, as the template does.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>A still that the player has just obtained.</summary>
public sealed class StillGetModel : IDialogElementModel
{
    public required UserStillWrapper still;
}

/// <summary>The row that presents a new still.</summary>
public sealed class StillGetContent : DialogElementView
{
    public StillCardImage stillCardImage { get; set; } = null!;
    public Text stillNameText { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model)
    {
        // A null model or one of another type leaves the picture and the name as they were.
        if (model is not StillGetModel { still: var still })
            return;
        stillCardImage.SetModel(still);
        stillNameText.Content = still.Name;
    }
}

/// <summary>The picture over its name.</summary>
public sealed class StillGetContentTemplate : Template<StillGetContent>
{
    public override StillGetContent Build()
    {
        var view = new StillGetContent { stillCardImage = StillPicture(448), stillNameText = Heading().Centered() };
        return Column(Space.Small, view.stillCardImage, view.stillNameText).Loose().Centered().Object.Add(view);
    }
}
