namespace Tidewake.ContentBuilder.Delivery;

/// <summary>Keeps the first download short, and the largest bundles cheap to open.</summary>
public sealed class DownloadOrder : ContentStep
{
    // The tutorial never opens the sea charts, the shop or a still.
    private static readonly string[] AfterTutorial =
    [
        "Textures/AreaMaps",
        "Textures/ChapterBanners",
        "Textures/Crossroads",
        "Textures/DailyQuests",
        "Textures/Shop",
        "Textures/Stills",
        "Textures/WorldMaps",
    ];

    public override void Plan(ContentPlan plan)
    {
        foreach (var folder in AfterTutorial)
            plan.DownloadAfterTutorial(folder);
        // A scene shows one of many backgrounds, so they are read one at a time from the cache file.
        plan.Flag("ADV/bgs", BundleFlags.IsUncryptedAndUncompressed);
    }
}
