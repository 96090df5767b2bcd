using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>The player's support decks, of which the first is used. Without one, every slot reads as empty.</summary>
public sealed class UserSupportDeckContainer : IUser
{
    public List<UserSupportDeckWrapper> decks { get; } = [];

    private UserSupportDeckWrapper Deck => GetSupportDeck() ?? new();

    public void ApplyAPIResponse(APIUserResponse response) =>
        decks.MergeByReplacing(response.user?.user_support_decks, deck => deck.id, deck => deck.Clone());

    public UserSupportDeckWrapper? GetSupportDeck() => decks.FirstOrDefault();

    public DeckOrganizationModel GetDeckMember(int attribute) => Deck.GetDeckMember(attribute);

    public void SetDeckMember(int attribute, long cardId) => GetSupportDeck()?.SetDeckMember(attribute, cardId);

    public long GetRandomMember() => Deck.GetExistingMemberList().AnyOrDefault();
}
