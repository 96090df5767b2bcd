using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Formats.Cipher;
using Tidewake.Game;
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Game.Shop;
using Tidewake.Journeys;
using Player = Tidewake.Journeys.Player;

namespace Tidewake.Benchmarks;

/// <summary>
/// A list screen opened on an answer as costly as its bounds let it be: as many records as the longest answer holds,
/// each with its texts at their longest, or as many records as a list may hold. The figure is the process's resident
/// peak while the answer is read and the screen comes up, over what it held before, as a share of the answer's size;
/// the second is what the game holds once the screen is up. A screen that asks twice is told too what it held when it
/// asked again. A list that is measured when it is opened again is first opened once and left, and its figure is the
/// peak of the second opening over what the game held before the first. A list drawn while it loads is told too by the
/// most work that the frame's own thread did in one frame while it was opened, from the tap that opens its screen to the
/// whole list shown, in a window drawn in real time from home on.
/// </summary>
public abstract class LongList : PlayedBenchmark
{
    public override string Unit => "x";
    public override double Target => 4;
    public override IReadOnlyList<OtherFigure> Others =>
        DrawsWhileLoading
            ? [new($"{Name}-held", "x", 3), new($"{Name}-work", "ms", 100)]
            : [new($"{Name}-held", "x", 3)];

    /// <summary>The call whose answer is padded, as the server's requests are logged.</summary>
    protected abstract string Call { get; }

    /// <summary>The player's own account, as it stands before the list is asked for.</summary>
    protected virtual void Arrange(Tidewake.Server.Player account) { }

    /// <summary>The honest answer made as large as the bounds let it be.</summary>
    protected abstract byte[] Pad(string honest);

    /// <summary>Goes from home to the screen that the list is opened from.</summary>
    protected virtual void Approach(Player player) { }

    /// <summary>Opens the screen from where <see cref="Approach"/> left and waits until it shows the padded list.</summary>
    protected abstract void Open(Player player);

    /// <summary>Whether the list comes with the sign-in, so that the figure counts a second sign-in from the title.</summary>
    protected virtual bool AtSignIn => false;

    /// <summary>Whether the screen is opened once and left before it is opened again and measured.</summary>
    protected virtual bool OpenedAgain => false;

    /// <summary>Leaves the screen that <see cref="Open"/> opened for home.</summary>
    protected virtual void Leave(Player player) => player.TapTo("Back", Menu.Home);

    /// <summary>How many times the list has been asked for while it was measured.</summary>
    protected int Heard => Volatile.Read(ref heard);

    private int heard;

    /// <summary>Whether the screen is opened in a window drawn in real time, the answer read as it comes.</summary>
    protected virtual bool DrawsWhileLoading => true;

    /// <summary>Frames drawn at home before anything is measured.</summary>
    private const int WarmFrames = 30;

    protected override bool NeedsWindow => DrawsWhileLoading;

    // Draws each frame and keeps the game's pace while the answer is on its way, and times the frames it is told to.
    private sealed class Drawn : IDisposable
    {
        private static TimeSpan frameStart;

        private readonly Player player;
        private long last = Stopwatch.GetTimestamp();
        private TimeSpan paused = GC.GetTotalPauseDuration();

        static Drawn() => GameLoop.On(FramePhase.Input, () => frameStart = ThreadWork.SoFar());

        public Drawn(Player player)
        {
            this.player = player;
            player.WaitsForNetwork = false;
            player.AfterFrame += Draw;
        }

