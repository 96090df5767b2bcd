/*
 * Runs whole scripts through the interpreter and checks what they say, in which order and within
 * how many frames. Load spawns an interpreter whose say command and events write to said, while
 * Record gathers logged errors in failures; the tests read these lists afterwards. The loop and
 * the log are static, so the constructor resets the one and subscribes to the other, and Dispose
 * cleans up both. A script starts inside Run and goes on until it first waits; steps of the loop
 * carry it on from there.
 */
using CsCheck;
using Orvane;

namespace Tidewake.Game.Tests.Script;

// Scripts are written on one line: a semicolon ends a statement and a space ends a cell.
public sealed class InterpreterTests : IDisposable
{
    private readonly List<string> said = [];
    private readonly List<string> failures = [];

    public InterpreterTests()
    {
        GameLoop.Reset();
        Log.Written += Record;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        GameLoop.Reset();
    }

    [Theory]
    [InlineData("if 0.5;say a;else;say b;endif;if -1;say c;else;say d;endif", "b c")]
    [InlineData("if true;if 1;say a;else;say b;endif;else;say c;endif", "c")]
    [InlineData("set i=0;while i<3;set i=i+1;say i;endwhile;say done", "1 2 3 done")]
    [InlineData("loop 2;loop 2;say a;endloop;loop 0;say b;endloop;endloop", "a a a a")]
    [InlineData("switch 1;case \"1.0\";say a;case 1.0;say b;case 1;say c;endswitch;say d", "b d")]
    [InlineData("switch 9;case 1;switch 9;case 9;say a;endswitch;endswitch;say d", "d")]
    [InlineData(
        "randswitch;rate 0;say a;rate 5;say b;rate 0;say c;endrandswitch;randswitch;rate 0;say d;endrandswitch",
        "b"
    )]
    [InlineData("goto out;say a;out:;say b;goto nowhere;out;say c", "b c")]
    [InlineData("function down n;say n;if n>1;down n-1;endif;say n;endfunction;sub down 2", "2 1 1 2")]
    [InlineData("set a=1;function f :raw;say raw;endfunction;f a+1;f :a", "a+1 1")]
    [InlineData("set a=1;function f;set a=2;set b=2;global c=2;endfunction;f;say a;say b;say c", "2 b 2")]
    [InlineData("fork f;say a;wait 0;say c;endfork;say b", "a b c")]
    [InlineData("fork f;wait 0.1;say a;endfork;killfork f;wait 0.2;say b", "b")]
    [InlineData("fork f;wait 0;say late;endfork;end bye;say never", "finish:bye late")]
    [InlineData("wait 99;say a;skip:;wait 99;say b", "a")]
    [InlineData("wait 0/0;say a", "a")]
    [InlineData("trigger bell;dump;console 1+1;console a", "trigger:bell error:num:2 error:reg:a")]
    [InlineData("greet 1 2;say on", "error:Interpreter :: invalid command : greet , 1 , 2__2__ on")]
    [InlineData("sub greet;say on", "error:greet is no function, or not one that takes this many arguments on")]
    public void A_script_says_what_its_flow_leads_to(string script, string expected)
    {
        // Only a value above 0 counts as true: 0.5 takes the if, while -1 and the word true take
        // the else. A switch tells texts from numbers, so "1.0" is passed over, 1.0 matches 1, and
        // later cases are left out. A fork runs at once up to its first wait, which gives a b c.
        // Inside a function, set changes an outer variable that exists and otherwise makes a local
        // one, so b is a bare word afterwards.
        Load(script).Run();
        // 30 frames are one second here, so a wait of 99 that is not passed over does not end
        // within the test.
        GameLoop.StepFrames(30);
        Assert.Equal(expected, string.Join(' ', said));
        // Complaints raised through onError land in said; an entry here would mean that an error
        // was logged.
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(Interpreter.MODE.RUN, 30)]
    [InlineData(Interpreter.MODE.FAST, 30)]
    [InlineData(Interpreter.MODE.SKIP, 0)]
    public void Only_skipping_passes_over_a_wait(Interpreter.MODE mode, int frames)
    {
        var interpreter = Load("loop 2;wait 0.5;endloop;say up");
        interpreter.SetMode(mode);
        interpreter.Run();
        // The bound of 99 ends the test if say is never reached. Two waits of 0.5 seconds take 30
        // frames; when skipping, say is reached inside Run, before the first step.
        while (said.Count == 0 && Clock.Frame < 99)
            GameLoop.Step();
        Assert.Equal(frames, Clock.Frame);
    }

