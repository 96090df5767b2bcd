using Tidewake.Formats;

namespace Tidewake.ContentBuilder.Tests;

/// <summary>A throw-away repository for a test to write sources into and build.</summary>
public abstract class BuildTest : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tidewake-content-").FullName;

    protected ContentFolder Output => new(Path.Combine(root, "artifacts", "content"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <param name="file">Relative to the repository.</param>
    protected void Write(string file, string text) => AtomicFile.Write(Path.Combine(root, file), text);

    /// <summary>The problems, as they are printed.</summary>
    protected string[] Build(Action<ContentPlan> step, params ContentCheck[] checks) =>
        [
            .. new ContentBuild(new BuildOptions(root) { Cache = Path.Combine(root, "cache") })
                .Run([new Step(step)], checks)
                .Select(problem => problem.ToString()),
        ];

    private sealed class Step(Action<ContentPlan> run) : ContentStep
    {
        public override void Plan(ContentPlan plan) => run(plan);
    }
}
