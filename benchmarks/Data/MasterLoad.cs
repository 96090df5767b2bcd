using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Formats;

namespace Tidewake.Benchmarks;

/// <summary>A 10 MB master document from its encrypted bytes to filled tables, cold, as at the title screen.</summary>
public sealed class MasterLoad : Benchmark
{
    private static int DocumentBytes => Sized(10_000_000, 100_000);

    public override string Name => "master-load";
    public override string Unit => "s";
    public override double Target => 1;

    public override double Measure()
    {
        var body = GameConnection.Keys.EncodeMaster(Encoding.UTF8.GetBytes(GrownDocument()));
        GC.Collect();

        var clock = Stopwatch.StartNew();
        MasterData.GetInstance.Load((Hashtable)JsonSerializer.Decode(GameCrypto.DecodeMaster(body))!, 1);
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>The sample world, with the rows of every table repeated until it is large enough.</summary>
    private static string GrownDocument()
    {
        var sample = JsonNode.Parse(File.ReadAllText(ContentFolder.Find().MasterDocument))!.AsObject();
        var copies = DocumentBytes / sample.ToJsonString().Length + 1;
        var tables = sample.Select(table =>
        {
            var rows = table.Value!.AsArray().Select(row => row!.ToJsonString()).ToArray();
            return $"\"{table.Key}\":[{string.Join(',', Enumerable.Repeat(rows, copies).SelectMany(copy => copy))}]";
        });
        return $"{{{string.Join(',', tables)}}}";
    }
}
