/*
 * Runs a short script through the interpreter while the game loop is stepped by hand, and checks
 * both the text it ends with and the moment it ends. The loop is reset around the test, and the
 * registered types are cleared after it.
 */
using Orvane;
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Tests.DebugTools;

public sealed class ScriptHostTests : IDisposable
{
    public ScriptHostTests() => GameLoop.Reset();

    public void Dispose()
    {
        TypeFactory.ClearTypes();
        GameLoop.Reset();
    }

    [Fact]
    public void The_test_host_waits_a_second_and_lets_a_script_read_its_object()
    {
        var host = SceneObject.Spawn("Host");
        var interpreter = host.Add<InterpreterExtTest>();
        host.Add(
            new orvane_test
            {
                ip = interpreter,
                text = new("test\nhogec\nset\tmade=testclass\ncoroutine_test\nend\tmade.hage"),
            }
        );
        (string Result, float Time)? end = null;
        interpreter.onFinish += result => end = (result, Clock.Time);

        // Forty steps of a thirtieth make about 1.33 seconds, which leaves room for an end
        // expected between 1 and 1.1.
        for (var frame = 0; frame < 40; frame++)
            GameLoop.Step(1f / 30);

        Assert.Equal("hagemasen", end?.Result);
        Assert.InRange(end!.Value.Time, 1, 1.1f);
    }
}
