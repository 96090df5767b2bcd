/*
 * Exercises the shared dialogs through DialogManager, from plain messages to custom dialogs,
 * overlays, documents and the movie. Most journeys enter through BareMenus, open dialogs directly,
 * answer them through the Player, and compare the answers collected in a list with the expected
 * order. The dialog controllers belong to one DialogManager and keep their last result after
 * closing, so results are read before the next dialog of that kind is answered. Dismiss ends a
 * step by waiting until no dialog is open, which keeps one step from leaking into the next.
 */
using System.Text;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Journeys;

/// <summary>The dialogs that every feature uses.</summary>
public static class DialogJourneys
{
    private static DialogManager Dialogs => DialogManager.GetInstance;

    [Journey(Tour = true)]
    public static void Messages_and_questions_answer_their_latest_caller(Player player)
    {
        BareMenus.Enter(player);
        List<string> answers = [];
        // The second message takes over the same dialog before the first is answered. Only its
        // callback may run, so "first" must be missing from the answers below.
        DialogManager.OpenDialog_OK("This one is lost.", () => answers.Add("first"));
        DialogManager.OpenDialog_OK(
            "The tide is turning. Your crew has been called back to the lighthouse.",
            () => answers.Add("second")
        );
        player.Picture("dialog-ok");
        // The home screen lies under the message, and its buttons must be out of reach while the
        // message is open.
        Assert.False(player.CanTap("FrontMenu_Portal_Story"));
        Dismiss(player, "OK");

        DialogManager.OpenDialog_YESNO("Set sail with this crew?", () => answers.Add("yes"), () => answers.Add("no"));
        player.Picture("dialog-yesno");
        Dismiss(player, "No");
        Assert.Equal(DialogYESNOController.Results.NO, Dialogs.YESNOController.LastResult);

        DialogManager.OpenDialog_InputField(
            "Name This Deck",
            "What shall the crew call it?",
            "Up to 6 characters.",
            answers.Add,
            null,
            new() { characterLimit = 6, placeholderValue = "Deck name" }
        );
        player.Picture("dialog-input");
        // The limit of six characters cuts "Lanterns" to "Lanter", and the callback gets the cut
        // text.
        player.Fill(Dialogs.InputFieldController.InputField, "Lanterns");
        Dismiss(player, "Yes");
        // One list for all three dialogs checks the order as well as the answers, and would also
        // show a callback that ran twice.
        Assert.Equal(["second", "no", "Lanter"], answers);

        DialogManager.OpenDialog_LoadingIcon();
        // Two openings meet one closing here, yet the check at the end of the journey allows no
        // loading icon to remain.
        DialogManager.OpenDialog_LoadingIcon();
        DialogManager.CloseDialog_LoadingIcon();
        Dialogs.DialogDownloadGaugeController.Open();
        // The fraction is cut and not rounded: 0.556 is 55.6 percent and shows as 55%.
        Dialogs.DialogDownloadGaugeController.SetValue(0.556f);
        player.Sees("55%");
        player.Picture("dialog-progress");
        // Here the OK callback itself closes all dialogs, from within a dialog that is being
        // answered.
        DialogManager.OpenDialog_OK("In front of the loading icon.", DialogManager.CloseAllDialogs, forceInFront: true);
        player.Tap("OK");
        // The pattern matches a list of exactly one element, so the download gauge must outlive
        // CloseAllDialogs and everything else must be gone.
        player.WaitUntil(() => DialogManager.OpenedDialogs is [DialogDownloadGaugeController]);
    }

