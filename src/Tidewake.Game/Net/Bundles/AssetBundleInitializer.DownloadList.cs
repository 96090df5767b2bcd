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
    public static List<AssetBundleInfos> BuildBundleListToDownload(bool isTutorialFinished) =>
        [
            .. generateBundleList(isTutorialFinished)
                .Select(name => name.ToLowerInvariant())
                .Where(name => !IsBundleCached(AssetBundleDownloader.GetURLBundleName(name)))
                .Select(GetAssetBundleInfos)
                .OfType<AssetBundleInfos>(),
        ];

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

    private static IEnumerable<string> generateBundleList(bool isTutorialFinished)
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
                AssetBundleCaching.DeleteCacheForBundle(AssetBundleDownloader.GetURLBundleName(name));
        }
        return needed.Distinct();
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
