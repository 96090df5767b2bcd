using Tidewake.Server.Tests;

namespace Tidewake.Engine.Tests;

/// <summary>The log on a disk of its own that fills up: a line the disk cuts short must not stay, nor be lost.</summary>
public sealed class LogFileTests : EngineTest, IDisposable
{
    private readonly TinyDisk disk = new(megabytes: 4);

    public LogFileTests() => Assert.True(DeviceStorage.Open(disk.Root));

    void IDisposable.Dispose()
    {
        DeviceStorage.Close();
        disk.Dispose();
        Dispose();
    }

    // Longer than a page of the disk, so that a full disk takes the start of one and refuses the rest.
    private static string Long(string name) => name + new string('~', 6000);

    [TinyDiskFact]
    public void Lines_held_on_a_full_disk_are_written_whole_in_order_once_there_is_room()
    {
        var log = new LogFile();
        Log.Info("before");
        disk.Fill();
        Log.Info(Long("cut"));
        Log.Info(Long("held"));
        Assert.DoesNotContain("cut", File.ReadAllText(log.FilePath));

        disk.MakeRoom();
        GameLoop.Step(1, realSeconds: 6);
        var written = File.ReadAllText(log.FilePath);
        Log.Info("after");
        log.Dispose();

        Assert.Equal(["before", Long("cut"), Long("held")], Messages(written));
        Assert.Equal(["before", Long("cut"), Long("held"), "after"], Messages(File.ReadAllText(log.FilePath)));
    }

    [TinyDiskFact]
    public void Lines_held_at_closing_are_written_then_and_those_past_the_limit_are_counted()
    {
        var log = HeldThenRoom(202);
        log.Dispose();

        var lines = File.ReadAllLines(log.FilePath);
        Assert.Equal(201, lines.Length);
        Assert.EndsWith("[Info] " + Long("line 199"), lines[199]);
        Assert.EndsWith("[Warning] 2 lines of the log were lost.", lines[200]);
    }

    [TinyDiskFact]
    public void The_line_that_finds_room_again_is_written_and_not_counted_lost()
    {
        var log = HeldThenRoom(200);
        // Logged in the frame in which a try is due, before that frame's own try.
        Tasks.Run(LogAfterAFrame("room again"));
        GameLoop.Step(1, realSeconds: 6);
        GameLoop.Step(1, realSeconds: 6);
        log.Dispose();

        var lines = File.ReadAllLines(log.FilePath);
        Assert.Equal(201, lines.Length);
        Assert.EndsWith("[Info] room again", lines[200]);
    }

    [TinyDiskFact]
    public void A_line_logged_once_there_is_room_is_written_though_the_hold_was_full()
    {
        var log = HeldThenRoom(230);
        // Sooner than the next try between frames would come.
        GameLoop.Step(1, realSeconds: 1);
        Log.Info("room again");
        var lines = File.ReadAllLines(log.FilePath);
        log.Dispose();

        Assert.Equal(202, lines.Length);
        Assert.EndsWith("[Info] " + Long("line 199"), lines[199]);
        Assert.EndsWith("[Warning] 30 lines of the log were lost.", lines[200]);
        Assert.EndsWith("[Info] room again", lines[201]);
    }

    // A log that has held this many long lines on a full disk, which now has room again.
    private LogFile HeldThenRoom(int lines)
    {
        var log = new LogFile();
        disk.Fill();
        for (var i = 0; i < lines; i++)
            Log.Info(Long($"line {i}"));
        disk.MakeRoom();
        return log;
    }

    private static IEnumerator LogAfterAFrame(string message)
    {
        yield return null;
        Log.Info(message);
    }

    private static string[] Messages(string written) =>
        [.. written.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Select(line => line[16..])];
}
