/*
 * Fills one row of the present box and passes on what the player does with it. SetModel keeps the
 * model it is given and writes the icon, texts and dates from it. The receive button and a long
 * press on the icon read that kept model when they fire, so a view given another present acts on
 * the latest one. The tab in presentViewType picks the date's wording and decides whether the
 * button and the deadline show. Receiving is left to the GetPresent callback.
 */
namespace Tidewake.Game.Home;

/// <summary>Which list of the present box: the values are the server's "limited" flag, and the history.</summary>
public enum PresentType
{
    unlimited = 0,
    limited = 1,
    history = 2,
}

/// <summary>One present in the box, and what receiving it calls.</summary>
public sealed class PresentEntryElementModel : IElementModel
{
    public required PresentDataWrapper presentModel;
    public Action<PresentDataWrapper>? GetPresent;
    public PresentType presentViewType;
}

/// <summary>A present: its icon, what and how many it is, its message, its dates and the button that receives it.</summary>
public sealed class PresentEntryElementView : ElementView
{
    private const string TimeFormat = "yyyy/MM/dd HH:mm:ss";

    public ObjectIconView objIconViewPrefab { get; set; } = null!;
    public Text objTitle { get; set; } = null!;
    public Text objGetDetiles { get; set; } = null!;
    public Text getTime { get; set; } = null!;
    public Text remainingTime { get; set; } = null!;
    public Button getButton { get; set; } = null!;
    public Text? num { get; set; }
    public ObjectIconModel? objIconModel { get; private set; }
    public PresentEntryElementModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        model = (PresentEntryElementModel)viewmodel;
        var present = model.presentModel;
        var isHistory = model.presentViewType == PresentType.history;

        objIconModel = new ObjectIconModel
        {
            objectType = present.ObjectType,
            objectId = present.obj_id,
            quantity = present.quantity,
            onLongPress = OnTap_IconLongPress,
        };
        objIconViewPrefab.SetModel(objIconModel);
        objTitle.Content = Localization.Format(
            "Present_GetObjectQuantity",
            present.GetObjectName() ?? "",
            present.quantity
        );
        objGetDetiles.Content = present.description ?? "";
        getTime.Content = Localization.Format(
            isHistory ? "Present_HistoryTime" : "Present_CreateTime",
            PlayerClock.Format(present.GetCreatedTime, TimeFormat)
        );
        getButton.Object.SetActive(!isHistory);
        remainingTime.Object.SetActive(!isHistory);
        // The expiry text is parsed for the limited tab alone. The other tabs take the fixed
        // wording, which on the history tab is written to a text that has just been hidden.
        if (!isHistory && model.presentViewType == PresentType.limited)
            RemainingTimeSet();
        else
            remainingTime.Content = Localization.Get("Present_NoDeadline");
        // The count text is optional. Without one the assignment is skipped, and the quantity
        // still shows in the title.
        num?.Content = "×{0}".Fmt(present.quantity);
    }

    /// <summary>Whole days, else whole hours, else whole minutes until the deadline, by the server's clock.</summary>
    public void RemainingTimeSet()
    {
        // This method is public and may be called before SetModel has supplied a present.
        if (model is null)
            return;
        // Days, Hours and Minutes are the parts of the span, not totals, so the tests must run
        // from the largest unit down. With 1 day 5 hours left the row says 1 day; with 23 hours 59
        // minutes Days is 0 and it says 23 hours; with 40 seconds it says 0 minutes.
        var span = model.presentModel.GetExpiration - APIManager.GetCurrentServerTime();
        remainingTime.Content =
            span.Days >= 1 ? Localization.Count("Present_RemainingDays", span.Days)
            : span.Hours >= 1 ? Localization.Count("Present_RemainingHours", span.Hours)
            : Localization.Count("Present_RemainingMinutes", span.Minutes);
    }

    /// <summary>
    /// The handler is added here and not in SetModel, so that giving the view a new present does
    /// not add a second handler and receive twice on one press.
    /// </summary>
    protected override void OnStart() => getButton.Clicked.Add(OnTap_GetItemButton);

    private void OnTap_GetItemButton()
    {
        if (model is { } entry)
            entry.GetPresent?.Invoke(entry.presentModel);
    }

    private void OnTap_IconLongPress(ObjectType type, int id)
    {
        if (model?.presentModel is not { } present)
            return;
        // The icon's type picks the dialog, but the object comes from the present's own lookups,
        // not from the id passed in. An item or card without a master row opens nothing. A still
        // needs no such test, because its record is made on the spot from obj_id.
        switch (type)
        {
            case ObjectType.Item when present.itemData is { } item:
                DialogManager.OpenDialog_ItemDetailes(item);
                break;
            case ObjectType.Card when present.cardData is { } card:
                DialogManager.OpenDialog_OverlayCardDetails(card.getUserCardData);
                break;
            case ObjectType.Still:
                DialogManager.OpenDialog_OverlayStillDetails(present.userStillData);
                break;
        }
    }
}
