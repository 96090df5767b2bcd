using Tidewake.Game.Boot;
using static Tidewake.Game.Net.AssetBundleManager;

namespace Tidewake.Game.Net;

public sealed partial class AssetBundleInitializer
{
    private const float BytesPerMegabyte = 1_000_000;

    public static bool NeedDownload => BatchBundlesToDownload.Count > 0;

    public static void RegenerateBatchBundles() => BatchBundlesToDownload = BuildBundleListToDownload();

    public static List<AssetBundleInfos> BuildBundleListToDownload() =>
        BuildBundleListToDownload(TutorialManager.IsFinished);

    /// <summary>The bundles the player needs now and the cache lacks. Sorts all bundles into their packs on the way.</summary>
    public static List<AssetBundleInfos> BuildBundleListToDownload(bool isTutorialFinished)
    {
        var kept = AssetBundleCaching.ListCachedFiles();
        return
        [
            .. generateBundleList(isTutorialFinished, kept)
                .Select(name => name.ToLowerInvariant())
                .Where(name => !IsKept(AssetBundleDownloader.GetURLBundleName(name)))
                .Select(GetAssetBundleInfos)
                .OfType<AssetBundleInfos>(),
        ];

        bool IsKept(string urlName) => kept.Contains(urlName) && IsBundleCached(urlName);
    }

    public static long GetSizeOfBundlesToDL() => BatchBundlesToDownload.Sum(entry => entry.size);

    /// <summary>Asks the player to accept the download's size. Closing the dialog restarts the game.</summary>
    public static void OpenDownloadWarningDialog(Action onAccept)
    {
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .TitleNameWithLocalize("Bundle_AlertTitle")
            .ContentPaddingType(DialogCustomConfig.PaddingType.Default)
            .TextContent(Localization.Format("Bundle_AlertDialog", GetSizeOfBundlesToDL() / BytesPerMegabyte), 100)
            .OKButton("", onAccept)
            .CloseButtonAction(true, ResetSceneController.ResetGame);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    /// <param name="kept">The files in the cache.</param>
    private static IEnumerable<string> generateBundleList(bool isTutorialFinished, HashSet<string> kept)
    {
        ClearPacks();
        if (Manifest is null)
            return [];

        List<string> needed = [];
        foreach (var name in Manifest.Names)
        {
            if (GetAssetBundleInfos(name) is not { } entry)
                continue;
            AddToPacks(entry);

            var isInUse = isTutorialFinished ? entry.IsStatic || !entry.IsBlacklist : entry.IsTutorial;
            if (isInUse)
                needed.AddRange([name, .. isTutorialFinished ? [] : Manifest.AllDependenciesOf(name)]);
            else if (entry is { IsBlacklist: true, IsStatic: false })
                DeleteFromCache(AssetBundleDownloader.GetURLBundleName(name), kept);
        }
        return needed.Distinct();
    }

    private static void DeleteFromCache(string urlName, HashSet<string> kept)
    {
        if (kept.Contains(urlName))
            AssetBundleCaching.DeleteCacheForBundle(urlName);
    }

    private static void AddToPacks(AssetBundleInfos entry)
    {
        if (entry.IsBattleBundle)
            BundlePack_Battle.Add(entry.name);
        if (entry.IsMainUIBundle)
            BundlePack_MainUI.Add(entry.name);
        if (entry.IsStatic)
            BundlePack_Static.Add(entry.name);
    }
}
