/*
 * Takes a tapped panel through its detail dialog, the payment, the server request and what follows
 * on the board. Both ways to pay end in BingoAPI_IE, which changes the panel and the card only
 * after a success. A completed line arrives through Event_OpenBingoPanel and gets its effect and a
 * dialog; a full board arrives through Event_FullOpenBingoPanel and waits in completedData until
 * CloseShowExPanel_IE finds no panel left in PreEnhanced. FullOpenBingoPanel_IE then plays the
 * board's animation and moves on.
 */
using static Tidewake.Game.Collection.BingoPanelIconView;
using VoiceType = Tidewake.Game.Data.DefineMaster.VoiceOutgameType;

namespace Tidewake.Game.Collection;

// A panel from the tap to the server's answer, and the lines and the board that it completes.
public sealed partial class MainUI_CardEnhancementController
{
    private const int LineTrigger = 1;
    private const int LineEffects = 3;
    private const int LineTextSize = 22;

    public const string PanelOpenFxPath = "FX/_UI/Prefabs/eff_ui_bingo_panel_open";
    public const string LineFxPath = "FX/_UI/Prefabs/eff_ui_bingo_line";

    /// <summary>
    /// Opens the detail that fits the panel's state: read-only once Enhanced, otherwise the one
    /// with the costs. With BingoSheet 2 a tap on board 3 is ignored, while boards 1 and 2 respond.
    /// An icon outside a board has no index to compare, so its tap goes through.
    /// </summary>
    public void OnTap_BingoPanel(BingoPanelIconModel icon, BingoPanelIconView view)
    {
        if (Card is not { } card)
            return;
        // A board after the card's current one lies under its lock panel; a tap that reaches it while the board slides
        // in would only ask the server for what it must refuse.
        if (view.GetInParents<BingoPanelView>()?.model?.bingoData.sheet_index > card.BingoSheet)
            return;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        var element = new EnhancementElementModel
        {
            iconModel = icon,
            cardStatus = card,
            onTap_CancelButton = OnTap_CancelButton,
            onTap_UseCurrencyButton = OnTap_UseCurrencyButton,
            onTap_UseMaterialButton = OnTap_UseMaterialButton,
        };
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .ContentFrame(DialogCustomConfig.ContentFrameType.NoFrame)
            .FrameSizeType(DialogCustomConfig.FrameType.L_Size)
            .TitleNameWithLocalize("CardEnhance_PanelRelease")
            .CloseButton(true);
        if (icon.panelState == PanelStateType.Enhanced)
            config
                .CreateElementContent(enhancedDialogParts, element)
                .CancelButtonWithLocalize("Generic_Button_Close", null);
        else
            config.CreateElementContent(enhanceDialogParts, element);
        config.Open();
    }

    /// <summary>
    /// Nothing to do here, as EnhancementDialogPartsView closes the dialog itself after this
    /// callback.
    /// </summary>
    public void OnTap_CancelButton() { }

    public void OnTap_UseMaterialButton(BingoPanelIconModel icon) => StartTask(BingoAPI_IE(icon, currency: false));

    /// <summary>
    /// Free and paid currency count together, and a panel without data costs 0. At a price of 80,
    /// holding 100 leaves 20 and the yes button sends the request; holding 50 leaves -30 and it
    /// opens the shop. Exactly 0 left still pays.
    /// </summary>
    public void OnTap_UseCurrencyButton(BingoPanelIconModel icon)
    {
        var user = UserData.GetInstance;
        var price = icon.panelData?.amount_virtual_currency ?? 0;
        var held = user.PossessionFreeCurrency.num + user.PossessionPaidCurrency.num;
        var confirm = new PanelOpenConfirmModel
        {
            infoText = Localization.Get("CardEnhance_OpenPanelWithPayCurrency").Fmt(price),
            beforeItemQuantity = held,
            afterItemQuantity = held - price,
        };
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .FrameWidthSize(854)
            .TitleNameWithLocalize("CardEnhance_PanelRelease")
            .CloseButton(true)
            .ContentFrame(DialogCustomConfig.ContentFrameType.NoFrame)
            .CreateElementContent(panelOpenConfirmContent, confirm);
        if (confirm.afterItemQuantity < 0)
            config.YESNOButtonWithLocalize(
                "CardEnhance_BuyJewel",
                "Generic_Button_NO",
                () => DialogManager.OpenDialog_PayCurrencyShop(null),
                null
            );
        else
            config.YESNOButtonWithLocalize(
                "CardEnhance_ReleaseButtton",
                "Generic_Button_NO",
                () => StartTask(BingoAPI_IE(icon, currency: true)),
                null
            );
        config.Open();
    }

