using System.Diagnostics;
using Tidewake.Journeys;
using Tidewake.Server;
using Player = Tidewake.Journeys.Player;

namespace Tidewake.Benchmarks;

/// <summary>
/// The present box scrolled through while a present's message is as long as an answer may hold, against the same box
/// with short messages only: the long one is cut to its row, and must cost about what a short one does.
/// </summary>
public abstract class PresentsWithLongMessages : PlayedBenchmark
{
    private const int Presents = 20;
    private const float RowPitch = 120;

    public override string Unit => "x";
    public override double Target => 1.1;

    protected override bool NeedsWindow => true;

    protected static void Begin(Player player) =>
        player.StartAtHome(account =>
        {
            account.Presents.Waiting.Clear();
            for (var present = 0; present < Presents; present++)
                account.Presents.Send(Reward.Item(ItemIds.Money, present + 1), Short(present + 1));
        });

    /// <summary>Opens the box afresh, which reads the presents anew, and times its frames while it is scrolled.</summary>
    protected static double Scrolled(Player player)
    {
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_NoDeadline");
        var list = player.Find<PoolingScrollView>()!;
        var sweep = Presents * RowPitch / 2;
        var frame = FrameTimes.Percentile(
            99,
            () =>
            {
                list.Content.AnchoredPosition = new(0, Maths.PingPong(Clock.Frame * RowPitch / 4, sweep));
                player.Frames();
                player.Window.Draw();
            },
            frames: 150,
            warmUp: 30
        );
        player.TapTo("Back", Menu.Home);
        return frame;
    }

    // The first present in the box, which shows at the top of the list.
    protected static void Lengthen(Player player) =>
        Write(player, present => present.Quantity == 1 ? Long(Short(1)) : present.Description);

    protected static void Shorten(Player player) => Write(player, present => Short(present.Quantity));

    protected static double Peak() => Process.GetCurrentProcess().PeakWorkingSet64;

    private static void Write(Player player, Func<Present, string> description) =>
        player.EditAccount(account =>
        {
            var waiting = account.Presents.Waiting;
            for (var i = 0; i < waiting.Count; i++)
                waiting[i] = waiting[i] with { Description = description(waiting[i]) };
        });

    // Each present is told apart by its count of shillings.
    private static string Short(int shillings) => $"For the tide of day {shillings}.";

    private static string Long(string start) =>
        string.Concat(Enumerable.Repeat(start + " ", JsonSerializer.LongestText / (start.Length + 1) + 1))[
            ..JsonSerializer.LongestText
        ];
}

/// <summary>The 99th percentile of update plus draw with the long message over that without, taken in turns.</summary>
public sealed class PresentsFrame : PresentsWithLongMessages
{
    private const int Rounds = 3;

    public override string Name => "presents-frame";

    protected override double Measure(Player player)
    {
        Begin(player);
        return Middle.Of(
            Rounds,
            () =>
            {
                Shorten(player);
                var honest = Scrolled(player);
                Lengthen(player);
                return Scrolled(player) / honest;
            }
        );
    }
}

/// <summary>The most the process, server included, holds once the long message was shown, over that before it.</summary>
public sealed class PresentsMemory : PresentsWithLongMessages
{
    public override string Name => "presents-memory";

    protected override double Measure(Player player)
    {
        Begin(player);
        Scrolled(player);
        var honest = Peak();
        Lengthen(player);
        Scrolled(player);
        return Peak() / honest;
    }
}
