/*
 * Lays out empty card and still pictures in one row, then fills them all from one model: Build
 * makes the tree and adds this view to it, and SetModel finds the pictures beneath by their type,
 * so a form added to the row needs no wiring.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Journeys;

/// <summary>One card and one still in every form that the kit has for them.</summary>
internal sealed class Showcase : DialogElementView
{
    public static Showcase Build() =>
        Row(
                Space.Large,
                CardPicture(),
                DeckCardPicture(),
                Column(Space.Large, StillPicture(480), Row(Space.Medium, CardIcon(), StillIcon(), DeckStillPicture()))
            )
            .Centered()
            .Fill()
            .Object.Add(new Showcase());

    public override void SetModel(IDialogElementModel? model)
    {
        // The model must be this class's own Model: a null or another dialog's model throws here,
        // before any picture has changed.
        var (card, still) = (Model)model!;
        GetAllInChildren<ActorImage>().ForEach(picture => picture.SetModel(card));
        GetAllInChildren<StillImage>().ForEach(picture => picture.SetModel(still));
    }

    public sealed record Model(UserCardWrapper Card, UserStillWrapper Still) : IDialogElementModel;
}
