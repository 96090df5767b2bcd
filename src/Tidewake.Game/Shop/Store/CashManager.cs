using System.Globalization;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Shop;

/// <summary>
/// Sells Black Pearls: asks a first buyer's birth month, keeps young players within their monthly limit, and passes
/// every purchase the store reports as paid to the server, one at a time, before the store may forget it.
/// </summary>
public sealed class CashManager : ServiceSingleton<CashManager>
{
    private const int FrameWidth = 1134;
    private const int CompleteSpace = 16;
    private const int CompleteTextHeight = 72;

    public CashListAPIController cashListAPI { get; set; } = null!;
    public CashPurchaseAPIController cashPurchaseAPI { get; set; } = null!;
    public UserProfileAPIController profileAPI { get; set; } = null!;
    public Purchaser purchaser { get; set; } = null!;
    public SelectYearMonthContent selectYearMonthTemplate { get; set; } = null!;
    public AgeConfirmContent ageConfirmTemplate { get; set; } = null!;
    public JewelItemListContent jewelItemListTemplate { get; set; } = null!;

    private APICashListResponse? cashResponse;
    private APICashPurchaseResponse? cashPurchaseResponse;
    private DateTime inputedDateTemp;
    private DateTime savedDate;
    private Action? OnTapDialogButton;

    public DateTime InputedDate { get; private set; }

    /// <summary>Set when the server has credited the last store purchase; cleared when a new one starts.</summary>
    public bool IsPurchaseJewelSuccess { get; private set; }

    public bool IsPurchaseTaskStarted { get; private set; }

    public bool IsDisplayingJewelList { get; private set; }

    /// <summary>Paid for at the store and waiting for the server, oldest first.</summary>
    public List<StoreItem> productsToConfirm { get; } = [];

    /// <summary>The device's own date: the limits go by the player's calendar, not the server's.</summary>
    private static DateOnly Today => DateOnly.FromDateTime(Clock.Calendar.GetLocalNow().DateTime);

    public bool IsInitialized => purchaser.IsSucessInitialized;

    public APICashListResponse? GetCashResponse() => cashResponse;

    public APICashPurchaseResponse? GetCashPurchaseResponse() => cashPurchaseResponse;

    public IReadOnlyList<StoreItem>? GetProductCollection() => purchaser.GetProductCollection();

    /// <summary>The one way into the shop.</summary>
    public void OpenDialogIfNeeded(Action? tapAction)
    {
        OnTapDialogButton = tapAction;
        if (IsAgeConfirmDialogAvailable())
            ShowSelectYearMonthDialog();
        else if (purchaser.IsSucessInitialized)
            ShowJewelItemListDialog();
        else
            InitAndShowItemListDialog();
    }

    /// <summary>
    /// True while neither this device nor the account knows the birth month. The server keeps the first month it is
    /// given and refuses another, so an account moved to this device brings its month instead of being asked again.
    /// A stored month that no longer reads is no month: taken for the oldest, it would lift every limit.
    /// </summary>
    public bool IsAgeConfirmDialogAvailable()
    {
        if (ReadBirthMonth(PlayerPrefsHelper.GetShopBirthDate("")) is not { } stored)
        {
            var onRecord = UserData.GetInstance.UserProfileContainer.profile.birthday_cash_limit;
            if (DateText.Parse(onRecord) is not { Year: > 1 } month)
                return true;
            stored = new DateTime(month.Year, month.Month, 1);
            PlayerPrefsHelper.SetShopBirthDate(EncodeBirthDate(stored));
        }
        savedDate = stored;
        return false;
    }

    /// <summary>Whether this price keeps the month's spending within the player's age limit.</summary>
    public bool IsBuyablePrice(int price)
    {
        if (ReadBirthMonth(PlayerPrefsHelper.GetShopBirthDate("")) is not { } stored)
            return true;
        savedDate = stored;
        return AgeLimit.IsBuyable(savedDate, Today, cashResponse?.monthly_purchase ?? 0, price);
    }

