using System.Runtime.CompilerServices;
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
    /// <remarks>A release can list a hundred thousand bundles, all gone through between two frames of the title, before
    /// tiered compilation would get round to the loops, so they are compiled fully optimised from the first call.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<AssetBundleInfos> BuildBundleListToDownload(bool isTutorialFinished)
    {
        var kept = AssetBundleCaching.ListCachedFiles();
        List<AssetBundleInfos> toDownload = [];
        foreach (var (neededName, found) in generateBundleList(isTutorialFinished, kept))
        {
            var name = neededName.ToLowerInvariant();
            var urlName = AssetBundleDownloader.GetURLBundleName(name);
            if (kept.Contains(urlName) && IsBundleCached(urlName))
                continue;
            // A name that was lower-case already was looked up on the way.
            if (((ReferenceEquals(name, neededName) ? found : null) ?? GetAssetBundleInfos(name)) is { } entry)
                toDownload.Add(entry);
        }
        return toDownload;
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

    /// <summary>Each name once, in the order first needed, with its entry where it was looked up.</summary>
    /// <param name="kept">The files in the cache.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<(string Name, AssetBundleInfos? Entry)> generateBundleList(
        bool isTutorialFinished,
        HashSet<string> kept
    )
    {
        ClearPacks();
        if (Manifest is null)
            return [];

        // The manifest names each bundle once, so only the dependencies can bring a name twice.
        List<(string, AssetBundleInfos?)> needed = [];
        HashSet<string>? listed = isTutorialFinished ? null : new(StringComparer.Ordinal);
        foreach (var name in Manifest.Names)
        {
            if (GetAssetBundleInfos(name) is not { } entry)
                continue;
            AddToPacks(entry);

            var isInUse = isTutorialFinished ? entry.IsStatic || !entry.IsBlacklist : entry.IsTutorial;
            if (isInUse && listed is null)
                needed.Add((name, entry));
            else if (isInUse && listed is not null)
            {
                if (listed.Add(name))
                    needed.Add((name, entry));
                foreach (var dependency in Manifest.AllDependenciesOf(name))
                {
                    if (listed.Add(dependency))
                        needed.Add((dependency, null));
                }
            }
            else if (entry is { IsBlacklist: true, IsStatic: false })
                DeleteFromCache(AssetBundleDownloader.GetURLBundleName(name), kept);
        }
        return needed;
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
