/*
 * Runs the rest menu, in which a page number is also a team id, counted from 1. Activation counts
 * the characters met, runs Init the first time and then lets SetData fill the current page. An
 * arrow goes through OnTap_PageChange: OnPageValueChanged slides in a fresh copy of the page
 * template and makes it current, pageNum follows, and SetData fills the new page. Initialize loads
 * the picture bundles that SetData draws on.
 */
using Tidewake.Game.Boot;

namespace Tidewake.Game.Home;

/// <summary>The rest menu: every character, a page per team, greyed out until met, and the way to their details.</summary>
public sealed class MainUI_InteractController : ASceneMenuController
{
    private const float SlideSeconds = 0.5f;

    public int pageNum { get; private set; } = 1;
    public Text characterCountText { get; set; } = null!;
    public int nowCharaCount { get; private set; }
    public int maxCharaCount { get; private set; }
    public Button leftButton { get; set; } = null!;
    public Button rightButton { get; set; } = null!;
    public List<InteractCharacterEntry?> interactCharaList { get; private set; } = [];
    public Toggle indicatorTemplate { get; set; } = null!;
    public RectTransform indicatorParent { get; set; } = null!;
    public List<Toggle> pageToggleList { get; } = [];
    public RectTransform pageViewParent { get; set; } = null!;
    public InteractTeamView pageViewTemplate { get; set; } = null!;
    public InteractTeamView? currentTeamView { get; private set; }
    public InteractTeamView? disposalTeamView { get; private set; }
    public int teamIdMax { get; private set; }
    public bool isInitialized { get; private set; }

    private Sequence? seq;

