using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tidewake.Server.Tests;

/// <summary>
/// What strace saw a process do, a call at a time in the order the calls were made, for the tests that ask what a
/// power cut would keep: a file is kept as of its last sync, and a name in a folder as of that folder's last sync.
/// </summary>
public static partial class SystemCallTrace
{
    /// <summary>One call. A call that another thread's interrupted is seen twice: started, and then with its result.</summary>
    /// <param name="Target">The file of its first argument, as the tracer names it beside its number.</param>
    /// <param name="Paths">The paths it names, in order.</param>
    /// <param name="Result">Null while it has not returned.</param>
    public sealed record Call(
        string Thread,
        string Name,
        string Target,
        IReadOnlyList<string> Paths,
        bool Started,
        string? Result,
        string Text
    )
    {
        public bool Succeeded => Result is not null && Result.StartsWith('0');

        public override string ToString() => Text.Length > 160 ? Text[..160] + "..." : Text;
    }

    private static readonly Lazy<bool> Traceable = new(() =>
    {
        try
        {
            using var probe = Process.Start(
                new ProcessStartInfo("strace", ["-qq", "-o", "/dev/null", "--", "true"])
                {
                    RedirectStandardError = true,
                    UseShellExecute = false,
                }
            )!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    /// <summary>Whether this machine has strace, and this user the right to trace.</summary>
    public static bool CanTrace => Traceable.Value;

    /// <summary>What to put before a command to trace the calls named, into the file given.</summary>
    public static string[] Tracer(string output, string calls) =>
        [
            "strace",
            "--follow-forks",
            "--seccomp-bpf",
            "-qq",
            "--decode-fds=path",
            "--string-limit=512",
            "--trace=" + calls,
            "--output=" + output,
        ];

    /// <summary>The calls that make, sync and rename folders and files, which <see cref="FolderSyncs"/> checks.</summary>
    public const string FolderCalls = "fsync,fdatasync,mkdir,mkdirat,rename,renameat,renameat2,link,linkat";

    public static IEnumerable<Call> Read(IEnumerable<string> lines)
    {
        var pending = new Dictionary<string, string>();
        foreach (var line in lines)
        {
            var match = CallLine().Match(line);
            if (!match.Success)
                continue;
            var thread = match.Groups["thread"].Value;
            string text;
            string? result = null;
            var started = !match.Groups["resumed"].Success;
            if (!started)
            {
                if (!pending.Remove(thread, out text!))
                    continue;
                result = match.Groups["result"].Value;
            }
            else
            {
                text = match.Groups["call"].Value;
                if (match.Groups["unfinished"].Success)
                    pending[thread] = text;
                else
                    result = match.Groups["result"].Value;
            }
            var name = text[..text.IndexOf('(')];
            var target = Target().Match(text) is { Success: true } fd ? fd.Groups[1].Value : "";
            var paths = Quoted().Matches(text).Select(quoted => quoted.Groups[1].Value).ToList();
            yield return new Call(thread, name, target, paths, started, result, text);
        }
    }

    [GeneratedRegex(
        @"^(?<thread>\d+) +(?:<\.\.\. \w+ resumed>(?<resumed>).*?|(?<call>\w+\(.*?))(?:(?<unfinished> <unfinished \.\.\.>)|\) += (?<result>.*))$"
    )]
    private static partial Regex CallLine();

    [GeneratedRegex(@"^\w+\(\d+<([^>]*)>")]
    private static partial Regex Target();

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Quoted();
}
