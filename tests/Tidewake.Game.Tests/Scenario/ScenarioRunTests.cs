/*
 * Runs scenarios whose scripts break and checks both the reported result and the logged place.
 * Each case preserves its script, runs it for 30 frames, and reads two lists: the results passed
 * to onFinish and the errors that Record takes from the static log. Dispose takes Record off that
 * log again.
 */
using Orvane;
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

// Scripts are written on one line: a semicolon ends a statement and a space ends a cell.
public sealed class ScenarioRunTests : IDisposable
{
    private readonly List<string> errors = [];

    public ScenarioRunTests()
    {
        GameLoop.Reset();
        Log.Written += Record;
        SceneObject.Spawn("Audio").Add<AudioManager>();
    }

    public void Dispose()
    {
        Log.Written -= Record;
        TypeFactory.ClearTypes();
        GameLoop.Reset();
    }

    [Theory]
    [InlineData("set 1+;wait 99;end never", "", "0, line 1")]
    [InlineData("# why\r;\r;if 0;wait 99;end never", "", "0, line 3")]
    [InlineData("fork side;set 1+;endfork;wait 0.1;end on", "on", "1, line 2")]
    [InlineData("fork side;wait 0.1;end side;endfork;set 1+;wait 99;end never", "", "4, line 5")]
    public void A_story_whose_main_line_fails_ends_there_and_says_where(string script, string result, string place)
    {
        var interpreter = SceneObject.Spawn("Story").Add<ScenarioInterpreter>();
        interpreter.Init();
        List<string> finished = [];
        interpreter.onFinish += finished.Add;
        interpreter.LoadText(script.Replace(' ', '\t').Replace(';', '\n'));
        interpreter.Preserve(interpreter.Source!);

        interpreter.Run();
        GameLoop.StepFrames(30);

        Assert.Equal(result, finished.FirstOrDefault());
        Assert.Contains($"failed at statement {place} (", Assert.Single(errors));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.ToString());
    }
}
