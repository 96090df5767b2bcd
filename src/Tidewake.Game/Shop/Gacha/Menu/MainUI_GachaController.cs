/*
 * Runs the gacha menu for four tab controllers that share one model, one paging row and the
 * overlays. OnCreated hands each tab the same GachaControllerModel, whose callbacks lead back into
 * this class. On activation MenuType picks one tab and the gachas it gets, while deactivation
 * clears the panels and tells all four tabs. Page changes from arrows and toggles meet in
 * reactiveProperty_SelectedNumber, which the tabs observe too. A play button only opens a
 * confirmation; PlayGacha_IE makes the draw and replaces this menu with the result.
 */
using Tidewake.Game.Boot;
using GachaType = Tidewake.Game.Data.GachaDataWrapper.GachaType;

namespace Tidewake.Game.Shop;

/// <summary>Serves the four gacha tabs: their paging row, their overlays, and the draw itself.</summary>
public sealed class MainUI_GachaController : AGachaDrawMenu
{
    /// <summary>
    /// The low 25 bits set, 2^25 - 1 = 33,554,431; OnTap_PickupButton writes it for each board it
    /// opens in full.
    /// </summary>
    private const int FullBoard = 0x1FFFFFF;
    /// <summary>
    /// The fourth entry of a card's bingo is filled only when MaxBingoSheet equals this.
    /// </summary>
    private const int MostBoards = 4;

    /// <summary>
    /// Zero-based index of the selected page, written by the toggles, the arrows and deactivation.
    /// </summary>
    private readonly ReactiveProperty<int> reactiveProperty_SelectedNumber = new(0);
    /// <summary>
    /// Null until the first activation, which OpenGachasOf treats as an empty list.
    /// </summary>
    private List<GachaDataWrapper>? openGachaList;
    /// <summary>
    /// How many pages there are, not which one is selected. It stays 0 until a count is reported,
    /// and TurnPage uses it as its modulus.
    /// </summary>
    private int pageNumber;

    /// <summary>Raised when the server has accepted a draw, just before the result menu is asked for.</summary>
    public event Action? OnGachaAPISuccess;

    public GachaPickupContent pickupTemplate { get; set; } = null!;
    public PropertieContent propertieContentTemplate { get; set; } = null!;
    public IGachaController specialGachaController { get; set; } = null!;
    public IGachaController normalGachaController { get; set; } = null!;
    public IGachaController friendGachaController { get; set; } = null!;
    public IGachaController ticketGachaController { get; set; } = null!;
    public RectTransform gachaContainer { get; set; } = null!;
    public SceneObject pagingPanel { get; set; } = null!;
    public Button prevPageButton { get; set; } = null!;
    public Button nextPageButton { get; set; } = null!;
    public List<Toggle> pagingToggles { get; } = [];

    public IGachaController NormalGachaController => normalGachaController;

    /// <summary>
    /// Built anew at each read, so it holds the controllers that are assigned at that moment.
    /// </summary>
    private IGachaController[] Tabs =>
        [specialGachaController, normalGachaController, friendGachaController, ticketGachaController];

    public override IEnumerator? OnMenuUpdate() => ShopDay.Refresh();

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        openGachaList = DailyData.GetInstance.Gachas;
        // This menu has not joined the history yet, so the current one is where the player comes from.
        var origin = UIMenuManager.GetInstance.CurrentMenu?.MenuType;
        // The pattern fails for null as well as for an empty list. No tab is then activated, the
        // footer stays as it is and no voice plays.
        if (openGachaList is not { Count: > 0 })
            return;

        // Two types share the special tab. They are collected ahead of the switch because an empty
        // result also hides the footer tab, whichever of the menus is being opened.
        var special = OpenGachasOf(GachaType.Event, GachaType.Birthday);
        if (special.Count == 0)
            FrontMenuManager.GetInstance.SetHideFooterTab(Menu.SpecialGacha);