    [Journey]
    public static void The_back_key_answers_only_the_dialog_in_front_and_only_as_its_way_out_would(Player player)
    {
        BareMenus.Enter(player);
        List<string> answers = [];
        DialogManager.OpenDialog_YESNO("Set sail with this crew?", () => answers.Add("yes"), () => answers.Add("no"));
        player.Sees("Set sail with this crew?");
        player.Back();
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the question has closed");
        // The key counts as a No, in the controller's result as well as in the callback.
        Assert.Equal(DialogYESNOController.Results.NO, Dialogs.YESNOController.LastResult);

        // This question has Yes and No but no close action, so the key has nothing to stand for
        // and must leave it open.
        var withoutWayOut = CreateCustomDialog()
            .TitleName("Which tide?")
            .YESNOButton(null, null, () => answers.Add("yes"), () => answers.Add("ebb"));
        withoutWayOut.Setup();
        DialogManager.OpenDialog_Custom(withoutWayOut);
        player.Sees("Which tide?");
        // Forced in front, the message lies over the open question. The press must answer the
        // message with "front" and leave the question waiting.
        DialogManager.OpenDialog_OK("The bell rang twice.", () => answers.Add("front"), forceInFront: true);
        player.Sees("The bell rang twice.");
        player.Back();
        player.WaitUntil(() => !Dialogs.OKController.IsOpen, what: "the message in front has closed");

        // A request in flight, then a question that offers no way out: the key leaves both as they are.
        DialogManager.OpenDialog_LoadingIcon();
        player.Back();
        DialogManager.CloseDialog_LoadingIcon();
        player.Back();
        // Nothing visible follows an ignored press, so ten frames pass before the question is
        // checked to be still open.
        player.Frames(10);
        Assert.True(Dialogs.CustomDialogController.IsOpen);
        Dismiss(player, "No");

        // With a close action set, the key runs that one and not the No callback, so the answer is
        // "closed".
        var withWayOut = CreateCustomDialog()
            .TitleName("Leave the harbour?")
            .CloseButtonAction(true, () => answers.Add("closed"))
            .YESNOButton(null, null, () => answers.Add("yes"), () => answers.Add("no"));
        withWayOut.Setup();
        DialogManager.OpenDialog_Custom(withWayOut);
        player.Sees("Leave the harbour?");
        player.Back();
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the question has closed");
        // In order: the key on the first question, the key on the message in front, the tap on No,
        // and the key on the close action. The ignored presses add nothing.
        Assert.Equal(["no", "front", "ebb", "closed"], answers);
    }

    [Journey(Tour = true)]
    public static void Custom_dialogs_take_turns_and_show_their_rows(Player player)
    {
        BareMenus.Enter(player);
        List<int> chosen = [];
        // Links two rows of one dialog: the default button's row sends into the subject, and the
        // sort row receives it as its reset signal.
        var reset = new Subject<Unit>();
        var sorting = CreateCustomDialog()
            .TitleName("Sort")
            .CloseButton(true)
            .ContentLayoutSetting(ContentFrameType.WithFrame, new Padding(40, 16), 8)
            .CreateElementContent(Templates.Of<OrderContent>(), new OrderModel())
            .CreateElementContent(
                Templates.Of<SortOrderContent>(),
                new SortOrderModel(ListType.Card) { onValueChanged = chosen.Add, onTapObserveble_DefaultButton = reset }
            )
            .CreateElementContent(Templates.Of<StatusPriorityContent>(), new StatusPriorityModel())
            .CreateElementContent(
                Templates.Of<DefaultContent>(),
                new DefaultModel { onTap_DefaultButton = () => reset.OnNext(default) }
            )
            .OKButton(null, null);
        // The card of highest rarity serves both as a reward and as the new keeper, and the table
        // must have at least one row.
        var card = CardDataMaster.Rows.MaxBy(row => row.Rarity)!;
        ObjectIconModel[] rewards =
        [
            new()
            {
                objectType = ObjectType.Item,
                objectId = ItemDataMaster.Rows[0].id,
                quantity = 250,
                onLongPress = (_, id) => DialogManager.OpenDialog_ItemDetailes(ItemDataMaster.GetItemFromId(id)!),
            },
            new() { objectType = ObjectType.Card, objectId = card.id },
            new() { objectType = ObjectType.Still, objectId = StillGradeDataMaster.Rows[^1].id },
        ];
        var gifts = CreateCustomDialog()
            .FrameSizeType(FrameType.L_Size)
            .TitleName("Washed Ashore")
            .ContentPaddingType(PaddingType.Default)
            .TextContent("These came in with the morning tide.", 48)
            .HorizontalLayoutContent(
                Templates.Of<ObjectItemContent>(),
                rewards.Select(icon => new ObjectItemModel { objectModel = icon }),
                null,
                16
            )
            .SpaceContent(16)
            .TextContent("They are kept for thirty days.", 32, TextType.Annotation)
            .YESNOButton("Take all", "Later", null, null);
        var newcomer = CreateCustomDialog()
            .TitleName("A New Keeper")
            .CreateElementContent(
                Templates.Of<NewCharacterGetContent>(),
                new NewCharacterGetModel { userCard = card.getUserCardData }
            )
            .CancelButton("Welcome", null);
        // All three are opened at once but share one controller, so they queue: sorting shows
        // first, and each answer brings up the next.
        foreach (var config in (DialogCustomConfig[])[sorting, gifts, newcomer])
            DialogManager.OpenDialog_Custom(config);

        player.Tap("Sort_Attack");
        player.Picture("dialog-custom-sort");
        // The rows offered depend on the list type, and a card list has no order by last login.
        Assert.False(player.IsShowing("Sort_LastLogin"));
        player.Tap("Sort_Reset");
        // The tap on attack reports ATK and the reset reports 0. Both have to arrive, in that
        // order, which shows that the reset passed through the subject to the sort row.
        Assert.Equal([(int)SortOrderType.ATK, 0], chosen);
        player.Tap("OK");

        player.Sees("Washed Ashore");
        player.Picture("dialog-custom-rewards");
        // The hold is long enough to count as a long press on the first icon, the item.
        player.Hold("RewardIcon", 1.2f);
        player.Picture("dialog-item");
        // Closing the details must bring back the reward dialog under them, or "Take all" could
        // not be tapped.
        player.Tap("Generic_Button_Close");
        player.Tap("Take all");
        player.Sees("Welcome");
        // Read while the third dialog is still open, so the result is the answer to the second.
        Assert.Equal(DialogCustomController.Results.YES, Dialogs.CustomDialogController.LastResult);
        player.Picture("dialog-custom-newcomer");
        // Dismiss fits only the last of the queue, since it waits for every dialog to close.
        Dismiss(player, "Welcome");

        DialogManager.OpenDialog_AttributeCompatibility();
        var ring = player.Find<SetMeshMaterials>()!;
        // The mesh has two parts and needs a material for each, so the counts must agree.
        Assert.Equal((2, 2), (ring.TheMesh!.Parts.Length, ring.Materials.Count));
        player.Picture("dialog-attributes");
        Dismiss(player, "Generic_Button_Close");

        // This dialog and the still's below are copied from their templates under the manager's
        // transform and opened on the copy itself, with no callback to run.
        Templates.Of<DialogNewCharacterGetController>().Copy(Dialogs.Transform).OpenDialog(card, null);
        player.Picture("dialog-new-character");
        Dismiss(player, "OK");
        Templates
            .Of<DialogStillGetController>()
            .Copy(Dialogs.Transform)
            .OpenDialog(StillGradeDataMaster.Rows[^1], null);
        player.Picture("dialog-new-still");
        Dismiss(player, "OK");
    }

