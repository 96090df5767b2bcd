namespace Tidewake.Game.Collection;

/// <summary>A card's picture in one of its forms. It follows the card when its picture is switched to the evolved one.</summary>
public abstract class ActorImage : Component
{
    private IDisposable? despose;

    public enum ActorImageType
    {
        Card,
        Icon,
        DeckIcon,
        Stand,
    }

    public RawImage actorImage { get; set; } = null!;

    public UserCardWrapper Actor { get; private set; } = null!;

    /// <summary>The first picture has arrived. It is never cleared.</summary>
    public bool IsLoadComplete { get; private set; }

    public abstract ActorImageType ImageType { get; }

    public string ImagePath =>
        ImageType switch
        {
            ActorImageType.Icon => Actor.IconImagePath,
            ActorImageType.DeckIcon => Actor.DeckIconImagePath,
            ActorImageType.Stand => Actor.StandImagePath,
            _ => Actor.CardImagePath,
        };

    public virtual void SetModel(UserCardWrapper actor)
    {
        Actor = actor;
        ApplyModel();
    }

    /// <summary>For a place that may be empty.</summary>
    public void ShowOrHide(UserCardWrapper? actor)
    {
        Object.SetActive(actor is not null);
        if (actor is not null)
            SetModel(actor);
    }

    public virtual void LoadToActorImage(RawImage actorImage) =>
        CoroutineManager.GetInstance.StartCoroutine(ImageLoader(actorImage));

    public void CardImageChange(bool evolved) => LoadToActorImage(actorImage);

    protected virtual IEnumerator ImageLoader(RawImage actorImage)
    {
        yield return AssetLoader.LoadToRawImage(actorImage, ImagePath);
        IsLoadComplete = true;
    }

    /// <summary>Loads the picture. An override adds its own marks.</summary>
    protected virtual void ApplyModel()
    {
        if (despose is null)
            Disposable.Create(this, static picture => picture.despose?.Dispose()).AddTo(this);
        despose?.Dispose();
        despose = Observable.EveryValueChanged(Actor, static card => card.IsEvolved).Subscribe(CardImageChange);
    }
}
