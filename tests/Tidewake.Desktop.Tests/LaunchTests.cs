/*
 * Starts the built game as a separate process and checks how it refuses a bad start and how it
 * ends. Start launches it with the test's own data folder, and AssertRefused waits for it to exit
 * and expects a single line on its error output. The tests rely on Unix tools and paths such as
 * mkfifo, bash and /dev/zero.
 */
using System.Diagnostics;

namespace Tidewake.Desktop.Tests;

/// <summary>Starts the real program.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no two cases share a data folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidewake-launch-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--colour", null, null, "--colour")]
    [InlineData("--server=nowhere.json", null, null, "nowhere.json")]
    [InlineData("--scene=Atlantis", null, null, "Atlantis")]
    [InlineData("--skip-tutorial", "DISPLAY", "", "display")]
    [InlineData("--skip-tutorial", "MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_start_that_cannot_work_gets_one_sentence(
        string option,
        string? variable,
        string? value,
        string mention
    )
    {
        using var game = Start(option, variable, value);

        AssertRefused(game, mention);
    }

    [Theory]
    [InlineData("", "data folder")]
    [InlineData("server", "cannot write")]
    public void A_data_folder_that_cannot_be_written_gets_one_sentence(string taken, string mention)
    {
        // A file where a folder must go cannot be written through, even by a user who may write anything.
        var blocked = Path.Combine(folder.FullName, taken.Length == 0 ? "data" : taken);
        File.WriteAllText(blocked, "");

        // With an empty name the data folder's own path is taken by a file. With "server" the
        // folder is fine, but a file blocks that name inside it.
        using var game = Start("--skip-tutorial", dataFolder: taken.Length == 0 ? blocked : folder.FullName);

        AssertRefused(game, mention);
    }

    [Theory]
    [InlineData("folder", "is a folder")]
    [InlineData("pipe", "not a regular file")]
    [InlineData("/dev/zero", "not a regular file")]
    [InlineData("huge", "larger than a connection file can be")]
    public void A_connection_file_that_is_no_file_or_too_large_is_refused_before_the_window_opens(
        string kind,
        string mention
    )
    {
        var path = kind.StartsWith('/') ? kind : Path.Combine(folder.FullName, kind);
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (kind == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else if (kind == "huge")
        {
            using var file = File.Create(path);
            // Sets the length without writing any content, so the size can be tested quickly.
            file.SetLength(1_200_000_000);
        }

        // Without a display, a window that opened first would be what the sentence spoke of.
        using var game = Start($"--server={path}", "DISPLAY", "");

        AssertRefused(game, mention);
    }

    [Fact]
    public void The_game_keeps_its_data_folder_to_itself_and_ends_cleanly_when_asked()
    {
        using var game = Start("--debug");
        // Waits until the first frame is out, so the game is surely running. If it exits early
        // ReadLine gives null, which also ends the loop.
        while (game.StandardError.ReadLine()?.Contains(FrameRunner.FirstFrameNotice) == false) { }
        // Keeps emptying the error output, since a full pipe would block the game.
        game.StandardError.ReadToEndAsync();

        using (var second = Start("--skip-tutorial"))
            AssertRefused(second, "already running");

        // Sends a termination request the game can answer; Process.Kill would end it without a
        // chance to close down.
        Process.Start("bash", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        Assert.Equal(0, ExitCodeOf(game));
    }

    private static void AssertRefused(Process game, string mention)
    {
        Assert.InRange(ExitCodeOf(game), 1, 2);
        Assert.Contains(mention, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    /// <summary>
    /// A game that hangs is killed after a minute. Its exit code is then neither 0 nor 1 to 2, so
    /// the calling test fails instead of waiting on.
    /// </summary>
    private static int ExitCodeOf(Process game)
    {
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();
        game.WaitForExit();
        return game.ExitCode;
    }

    /// <summary>
    /// Changes at most one environment variable and leaves the others as the test has them. The
    /// caller disposes of the process.
    /// </summary>
    private Process Start(string option, string? variable = null, string? value = null, string? dataFolder = null)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder ?? folder.FullName, option]
        )
        {
            RedirectStandardError = true,
        };
        if (variable is not null)
            start.Environment[variable] = value;
        return Process.Start(start)!;
    }
}