        /// <summary>Whether the frames drawn now are counted.</summary>
        public bool Timing
        {
            get;
            set
            {
                // What passed between the frames before is none of the next frame's.
                (last, paused, field) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), value);
            }
        }

        public int Count { get; private set; }

        /// <summary>In milliseconds, from the start of one frame to that of the next.</summary>
        public double Longest { get; private set; }

        /// <summary>In milliseconds, the longest that the collector held every thread in one frame.</summary>
        public double MostPaused { get; private set; }

        /// <summary>In milliseconds, the most processor time that the frame's thread spent on one frame, drawn too.</summary>
        public double MostWork { get; private set; }

        public void Dispose()
        {
            player.AfterFrame -= Draw;
            player.WaitsForNetwork = true;
        }

        private void Draw()
        {
            player.Window.Draw();
            var work = (ThreadWork.SoFar() - frameStart).TotalMilliseconds;
            while (Stopwatch.GetElapsedTime(last).TotalSeconds < GameLoop.FrameSeconds)
                Thread.Sleep(1);
            var (now, pausedNow) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
            if (Timing)
            {
                Longest = Math.Max(Longest, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                MostPaused = Math.Max(MostPaused, (pausedNow - paused).TotalMilliseconds);
                MostWork = Math.Max(MostWork, work);
                Count++;
            }
            (last, paused) = (now, pausedNow);
        }
    }

    protected override double Measure(Player player)
    {
        // A list of the sign-in is the player's own, made from their answer as the server gave it at a first sign-in.
        string? honest = null;
        if (AtSignIn)
            player.Server.Controls.RewriteNext(Call, answer => honest = answer);
        player.StartAtHome(Arrange);
        // The game's window is drawn from its title on, so the first drawing of all, which costs the most, is not the
        // list's.
        using var drawn = DrawsWhileLoading ? new Drawn(player) : null;
        if (drawn is not null)
            player.Frames(WarmFrames);
        // Made before it is asked for, in the room the server encodes it in, so that the server's own copies of the
        // answer, which share this process, do not count as the game's. A second call costs a room of its own.
        var padded = Pad(AtSignIn ? honest! : Honest(player));
        var size = (long)padded.Length;
        byte[] Room()
        {
            var room = new byte[ODF.Overhead + size];
            padded.CopyTo(room, ODF.DataAt);
            return room;
        }
        // A list opened again has the room of its second answer made before too.
        var made = Enumerable.Range(0, OpenedAgain ? 2 : 1).Select(_ => Room()).ToArray();
        var unsent = new System.Collections.Concurrent.ConcurrentQueue<byte[]>(made);
        for (var time = 0; time < 4; time++)
            player.Server.Controls.AnswerNext(Call, _ => unsent.TryDequeue(out var room) ? room : Room());
        if (AtSignIn)
        {
            ResetSceneController.ResetGame();
            player.WaitForScene(Constants.Scene_Top);
        }
        var heldWhenAskedAgain = 0L;

        var before = Held();
        // A collection here would let go of a first copy that the game has dropped but not given back.
        player.Server.Controls.Requested += request =>
        {
            if (request == Call && Interlocked.Increment(ref heard) == 2 && !OpenedAgain)
                heldWhenAskedAgain = Held() - before;
        };
        var residentBefore = Resident.StartPeak();
        if (OpenedAgain)
        {
            Approach(player);
            Open(player);
            Leave(player);
            player.Frames(10);
            Console.Error.WriteLine(
                $"{Name}: resident peak {(Resident.Peak - residentBefore) / 1e6:0} MB over the"
                    + $" {residentBefore / 1e6:0} MB before at the first opening, {Resident.Now / 1e6:0} MB once left"
            );
            Resident.StartPeak();
        }
        var clock = Stopwatch.StartNew();
        if (AtSignIn)
        {
            player.EnterFromTitle();
            player.WaitForScene(Constants.Scene_Main);
        }
        Approach(player);
        drawn?.Timing = true;
        Open(player);
        drawn?.Timing = false;
        var took = clock.Elapsed;
        player.Frames(10);
        var (peak, whole) = (Resident.Peak - residentBefore, Resident.Peak);
        // The answer the server was given counts before and after.
        var held = Held() - before;
        GC.KeepAlive(padded);
        GC.KeepAlive(made);
        Console.Error.WriteLine(
            $"{Name}: {Count:#,0} records, answer {size / 1e6:0.0} MB, resident peak {peak / 1e6:0} MB over the"
                + $" {residentBefore / 1e6:0} MB before, {(whole - padded.Length * (1L + made.Length)) / 1e6:0} MB in all"
                + $" without the bench's {1 + made.Length} copies of the answer"
                + $", held {held / 1e6:0.0} MB"
                + (heard > 1 && !OpenedAgain ? $" ({heldWhenAskedAgain / 1e6:0.0} MB as it was asked for again)" : "")
                + $", asked for {heard} times, {took.TotalSeconds:0.0} s"
                + (
                    drawn is null
                        ? ""
                        : $", {drawn.Count} frames drawn as it loaded, the longest {drawn.Longest:0} ms"
                            + $", at most {drawn.MostWork:0} ms of work on the frame's thread in one"
                            + $", the collector held every thread for at most {drawn.MostPaused:0} ms of one"
                )
        );
        OtherValues[$"{Name}-held"] = (double)held / size;
        if (drawn is not null)
            OtherValues[$"{Name}-work"] = drawn.MostWork;
        return (double)peak / size;
    }

    // The answer the server gives, fetched by a keeper of its own, arranged alike, before the player asks.
    private string Honest(Player player)
    {
        var honest = "";
        player.Server.Controls.RewriteNext(Call, answer => honest = answer);
        var keeper = player.Server.SeedAccount(Arrange);
        new Caller(player.Server.Connection, keeper).Send(Call[..Call.IndexOf(' ')], Call[(Call.IndexOf(' ') + 1)..]);
        return honest;
    }

    /// <summary>Waits until the list holds every record of the answer.</summary>
    protected static void WaitForRows(Player player, Func<int> rows, int count)
    {
        try
        {
            player.WaitUntil(() => rows() == count, 120, $"the list shows all {count} rows");
        }
        catch (JourneyFailure)
        {
            Console.Error.WriteLine($"The list shows {rows()} rows.");
            throw;
        }
    }

    private static long Held()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>A text as long as any text of an answer may be.</summary>
    protected static string Longest(char letter) => new(letter, JsonSerializer.LongestText);

    /// <summary>How many records the padded answer holds when the figure is only tried.</summary>
    private const int TriedRecords = 100;

    /// <summary>How many records the padded answer holds.</summary>
    protected int Count { get; private set; }

    /// <summary>
    /// The keepers of a friends or supporters answer, both of which list them as "friends", made as many as the longest
    /// answer holds, each with a name and a comment as long as a text may be.
    /// </summary>
    protected byte[] KeepersAtTheLongest(string honest) =>
        Copies(
            honest,
            "friends",
            (keeper, i) =>
            {
                keeper["user_id"] = $"K{i:D9}";
                keeper["nickname"] = Longest('n');
                keeper["comment"] = Longest('c');
            }
        );

    /// <summary>
    /// The list's first record copied as many times as the longest answer, once encoded, or the longest list holds,
    /// each copy changed by its number, which must not change its length. Written out piece by piece straight into the
    /// answer's UTF-8, so that no text of the whole, twice its size, is made on the way.
    /// </summary>
    protected byte[] Copies(string honest, string list, Action<JsonNode, int> vary)
    {
        var root = JsonNode.Parse(honest)!;
        var records = FindList(root, list);
        var first = records[0]!.DeepClone();
        records.Clear();
        var (before, after) = Around(root.ToJsonString(), $"\"{list}\":[]");
        string CopyOf(int i)
        {
            var copy = first.DeepClone();
            vary(copy, i);
            return copy.ToJsonString();
        }
        var (head, tail) = (before + $"\"{list}\":[", "]" + after);
        var (headLength, tailLength) = (Encoding.UTF8.GetByteCount(head), Encoding.UTF8.GetByteCount(tail));
        var room =
            HttpExchange.MaxAnswerLength
            - RequestCodec.Encode(RequestCodec.NewKey(), []).Length
            - headLength
            - tailLength;
        var copyLength = Encoding.UTF8.GetByteCount(CopyOf(0));
        Count = Sized((int)Math.Min(JsonSerializer.MostElementsInAnswer, (room + 1) / (copyLength + 1)), TriedRecords);
        var answer = new byte[headLength + Count * (copyLength + 1) - 1 + tailLength];
        var at = Encoding.UTF8.GetBytes(head, answer);
        for (var i = 0; i < Count; i++)
        {
            if (i > 0)
                answer[at++] = (byte)',';
            at += Encoding.UTF8.GetBytes(CopyOf(i), answer.AsSpan(at));
        }
        at += Encoding.UTF8.GetBytes(tail, answer.AsSpan(at));
        if (at != answer.Length)
            throw new InvalidOperationException("A copy of the record changed its length with its number.");
        return answer;
    }

    private static JsonArray FindList(JsonNode node, string name) =>
        node[name] as JsonArray
        ?? node.AsObject()
            .Select(member => member.Value as JsonObject)
            .OfType<JsonObject>()
            .Select(inner => FindList(inner, name))
            .First();

    private static (string Before, string After) Around(string text, string at)
    {
        var place = text.IndexOf(at, StringComparison.Ordinal);
        return (text[..place], text[(place + at.Length)..]);
    }
}