        // Any menu type not named here falls to the normal tab. The chosen list can be empty: with
        // only Normal gachas open, the friend tab is activated with no gachas.
        var (tab, gachas) = MenuType switch
        {
            Menu.SpecialGacha => (specialGachaController, special),
            Menu.FriendGacha => (friendGachaController, OpenGachasOf(GachaType.Friend)),
            Menu.TicketGacha => (ticketGachaController, OpenGachasOf(GachaType.Ticket)),
            _ => (normalGachaController, OpenGachasOf(GachaType.Normal)),
        };
        tab.OnMenuActivate(gachas);

        // The greeting is for players who come from Home; any other origin, or none, stays silent.
        if (origin == Menu.Home)
        {
            SystemVoiceManager.GetInstance.PlayNaviVoice(
                MenuType == Menu.SpecialGacha
                    ? DefineMaster.VoiceOutgameType.GachaTop_Event
                    : DefineMaster.VoiceOutgameType.GachaTop_Normal
            );
        }
    }

    public override void OnGainFocus()
    {
        base.OnGainFocus();
        TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.Gacha);
    }

    public override void OnPrepareDeactivate()
    {
        base.OnPrepareDeactivate();
        foreach (var panel in gachaContainer.Children)
            panel.Object.Destroy();
        foreach (var tab in Tabs)
            tab.OnPrepareDeactivate();
        // The next visit starts on the first page.
        reactiveProperty_SelectedNumber.Value = 0;
    }

    public void OnValueChanged_NumberOfPages(int count)
    {
        // With five toggles and a count of 3, toggles 0 to 2 show and 3 and 4 hide. A count above
        // the number of toggles shows them all, and the arrows still reach the further pages.
        foreach (var (index, toggle) in pagingToggles.Index())
            toggle.Object.SetActive(index < count);
        pageNumber = count;
        pagingPanel.SetActive(count > 1);
    }

    public void OnValueChanged_SelectedNumber(int page, bool isOn)
    {
        // A toggle that goes off does not say which page comes next, so only the one that goes on
        // sets the page.
        if (isOn)
            reactiveProperty_SelectedNumber.Value = page;
    }

    public void OnTap_PrevButton() => TurnPage(-1);

    public void OnTap_NextButton() => TurnPage(1);

    /// <summary>Featured cards are shown at their best, with every board open.</summary>
    public void OnTap_PickupButton(List<UserCardWrapper> cards)
    {
        // The cards are changed in place, so whoever else holds the same card objects sees these
        // values as well, even after the overlay has closed.
        foreach (var card in cards)
        {
            (card.id, card.awakening_level) = (-1, 1);
            // Three boards are always full. A card with MaxBingoSheet 4 gets a full fourth one,
            // while a card with 3 gets 0 there.
            card.bingo = [FullBoard, FullBoard, FullBoard, card.MaxBingoSheet == MostBoards ? FullBoard : 0];
        }

        var rows = cards.ConvertAll(card => new PickupElementViewModel(card));
        OpenOverlay(pickupTemplate, new GachaPickupModel(rows, OnTap_PickupClose));
    }

    public void OnTap_PickupClose() => CloseOverlay();

    public void OnTap_ProportionButton(GachaDataWrapper gacha) =>
        OpenOverlay(propertieContentTemplate, new PropertieModel(gacha, OnTap_ProportionClose));

    public void OnTap_ProportionClose() => CloseOverlay();

    public void OnTap_PlayButton(GachaDataWrapper gacha, GachaPriceDataWrapper price)
    {
        // Nothing is drawn yet; this shows the confirmation that CreateConfirmation builds for the
        // gacha and price.
        DialogManager.OpenDialog_Custom(
            CreateConfirmation(gacha, price).ContentFrame(DialogCustomConfig.ContentFrameType.NoFrame)
        );
        WindowOpenSound.Play();
    }

    public override void OnTap_BuyCurrencyButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        base.OnTap_BuyCurrencyButton();
    }

    public override IEnumerator PlayGacha_IE(int gacha_price_id)
    {
        yield return gachaAPI.LaunchAPI(gacha_price_id);
        // A refused draw ends the coroutine here, so the event is not raised and the player stays
        // on this menu.
        if (!gachaAPI.IsSuccess)
            yield break;

        OnGachaAPISuccess?.Invoke();
        // Only the price id is passed in, so the price row is looked up again for the result menu.
        var result = new GachaResultUIMenuModel
        {
            gachaPrice = GachaPriceDataMaster.GetGachaPriceFromId(gacha_price_id),
            gachaResponse = gachaAPI.Response,
        };
        UIMenuManager.GetInstance.ReplaceMenu(Menu.GachaResult, result, saveHistory: true, isSameHierarch: false);
    }

    protected override void OnCreated()
    {
        // The tabs share this one instance. The page goes out typed as an Observable, which lets
        // them follow it without setting it.
        var model = new GachaControllerModel
        {
            gachaParent = gachaContainer,
            onValueChanged_NumberOfPages = OnValueChanged_NumberOfPages,
            onTap_PickupButton = OnTap_PickupButton,
            onTap_PickupClose = OnTap_PickupClose,
            onTap_ProportionButton = OnTap_ProportionButton,
            onTap_PlayButton = OnTap_PlayButton,
            observable_CreateAfterGachaPanel = reactiveProperty_SelectedNumber,
        };
        foreach (var tab in Tabs)
            tab.SetModel(model);

        prevPageButton.Clicked.Add(OnTap_PrevButton);
        nextPageButton.Clicked.Add(OnTap_NextButton);
        // Each pass has its own index, so every handler keeps the page number of its own toggle.
        foreach (var (index, toggle) in pagingToggles.Index())
            toggle.ValueChanged.Add(isOn => OnValueChanged_SelectedNumber(index, isOn));
        // Carries the page back to the toggles, so that the arrows move the mark too. A page
        // without a toggle is skipped by the null check, and a toggle switched on here can only
        // report the page that is already selected.
        reactiveProperty_SelectedNumber
            .Subscribe(page => pagingToggles.ElementAtOrDefault(page)?.IsOn = true)
            .AddTo(this);
    }

    /// <summary>
    /// The overlay gets no close button of its own, so the content has to offer a way out; that is
    /// why both models carry a close callback.
    /// </summary>
    private static void OpenOverlay(DialogElementView template, IDialogElementModel model) =>
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig.CreateCustomOverlay().CreateElementContent(template, model).CloseButton(false)
        );

    private static void CloseOverlay()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        DialogManager.CloseOverlay_Custom();
    }

    /// <summary>
    /// FindAll makes a new list in the order of the day's list, and a missing list gives an empty
    /// one, so the tabs do not receive null.
    /// </summary>
    private List<GachaDataWrapper> OpenGachasOf(params GachaType[] types) =>
        openGachaList?.FindAll(gacha => types.Contains(gacha.Type)) ?? [];

    private void TurnPage(int step)
    {
        // Keeps the remainder below from dividing by zero, and a single page from making the swipe
        // sound.
        if (pageNumber <= 1)
            return;
        // Adding pageNumber keeps the sum from going negative, since % keeps the sign in C#. Of 3
        // pages, back from page 0 gives (0 - 1 + 3) % 3 = 2, and on from page 2 gives (2 + 1 + 3)
        // % 3 = 0.
        reactiveProperty_SelectedNumber.Value =
            (reactiveProperty_SelectedNumber.Value + step + pageNumber) % pageNumber;
        SoundManager.PlaySE(Constants.OutGameSEs.Swipe);
    }

    /// <summary>What the menu shares with its four tabs.</summary>
    public sealed class GachaControllerModel
    {
        public required RectTransform gachaParent;
        public Action<int>? onValueChanged_NumberOfPages;
        public Action<List<UserCardWrapper>>? onTap_PickupButton;
        public Action? onTap_PickupClose;
        public Action<GachaDataWrapper>? onTap_ProportionButton;
        public Action<GachaDataWrapper, GachaPriceDataWrapper>? onTap_PlayButton;
        public Observable<bool>? observable_ShowPickupMenu;

        /// <summary>The selected page.</summary>
        public required Observable<int> observable_CreateAfterGachaPanel;
    }
}
