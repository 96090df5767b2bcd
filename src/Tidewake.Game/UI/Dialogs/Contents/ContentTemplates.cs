/*
 * Builds three dialog rows in code and hands each view the parts it drives, so that SetModel finds
 * them in place. Each Build adds the view to the row's own object, so copying the view's object
 * copies the whole row.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>The reset button, at the right of its row.</summary>
public sealed class DefaultContentTemplate : Template<DefaultContent>
{
    public override DefaultContent Build()
    {
        // The button gets no handler here: DefaultContent adds its own in OnStart.
        var view = new DefaultContent { OnTapDefaultButton = SmallButton("Sort_Reset", icon: "refresh") };
        return Row(Space.None, Spacer(), view.OnTapDefaultButton).Object.Add(view);
    }
}

/// <summary>A reward's icon.</summary>
public sealed class ObjectItemContentTemplate : Template<ObjectItemContent>
{
    public override ObjectItemContent Build()
    {
        var icon = RewardIcon(Constants.IconSizeS.X);
        return Row(Space.None, icon).Centered().Object.Add(new ObjectItemContent { objectItem = icon });
    }
}

/// <summary>The newcomer standing beside their card.</summary>
public sealed class NewCharacterContentTemplate : Template<NewCharacterGetContent>
{
    public override NewCharacterGetContent Build()
    {
        var view = new NewCharacterGetContent();
        var card = Column(
                Space.Medium,
                view.objectIconView = RewardIcon(Constants.IconSizeM.X),
                view.cardName = Paragraph().Centered()
            )
            .Centered();
        // The view sits on the outer row, not on the card column, so it stands for the picture and
        // the card alike.
        return Row(Space.Large, view.actorStandImage = StandPicture<ActorStandImage>(300), card.Loose().Wide(360))
            .Centered()
            .Object.Add(view);
    }
}
