/*
 * Fills a reusable card cell from its model and keeps it current while it is shown. SetModel
 * switches the picture and the marks, then subscribes to the model's status stream, whose values
 * ApplyStatusDiaplay turns into text and colour. The profile is watched separately, from OnStart
 * until the view goes, to move the icon mark. The handlers are added once and read Model when they
 * run, so they follow the cell from card to card.
 */
namespace Tidewake.Game.Collection;

/// <summary>A card in a list, or a blank cell, and what touching it does.</summary>
public sealed class CardListIconModel : IElementModel
{
    public ElementType elementType;
    public UserCardWrapper? cardModel;
    public bool isDeckMember;

    /// <summary>False greys the cell only when its card already is the profile's icon.</summary>
    public bool isSelectable = true;

    /// <summary>Without one the cell shows the level.</summary>
    public Observable<StatusDisplayType>? statusDiaplayObservable;
    public Action<UserCardWrapper?>? onTap;
    public Action<UserCardWrapper?>? onLongPress;
}

/// <summary>A card's icon with one of its values and the marks of the roles it has.</summary>
public sealed class CardListIconView : ElementView
{
    /// <summary>
    /// Assigning a new subscription disposes of the one before, so a reused cell does not listen to
    /// two streams at once.
    /// </summary>
    private readonly SerialDisposable dispose = new();

    public ActorImage cardImage { get; set; } = null!;
    public Text statusLabel { get; set; } = null!;
    public Text statusValue { get; set; } = null!;
    public SceneObject? blank { get; set; }
    public Image? grayOut { get; set; }
    public SceneObject? deckMemberMark { get; set; }
    public SceneObject? myIconMark { get; set; }
    public SceneObject? mostFavoriteMark { get; set; }
    public SceneObject? newMark { get; set; }
    public SceneObject? lvMaxMark { get; set; }
    public LongPressButton? iconButton { get; set; }

    public CardListIconModel? Model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        // Cleared before anything else, so a cell that turns blank stops following the status
        // stream of its former card.
        dispose.Disposable = null;
        Model = viewmodel as CardListIconModel;
        if (Model is null)
            return;

        var (card, user) = (Model.cardModel, UserData.GetInstance);
        cardImage.ShowOrHide(card);
        blank.SetActiveSafe(card is null);
        if (card is not null)
        {
            // Observable.Return sends LV once, while Subscribe runs, so the level shows at once.
            // Model has to be set by then, because ApplyStatusDiaplay takes the card from it.
            var status = Model.statusDiaplayObservable ?? Observable.Return(StatusDisplayType.LV);
            dispose.Disposable = status.Subscribe(ApplyStatusDiaplay);
        }
        deckMemberMark.SetActiveSafe(card is not null && Model.isDeckMember);
        mostFavoriteMark.SetActiveSafe(card?.ID == user.UserFavoriteDeckContainer.GetBestFavoriteID());
        newMark.SetActiveSafe(card is { IsNew: true });

        var profile = user.UserProfileContainer.profile;
        // Called by hand, because the subscription in OnStart reacts to a changed profile and not
        // to a cell that is given another card.
        OnChanged_UserProfile(profile);
        var isRefused = !Model.isSelectable && card is not null && card.ID == profile.icon_card_id;
        grayOut.SetActiveSafe(isRefused);
        iconButton?.Interactable = !isRefused;
    }

    public void ApplyStatusDiaplay(StatusDisplayType type)
    {
        // The normal colour is put back first, as the value shown before may have left the colour
        // for a maximum.
        statusLabel.Color = statusValue.Color = Constants.NormalTextColor;
        // Without a card, or for a type that has no value, the label, the number and the crown
        // stay as they are.
        if (Model?.cardModel is not { } card || StatusOf(card, type) is not var (value, isMax))
            return;
        statusLabel.Content = type.GetName();
        statusValue.Content = $"{value}";
        lvMaxMark.SetActiveSafe(isMax);
        if (isMax)
            statusLabel.Color = statusValue.Color = Constants.LvMaxTextColor;
    }

    protected override void OnStart()
    {
        iconButton?.Clicked.Add(OnTap);
        iconButton?.onLongPress.Add(() => Model?.onLongPress?.Invoke(Model.cardModel));
        UserData.GetInstance.UserProfile.Subscribe(OnChanged_UserProfile).AddTo(this);
    }

    protected override void OnDestroyed() => dispose.Dispose();

    /// <summary>
    /// Level and ascension level have a ceiling and count as full when they equal it: level 80 of
    /// 80 gives (80, true). The other values are never marked as full.
    /// </summary>
    private static (int Value, bool IsMax)? StatusOf(UserCardWrapper card, StatusDisplayType type) =>
        type switch
        {
            StatusDisplayType.LV => (card.Level, card.Level == card.MaxLevel),
            StatusDisplayType.ALV => (card.AscensionLevel, card.AscensionLevel == card.MaxAscensionLevel),
            StatusDisplayType.HP => (card.HP, false),
            StatusDisplayType.SP => (card.SP, false),
            StatusDisplayType.ATK => (card.Attack, false),
            StatusDisplayType.DEF => (card.Defense, false),
            _ => null,
        };

    /// <summary>
    /// A profile without an icon card counts as 0. A blank cell has a null ID, which does not equal
    /// 0, so it stays unmarked.
    /// </summary>
    private void OnChanged_UserProfile(UserProfileWrapper profile) =>
        myIconMark.SetActiveSafe(Model?.cardModel?.ID == (profile.icon_card_id ?? 0));

    /// <summary>
    /// A model without a handler makes no sound either. A blank cell passes null to its handler.
    /// </summary>
    private void OnTap()
    {
        if (Model?.onTap is not { } onTap)
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        onTap(Model.cardModel);
    }
}