    public override IEnumerator? Initialize() => Initialize_IE();

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        var characters = CharacterDataMaster.GetCharacters();
        nowCharaCount = characters.Count(chara => IsMet(chara.id));
        maxCharaCount = characters.Count;
        characterCountText.Content = Localization.Format("Interact_JoinedCharaCount", nowCharaCount, maxCharaCount);
        // Init adds dots and a page view without clearing earlier ones, so a second run would
        // double them.
        if (!isInitialized)
        {
            Init();
            isInitialized = true;
        }
        // The page stays where the player left it, but a keeper met since then is met on it too.
        SetData();
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.InteractTop);
    }

    public override void OnGainFocus()
    {
        base.OnGainFocus();
        TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.Rest);
    }

    public void Init()
    {
        var characters = CharacterDataMaster.GetCharacters();
        // The highest team id sets the number of pages, not the number of different teams: ids 1,
        // 2 and 5 give five dots. Max throws on an empty list, hence the zero case.
        teamIdMax = characters.Count == 0 ? 0 : characters.Max(chara => chara.team_id);
        for (var i = 0; i < teamIdMax; i++)
            pageToggleList.Add(indicatorTemplate.Copy(indicatorParent));
        interactCharaList = [.. Enumerable.Repeat<InteractCharacterEntry?>(null, teamIdMax)];
        // The template itself stays unused as a page, because later page turns copy it again.
        currentTeamView = pageViewTemplate.Copy(pageViewParent);
    }

    public void SetData()
    {
        // There is no page to fill until Init has made the first one.
        if (currentTeamView == null)
            return;
        var team = CharacterDataMaster.GetCharacters().FindAll(chara => chara.team_id == pageNum);
        var entries = currentTeamView.GetInteractCharacterEntryList();
        for (var i = 0; i < team.Count && i < interactCharaList.Count && i < entries.Count; i++)
            interactCharaList[i] = entries[i];
        for (var i = 0; i < team.Count && i < interactCharaList.Count; i++)
        {
            if (interactCharaList[i] is not { } entry || entry == null)
                continue;
            var body = AssetLoader.LoadAsset<Texture>(team[i].CharacterFullBodyPath);
            entry.Object.SetActive(true);
            entry.SetData(team[i].id, IsMet(team[i].id), body);
        }
        // The logo's path is read from the team's first character, so a page number that no
        // character has as team id leaves the logo alone.
        if (team.Count > 0)
        {
            var logo = AssetLoader.LoadAsset<Texture>(team[0].TeamLogoImagePath);
            currentTeamView.SetModel(new TeamModel(logo, interactCharaList));
        }
        // All dots are cleared and then one is lit, with page 1 lighting the dot at index 0. The
        // bound covers the case of no teams, when pageNum is still 1 but there are no dots.
        foreach (var toggle in pageToggleList)
            toggle.SetSilently(false);
        if (pageNum - 1 < pageToggleList.Count)
            pageToggleList[pageNum - 1].SetSilently(true);
    }

    public void OnTap_PageChange(bool isNext)
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Swipe);
        var page = isNext ? pageNum + 1 : pageNum - 1;
        // The pages form a ring. With three teams, going back from 1 gives 0 and becomes 3, and
        // going on from 3 gives 4 and becomes 1.
        if (page <= 0)
            page = teamIdMax;
        else if (page > teamIdMax)
            page = 1;
        // The order matters: the slide compares the new page with the old pageNum, and SetData
        // needs both the new pageNum and the new current view.
        OnPageValueChanged(page);
        pageNum = page;
        SetData();
    }

    public void OnPageValueChanged(int index)
    {
        // The sign comes from the page numbers, not from the arrow. From 2 to 3 the new page
        // starts one width to the right and the old one leaves to the left; a wrap from 3 to 1
        // counts as a step down and comes in from the left.
        var direction = index - pageNum >= 0 ? 1 : -1;
        var distance = direction * (int)pageViewParent.Size.X;
        var incoming = pageViewTemplate.Copy(pageViewParent);
        incoming.Frame.AnchoredPosition = Vector2.Zero;
        incoming.SetCanvasInteractable(false);
        currentTeamView?.SetCanvasInteractable(false);

        // The last slide is still running. Its leaving page is destroyed here instead of at the
        // slide's end, and the page that was coming in is put at its resting place, since it now
        // becomes the one that leaves.
        if (seq is { IsActive: true })
        {
            seq.Kill();
            disposalTeamView.SoftDestroy();
            if (currentTeamView != null)
            {
                currentTeamView.Frame.AnchoredPosition = Vector2.Zero;
                currentTeamView.SetCanvasInteractable(true);
            }
        }

        // The completion callback holds on to these locals and not the fields, because another tap
        // may have changed the fields by then.
        var outgoing = currentTeamView;
        incoming.Frame.AnchoredPosition = new Vector2(distance, 0);
        seq = Tween.Sequence();
        if (outgoing != null)
            seq.Join(outgoing.Frame.TweenAnchoredX(-distance, SlideSeconds));
        seq.Join(incoming.Frame.TweenAnchoredX(0, SlideSeconds));
        seq.OnComplete(() =>
        {
            outgoing.SoftDestroy();
            incoming.SetCanvasInteractable(true);
        });
        // The new page becomes current at once, not when the slide ends, so the SetData call that
        // follows fills it while it is still moving in.
        currentTeamView = incoming;
        disposalTeamView = outgoing;
    }

    // Met is what the keeper tales call joined, so that the two screens count alike: a card brings its keeper in, and
    // the navigator, who has no card to be won, has been met since her first word to the captain.
    private static bool IsMet(int characterId) => UserData.GetInstance.UserCharacterContainer.IsJoined(characterId);

    protected override void OnStart()
    {
        leftButton.Clicked.Add(() => OnTap_PageChange(false));
        rightButton.Clicked.Add(() => OnTap_PageChange(true));
    }

    /// <summary>
    /// The bundles load one after the other ahead of use, because SetData asks for logos and bodies
    /// by path and expects the textures straight away.
    /// </summary>
    private static IEnumerator Initialize_IE()
    {
        yield return AssetLoader.LoadBundleAsync(Constants.TeamLogoBundlePath);
        yield return AssetLoader.LoadBundleAsync(Constants.CharaFullBodyBundlePath);
    }
}
