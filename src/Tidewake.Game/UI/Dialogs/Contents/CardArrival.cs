using Tidewake.Game.Collection;

namespace Tidewake.Game.UI;

public enum CardArrivalKind
{
    /// <summary>The player had no copy, and now has one.</summary>
    Added,

    /// <summary>The copy already held awakened, as a second copy from a summon does.</summary>
    Awakened,

    /// <summary>The copy held was fully awakened, so the card became its token.</summary>
    BecameToken,

    /// <summary>Nothing changed: the player held the card already.</summary>
    AlreadyHeld,
}

/// <summary>
/// What a card given to the player did to their cards, as the server's answer told it, and the words that say so. A
/// dialog that presents a card must never claim that it was received when the player already had it.
/// </summary>
public readonly record struct CardArrival(CardArrivalKind Kind, int AwakeningLevel = 0, int TokenItemId = 0)
{
    public static readonly CardArrival Added = new(CardArrivalKind.Added);
    public static readonly CardArrival AlreadyHeld = new(CardArrivalKind.AlreadyHeld);

    public static CardArrival AwakenedTo(int level) => new(CardArrivalKind.Awakened, AwakeningLevel: level);

    public static CardArrival Token(int itemId) => new(CardArrivalKind.BecameToken, TokenItemId: itemId);

    /// <summary>
    /// The headline over the card: a keeper joins the crew only with a card the player did not have, and one whose card
    /// was already held has sailed with it all along.
    /// </summary>
    public string Headline(UserCardWrapper card) =>
        Localization.Format(
            Kind == CardArrivalKind.Added ? "Dialog_NewCharacterGet_Info" : "Dialog_NewCharacterGet_InfoHeld",
            card.CharacterName
        );

    /// <summary>The line beside the card's picture.</summary>
    public string CardRow(UserCardWrapper card) =>
        Kind switch
        {
            CardArrivalKind.Added => Localization.Format("Dialog_NewCharacterGet_CardGet", card.Name),
            CardArrivalKind.Awakened => Localization.Format("Dialog_NewCharacterGet_CardAwakened", card.Name),
            CardArrivalKind.BecameToken => Localization.Format("Dialog_NewCharacterGet_CardFullyAwakened", card.Name),
            _ => Localization.Format("Dialog_NewCharacterGet_CardHeld", card.Name),
        };

    /// <summary>The small print under the card, on where the reward went.</summary>
    public string Annotation(UserCardWrapper card) =>
        Kind switch
        {
            CardArrivalKind.Added => Localization.Format("Dialog_NewCharacterGet_Annotation", card.Name),
            CardArrivalKind.Awakened => Localization.Format(
                "Dialog_NewCharacterGet_AwakenedAnnotation",
                card.Name,
                AwakeningLevel
            ),
            CardArrivalKind.BecameToken => Localization.Format(
                "Dialog_NewCharacterGet_TokenAnnotation",
                ItemDataMaster.GetItemFromId(TokenItemId)?.item_name ?? ""
            ),
            _ => Localization.Format("Dialog_NewCharacterGet_HeldAnnotation", card.Name),
        };
}
