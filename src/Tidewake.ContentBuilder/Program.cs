/*
 * Runs the content build from the command line. Progress goes to standard output and each distinct
 * problem to standard error, and the build returns 1 if there was any problem, else 0.
 */
using System.CommandLine;
using Tidewake.ContentBuilder;

var output = new Option<string>("--output") { Description = "Where to write, in place of artifacts/content." };
var cache = new Option<string>("--cache")
{
    Description = $"The cache folder, in place of ${BuildOptions.CacheVariable} or ~/.cache/tidewake-content.",
};
var command = new RootCommand("Builds and checks the game's content.") { output, cache };
command.SetAction(arguments =>
{
    var options = new BuildOptions(ContentFolder.FindRepository()) { Progress = Console.WriteLine };
    // A second step, because an option that was not given falls back on the defaults of the first
    // options object.
    options = options with
    {
        Output = arguments.GetValue(output) ?? options.Output,
        Cache = arguments.GetValue(cache) ?? options.Cache,
    };

    var problems = new ContentBuild(options).Run();
    foreach (var line in problems.Select(problem => problem.ToString()).Distinct())
        Console.Error.WriteLine(line);
    return problems.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