    /// <summary>
    /// Sends the card's id, the panel's number and the way to pay, but not the price. On failure it
    /// ends with the panel's state and the card's flags unchanged.
    /// </summary>
    private IEnumerator BingoAPI_IE(BingoPanelIconModel icon, bool currency)
    {
        if (Card is not { } card)
            yield break;
        // Cleared before the request, so that CloseShowExPanel_IE can't act on a board left from
        // an earlier panel, and one reported from here on isn't lost.
        completedData = null;
        yield return bingoAPI.LaunchAPI(card.ID, icon.number, currency);
        if (!bingoAPI.IsSuccess)
            yield break;

        // PreEnhanced holds back the redraw below until the panel's line has been shown. A panel
        // without data becomes Enhanced.
        icon.state.Value = icon.panelData?.panel_type == 2 ? PanelStateType.PreEnhanced : PanelStateType.Enhanced;
        // Must come before RebuildSheet, which draws the panels from a copy of these flags.
        card.BingoFlag.EnableBingoFlag(icon.number);
        Observer_PanelUnLockButton.OnNext(Unit.Default);

        yield return LaunchPanelOpenFX(icon.position);
        OnBingoAPISuccess?.Invoke();

        // With a line pending the redraw is left to CloseShowExPanel_IE, after the last line's
        // dialog.
        if (currentSheet.GetStateCount(PanelStateType.PreEnhanced) == 0)
            RebuildSheet();
        ApplyStatusValues();
    }

