using Tidewake.Game.DebugTools;
using Tidewake.Game.Tests.Net;
using Mode = Tidewake.Game.DebugTools.ConsoleWatcher.LogMessageMode;

namespace Tidewake.Game.Tests.DebugTools;

/// <summary>The debug console of a debug run, while answers are read away from the frame.</summary>
public sealed class ConsoleTests : NetTest
{
    private const int Rounds = 20;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void What_an_answer_logs_as_it_is_read_reaches_the_console_on_the_frame_in_the_order_the_log_tells_it()
    {
        Debug.isDebugBuild = true;
        try
        {
            var frame = Environment.CurrentManagedThreadId;
            var menu = New<DebugMenu>();
            menu.IsDisplayed = true;
            GameLoop.Step();
            while (menu.ShownViewer is not ConsoleWatcher)
                menu.goToNextMenu();
            List<(string Line, int Thread)> heard = [];
            void Listen(LogEntry entry)
            {
                if (entry.Message.StartsWith("read ") || entry.Message.StartsWith("frame "))
                    heard.Add((entry.Message, Environment.CurrentManagedThreadId));
            }
            Log.Written += Listen;

            // The reading and the frame take turns at logging, while the frame draws the console on every step.
            using var reader = new TurnTakingReader();
            Network.Answer();
            var call = SceneObject.Spawn("Reader").Add(reader).LaunchAPI();
            // The frames go on until the reading has begun, however long a busy machine takes to send the call; an
            // exchange of an earlier test may still be under way meanwhile.
            for (
                var waited = System.Diagnostics.Stopwatch.StartNew();
                !reader.Logged.Wait(TimeSpan.FromMilliseconds(10));

            )
            {
                Assert.True(
                    waited.Elapsed < Patience,
                    $"The reading did not begin: {Network.Calls.Count} calls sent, the call {(call!.IsDone ? "done" : "under way")}, exchanges {(Http.IsBusy ? "under way" : "ended")}."
                );
                GameLoop.Step();
            }
            for (var round = 0; round < Rounds; round++)
            {
                Assert.True(round == 0 || reader.Logged.Wait(Patience), "The reading stopped.");
                Debug.Log($"frame {round}");
                GameLoop.Step();
                reader.FrameLogged.Release();
            }
            Finish(call);
            Log.Written -= Listen;

            string[] told =
            [
                .. Enumerable.Range(0, Rounds).Select(round => $"frame {round}"),
                .. Enumerable.Range(0, Rounds).Select(round => $"read {round}"),
            ];
            Assert.True(reader.IsSuccess);
            Assert.Equal(told, heard.Select(line => line.Line));
            Assert.All(heard, line => Assert.Equal(frame, line.Thread));
            // The console's text is the time of day, the line and an end of line.
            var shown = ConsoleWatcher
                .LogMessages.Select(message =>
                    (Line: message.Text.Split('\n') is [_, var line, ""] ? line : "", message.Mode)
                )
                .Where(message => told.Contains(message.Line))
                .Reverse();
            Assert.Equal(told.Select(line => (line, line.StartsWith("read ") ? Mode.Error : Mode.None)), shown);
        }
        finally
        {
            Debug.isDebugBuild = false;
        }
    }

    private sealed class TurnTakingReader : AEndpointController, IDisposable
    {
        public SemaphoreSlim Logged { get; } = new(0);
        public SemaphoreSlim FrameLogged { get; } = new(0);

        public TaskHandle? LaunchAPI() => Launch(APIConstants.GET_API, "api/v1/watch");

        public void Dispose()
        {
            Logged.Dispose();
            FrameLogged.Dispose();
        }

        protected override void ReadAnswer(APIResponse response)
        {
            for (var round = 0; round < Rounds; round++)
            {
                Debug.LogError($"read {round}");
                Logged.Release();
                if (!FrameLogged.Wait(Patience))
                    throw new TimeoutException("The frame stopped.");
            }
        }
    }
}
