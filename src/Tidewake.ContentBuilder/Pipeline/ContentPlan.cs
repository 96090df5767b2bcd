using System.Text;
using System.Text.Json;

namespace Tidewake.ContentBuilder;

/// <summary>
/// What one step means to make. A job given an <c>input</c> is redone only when that value (as JSON) changes, so the
/// value must hold everything the job uses. A job without one is redone when anything the step read has changed.
/// Jobs run side by side and must give the same bytes every time.
/// </summary>
public sealed class ContentPlan
{
    private static readonly JsonSerializerOptions InputFormat = new() { IncludeFields = true };

    private readonly ContentSources sources;
    private readonly BundleRules rules;
    private readonly List<(string Name, string Kind, Action<JobOutput> Run, string? Input)> jobs = [];
    private readonly Fingerprint everythingRead = new();
    private bool closed;

    internal ContentPlan(ContentSources sources, MasterSet masters, BundleRules rules)
    {
        this.sources = sources;
        this.rules = rules;
        Masters = masters.Watched(table => NoteRead(table.Name, table.Hash));
    }

    public MasterSet Masters { get; }

    /// <summary>The files under a folder of content/, at any depth, in ordinal order, relative to content/.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        var files = sources.Files(folder, pattern);
        NoteRead(folder, string.Join('\n', files));
        return files;
    }

    public byte[] ReadBytes(string file)
    {
        var bytes = sources.Read(file);
        NoteRead(file, Fingerprint.Of(bytes));
        return bytes;
    }

    public string ReadText(string file) => Encoding.UTF8.GetString(ReadBytes(file));

    /// <summary>An asset the client downloads, in the bundle of its folder or package.</summary>
    public void Asset(string path, string kind, Func<byte[]> make, object? input = null) =>
        Add(path, kind, output => output.Asset(path, kind, make()), input);

    /// <summary>An asset shipped with the client, there before the first download.</summary>
    public void BuiltIn(string path, string kind, Func<byte[]> make, object? input = null) =>
        Add("built-in " + path, kind, output => output.BuiltIn(path, kind, make()), input);

    /// <summary>A file the server hands out as it is: a page, a document, a film.</summary>
    public void Page(string path, Func<byte[]> make, object? input = null) =>
        Job("page " + path, output => output.Page(path, make()), input);

    /// <summary>A job with several outputs. The name need only be unique within the step.</summary>
    public void Job(string name, Action<JobOutput> run, object? input = null) => Add(name, "", run, input);

    /// <summary>Gives flags to the bundle of this folder and to every bundle beneath it.</summary>
    public void Flag(string folder, BundleFlags flags) => rules.Flag(folder, flags);

    /// <summary>Leaves these bundles for the second download. All others come before the tutorial.</summary>
    public void DownloadAfterTutorial(string folder) => rules.Postpone(folder);

    /// <summary>Packs everything beneath the folder into one bundle, in place of a bundle for each folder.</summary>
    public void Package(string folder) => rules.Package(folder);

    /// <summary>Has the client load the second folder's bundle whenever it loads the first's.</summary>
    public void Dependency(string folder, string needs) => rules.Depend(folder, needs);

    internal IEnumerable<ContentJob> Close(Place step, string codeHash)
    {
        closed = true;
        var shared = everythingRead.Finish();
        return jobs.Select(job => new ContentJob(
            step with
            {
                Row = job.Name,
            },
            Fingerprint.Of(step.File, codeHash, job.Name, job.Kind, job.Input ?? shared),
            job.Run
        ));
    }

    // The kind is part of the cache key, because a picture and its sprite cut share one path.
    private void Add(string name, string kind, Action<JobOutput> run, object? input) =>
        jobs.Add((name, kind, run, input is null ? null : JsonSerializer.Serialize(input, InputFormat)));

    private void NoteRead(string name, string hash)
    {
        if (closed)
            throw new InvalidOperationException($"Read {name} in Plan, not inside a job, or the cache cannot see it.");
        everythingRead.Add(name).Add(hash);
    }
}
