using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Game.Shop;
using Tidewake.Journeys;
using Player = Tidewake.Journeys.Player;

namespace Tidewake.Benchmarks;

/// <summary>
/// A list screen opened on an answer as costly as its bounds let it be for its size: many records, each with its texts
/// at their longest, or as many records as a list may hold. The figure is what the game holds once the screen is up,
/// over the answer's size; a screen that asks twice is told too what it held when it asked again.
/// </summary>
public abstract class LongList : PlayedBenchmark
{
    public override string Unit => "x";
    public override double Target => 3;

    /// <summary>The call whose answer is padded, as the server's requests are logged.</summary>
    protected abstract string Call { get; }

    /// <summary>The player's own account, as it stands before the list is asked for.</summary>
    protected virtual void Arrange(Tidewake.Server.Player account) { }

    /// <summary>The honest answer made as large as the bounds let it be.</summary>
    protected abstract string Pad(string honest);

    /// <summary>Opens the screen from home and waits until it shows the padded list.</summary>
    protected abstract void Open(Player player);

    /// <summary>Whether the list comes with the sign-in, so that the figure counts the whole way home.</summary>
    protected virtual bool AtSignIn => false;

    protected override double Measure(Player player)
    {
        // A list of the sign-in is the player's own, and is made from their answer as the server gives it.
        string? padded = null;
        if (!AtSignIn)
        {
            player.StartAtHome(Arrange);
            padded = Pad(Honest(player));
        }
        var size = 0L;
        for (var time = 0; time < 4; time++)
            player.Server.Controls.RewriteNext(
                Call,
                honest =>
                {
                    padded ??= Pad(honest);
                    size = Encoding.UTF8.GetByteCount(padded);
                    return padded;
                }
            );
        var (heard, heldWhenAskedAgain) = (0, 0L);

        var before = Held();
        player.Server.Controls.Requested += request =>
        {
            if (request == Call && ++heard == 2)
                heldWhenAskedAgain = Held() - before - size;
        };
        var peakBefore = Process.GetCurrentProcess().PeakWorkingSet64;
        var clock = Stopwatch.StartNew();
        if (AtSignIn)
            player.StartAtHome(Arrange);
        Open(player);
        var took = clock.Elapsed;
        player.Frames(10);
        // The answer the server was given counts before and after, or else in neither. The pool that the server writes
        // its answers through shares this process, and keeps the room that the answer took, which is not the game's.
        if (AtSignIn)
            padded = null;
        var held = Held() - before - size;
        GC.KeepAlive(padded);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.Error.WriteLine(
            $"{Name}: answer {size / 1e6:0.0} MB, held {held / 1e6:0.0} MB"
                + (heard > 1 ? $" ({heldWhenAskedAgain / 1e6:0.0} MB as it was asked for again)" : "")
                + $", resident peak {peak / 1e6:0} MB (was {peakBefore / 1e6:0} MB), {took.TotalSeconds:0.0} s"
        );
        return (double)held / size;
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

    /// <summary>
    /// The list's first record copied until it holds as many as asked, each copy changed by its number. Written out
    /// piece by piece, as a whole answer made by the JSON writer would stay in its pool of buffers and count as held.
    /// </summary>
    /// <summary>
    /// The keepers of a friends or supporters answer, both of which list them as "friends", made many, each with a name
    /// and a comment as long as a text may be.
    /// </summary>
    protected static string KeepersAtTheLongest(string honest, int count) =>
        Copies(
            honest,
            "friends",
            count,
            (keeper, i) =>
            {
                keeper["user_id"] = $"K{i:D9}";
                keeper["nickname"] = Longest('n');
                keeper["comment"] = Longest('c');
            }
        );

    protected static string Copies(string honest, string list, int count, Action<JsonNode, int> vary)
    {
        var root = JsonNode.Parse(honest)!;
        var records = FindList(root, list);
        var first = records[0]!.DeepClone();
        records.Clear();
        var (before, after) = Around(root.ToJsonString(), $"\"{list}\":[]");
        var text = new StringBuilder(before).Append($"\"{list}\":[");
        for (var i = 0; i < count; i++)
        {
            var copy = first.DeepClone();
            vary(copy, i);
            text.Append(i == 0 ? "" : ",").Append(copy.ToJsonString());
        }
        return text.Append(']').Append(after).ToString();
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

/// <summary>A thousand keepers followed, each with a name and a comment as long as a text may be.</summary>
public sealed class FriendsMemory : LongList
{
    private const long Neighbour = 100_000_001;
    private const int Friends = 1000;

    public override string Name => "list-friends";
    protected override string Call => "GET api/v1/friends";

    protected override void Arrange(Tidewake.Server.Player account) => account.Following.Add(Neighbour);

    protected override string Pad(string honest) => KeepersAtTheLongest(honest, Friends);

    protected override void Open(Player player)
    {
        player.TapTo("FrontMenu_Side_Other", Menu.Other);
        player.TapTo("Other_Friends", Menu.FriendList);
        var list = player.WaitFor<FriendListView>();
        WaitForRows(player, () => list.poolingList.ViewModelList.Count, Friends);
    }
}

/// <summary>A quest's supporters, a thousand of them, each with a name and a comment as long as a text may be.</summary>
public sealed class SupportersMemory : LongList
{
    private const int BuoyTrouble = 10100030;
    private const int Supporters = 1000;

    public override string Name => "list-supporters";
    protected override string Call => "GET api/v1/battles/supporters";

    protected override void Arrange(Tidewake.Server.Player account) => account.Reach(BuoyTrouble);

    protected override string Pad(string honest) => KeepersAtTheLongest(honest, Supporters);

    protected override void Open(Player player)
    {
        player.OpenQuestMap();
        player.TapQuest(BuoyTrouble);
        player.ArriveAt(Menu.SupportSelection);
        var list = player.WaitFor<SupportListView>().poolingList;
        // The house's own keeper is offered after those of the answer.
        WaitForRows(player, () => list.ViewModelList.Count, Supporters + 1);
    }
}

/// <summary>Two thousand presents without a deadline, each with a message as long as a text may be.</summary>
public sealed class PresentsListMemory : LongList
{
    private const int Presents = 2000;

    public override string Name => "list-presents";
    protected override string Call => "GET api/v1/presents";

    protected override void Arrange(Tidewake.Server.Player account) =>
        account.Presents.Send(Tidewake.Server.Reward.Item(Tidewake.Server.ItemIds.Money, 1), "For the tide.");

    protected override string Pad(string honest) =>
        Copies(
            honest,
            "unlimited",
            Presents,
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
        var shown = Math.Min(Presents, OutgameConfigDataMaster.Config!.present_nolimit_max);
        WaitForRows(player, () => list.ViewModelList.Count, shown);
    }
}

/// <summary>As many cards as a list of an answer may hold, which come with the sign-in, shown in the card list.</summary>
public sealed class CardsMemory : LongList
{
    private const int Cards = JsonSerializer.MostElementsInAnswer;

    public override string Name => "list-cards";
    protected override string Call => "GET api/v1/users";
    protected override bool AtSignIn => true;

    protected override string Pad(string honest) =>
        Copies(honest, "user_cards", Cards, (card, i) => card["id"] = 900_000_000_000L + i);

    protected override void Open(Player player)
    {
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        player.TapTo("Card_Menu_List", Menu.CardList);
        player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
    }
}

/// <summary>A thousand open summons, which come with the sign-in, each with a name and a description at the most.</summary>
public sealed class SummonsMemory : LongList
{
    private const int Summons = 1000;

    public override string Name => "list-summons";
    protected override string Call => "GET api/v1/gachas";
    protected override bool AtSignIn => true;

    protected override string Pad(string honest) =>
        Copies(
            honest,
            "gachas",
            Summons,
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
