/*
 * Runs the content build from sources to checked output. Run without arguments takes the output
 * lock, compares stamps and, if they differ, hands all steps and checks to the other Run. That one
 * plans every step, finds or makes each job's files, writes the output and then runs the checks on
 * it. Failures in steps, jobs and checks pass through Attempt into one shared problem list, so the
 * rest carries on.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tidewake.ContentBuilder;

/// <summary>One run of the builder: plan, make what the cache lacks, pack, check.</summary>
public sealed class ContentBuild(BuildOptions options)
{
    private readonly ContentSources sources = new(options.Sources);
    private readonly BuildCache cache = new(options.Cache);
    private readonly CompiledSources code = new();
    private readonly BundleRules rules = new();
    /// <summary>
    /// Lives as long as the object, as do the bundle rules, so a second run on the same object
    /// would begin with what the first left.
    /// </summary>
    private readonly List<Problem> problems = [];
    private readonly OutputFolder output = new(new ContentFolder(options.Output), new BuildCache(options.Cache));

    /// <summary>Runs every step and check there is. Does nothing when neither code nor content has changed.</summary>
    public IReadOnlyList<Problem> Run()
    {
        var stamp = Fingerprint.Of(code.HashOfEverything(), sources.HashOfEverything());
        using var turn = output.Lock();
        if (output.Stamp == stamp)
            return [];

        // Cleared before work starts, so that a build broken off halfway is not taken for a
        // finished one. It is set again only without problems, which makes a faulty build run
        // again next time.
        output.Stamp = "";
        Run(
            Discovery.CreateAll<ContentStep>(typeof(ContentStep).Assembly),
            Discovery.CreateAll<ContentCheck>(typeof(ContentCheck).Assembly)
        );
        if (problems.Count == 0)
            output.Stamp = stamp;
        return problems;
    }

    /// <summary>Whatever can be built is written even when there are problems, so that it can be looked at.</summary>
    public IReadOnlyList<Problem> Run(IEnumerable<ContentStep> steps, IEnumerable<ContentCheck> checks)
    {
        var masters = MasterSet.Load(sources, problems);
        // Spreading the plans into a list finishes all planning before any job is made. Collect
        // needs that, since any step may add a package that changes how paths split into bundles.
        var files = Make([.. steps.SelectMany(step => Plan(step, masters))]);

        output.Write(files, rules, MasterDocument.Write(masters), code.HashOf(["Tidewake.Formats"]));

        var content = new BuiltContent(options, masters, files, cache, problems);
        foreach (var check in checks)
            Attempt(code.PlaceOf(check.GetType()), () => check.Run(content));
        return problems;
    }

    private IEnumerable<ContentJob> Plan(ContentStep step, MasterSet masters)
    {
        var place = code.PlaceOf(step.GetType());
        var plan = new ContentPlan(sources, masters, rules);
        Attempt(place, () => step.Plan(plan));
        // Jobs added before a step threw are still returned and made.
        return plan.Close(place, code.HashOf(step));
    }

    private List<BuiltFile> Make(List<ContentJob> jobs)
    {
        var results = new List<BuiltFile>?[jobs.Count];
        // Each index writes only its own slot, so the array needs no lock.
        Parallel.For(0, jobs.Count, index => results[index] = cache.Find(jobs[index].Key));

        var stale = Enumerable.Range(0, jobs.Count).Where(index => results[index] is null).ToList();
        var sinceReport = Stopwatch.StartNew();
        var done = 0;
        // Without buffering a worker takes one job at a time, so quick jobs do not wait in line
        // behind a slow one.
        Parallel.ForEach(
            Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index =>
            {
                Attempt(jobs[index].Place, () => results[index] = Make(jobs[index]));
                lock (sinceReport)
                {
                    // Reports at most every 2 seconds, except that the last job always reports.
                    // Failed jobs count as done too.
                    if (++done < stale.Count && sinceReport.Elapsed.TotalSeconds < 2)
                        return;
                    options.Progress($"Building content: {done} of {stale.Count}");
                    sinceReport.Restart();
                }
            }
        );
        return Collect(jobs, results);
    }

    private List<BuiltFile> Make(ContentJob job)
    {
        var made = new JobOutput(cache);
        job.Run(made);
        // Reached only if the job did not throw, so a failed job is tried again in the next build.
        cache.Remember(job.Key, made.Files);
        return made.Files;
    }

    private List<BuiltFile> Collect(List<ContentJob> jobs, List<BuiltFile>?[] results)
    {
        var files = new List<BuiltFile>();
        var makers = new Dictionary<(Destination, string, string), Place>();
        // Goes by planning order, not by which job finished first, so the same job wins a clash
        // each time. A failed job has null here and adds nothing.
        foreach (var (job, made) in jobs.Zip(results))
        {
            foreach (var file in made ?? [])
            {
                // Paths differing only in letter case clash, but the same path with another kind
                // does not.
                var identity = (file.Destination, file.Path.ToLowerInvariant(), file.Kind);
                if (file.Destination == Destination.Bundle && rules.Locate(file.Path) is null)
                    problems.Add(new(job.Place, $"the client could not tell the bundle of \"{file.Path}\""));
                else if (!makers.TryAdd(identity, job.Place))
                    problems.Add(new(job.Place, $"\"{file.Path}\" is also built by {makers[identity].File}"));
                else
                    files.Add(file);
            }
        }
        return files;
    }

    // One broken step should not hide the faults of the others.
    private void Attempt(Place place, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            // Jobs fail on several threads at once, and the list cannot take adds from them side
            // by side. A ContentException brings its own place; other errors get the caller's.
            lock (problems)
                problems.Add(error is ContentException known ? known.Problem : new Problem(place, error.ToString()));
        }
    }
}