    public void OnTap_Button() => OnTapDialogButton?.Invoke();

    public void SetBirthYearTemp(Dropdown year) =>
        inputedDateTemp = new DateTime(Caption(year), Math.Max(inputedDateTemp.Month, 1), 1);

    public void SetBirthMonthTemp(Dropdown month) =>
        inputedDateTemp = new DateTime(Math.Max(inputedDateTemp.Year, 1), Caption(month), 1);

    public void ApplyBirthYearMonth() => InputedDate = inputedDateTemp;

    public void ClearTempInputedData() => inputedDateTemp = default;

    public bool IsValidBirthDate()
    {
        var today = Today;
        if (InputedDate.Year == today.Year && InputedDate.Month > today.Month)
            return false;
        return InputedDate.Year <= today.Year;
    }

    public void InitAndShowItemListDialog() =>
        PurchaseInit(
            ShowJewelItemListDialog,
            () =>
                DialogManager.OpenDialog_OKWithLocalize(
                    "Generic_Dialog_Title",
                    "Purchaser_PurchaseCancel_NotInitialized",
                    null
                ),
            OnBought,
            OnPurchaseFailed
        );

    public void PurchaseInit(
        Action onInitialized,
        Action onInitializeFailed,
        Action<StoreItem> onBought,
        Action<StoreItem, StorePurchaseFailure> onPurchaseFailed
    )
    {
        StartTask(Init());
        StartTask(PurchaseInitIE(onInitialized, onInitializeFailed, onBought, onPurchaseFailed));
    }

    public IEnumerator Init()
    {
        yield return LoadCashDataIE();
    }

    /// <summary>Ends without a list when the request fails; the error dialog has said why.</summary>
    public IEnumerator LoadCashDataIE()
    {
        // A second load while the first is in flight sends nothing and ends on the same answer.
        var request = cashListAPI.LaunchAPI();
        if (request is not null)
            yield return request;
        while (cashListAPI.IsProcessingRequest)
            yield return null;
        if (!cashListAPI.IsSuccess)
            yield break;
        cashResponse = cashListAPI.GetResponse();
        cashResponse.products = [.. (cashResponse.products ?? []).OrderBy(product => product.sort_order)];
    }

