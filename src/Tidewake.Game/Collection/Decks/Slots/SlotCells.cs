using Tidewake.Game.Home;

namespace Tidewake.Game.Collection;

/// <summary>Draws one card place of a deck. A deck without positions or a supporter leaves their marks out.</summary>
public abstract class ADeckMemberCell : Component
{
    public ActorImage cardItem { get; set; } = null!;
    public SceneObject? supportMark { get; set; }
    public SceneObject? actorBlank { get; set; }
    public SceneObject? supportBlank { get; set; }
    public DeckFormationMark? formationMark { get; set; }
    public FriendMark? friendMark { get; set; }

    public void ApplyModel(DeckOrganizationModel slot)
    {
        formationMark?.SetData(slot.Index);
        cardItem.ShowOrHide(slot.CardStatusModel);
        supportMark.SetActiveSafe(slot.IsSupporter);
        supportBlank.SetActiveSafe(slot.IsSupporter);
        actorBlank.SetActiveSafe(!slot.IsSupporter);
        var supporter = slot.IsSupporter ? SessionData.GetInstance.SelectedSpport : null;
        friendMark?.SetData(supporter?.FriendType ?? FriendType.None);
    }
}

/// <summary>Draws one still slot of a deck.</summary>
public abstract class ADeckStillCell : Component
{
    public StillImage stillImage { get; set; } = null!;
    public StillOrganizedNumberMark numberMark { get; set; } = null!;

    public void ApplyStillModel(DeckOrganizationModel slot)
    {
        numberMark.SetData(slot.Index);
        stillImage.ShowOrHide(slot.StillModel);
    }
}

/// <summary>The number of a party position.</summary>
public sealed class DeckFormationMark : Component
{
    public Image? mark { get; set; }

    public static int GetFrameIndex(int number) => number - 1;

    // The selection menu shows one mark for every kind of deck, and a support place's number may have hidden it.
    public void SetData(int number)
    {
        mark?.Enabled = true;
        ResourceAcquisitionManager.ShowSprite(mark, SpriteResourceType.DeckFormation, GetFrameIndex(number));
    }
}
