using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewake.Server.Tests;

/// <summary>
/// A disk that keeps only what was synced, played from what strace saw a server do to its data folder: a file as of
/// its last sync, a name in a folder as of that folder's last sync. After each sync the folder is as a power cut
/// right then would leave it, until the next sync changes what the disk holds.
/// </summary>
public sealed partial class SyncedDisk
{
    private readonly string folder;
    private readonly Dictionary<string, Node> names = [];
    private readonly Dictionary<string, Node> syncedNames = [];
    private readonly Dictionary<int, long> offsets = [];

    /// <param name="folder">The data folder the traced run used.</param>
    /// <param name="before">A copy of it as it was before that run, which is taken as on the disk.</param>
    public SyncedDisk(string folder, string before)
    {
        this.folder = folder.TrimEnd('/');
        foreach (var file in Directory.GetFiles(before))
        {
            var bytes = File.ReadAllBytes(file);
            var name = Path.Combine(this.folder, Path.GetFileName(file));
            names[name] = syncedNames[name] = new Node { Bytes = new MemoryStream(bytes.ToArray()), Synced = bytes };
        }
    }

    /// <summary>What strace is to be started with, to see what this plays: every call that changes the folder's files.</summary>
    public static string[] Tracer(string output, string folder, IEnumerable<string> names) =>
        [
            "strace",
            "--follow-forks",
            "--seccomp-bpf",
            "-qq",
            "-ttt",
            "-xx",
            "--decode-fds=path",
            "--string-limit=1048576",
            "--trace=openat,write,pwrite64,writev,pwritev,pwritev2,ftruncate,fsync,fdatasync,lseek,rename,renameat,renameat2,unlink,unlinkat",
            "--output=" + output,
            "-P",
            folder,
            .. names.SelectMany(name => (string[])["-P", Path.Combine(folder, name)]),
        ];

    /// <summary>
    /// Plays the trace: after each sync that succeeded, what the disk holds until the next sync begins, which is what a
    /// power cut anywhere between the two leaves.
    /// </summary>
    public List<Cut> Play(IEnumerable<string> trace)
    {
        var calls = Calls(trace).ToList();
        var syncs = calls
            .Index()
            .Where(call => call.Item.Name is "fsync" or "fdatasync")
            .Select(call => call.Index)
            .ToList();
        var cuts = new List<Cut>();
        var next = 0;
        for (var at = 0; at < calls.Count; at++)
        {
            Apply(calls[at]);
            if (next >= syncs.Count || syncs[next] != at)
                continue;
            next++;
            var until = next < syncs.Count ? calls[syncs[next]].Began : double.MaxValue;
            cuts.Add(new Cut($"after {calls[at].Name} of {TargetPath(calls[at].Arguments)}", until, Snapshot()));
        }
        return cuts;
    }

    /// <summary>What the disk holds after a sync, up to the moment the next one began.</summary>
    /// <param name="Until">In seconds since 1970, as the tracer counts.</param>
    public sealed record Cut(string After, double Until, List<(string Name, byte[] Bytes)> Files)
    {
        public void WriteTo(string to)
        {
            Directory.CreateDirectory(to);
            foreach (var (name, bytes) in Files)
                File.WriteAllBytes(Path.Combine(to, name), bytes);
        }
    }

    // The index beside the journal is made anew from it by the first start after a power cut, so it is left out.
    private List<(string Name, byte[] Bytes)> Snapshot() =>
        [
            .. syncedNames
                .Where(name => !name.Key.EndsWith("-shm", StringComparison.Ordinal))
                .Select(name => (Path.GetFileName(name.Key), name.Value.Synced ?? [])),
        ];

    private void Apply(Call call)
    {
        if (call.Result < 0)
            return;
        var arguments = call.Arguments;
        switch (call.Name)
        {
            case "openat":
            {
                var path = Quoted(arguments)[0];
                if (!Within(path))
                    return;
                if (!names.TryGetValue(path, out var node))
                {
                    if (!arguments.Contains("O_CREAT"))
                        return;
                    names[path] = node = new Node();
                }
                if (arguments.Contains("O_TRUNC"))
                    node.Bytes.SetLength(0);
                offsets[(int)call.Result] = arguments.Contains("O_APPEND") ? node.Bytes.Length : 0;
                return;
            }
            case "write" or "pwrite64" or "writev" or "pwritev" or "pwritev2":
            {
                if (Target(arguments) is not { } node)
                    return;
                var data = Data(arguments);
                var positional = call.Name.StartsWith('p');
                var descriptor = Descriptor(arguments);
                var at = positional
                    ? long.Parse(LastNumber(arguments), CultureInfo.InvariantCulture)
                    : offsets.GetValueOrDefault(descriptor);
                node.Bytes.Position = at;
                node.Bytes.Write(data, 0, (int)call.Result);
                if (!positional)
                    offsets[descriptor] = at + call.Result;
                return;
            }
            case "lseek":
                offsets[Descriptor(arguments)] = call.Result;
                return;
            case "ftruncate":
                Target(arguments)?.Bytes.SetLength(long.Parse(LastNumber(arguments), CultureInfo.InvariantCulture));
                return;
            case "fsync" or "fdatasync":
            {
                var path = TargetPath(arguments);
                if (path.TrimEnd('/') == folder)
                {
                    foreach (var name in syncedNames.Keys.ToList())
                        syncedNames.Remove(name);
                    foreach (var (name, node) in names)
                        syncedNames[name] = node;
                }
                else if (names.TryGetValue(path, out var node))
                    node.Synced = node.Bytes.ToArray();
                return;
            }
            case "rename" or "renameat" or "renameat2":
            {
                var (from, to) = (Quoted(arguments)[0], Quoted(arguments)[1]);
                if (names.Remove(from, out var node) && Within(to))
                    names[to] = node;
                return;
            }
            case "unlink" or "unlinkat":
                names.Remove(Quoted(arguments)[0]);
                return;
        }
    }

