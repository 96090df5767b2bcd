/*
 * Builds the pause, retire and continue menus on one canvas and ties them to their controllers.
 * AddTo goes through the windows in turn; each window method lays out its frame and, on the way,
 * stores in the controller the texts, sliders and containers that it will use. Window then adds
 * the veil and the fitting to the screen, and AsMenu the fade for opening and closing. The order
 * of children matters, since later ones lie over earlier ones.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The menus that stop a battle: pause, the question before retiring, and the offer to continue.</summary>
public static class BattleMenusLayout
{
    private const int PartySize = 6;
    /// <summary>
    /// Width of each half of the pause window. The party's cells are derived from it, so two of
    /// them and the gap between fill the column exactly.
    /// </summary>
    private const float ColumnWidth = 480;

    public static void AddTo(Scene scene, PauseUIController pause, ContinueUIController offer)
    {
        pause.ContinueUIController = offer;
        // Pause and continue share one retire controller, so both lead to the same window, which
        // is built once.
        var retire = pause.RetireUIController = offer.RetireUIController = scene.AddRoot<RetireUIController>();
        var inputLock = Node("InputLock", new Image { Color = Color.Clear }).Fill();
        // Spans the screen while the pause menu is put aside, so that a tap brings the menu back.
        // It begins hidden.
        var showMenu = TapArea("ShowMenu", pause.OnTap_ShowUI)
            .Holding(
                Strip(Space.Huge, Caption("BattlePause_Return").Tinted(Palette.Text))
                    .At(Alignment.UpperCenter, 0, Space.Margin + Metrics.ButtonHeight)
            )
            .Hidden();
        (pause.BGInputLock, pause.HideUILayerButton) = (inputLock.Object, showMenu.Object);

        var window = Window(PauseWindow(pause));
        // Only the window fades, not the whole menu. The return area is its sibling in PauseMenu
        // and would vanish with it otherwise.
        pause.CanvasVisibilityTweeners = [FadeOut(window)];
        pause.PauseMenu = AsMenu("PauseMenu", window, showMenu);
        retire.RetireMenu = AsMenu("RetireMenu", Window(RetireWindow(retire)));
        offer.ContinueMenu = AsMenu("ContinueMenu", Window(ContinueWindow(offer)));

        // Without a camera, so that it lies over the cut-ins too.
        var canvas = RootCanvas(
            "BattleMenus",
            CanvasExtensions.SortingLayerTypes.Default,
            UICanvasHelper.CanvasCameras.None,
            inputLock,
            pause.PauseMenu,
            offer.ContinueMenu,
            retire.RetireMenu
        );
        scene.Add(canvas.Object);
    }

    private static UIMenuTweener AsMenu(string name, params IEnumerable<Component> layers) =>
        Layer(name, layers).Object.Add(UIMenuTweener.Using(UIMenuTweener.TweenTransitionTypes.Alpha));

    /// <summary>
    /// The frame is shrunk to the screen inside a layer of its own. The veil stays outside that
    /// layer, so it is not part of the fitted content.
    /// </summary>
    private static RectTransform Window(Plate frame) =>
        Layer(
            "Window",
            Veil(),
            Layer("Fit", frame.At(Alignment.MiddleCenter)).With(new ShrinkToScreen { Content = frame.Frame })
        );

    /// <summary>
    /// The spacer keeps the retire button away from the other two, which sit together at the far
    /// end. The hide button and the pearl count are held by the frame itself, in its upper corners,
    /// and take no room in the columns.
    /// </summary>
    private static Plate PauseWindow(PauseUIController pause) =>
        DialogFrame(
                Heading("BattlePause_Title"),
                Row(Space.Huge, Party(pause).Wide(ColumnWidth), Settings(pause).Wide(ColumnWidth))
                    .Aligned(Alignment.UpperLeft),
                DangerButton("BattlePause_Retire", pause.OnTap_Exit, "flag").With(new UIButtonSound()),
                Spacer(),
                SecondaryButton("BattlePause_Cancel", pause.OnTap_CancelAndResume).With(BackSound()),
                PrimaryButton("BattlePause_Resume", pause.OnTap_ValidateAndResume, "play").With(new UIButtonSound())
            )
            .Holding(
                SmallButton("BattlePause_HideMenu", pause.OnTap_HideUI, "eye")
                    .With(new UIButtonSound())
                    .At(Alignment.UpperRight, Space.Large, Space.Medium),
                Row(Space.Small, Token("pearl", 32), pause.userJewel = Label().Bold())
                    .At(Alignment.UpperLeft, Space.Large, Space.Large)
            );

    private static VerticalLayout Party(PauseUIController pause)
    {
        // The row is a template and is not placed anywhere here; the controller gets it along with
        // the containers.
        pause.PlayerUIPrefab = MemberRow();
        // Six hidden cells, which the grid sets out in three rows of two. The controller decides
        // which ones to show.
        pause.PlayerUIContainers =
        [
            .. Enumerable.Range(0, PartySize).Select(place => Layer($"Member{place}").Hidden()),
        ];
        return Column(
            Space.Small,
            Caption("BattlePause_Party"),
            Grid(2, new((ColumnWidth - Space.Small) / 2, 80), Space.Small, pause.PlayerUIContainers),
            DropLayout.ForMenu(pause.dropUIControllers = DropLayout.Counters())
        );
    }

    /// <summary>
    /// Builds the small party row: portrait, health and pips. The controller is added last, once
    /// the parts it points to exist.
    /// </summary>
    private static PlayerPauseUIController MemberRow()
    {
        var face = TextureView().Sized(64, 64).At(Alignment.MiddleLeft, Space.Small);
        var health = Fill(Palette.Health);
        // The gauge creates its two texts here, and the figures row below places them. They would
        // belong to no layout if that row left them out.
        var gauge = health.Object.Add(
            new BattleHPGaugeController
            {
                Gauge = health,
                CurrentValueText = Number().OfSize(TextSize.Small).GrowWide(),
                MaxValueText = Tag(null, Palette.Muted),
                DeactivateGaugeOnDeath = false,
            }
        );
        var pinch = Shade(Color.Clear, Color.Red.WithAlpha(0.7f)).Fill();
        var dead = Veil().Holding(Icon("skull", 36).At(Alignment.MiddleCenter));
        // Uses the same pips as the HUD block, at 20 instead of 21.
        var row = new PlayerPauseUIController
        {
            Portraits_Raw = [face],
            HPGauge = gauge,
            SPIcon = PartyLayout.Pips(20),
            ElementNatural = Picture().Sized(Space.Large, Space.Large).At(Alignment.UpperLeft, -6, -6),
            PinchContainer = pinch.Object,
            DeadContainer = dead.Object,
        };
        var figures = Row(
            Space.Tiny,
            Tag("BattleUI_HP", Palette.Health),
            gauge.CurrentValueText!,
            Tag(null, Palette.Muted).Saying("/"),
            gauge.MaxValueText!
        );
        // The warning, the skull's veil and the element icon are held by the face, so they cover
        // or follow the portrait and leave the figures readable. The left padding of 82 keeps the
        // column clear of the portrait, which is 64 wide.
        return Surface(Palette.Raised)
            .Edged(Palette.Edge)
            .Holding(
                face.Holding(pinch, dead, row.ElementNatural),
                Column(Space.Tiny, figures.High(Space.Large), Bar(health), row.SPIcon)
                    .Fill(new Padding(82, 12, Space.Small, Space.Small))
            )
            .Object.Add(row);
    }

    private static VerticalLayout Settings(PauseUIController pause)
    {
        // Sliders are stored on the controller before the column is built, because the Volume rows
        // read them from there.
        pause.Slider_BGM = SliderBar(pause.OnSlider_BGM).Named("MusicVolume");
        pause.Slider_SE = SliderBar(pause.OnSlider_SE).Named("EffectVolume");
        pause.Slider_Voice = SliderBar(pause.OnSlider_Voice).Named("VoiceVolume");
        // One highlight for each choice. Both are built visible, so the controller has to switch
        // off the one that does not apply.
        var (on, off) = (Lit(), Lit());
        (pause.SystemAssist_Flag_ON, pause.SystemAssist_Flag_OFF) = (on.Object, off.Object);
        return Column(
            Space.Small,
            Caption("BattlePause_Settings"),
            Volume("BattlePause_Music", pause.Slider_BGM, pause.OnTap_BGMMin, pause.OnTap_BGMMax),
            Volume("BattlePause_Effects", pause.Slider_SE, pause.OnTap_SEMin, pause.OnTap_SEMax),
            Volume("BattlePause_Voices", pause.Slider_Voice, pause.OnTap_VOICEMin, pause.OnTap_VOICEMax),
            Row(
                Space.Small,
                Label("BattlePause_Navigator").GrowWide(),
                Choice("BattlePause_On", pause.OnTap_EnableSystemMessage, on),
                Choice("BattlePause_Off", pause.OnTap_DisableSystemMessage, off)
            ),
            Row(
                Space.None,
                Spacer(),
                SmallButton("BattlePause_Reset", pause.OnTap_ResetToDefault, "refresh").With(new UIButtonSound())
            )
        );

        static Plate Lit() => Surface(Palette.Selected).Edged(Palette.SeaGlass, bold: true).Fill();

        // The highlight is held before the caption and so lies beneath it; the other way round it
        // would cover the word.
        static Button Choice(string key, Action onTap, Plate lit) =>
            Surface(Palette.Well)
                .Edged(Palette.Edge)
                .Named(key)
                .Sized(96, Metrics.Target)
                .Holding(lit, Caption(key).Bold().Tinted(Palette.Text).Centered().Fill())
                .Tappable(onTap)
                .With(new UIButtonSound());

        // The label has a fixed width of 104, so the three sliders start at the same place
        // whatever the length of the words.
        static HorizontalLayout Volume(string key, Slider slider, Action onMin, Action onMax) =>
            Row(
                Space.Small,
                Label(key).Wide(104),
                IconButton("minus", onMin, 44),
                slider,
                IconButton("plus", onMax, 44)
            );
    }

    private static Plate RetireWindow(RetireUIController retire)
    {
        // The popup has to exist before the buttons, which bind to its methods, and it needs their
        // labels in return, so these are assigned afterwards.
        var popup = retire.Popup = new UIPopupButton();
        var cancel = SecondaryButton("BattleRetire_Cancel", popup.OnTapNegativeButton).With(BackSound());
        var retireNow = DangerButton("BattleRetire_OK", popup.OnTapPositiveButton).With(new UIButtonSound());
        (popup.positiveLabel, popup.negativeLabel) = (retireNow.Label, cancel.Label);
        var frame = DialogFrame(
                Heading("BattleRetire_Title"),
                Paragraph("BattleRetire_Text").Centered(),
                cancel,
                retireNow
            )
            .Wide(600);
        // Relies on the dialog frame having a child named "Buttons". If that name changed, Find
        // would return null and this line would throw.
        frame.Object.Transform.Find("Buttons")!.Object.Add(popup);
        return frame;
    }

    /// <summary>
    /// Shows what continuing costs as two figures, the pearls held now and those left afterwards,
    /// with an arrow between them. Both texts are left empty for the controller to fill.
    /// </summary>
    private static Plate ContinueWindow(ContinueUIController offer) =>
        DialogFrame(
                Heading("BattleContinue_Title"),
                Column(
                    Space.Small,
                    offer.Content = Paragraph().Centered(),
                    Spacer().High(Space.Tiny),
                    Well(
                            Row(
                                Space.Small,
                                Caption("BattleContinue_Pearls").GrowWide(),
                                Token("pearl", 32),
                                offer.CurrentCurrencyText = Number(),
                                Icon("chevron-right", Space.Large).Tinted(Palette.Muted),
                                offer.AfterCurrencyText = Number().Tinted(Palette.Gold)
                            )
                        )
                        .Padded(new Padding(Space.Medium, Space.Small)),
                    DropLayout.ForMenu(offer.dropUIControllers = DropLayout.Counters())
                ),
                SecondaryButton("BattleContinue_No", offer.OnTap_NO).With(BackSound()),
                PrimaryButton("BattleContinue_Yes", offer.OnTap_YES).With(new UIButtonSound())
            )
            .Wide(640);

    /// <summary>
    /// Makes a new component on each call, as every button needs one of its own.
    /// </summary>
    private static UIButtonSound BackSound() => new() { ClickSound = UIButtonSound.ClickSounds.Invalidate };
}