    [Journey(Tour = true)]
    public static void The_overlay_holds_only_its_newest_view_however_it_is_reopened(Player player)
    {
        BareMenus.Enter(player);
        var overlay = Dialogs.OverlayCustomController;
        var card = CardDataMaster.Rows.MaxBy(row => row.Rarity)!.getUserCardData;
        var still = StillGradeDataMaster.Rows[^1].ConvertToUserData();
        Open();
        // The second call comes before the first view has had a frame to settle. Each call builds
        // its own Showcase, so two views exist for a moment and only one may remain.
        Open();
        player.Wait(0.5f);
        Assert.Single(overlay.content.Children);

        DialogManager.CloseOverlay_Custom();
        // One frame is too short for the closing to be taken as finished, so the reopening may
        // overlap it. The late end of the closing must not remove the new view.
        player.Frames(1);
        Open();
        player.Wait(0.5f);
        // One child alone could still be the old view, so it is also compared with the content the
        // controller holds now.
        Assert.Equal(overlay.overlayContent!.Transform, Assert.Single(overlay.content.Children));
        player.Picture("dialog-overlay");
        Dismiss(player, "Close");

        void Open() =>
            DialogManager.OpenOverlay_Custom(
                OverlayCustomConfig
                    .CreateCustomOverlay()
                    .BackgroundAlpha(0.8f)
                    .CloseButton(true)
                    .CreateElementContent(Showcase.Build(), new Showcase.Model(card, still))
            );
    }

    [Journey(Tour = true)]
    public static void Documents_pages_help_and_the_movie_come_from_the_server(Player player)
    {
        BareMenus.Enter(player);
        OpenTerms();
        // Closing right after opening drops the document while it is still on its way. The loading
        // icon must go within a second and not wait for the download.
        DialogManager.CloseDialog_TextDownload();
        player.WaitUntil(
            () => !DialogManager.HasAnyDialogOpen(),
            seconds: 1,
            what: "a dropped download has taken its loading icon along"
        );
        // The same document is asked for again, to show that the dropped request does not stop a
        // later one.
        OpenTerms();
        player.WaitFor<OneLineTextContent>();
        player.Picture("dialog-document");
        Dismiss(player, "Agree");

        player.Tap("FrontMenu_Side_News");
        player.Wait(1);
        player.Picture("dialog-news");
        player.Back();
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());