    private bool Within(string path) => Path.GetDirectoryName(path) == folder;

    private Node? Target(string arguments) => names.GetValueOrDefault(TargetPath(arguments));

    private static string TargetPath(string arguments) => Text(FirstDescriptor().Match(arguments).Groups[2].Value);

    private static int Descriptor(string arguments) =>
        int.Parse(FirstDescriptor().Match(arguments).Groups[1].Value, CultureInfo.InvariantCulture);

    // The paths a call names, each taken from the folder its descriptor before it names where it is not whole.
    private static List<string> Quoted(string arguments) =>
        [
            .. QuotedPath()
                .Matches(arguments)
                .Select(match => (Folder: Text(match.Groups[1].Value), Name: Text(match.Groups[2].Value)))
                .Select(path =>
                    path.Name.StartsWith('/') || path.Folder.Length == 0
                        ? path.Name
                        : Path.Combine(path.Folder, path.Name)
                ),
        ];

    private static string LastNumber(string arguments) => Number().Matches(arguments)[^1].Groups[1].Value;

    // Every string the call writes, in order, as the tracer writes them out: each byte as \xHH.
    private static byte[] Data(string arguments) =>
        [.. QuotedPath().Matches(arguments).SelectMany(match => Bytes(match.Groups[2].Value))];

    private static string Text(string escaped) => System.Text.Encoding.UTF8.GetString(Bytes(escaped));

    private static byte[] Bytes(string escaped)
    {
        var bytes = new List<byte>();
        for (var at = 0; at < escaped.Length; at++)
        {
            if (escaped[at] != '\\' || at + 1 == escaped.Length)
            {
                bytes.AddRange(System.Text.Encoding.UTF8.GetBytes(escaped[at].ToString()));
                continue;
            }
            var next = escaped[++at];
            if (next == 'x')
            {
                bytes.Add(Convert.ToByte(escaped.Substring(at + 1, 2), 16));
                at += 2;
            }
            else
                bytes.Add(
                    next switch
                    {
                        'n' => (byte)'\n',
                        't' => (byte)'\t',
                        'r' => (byte)'\r',
                        'v' => (byte)'\v',
                        'f' => (byte)'\f',
                        _ => (byte)next,
                    }
                );
        }
        return [.. bytes];
    }

    private static IEnumerable<Call> Calls(IEnumerable<string> lines)
    {
        var pending = new Dictionary<string, (double Began, string Text)>();
        foreach (var line in lines)
        {
            var match = CallLine().Match(line);
            if (!match.Success)
                continue;
            var (thread, time) = (
                match.Groups["thread"].Value,
                double.Parse(match.Groups["time"].Value, CultureInfo.InvariantCulture)
            );
            var rest = match.Groups["rest"].Value;
            string text;
            double began = time;
            if (match.Groups["resumed"].Success)
            {
                if (!pending.Remove(thread, out var start))
                    continue;
                (began, text) = (start.Began, start.Text + rest);
            }
            else
                text = rest;
            if (match.Groups["unfinished"].Success)
            {
                pending[thread] = (began, text);
                continue;
            }
            var result = match.Groups["result"].Value;
            var open = text.IndexOf('(');
            yield return new Call(
                text[..open],
                text[(open + 1)..],
                long.TryParse(result, CultureInfo.InvariantCulture, out var value) ? value : -1,
                began
            );
        }
    }

    private sealed record Call(string Name, string Arguments, long Result, double Began);

    private sealed class Node
    {
        public MemoryStream Bytes { get; init; } = new();

        public byte[]? Synced { get; set; }
    }

    [GeneratedRegex(
        @"^(?<thread>\d+) +(?<time>\d+\.\d+) +(?:<\.\.\. \w+ resumed>(?<resumed>)(?<rest>.*?)|(?<rest>\w+\(.*?))(?:(?<unfinished> <unfinished \.\.\.>)|\) += (?<result>-?\d+).*)$"
    )]
    private static partial Regex CallLine();

    [GeneratedRegex(@"^(\d+)<([^>]*)>")]
    private static partial Regex FirstDescriptor();

    [GeneratedRegex("(?:<([^>]*)>, )?\"((?:[^\"\\\\]|\\\\.)*)\"")]
    private static partial Regex QuotedPath();

    [GeneratedRegex(@"[ ,](\d+)(?=,|$)")]
    private static partial Regex Number();
}
