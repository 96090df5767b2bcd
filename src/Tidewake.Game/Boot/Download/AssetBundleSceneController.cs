namespace Tidewake.Game.Boot;

/// <summary>Downloads the bundles that the device lacks, under a gauge, and then goes on into the game.</summary>
public sealed class AssetBundleSceneController : ASceneController
{
    private const float MusicFadeSeconds = 0.3f;

    private bool isCacheDisabled;

    public AssetBundleBatchDownloader BundleDownloader { get; set; } = null!;
    public Slider DLGauge { get; set; } = null!;
    public Text BundleDownloadText { get; set; } = null!;

    /// <summary>Lifts the cover that hides the scene until there turns out to be something to download.</summary>
    public Tweener CacheVisibilityTweener { get; set; } = null!;

    public void StartDownload() => StartTask(Download_IE());

    public void RefreshDisplay(float totalProgress)
    {
        DLGauge.Value = totalProgress;
        BundleDownloadText.Content = Localization.Format(
            "Bundle_DownloadFormat",
            (int)(totalProgress * 100),
            BundleDownloader.CurrentBundle,
            BundleDownloader.TotalBundle
        );
    }

    protected override void OnStart()
    {
        CacheVisibilityTweener.ResetToBeginning();
        isCacheDisabled = false;
        BundleDownloader.OnError += OnBundleError;
        StartDownload();
    }

    private IEnumerator Download_IE()
    {
        RefreshDisplay(0);
        var commonGauge = DialogManager.GetInstance.DialogDownloadGaugeController;
        commonGauge.Lock();
        try
        {
            while (!WorldManager.GetInstance.IsReady)
                yield return null;
            yield return WatchDownloader_IE();
        }
        finally
        {
            // Also after an error, or the gauge would stay away for the rest of the run.
            commonGauge.Unlock();
        }

        if (!WorldManager.GetInstance.IsReady)
            yield break;
        SoundManager.FadeOutBGM(MusicFadeSeconds);
        WorldManager.LoadLevel(TutorialManager.EntryScene, useLoadingScene: true);
    }

    private IEnumerator WatchDownloader_IE()
    {
        BundleDownloader.LaunchDownloadProcess();
        while (!BundleDownloader.IsDone)
        {
            if (!isCacheDisabled && BundleDownloader.NeedDownload)
            {
                isCacheDisabled = true;
                CacheVisibilityTweener.PlayForward();
            }
            if (BundleDownloader.TotalBundle > 0)
                RefreshDisplay(BundleDownloader.TotalProgress);
            yield return null;
        }
        RefreshDisplay(1);
    }

    private void OnBundleError(GameErrors.ClientErrors error)
    {
        Debug.LogError($"{error}");
        GameErrors.LaunchErrorDialog(error);
        StopAllTasks();
    }
}