    /// <summary>One store purchase: ends as soon as the store has answered, usually before the server has.</summary>
    public IEnumerator PurchaseJewel(string productId)
    {
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            IsPurchaseJewelSuccess = false;
            purchaser.BuyProductID(productId);
            while (purchaser.IsWaitingForPurchase)
                yield return null;
        }
        finally
        {
            DialogManager.CloseDialog_LoadingIcon();
        }
    }

    /// <summary>Saves the birth month in the profile. Runs the action only once the server has it.</summary>
    public IEnumerator ProfileAPI_IE(Action? onSuccess)
    {
        var profile = UserData.GetInstance.UserProfileContainer.GetProfileClone();
        profile.SetBirthdayCashLimit(BirthdayText(InputedDate));
        if (!profile.IsModified)
        {
            onSuccess?.Invoke();
            yield break;
        }
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            yield return profileAPI.LaunchAPI(profile);
            if (!profileAPI.IsSuccess)
                yield break;
        }
        finally
        {
            DialogManager.CloseDialog_LoadingIcon();
        }
        onSuccess?.Invoke();
    }

    public void OnCloseJewelItemList() => IsDisplayingJewelList = false;

    public void ShowSelectYearMonthDialog()
    {
        var config = CreateCustomDialog()
            .FrameWidthSize(FrameWidth)
            .TitleNameWithLocalize("Dialog_PayCurrencyShop_AgeConfirm_Title")
            .CloseButton(true)
            .SpaceContent(26)
            .CreateElementContent(selectYearMonthTemplate, new SelectYearMonthModel { infoString = LimitsText() })
            .SpaceContent(8)
            .TextContent(AgeLimit.AdviceWording(AgeLimit.Brackets), 18, TextType.Annotation)
            .SpaceContent(26)
            .YESNOButtonWithLocalize(
                "Generic_Button_OK",
                "Generic_Button_NO",
                () =>
                {
                    ApplyBirthYearMonth();
                    ShowConfirmDialog();
                },
                ClearTempInputedData
            );
        Open(config);
    }

    public void ShowConfirmDialog()
    {
        var shown = Localization
            .Get("Dialog_PayCurrencyShop_AgeConfirm_YearMonthFormat")
            .Fmt(InputedDate.Year, InputedDate.Month);
        var config = CreateCustomDialog()
            .FrameWidthSize(FrameWidth)
            .TitleNameWithLocalize("Dialog_PayCurrencyShop_AgeConfirm_Title")
            .CloseButton(true)
            .SpaceContent(90)
            .CreateElementContent(ageConfirmTemplate, new AgeConfirmModel { birthDateString = shown })
            .SpaceContent(90)
            .YESNOButtonWithLocalize(
                "Generic_Button_OK",
                "Generic_Button_NO",
                () =>
                {
                    PlayerPrefsHelper.SetShopBirthDate(EncodeBirthDate(InputedDate));
                    StartTask(
                        ProfileAPI_IE(() =>
                        {
                            OnTap_Button();
                            ShowCompleteDialog();
                        })
                    );
                },
                () =>
                {
                    ShowSelectYearMonthDialog();
                    OnTap_Button();
                }
            );
        Open(config);
    }

    public void ShowCompleteDialog()
    {
        var config = CreateCustomDialog()
            .FrameWidthSize(FrameWidth)
            .TitleNameWithLocalize("Dialog_PayCurrencyShop_AgeConfirm_Title")
            .CloseButton(true)
            // The thanks is a line or two, so the box closes around it rather than framing it in empty room.
            .SpaceContent(CompleteSpace)
            .TextContentWithLocalize("Dialog_PayCurrencyShop_AgeConfirm_Complete", CompleteTextHeight)
            .SpaceContent(CompleteSpace)
            .OKButton(null, () => OpenDialogIfNeeded(null));
        Open(config);
    }

    public void ShowJewelItemListDialog()
    {
        IsDisplayingJewelList = true;
        var config = CreateCustomDialog()
            .FrameWidthSize(FrameWidth)
            .ContentPaddingType(PaddingType.Zero)
            .TitleNameWithLocalize("Dialog_PayCurrencyShop_BuyJewel_Title")
            .CloseButtonAction(true, OnCloseJewelItemList)
            .CreateElementContent(jewelItemListTemplate, new JewelItemListModel())
            .CancelButtonWithLocalize("Generic_Button_NO", OnCloseJewelItemList);
        Open(config);
    }

    private void OnBought(StoreItem product)
    {
        productsToConfirm.Add(product);
        if (IsPurchaseTaskStarted)
            return;
        IsPurchaseTaskStarted = true;
        StartTask(PurchaseIE());
    }

    private void OnPurchaseFailed(StoreItem product, StorePurchaseFailure reason)
    {
        var (title, text) = reason switch
        {
            StorePurchaseFailure.UserCancelled => (
                "Purchaser_PurchaseCancel_Title",
                "Purchaser_PurchaseCancel_Content"
            ),
            StorePurchaseFailure.DeviceFull => ("Purchaser_PurchaseError_Title", "Purchaser_PurchaseError_DeviceFull"),
            _ => ("Purchaser_PurchaseError_Title", "Purchaser_PurchaseError_Content"),
        };
        DialogManager.OpenDialog_OK(
            Localization.Get(title),
            Localization.Get(text),
            Localization.Get("Generic_Button_OK"),
            null
        );
    }

    /// <summary>Credits the queue, one purchase at a time, once the list is on screen.</summary>
    public IEnumerator PurchaseIE()
    {
        IsPurchaseTaskStarted = true;
        while (GameErrors.IsOpen)
            yield return null;
        while (!IsDisplayingJewelList)
            yield return null;
        while (productsToConfirm.Count > 0)
        {
            var product = productsToConfirm[0];
            productsToConfirm.RemoveAt(0);
            DialogManager.OpenDialog_LoadingIcon();
            cashPurchaseAPI.LaunchAPI(product.Id, product.Receipt, product.TransactionId);
            while (cashPurchaseAPI.IsProcessingRequest)
                yield return null;
            // Left pending after any answer by which the server has not settled it, so the store offers it again.
            if (cashPurchaseAPI.ShouldConfirmPending)
                purchaser.ConfirmPendingPurchase(product);
            DialogManager.CloseDialog_LoadingIcon();
            if (cashPurchaseAPI.IsSuccess)
            {
                IsPurchaseJewelSuccess = true;
                cashPurchaseResponse = cashPurchaseAPI.GetResponse();
                InstallAttributionManager.GetInstance.SendPurchaseEvent(
                    product.LocalizedPrice.ToString(CultureInfo.InvariantCulture)
                );
                DialogManager.OpenDialog_OK(
                    Localization.Get("Purchaser_PurchaseSuccess_Title"),
                    Localization.Get("Purchaser_PurchaseSuccess_Content"),
                    Localization.Get("Generic_Button_OK"),
                    OnTap_PurchaseSuccess
                );
                while (DialogManager.GetInstance.OKController.IsOpen)
                    yield return null;
            }
            while (GameErrors.IsOpen)
                yield return null;
        }
        IsPurchaseTaskStarted = false;
    }

    // The list is fetched again, so that counts and the month's spending are fresh.
    private void OnTap_PurchaseSuccess()
    {
        DialogManager.CloseDialog_Custom();
        InitAndShowItemListDialog();
    }

    private IEnumerator PurchaseInitIE(
        Action onInitialized,
        Action onInitializeFailed,
        Action<StoreItem> onBought,
        Action<StoreItem, StorePurchaseFailure> onPurchaseFailed
    )
    {
        yield return Init();
        if (cashResponse is null)
            yield break;
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            purchaser.Init(onInitialized, onInitializeFailed, onBought, onPurchaseFailed);
            while (purchaser.IsInitializing)
                yield return null;
        }
        finally
        {
            DialogManager.CloseDialog_LoadingIcon();
        }
    }

    private static void Open(DialogCustomConfig config)
    {
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
        WindowOpenSound.Play();
    }

    // The ages and limits come from the rule's own brackets, so that the dialog says what the rule does.
    private static string LimitsText() => AgeLimit.Wording(AgeLimit.Brackets);

    private static int Caption(Dropdown dropdown) =>
        int.TryParse(dropdown.Caption.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 1;

    /// <summary>The profile's form of a birth month: "2012/03/01".</summary>
    public static string BirthdayText(DateTime month) =>
        string.Create(CultureInfo.InvariantCulture, $"{month.Year}/{month.Month:00}/01");

    /// <summary>The stored form: ticks of day 1 of the month, at midnight.</summary>
    public static string EncodeBirthDate(DateTime month) =>
        new DateTime(month.Year, month.Month, 1).Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>The month of a stored text, or none when the text is empty or does not read as a month.</summary>
    public static DateTime? ReadBirthMonth(string stored) =>
        DecodeBirthDate(stored) is { Year: > 1 } month ? month : null;

    /// <summary>A stored text that does not decode gives the earliest date, which <see cref="ReadBirthMonth"/> refuses.</summary>
    public static DateTime DecodeBirthDate(string stored) =>
        long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= DateTime.MinValue.Ticks
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : DateTime.MinValue;
}
