using System.Diagnostics;
using System.Text;
using Tidewake.Formats;
using Tidewake.Formats.Cipher;

namespace Tidewake.Benchmarks;

/// <summary>
/// A release of a hundred thousand bundles, from the manifest's and the infos file's bytes to the list of what a
/// fresh device must download, as at the title screen.
/// </summary>
public sealed class BundleList : Benchmark
{
    private static int Bundles => Sized(100_000, 1_000);

    public override string Name => "bundle-list";
    public override string Unit => "s";

    // All of it happens between two frames of the title screen, so it must be well under a second.
    public override double Target => 0.5;

    // The middle of three reads, each after a full collection: one read alone swings by a third with the collector.
    public override double Measure()
    {
        var (manifestBytes, infosFile) = Release();
        return Middle.Of(3, () => Read(manifestBytes, infosFile));
    }

    private static double Read(byte[] manifestBytes, byte[] infosFile)
    {
        AssetBundleManager.SetAssetBundleInfosContainer(null);
        GC.Collect();

        var clock = Stopwatch.StartNew();
        var manifest = AssetBundleInitializer.ReadManifest(manifestBytes, out _)!;
        AssetBundleManager.SetAssetManifest(manifest);
        AssetBundleManager.SetAssetBundleInfosContainer(AssetBundleInitializer.ReadBundleInfos(infosFile, manifest));
        var toDownload = AssetBundleInitializer.BuildBundleListToDownload(isTutorialFinished: true);
        var took = clock.Elapsed.TotalSeconds;

        if (toDownload.Count != Bundles)
            throw new InvalidOperationException($"The list holds {toDownload.Count} of {Bundles} bundles.");
        return took;
    }

    // Made apart, so that nothing of the making is left for the collector to go through during the reading.
    private static (byte[] Manifest, byte[] Infos) Release()
    {
        var release = new BundleRelease(Enumerable.Range(0, Bundles).Select(Bundle), GameConnection.Keys, _ => []);
        return (release.ReadFile(BundleRelease.Platform)!, release.ReadFile(BundleRelease.InfosFileName)!);
    }

    // Each a few hundred kilobytes, some needing one that came before, a few of them kept loaded.
    private static BuiltBundle Bundle(int index) =>
        new(
            $"art/set{index}",
            index % 100 == 0 ? BundleFlags.Static : BundleFlags.None,
            index % 3 == 0 && index > 0 ? [$"art/set{index - 1}"] : [],
            Digest.Of($"{index}"),
            100_000 + index * 7 % 900_000
        );
}
