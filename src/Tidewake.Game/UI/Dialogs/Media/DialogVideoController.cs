/*
 * Runs a movie from opening to closing in one chain of coroutines. Play_IE fades the music out,
 * hands over to Show_IE, and afterwards brings the music back and closes the dialog. Show_IE waits
 * first for the player to be prepared and then for the movie to end. The skip button and the
 * player's failure event only set flags, which those waits check each frame.
 */
namespace Tidewake.Game.UI;

/// <summary>Plays a movie over the whole screen, with the music off. A touch brings up the skip button.</summary>
public sealed class DialogVideoController : ADialog
{
    public const float MinTimeBeforeSkip = 2;

    private const float MusicFadeSeconds = 0.3f;
    private const float BufferingLimitSeconds = 5;

    private bool receivedError;
    private bool askedForSkip;

    public VideoPlayer? VideoPlayer { get; set; }
    public AlphaTweener SkipTweener { get; set; } = null!;

    public void Open(string url)
    {
        SkipTweener.Replay();
        SkipTweener.Object.SetActive(false);
        Open();
        StartTask(Play_IE(url));
    }

    /// <summary>Once the skip button shows, the back key skips as it does.</summary>
    public override bool IsEscapable => SkipTweener.Object.ActiveSelf;

    public void OnTap_Skip() => askedForSkip = true;

    public override void OnEscape() => OnTap_Skip();

    public void OnTap_ShowSkip()
    {
        SkipTweener.Object.SetActive(true);
        SkipTweener.PlayForward();
    }

    private IEnumerator Play_IE(string url)
    {
        // Read before the fade starts, since it decides what is played again at the end.
        var music = SoundManager.CurrentBGMID;
        var fade = SoundManager.FadeOutBGM(MusicFadeSeconds);
        if (VideoPlayer == null)
            Debug.LogError("No video player set");
        else
            yield return Show_IE(VideoPlayer, url);

        // After a movie that failed at once, the fade would otherwise still stop the music that is brought back.
        if (fade is { IsDone: false })
            yield return fade;
        if (music > 0)
            SoundManager.PlayBGM(music);
        Close();
    }

    private IEnumerator Show_IE(VideoPlayer player, string url)
    {
        // Clears what the last movie left behind; a stale flag would end this one at once.
        receivedError = askedForSkip = false;
        // Leaves before the player is touched; Play_IE still restores the music and closes.
        if (!Http.TryParseSecureAddress(url, out _))
        {
            Debug.LogError($"The movie {url} is not at an https address, so it was not asked for.");
            yield break;
        }
        player.Url = url;
        player.FromTheWeb = false;
        player.Loop = false;
        player.AudioSource = player.Object.AddMissingComponent<AudioSource>();
        // Attached before Play so that an early failure is heard, and detached at the end so that
        // handlers do not pile up over several movies.
        player.Failed += OnFailed;
        player.Object.SetActive(true);
        player.Play();

        yield return Buffer_IE(player);
        // Not prepared means that the time ran out or the player failed, so there is nothing to
        // wait for.
        if (player.IsPrepared)
            yield return WaitForEnd_IE(player);
        player.Stop();
        player.Object.SetActive(false);
        player.Failed -= OnFailed;
    }

    private IEnumerator Buffer_IE(VideoPlayer player)
    {
        DialogManager.OpenDialog_LoadingIcon();
        // Ends when the player is prepared, on an error, or after 5 seconds of frame time,
        // whichever comes first.
        for (
            var left = BufferingLimitSeconds;
            !player.IsPrepared && left > 0 && !receivedError;
            left -= Clock.DeltaTime
        )
            yield return null;
        DialogManager.CloseDialog_LoadingIcon();
    }

    private IEnumerator WaitForEnd_IE(VideoPlayer player)
    {
        var timer = 0f;
        while (player.IsPlaying && !receivedError && !askedForSkip)
        {
            timer += Clock.DeltaTime;
            // The timer starts after buffering: a touch at 1.5 seconds of playing does nothing,
            // one at 2 seconds or later shows the button.
            if (timer >= MinTimeBeforeSkip && Input.PointerDown)
                OnTap_ShowSkip();
            yield return null;
        }
    }

    private void OnFailed(string reason)
    {
        Debug.LogWarning($"The movie {VideoPlayer?.Url} could not be played: {reason}");
        receivedError = true;
    }
}