/// <summary>Keepers followed, as many as the longest answer holds with a name and a comment as long as a text may be.</summary>
public class FriendsMemory : LongList
{
    private const long Neighbour = 100_000_001;

    public override string Name => "list-friends";
    protected override string Call => "GET api/v1/friends";

    protected override void Arrange(Tidewake.Server.Player account) => account.Following.Add(Neighbour);

    // Back to the menu that the list was opened from, and on to home.
    protected override void Leave(Player player)
    {
        player.TapTo("Back", Menu.Other);
        player.TapTo("Back", Menu.Home);
    }

    protected override byte[] Pad(string honest) => KeepersAtTheLongest(honest);

    protected override void Approach(Player player) => player.TapTo("FrontMenu_Side_Other", Menu.Other);

    protected override void Open(Player player)
    {
        // The list of an earlier opening shows until the menu asks for the next.
        var asked = Heard;
        player.TapTo("Other_Friends", Menu.FriendList);
        player.WaitUntil(() => Heard > asked, what: "the list is asked for");
        var list = player.WaitFor<FriendListView>();
        WaitForRows(player, () => list.poolingList.ViewModelList.Count, Count);
    }
}

/// <summary>The same friends opened, left for home and opened again, which must not hold the first list the while.</summary>
public sealed class FriendsAgainMemory : FriendsMemory
{
    public override string Name => "list-friends-again";
    protected override bool OpenedAgain => true;
}