        // Registers a texture for each place under the path the help pages load from, so the help
        // opened below finds its pictures.
        foreach (var place in (string[])["harbour", "market"])
            BuiltIn.Register(
                Constants.TutorialTexturePath.Fmt(place),
                () => BuiltIn.Load<Texture>($"Backgrounds/{place}")!
            );
        // The expected error is announced before the call that can raise it.
        player.ExpectError("Invalid scene help texture ID");
        DialogManager.OpenDialog_SceneHelp("harbour, market");
        var help = Dialogs.DialogSceneHelpController;
        // Both names in the list must become pages, and one step back must leave currPage at 1.
        player.Tap(help.PrevButton);
        Assert.Equal((2, 1), (help.Pages.Count, help.currPage));
        player.Picture("dialog-help", settle: 1);
        Dismiss(player, "Generic_Button_Close");

        // The track is noted before the movie opens, since the same one has to be playing again
        // after it closes.
        var music = SoundManager.CurrentBGMID;
        DialogManager.OpenDialog_Video(GameConfig.URLs.IntroMovie);
        // Waiting for the clock to pass one second proves that the movie plays and has not merely
        // opened.
        player.WaitUntil(() => Dialogs.DialogVideoController.VideoPlayer!.Time > 1);
        player.TapAt();
        player.Wait(2);
        // After the first tap the skip button is out of reach. The second tap brings it back,
        // which the final tap on it depends on.
        Assert.False(player.CanTap("Generic_Button_Skip"));
        player.TapAt();
        player.Picture("dialog-video", settle: 2);
        Dismiss(player, "Generic_Button_Skip");
        player.WaitUntil(() => SoundManager.CurrentBGMID == music);

        static void OpenTerms() =>
            DialogManager.OpenDialog_TextDownload(
                GameConfig.URLs.TOS,
                "Terms of Service",
                true,
                true,
                "Agree",
                "Decline",
                null,
                null,
                null
            );
    }

    [Journey]
    public static void A_document_longer_than_a_document_may_be_is_refused_as_it_arrives(Player player)
    {
        // Taken from the controller, so the two files stay on either side of the limit if it
        // changes.
        const int Longest = DialogTextDownloadController.LongestDocument;
        BareMenus.Enter(player);
        var files = new ServedFiles();
        // One file has exactly the permitted length and the other a single byte more, which tests
        // both sides of the limit. The text is plain ASCII, so characters and bytes count the
        // same: a length of 12 repeats the five-character line three times and cuts the 15
        // characters to 12.
        files.Extra["longest.txt"] = Lines(Longest);
        files.Extra["longer.txt"] = Lines(Longest + 1);

        Open("longest.txt");
        var dialog = player.WaitFor<DialogTextDownloadController>();
        // Five characters make a line, and one more row holds the rest: 12 bytes would give two
        // whole lines and "Ti", so 12 / 5 + 1 = 3 rows.
        player.WaitUntil(
            () => dialog.listContent.ChildCount == Longest / "Tide\n".Length + 1,
            what: "every line shows"
        );
        // The first document is closed before the second opens, so the failure text seen next
        // belongs to the longer file.
        DialogManager.CloseDialog_TextDownload();
        Open("longer.txt");
        player.Sees("Generic_DownloadText_Failed");
        // The log must name the announced size, which shows that the refusal rests on the length
        // the answer declares.
        Assert.Contains(
            player.Logged,
            line =>
                line.Message.Contains($"The answer announces {Longest + 1} bytes, more than the {Longest} it may have.")
        );
        player.Picture("dialog-document-too-long");

        static void Open(string name) =>
            DialogManager.OpenDialog_TextDownload(
                ServedFiles.Site + name,
                "Tides",
                false,
                false,
                null,
                null,
                null,
                null,
                null
            );
    }

    // Short lines, as many as the length takes; the last may be cut.
    private static byte[] Lines(int length) =>
        Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("Tide\n", length / 5 + 1))[..length]);

    /// <summary>
    /// Taps a button and waits until no dialog at all is open, so it would time out if another
    /// dialog were queued or lay underneath.
    /// </summary>
    private static void Dismiss(Player player, string button)
    {
        player.Tap(button);
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "every dialog has closed");
    }
}