    [Theory]
    [InlineData("set 1+;say never", "set , 1+")]
    [InlineData("if 0;say never", "endif")]
    [InlineData("endloop;say never", "endloop")]
    [InlineData("function f;f;endfunction;f", "too deeply")]
    [InlineData("set s=\"ab\";while 1;set s=s+s;endwhile", "too long")]
    public void A_failing_statement_ends_its_process_and_is_logged(string script, string logged)
    {
        // The fork is still waiting when the main process fails, so its line shows that the
        // failure ends no other process.
        Load("fork other;wait 0;say other;endfork;" + script).Run();
        GameLoop.Step();
        Assert.Contains(logged, Assert.Single(failures));
        Assert.Equal(["other"], said);
    }

    [Fact]
    public void A_loop_without_a_wait_gives_up_the_frame_and_starves_nobody()
    {
        // The fork comes first and its loop has no end, so alive is said only if the loop hands
        // back control within the step.
        Load("fork spin;while 1;endwhile;endfork;say alive").Run();
        GameLoop.Step();
        Assert.Equal(["alive"], said);
    }

    [Fact]
    public void The_host_holds_a_process_and_supplies_variables_and_definitions()
    {
        var interpreter = Load("hold;greet tide;end");
        IProcess? held = null;
        // Stop holds the process at this command, and keeping a reference lets the test resume it
        // with Play. greet then adds tide, 3, to bonus, 4, and says 7.
        interpreter.AddCommand("hold", (process, _) => (held = process).Stop());
        interpreter.SetDefaultRegister("tide", 3);
        var definitions = new SequenceSource();
        definitions.Load("set\tbonus=4\nfunction\tgreet\tn\nsay\tn+bonus\nendfunction");
        interpreter.AppendPreserve(definitions);

        interpreter.Run();
        GameLoop.StepFrames(3);
        Assert.Empty(said);
        held!.Play();
        GameLoop.Step();
        Assert.Equal(["7", "finish:"], said);
    }

    [Fact]
    public void Each_interpreter_runs_shared_statements_with_its_own_words()
    {
        var definitions = new SequenceSource();
        definitions.Load("function\tgreet\nsay\thello\nendfunction");
        var first = Load("greet");
        var second = Load("greet;greet", speaker: "second");
        // Both interpreters share one source, so a command resolved for the first must not be
        // reused by the second: each say has to reach its own interpreter.
        first.AppendPreserve(definitions);
        second.AppendPreserve(definitions);
        first.Run();
        second.Run();

        first.Init();
        first.AddCommand("say", (_, args) => said.Add($"again:{args.String(0)}"));
        first.Preserve(first.Source!);
        first.Run();

        Assert.Equal(["hello", "second:hello", "second:hello", "again:hello"], said);
    }

    [Fact]
    public void Garbage_never_hangs_or_throws()
    {
        string[] words =
        [
            "set",
            "if",
            "else",
            "endif",
            "loop",
            "endloop",
            "endwhile",
            "fork",
            "endfork",
            "killfork",
            "switch",
            "case",
            "endswitch",
            "randswitch",
            "rate",
            "endfunction",
            "f",
            "console",
            "?",
        ];
        // The alphabet has no space and no semicolon, which Load would turn into separators, so
        // each line stays one command with one cell.
        var cell = Gen.String[Gen.Char["ab12.+-*/=<!&|()[],\":\\"], 0, 12];
        Gen.Select(Gen.Int[0, words.Length - 1], cell, (word, argument) => $"{words[word]} {argument}")
            .Array[1, 12]
            .Sample(
                lines =>
                {
                    Load($"function f a;{string.Join(';', lines)};endfunction;f 1").Run();
                    // The reset drops what the sample left running. Garbage may log script
                    // failures; only an entry that names an exception counts against it. The loop,
                    // the log and both lists are shared between samples, hence the single thread.
                    GameLoop.Reset();
                    Assert.DoesNotContain(failures, failure => failure.Contains("Exception"));
                },
                iter: 300,
                threads: 1
            );
    }

    /// <summary>
    /// Returns the interpreter loaded but not running, so a test can still set a mode, commands or
    /// definitions before Run. A speaker marks whose say was called when two interpreters write to
    /// the same list.
    /// </summary>
    private Interpreter Load(string script, string? speaker = null)
    {
        var interpreter = SceneObject.Spawn("Script").Add<Interpreter>();
        interpreter.Init();
        interpreter.AddCommand(
            "say",
            (_, args) => said.Add(speaker is null ? args.String(0) : $"{speaker}:{args.String(0)}")
        );
        interpreter.onFinish += result => said.Add($"finish:{result}");
        interpreter.onError += message => said.Add($"error:{message}");
        interpreter.onTrigger += (args, _) => said.Add($"trigger:{args.String(0)}");
        interpreter.LoadText(script.Replace(' ', '\t').Replace(';', '\n'));
        interpreter.Preserve(interpreter.Source!);
        return interpreter;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            failures.Add(entry.ToString());
    }
}
