/*
 * Shows one drawn object as an icon with its name and quantity, and later what a card already
 * owned turned into. SetModel picks the kind of object and fills the matching icon. A card also
 * subscribes to the model's observable, and when that fires the entry gains the awakened mark or
 * turns into a token. Taps and long presses are passed on with the type and id that the model
 * holds at that moment.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Shop;

/// <summary>What became of a drawn card.</summary>
public enum CardChangeTo
{
    None,

    /// <summary>It awakened the copy already owned.</summary>
    PileUp,

    /// <summary>That copy was fully awakened, so it became a token.</summary>
    Token,
}

/// <summary>One drawn object.</summary>
public sealed class GachaResultItemModel : IElementModel
{
    /// <summary>
    /// The type and id can change after creation: ApplyItemModel overwrites them when a card
    /// becomes a token.
    /// </summary>
    public ObjectType objectType;
    public int objectId;
    public int quantity;
    public CardChangeTo changeTo;

    /// <summary>Fires when the conversions are to be shown.</summary>
    public required Observable<Unit> observable_CardChangeTo;
    public Action<ObjectType, int>? onTap;
    public Action<ObjectType, int>? onLongPress;
}

/// <summary>One entry of a draw's results.</summary>
public sealed class GachaResultItemView : ElementView
{
    public ActorIconImage cardImage { get; set; } = null!;
    public StillIconImage stillImage { get; set; } = null!;
    public ItemIconImage itemImage { get; set; } = null!;
    public SceneObject newObj { get; set; } = null!;
    public SceneObject pileUpObj { get; set; } = null!;
    public Text quantityText { get; set; } = null!;
    public Text nameText { get; set; } = null!;
    public LongPressButton iconButton { get; set; } = null!;
    public FXController_Nodra fx_change { get; set; } = null!;
    public GachaResultItemModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        model = viewmodel as GachaResultItemModel;
        // The layout builds this mark visible, so it is hidden here until the conversion is shown.
        pileUpObj.SetActive(false);
        if (model is not null)
            ApplyModel(model);
    }

    /// <summary>
    /// The model is read at the time of the tap, so a card that has become a token reports the item
    /// and not the card.
    /// </summary>
    public void OnTapIconButton() => model?.onTap?.Invoke(model.objectType, model.objectId);

    public void OnLongPressIconButton() => model?.onLongPress?.Invoke(model.objectType, model.objectId);

    protected override void OnCreated()
    {
        iconButton.Clicked.Add(OnTapIconButton);
        iconButton.onLongPress.Add(OnLongPressIconButton);
    }

    private void ApplyModel(GachaResultItemModel entry)
    {
        // An id unknown to the master data fails its guard and matches no case. The icons and the
        // name then stay as they were, while the quantity is still written.
        switch (entry.objectType)
        {
            case ObjectType.Item when ItemDataMaster.GetItemFromId(entry.objectId) is { } item:
                ApplyItemModel(item);
                break;
            case ObjectType.Card when CardDataMaster.GetCardForId(entry.objectId) is { } card:
                ApplyCardModel(card);
                // AddTo ties the subscription to this entry, because the observable is shared and
                // outlives the entries of one draw.
                entry.observable_CardChangeTo.Subscribe(_ => ObserVable_CardChangeTo(card)).AddTo(this);
                break;
            case ObjectType.Still when StillGradeDataMaster.GetStillGradeFromId(entry.objectId) is { } still:
                ApplyStillModel(still);
                break;
        }

        // A quantity of 0 leaves the text blank, while 1 is written out as ×1.
        quantityText.Content = entry.quantity == 0 ? "" : "×{0}".Fmt(entry.quantity);
    }

    /// <summary>
    /// Serves both a drawn item and the token a card turns into. Writing the item into the model
    /// makes later taps describe it; the quantity remains that of the draw.
    /// </summary>
    private void ApplyItemModel(ItemDataWrapper item)
    {
        ShowOnly(itemImage, item.item_name);
        (model!.objectType, model.objectId) = (ObjectType.Item, item.id);
        itemImage.SetModel(item.ConvertToUserData(model.quantity));
    }

    private void ApplyCardModel(CardDataWrapper card)
    {
        ShowOnly(cardImage, card.CardName);
        // This has to follow ShowOnly, which hides the mark. A card with no conversion counts as
        // new.
        newObj.SetActive(model!.changeTo == CardChangeTo.None);
        cardImage.SetModel(card.ConvertToUserData(0, 0));
    }

    private void ApplyStillModel(StillGradeDataWrapper still)
    {
        ShowOnly(stillImage, still.Name);
        stillImage.SetModel(still.ConvertToUserData());
    }

    /// <summary>
    /// Exactly one of the three icons is left active, so an entry that changes from card to token
    /// loses its card picture.
    /// </summary>
    private void ShowOnly(Component shown, string? name)
    {
        foreach (var icon in (Component[])[cardImage, stillImage, itemImage])
            icon.Object.SetActive(icon == shown);
        newObj.SetActive(false);
        nameText.Content = name ?? "";
    }

    /// <summary>
    /// A new card returns before the effect. A card whose rarity has no token keeps its picture,
    /// though the effect still plays.
    /// </summary>
    private void ObserVable_CardChangeTo(CardDataWrapper card)
    {
        if (model!.changeTo == CardChangeTo.None)
            return;

        if (model.changeTo == CardChangeTo.PileUp)
            pileUpObj.SetActive(true);
        else if (CardRarityDataMaster.GetCardRarity(card.Rarity)?.ChangeToToken is { } token)
            ApplyItemModel(token);
        fx_change.Play();
    }
}