    /// <summary>
    /// Returns when the effect has ended, or at once if none was loaded. Both ways out pass the
    /// finally, so the one lock taken here is matched by one unlock; input would otherwise stay
    /// blocked.
    /// </summary>
    private IEnumerator LaunchPanelOpenFX(Vector3 position)
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Bingo_Open);
        InputLocker.GetInstance.Lock();
        try
        {
            if (panelOpenFx is null)
                yield break;
            panelOpenFx.LocalTransform.Position = position;
            panelOpenFx.Play();
            while (panelOpenFx.IsPlaying)
                yield return null;
        }
        finally
        {
            InputLocker.TryFindInstance()?.Unlock();
        }
    }

    // The panels' states follow what the server has taken, and the card's word what it has opened.
    private void RebuildSheet()
    {
        var card = Card!;
        // A card past its last board stays on it: BingoSheet 6 with a maximum of 5 gives 5. If
        // another board than the card's is on show, nothing is redrawn. Card must be set when this
        // runs.
        var number = Math.Min(card.BingoSheet, card.MaxBingoSheet);
        if (currentSheet.model?.bingoData.sheet_index == number)
            currentSheet.SetModel(SheetModel(number, card.BingoFlag.Clone()));
    }

    /// <summary>
    /// Only kept for later: acting at once would move the board on while its line dialogs are still
    /// to come.
    /// </summary>
    private void Event_FullOpenBingoPanel(BingoDataWrapper board) => completedData = board;

    private void Event_OpenBingoPanel(BingoPanelDataWrapper? line, Vector3 position, BingoPanelIconView icon) =>
        StartTask(ShowExPanelOpenFx_IE(line, position, icon));

    private IEnumerator ShowExPanelOpenFx_IE(BingoPanelDataWrapper? line, Vector3 position, BingoPanelIconView icon)
    {
        // Lines completed together take turns here: each waits for a running line effect and for
        // any open dialog, such as that of the line before.
        while (exPanelOpenFxs.Any(effect => effect.IsPlaying) || DialogManager.HasAnyDialogOpen())
            yield return null;

        SoundManager.PlaySE(Constants.OutGameSEs.Bingo_ListComplete);
        InputLocker.GetInstance.Lock();
        try
        {
            var effect = exPanelOpenFxs.FirstOrDefault(effect => !effect.IsPlaying);
            if (effect is not null)
            {
                effect.LocalTransform.Position = icon.Transform.Position;
                effect.Object.SetActive(true);
                effect.Play();
                effect.KickTrigger(LineTrigger);
            }
            // Runs with or without an effect, and before the dialog opens, as the dialog's close
            // action counts the panels still in PreEnhanced.
            currentSheet.UpdatePreState(icon);
            while (effect is not null && effect.IsPlaying)
                yield return null;
        }
        finally
        {
            InputLocker.TryFindInstance()?.Unlock();
        }
        if (Card is { } card)
            SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(VoiceType.BingoLine, card.MasterCharacterID);

        // Without line data the dialog still opens, with an empty picture and no text, because
        // closing it is what carries the board on.
        var effectRow = line is null ? null : BingoEffectDataMaster.GetEffectForId(line.mst_bingo_effect_id);
        DialogCustomConfig
            .CreateCustomDialog()
            .TitleNameWithLocalize("CardEnhance_ExtraPanelRelease_Title")
            .FrameSizeType(DialogCustomConfig.FrameType.S_Size)
            .ContentLayoutSetting(DialogCustomConfig.ContentFrameType.WithFrame, new Padding(40), 30)
            .CloseButtonAction(true, CloseShowExPanel_IE)
            .InsertObjectContent(LinePicture(line))
            .TextContent(LineBonusText(effectRow), LineTextSize, DialogCustomConfig.TextType.Normal)
            .OKButton(null, CloseShowExPanel_IE)
            .Open();
    }

    /// <summary>Ends a line's dialog. After the last, the board moves on if it is complete, and is drawn anew if not.</summary>
    public void CloseShowExPanel_IE()
    {
        // With two lines pending, the first close finds one panel left and returns; the second
        // finds none and goes on.
        if (currentSheet.GetStateCount(PanelStateType.PreEnhanced) > 0)
            return;
        if (completedData is { } board)
            StartTask(FullOpenBingoPanel_IE(board));
        else
            RebuildSheet();
    }

    /// <summary>The text of a line's dialog, by what the line gives.</summary>
    public static string LineBonusText(BingoEffectData? effect)
    {
        if (effect is null)
            return "";
        var value = effect.effect_value;
        // Both skill level cases share one text, filled with the skill's number and then the
        // value. A type not listed gives an empty text.
        return (DefineMaster.BingoEffectType)effect.effect_type switch
        {
            DefineMaster.BingoEffectType.HpUp => Localization.Get("CardEnhance_ExPanelOpen_MaxHPUpFormat").Fmt(value),
            DefineMaster.BingoEffectType.SpUp => Localization.Get("CardEnhance_ExPanelOpen_MaxSPUpFormat").Fmt(value),
            DefineMaster.BingoEffectType.StartSpUp => Localization
                .Get("CardEnhance_ExPanelOpen_StartSPUpFormat")
                .Fmt(value),
            DefineMaster.BingoEffectType.AtkUp => Localization.Get("CardEnhance_ExPanelOpen_AtkUpFormat").Fmt(value),
            DefineMaster.BingoEffectType.DefUp => Localization.Get("CardEnhance_ExPanelOpen_DefUpFormat").Fmt(value),
            DefineMaster.BingoEffectType.Skill2 => Localization.Get("CardEnhance_ExPanelOpen_Skill2GetFormat"),
            DefineMaster.BingoEffectType.Skill1LvUp => Localization
                .Get("CardEnhance_ExPanelOpen_SkillLvUpFormat")
                .Fmt(1, value),
            DefineMaster.BingoEffectType.Skill2LvUp => Localization
                .Get("CardEnhance_ExPanelOpen_SkillLvUpFormat")
                .Fmt(2, value),
            DefineMaster.BingoEffectType.Atk_LvUp => Localization
                .Get("CardEnhance_ExPanelOpen_NormalAttackLvUpFormat")
                .Fmt(value),
            DefineMaster.BingoEffectType.VoiceHome
            or DefineMaster.BingoEffectType.VoiceOutgame
            or DefineMaster.BingoEffectType.VoiceBattle => Localization.Get("CardEnhance_ExPanelOpen_VoiceGetFormat"),
            DefineMaster.BingoEffectType.CardADV => Localization.Get("CardEnhance_ExPanelOpen_StoryGetFormat"),
            DefineMaster.BingoEffectType.ItemCurrency => Localization
                .Get("CardEnhance_ExPanelOpen_ItemGetFormat")
                .Fmt(value),
            _ => "",
        };
    }

    /// <summary>
    /// Gives an object to insert in every case; without an icon number, a resource manager or a
    /// sprite it is an empty node. Otherwise the root takes the image's size, which is why
    /// SetNativeSize comes first.
    /// </summary>
    private static SceneObject LinePicture(BingoPanelData? line)
    {
        var root = RectTransform.Create("LinePicture");
        var sprite =
            line is { panel_icon: > 0 } && ResourceAcquisitionManager.HasInstance
                ? ResourceAcquisitionManager
                    .GetInstance.GetKeyPairSpriteResources(KeyPairResourceType.BingoIconActive)
                    ?.GetResource("{0}".Fmt(line.panel_icon))
                : null;
        if (sprite is null)
            return root.Object;
        var image = Kit.Node("Icon", new Image { Sprite = sprite, HitTarget = false });
        root.Holding(image);
        image.SetNativeSize();
        root.Sized(image.Frame.SizeDelta);
        return root.Object;
    }

    private IEnumerator FullOpenBingoPanel_IE(BingoDataWrapper board)
    {
        // Taken out first, so that a later close can't start the same board again. The wait below
        // lets the line dialog that led here go away before the overlay opens.
        completedData = null;
        while (DialogManager.HasAnyDialogOpen())
            yield return null;
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig
                .CreateCustomOverlay()
                .BackgroundPanel(true)
                .BackgroundColor(new Color(0, 0, 0, 0))
                .CloseButton(false)
                .CreateElementContent(BingoCompleteAnimation, new BingoAnimationModel { SheetData = board })
        );
        while (DialogManager.IsDialogOpen(DialogManager.GetInstance.OverlayCustomController))
            yield return null;

        // The menu gets the player's present card before the calls below refresh the display. If
        // the container has none for this board, the old one stays.
        if (
            model is not null
            && UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(board.mst_card_id) is { } now
        )
            model.userCard = now;
        AutoNextMoveSheet();
        ApplyStatusValues();
        ShowCard();
    }

    /// <summary>
    /// A load that is already done isn't waited for. Without the line asset the loop adds nothing,
    /// and a line then goes to its dialog with no effect.
    /// </summary>
    private IEnumerator LoadEffects_IE()
    {
        var panel = AssetLoader.TryLoadAssetAsync<SceneObject>(PanelOpenFxPath);
        if (panel is { IsDone: false })
            yield return panel;
        panelOpenFx = Install(panel.GetAsset());
        var line = AssetLoader.TryLoadAssetAsync<SceneObject>(LineFxPath);
        if (line is { IsDone: false })
            yield return line;
        for (var i = 0; i < LineEffects && line.GetAsset() is not null; i++)
            exPanelOpenFxs.Add(Install(line.GetAsset())!);
    }

    /// <summary>
    /// Works on a copy under fxHolder, so the loaded template keeps its own layer. Null when there
    /// is no template or it has no AFXController.
    /// </summary>
    private AFXController? Install(SceneObject? template)
    {
        if (template?.Get<AFXController>() is null)
            return null;
        var effect = template.Copy(fxHolder).Get<AFXController>()!;
        effect.Object.Layer = Kit.UILayer;
        return effect;
    }
}