/// <summary>A quest's supporters, as many as the longest answer holds with a name and a comment at the most.</summary>
public sealed class SupportersMemory : LongList
{
    private const int BuoyTrouble = 10100030;

    public override string Name => "list-supporters";
    protected override string Call => "GET api/v1/battles/supporters";

    protected override void Arrange(Tidewake.Server.Player account) => account.Reach(BuoyTrouble);

    protected override byte[] Pad(string honest) => KeepersAtTheLongest(honest);

    protected override void Approach(Player player) => player.OpenQuestMap();

    protected override void Open(Player player)
    {
        player.TapQuest(BuoyTrouble);
        player.ArriveAt(Menu.SupportSelection);
        var list = player.WaitFor<SupportListView>().poolingList;
        // The house's own keeper is offered after those of the answer.
        WaitForRows(player, () => list.ViewModelList.Count, Count + 1);
    }
}

/// <summary>Presents without a deadline, as many as the longest answer holds with a message as long as a text may be.</summary>
public sealed class PresentsListMemory : LongList
{
    public override string Name => "list-presents";
    protected override string Call => "GET api/v1/presents";

    protected override void Arrange(Tidewake.Server.Player account) =>
        account.Presents.Send(Tidewake.Server.Reward.Item(Tidewake.Server.ItemIds.Money, 1), "For the tide.");

    protected override byte[] Pad(string honest) =>
        Copies(
            honest,
            "unlimited",
            (present, i) =>
            {
                present["id"] = 900_000_000L + i;
                present["description"] = Longest('p');
            }
        );

    protected override void Open(Player player)
    {
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_NoDeadline");
        var list = player.WaitFor<MainUI_PresentController>().poolView;
        // The box shows no more than the configuration's cap of them, and holds the rest.
        var shown = Math.Min(Count, OutgameConfigDataMaster.Config!.present_nolimit_max);
        WaitForRows(player, () => list.ViewModelList.Count, shown);
    }
}

/// <summary>As many cards as a list of an answer may hold, which come with the sign-in, shown in the card list.</summary>
public sealed class CardsMemory : LongList
{
    public override string Name => "list-cards";
    protected override string Call => "GET api/v1/users";
    protected override bool AtSignIn => true;

    // The frames of its opening are timed with the other ways a player goes.
    protected override bool DrawsWhileLoading => false;

    protected override byte[] Pad(string honest) =>
        Copies(honest, "user_cards", (card, i) => card["id"] = 900_000_000_000L + i);

    protected override void Open(Player player)
    {
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_List", Menu.CardList);
        player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
    }
}

/// <summary>Open summons, as many as the longest answer holds with a name and a description at the most.</summary>
public sealed class SummonsMemory : LongList
{
    public override string Name => "list-summons";
    protected override string Call => "GET api/v1/gachas";

    protected override byte[] Pad(string honest) =>
        Copies(
            honest,
            "gachas",
            (summon, _) =>
            {
                summon["name"] = Longest('s');
                summon["description"] = Longest('d');
            }
        );

    protected override void Open(Player player)
    {
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.WaitFor<MainUI_GachaController>();
        player.Frames(30);
    }
}
