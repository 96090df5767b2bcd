/*
 * Runs the title screen from its first frame to the tap that begins sign-in. On start it waits for
 * the base scene, resets the client, plays a character's title call, fills in the texts and shows
 * the prompt. OnTap_Start then launches the sign-in coroutine and keeps its handle, which blocks a
 * second run. An error from the bundle initializer ends whatever tasks are still running here.
 */
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Boot;

/// <summary>The title screen. A tap starts the sign-in sequence, the one road into the game.</summary>
public sealed partial class TopSceneController : ASceneController
{
    private const float MusicFadeSeconds = 0.3f;

    public Text UserIDText { get; set; } = null!;
    public Text VersionText { get; set; } = null!;
    public Tweener PressStartTweener { get; set; } = null!;
    public AssetBundleInitializer bundleInitializer { get; set; } = null!;

    public void OnTap_Start()
    {
        // A second sequence would begin by signing the first one out.
        if (signIn is { IsDone: false } || isLeaving)
            return;
        SoundManager.PlaySE(Constants.OutGameSEs.TitleTap);
        signIn = StartTask(LoginProcess_IE());
    }

    protected override void OnEnabled()
    {
        // Multi-touch is off only while the title is enabled; OnDisabled turns it on again and
        // drops the error handler added here.
        InputManager.AllowMultiTouch(false);
        bundleInitializer.OnError += OnBundleError;
    }

    protected override void OnDisabled()
    {
        InputManager.AllowMultiTouch(true);
        bundleInitializer.OnError -= OnBundleError;
    }

    protected override void OnStart() => StartTask(DelayedStart());

    private static IEnumerator PlayTitleCall_IE(long characterId)
    {
        // An id of 0 means there is no voice to play. A clip that fails to load also ends the call
        // silently.
        if (characterId == 0)
            yield break;
        var load = AssetLoader.LoadAssetAsync<AudioClip>(Constants.SoundVOICE_TitleCallPath.Fmt(characterId));
        yield return load;
        if (load.GetAsset() is not { } clip)
            yield break;

        var source = SoundManager.PlayVoice(clip);
        while (source != null && source.IsPlaying)
            yield return null;
    }

    private IEnumerator DelayedStart()
    {
        while (!SceneHelper.IsBaseSceneLoaded())
            yield return null;
        SoundManager.FadeOutFadeInBGM(Constants.GameBGMs.Title, MusicFadeSeconds);
        // Comes before RefreshText because the reset reloads the account information which that
        // method shows.
        StartUpReset.Run();
        TitleCall();
        RefreshText();
        PressStartTweener.PlayForward();
        // A requested test scene needs no tap, but still passes through the same sign-in.
        if (TestScenes.Requested is not null)
            OnTap_Start();
    }

    private void TitleCall()
    {
        // Picks one of the cached characters at random, with three of them an index from 0 to 2,
        // or the default character when the list is empty.
        var known = GameCache.GetIntValueInList(CacheKeyDefinitions.KeyOfIntList.Characters);
        StartTask(
            PlayTitleCall_IE(known.Count > 0 ? known[Dice.Range(0, known.Count)] : Constants.CHARA_ID_DefaultCharacter)
        );
    }

    private void RefreshText()
    {
        VersionText.Content = Localization.Format("Top_Version", VersionHolder.Version);
        if (Account.IsCreated)
            UserIDText.Content = Localization.Format("Top_UserID", Account.PublicUserID);
        else
            UserIDText.Object.SetActive(false);
    }

    private void OnBundleError(GameErrors.ClientErrors error)
    {
        Debug.LogError($"{error}");
        GameErrors.LaunchErrorDialog(error);
        // Keeps BundleInitialize_IE from going on to a scene change after the error.
        StopAllTasks();
    }
}
