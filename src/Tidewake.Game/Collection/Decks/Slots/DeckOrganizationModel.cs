namespace Tidewake.Game.Collection;

/// <summary>A snapshot of one place in a deck. Changing it changes no deck until it is applied to one.</summary>
public sealed class DeckOrganizationModel(DeckOrganizationModel.OrganizationType type)
{
    /// <summary>What the place holds.</summary>
    public enum OrganizationType
    {
        None,
        Card,
        Still,
    }

    public OrganizationType Type { get; } = type;

    /// <summary>The party deck's number; 0 for any other deck.</summary>
    public int DeckIndex { get; set; }

    /// <summary>The position, still slot or support attribute.</summary>
    public int Index { get; set; }

    public UserCardWrapper? CardStatusModel { get; set; }
    public UserStillWrapper? StillModel { get; set; }
    public bool IsSupporter { get; set; }

    public DeckOrganizationModel Clone() => (DeckOrganizationModel)MemberwiseClone();
}
