using Tidewake.Game.Collection;

namespace Tidewake.Game.UI;

/// <summary>A character standing, as their stand card shows them.</summary>
public sealed class CharacterStandImage : ActorImage
{
    public override ActorImageType ImageType => ActorImageType.Stand;

    public RawImage characterImage => actorImage;

    public void SetModel(CharacterDataWrapper chara)
    {
        if (chara.StandCard is { } card)
            SetModel(card.getUserCardData);
    }
}
