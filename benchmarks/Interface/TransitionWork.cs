/*
 * Measures how much work the game's thread does in the heaviest frame of each way through the
 * game. Measure starts child processes of this same benchmark one after another; the environment
 * variable set for them makes each child run PlayOnce, which prints its ways as marked lines that
 * PlayApart parses back. PlayOnce walks the player through menus, story, battle, summon and card
 * list, with the card list last because it signs in to another record. Frames draws after each
 * game frame and credits the work to a way only while Way is running.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Game.Scenario;
using Tidewake.Game.Shop;
using Tidewake.Journeys;
using static Tidewake.Journeys.QuestSteps;
using ItemIds = Tidewake.Server.ItemIds;
using Player = Tidewake.Journeys.Player;

namespace Tidewake.Benchmarks;

/// <summary>
/// The most work the frame's own thread does in one frame, update and drawing, over the ways a player goes: every menu
/// of home and of the other menu, opened a first and a second time; a battle from the party's Go to its first command;
/// a story from its tap to its first line; a summon from the payment to its results; the card list with a hundred
/// thousand cards. Each way is played in a window drawn in real time, three times over in fresh processes since a
/// first opening is only first once; the figure is the worst way's middle one, and the ways are told on the error
/// stream, the worst last. TIDEWAKE_TRANSITION_ONLY, a list of "menus", "story", "battle", "summon" and "cards",
/// plays only those.
/// </summary>
public sealed class TransitionWork : Benchmark
{
    private const string RoundVariable = "TIDEWAKE_TRANSITION_ROUND";
    /// <summary>
    /// Tells the lines that carry a way from the rest of a child's standard output, which also
    /// holds the plain figure that the runner prints.
    /// </summary>
    private const string WayMark = "way\t";
    private const int Rounds = 3;
    private const int BuoyTrouble = 10100030;
    private const int AfterBuoyTrouble = 10100040;
    /// <summary>
    /// Fixed when the statics of this type are first set up, so Smoke must have its value by then;
    /// the runner sets it before it creates any benchmark.
    /// </summary>
    private static readonly int ManyCards = Sized(100_000, 2_000);

    public override string Name => "transition-work";
    public override string Unit => "ms";
    public override double Target => 100;

    public override double Measure()
    {
        // A trial plays one round here, each menu once and a shorter card list.
        if (Environment.GetEnvironmentVariable(RoundVariable) is not null || Smoke)
            return Rehearsal.Play(PlayOnce);

        // ToList plays the rounds here, one at a time, and keeps their results; the lines below
        // then read them without starting processes again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => PlayApart()).ToList();
        var ways = rounds[0].Keys.ToList();
        // Rounds of 80, 120 and 95 sort to 80, 95, 120, and index 3 / 2 = 1 gives 95. The names
        // come from the first round; a way that a later round lacks counts there as NaN, which
        // sorts before every number.
        var middles = ways.ToDictionary(
            way => way,
            way => rounds.Select(round => round.GetValueOrDefault(way, double.NaN)).Order().ElementAt(Rounds / 2)
        );
        foreach (var way in ways)
            Console.Error.WriteLine(
                $"  {way, -32} {middles[way], 7:0.0} ms   ({string.Join(", ", rounds.Select(round => round.GetValueOrDefault(way, double.NaN).ToString("0.0", CultureInfo.InvariantCulture)))})"
            );
        var worst = ways.MaxBy(way => middles[way])!;
        Console.Error.WriteLine($"{Name}: the worst way is {worst}, {middles[worst]:0.0} ms");
        return middles[worst];
    }

    // One round in a process of its own, since statics keep what a first opening has made.
    private Dictionary<string, double> PlayApart()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, "--measure", Name])
        {
            RedirectStandardOutput = true,
        };
        // This alone sends the child into PlayOnce. Without it the child would start rounds of its
        // own, and they theirs, without end.
        start.Environment[RoundVariable] = "1";
        using var process = Process.Start(start)!;
        // Read to the end before waiting for the exit: a child that fills the pipe stops until
        // someone reads it, and both would wait forever.
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"A round of {Name} ended with {process.ExitCode}.");
        return lines
            .Where(line => line.StartsWith(WayMark, StringComparison.Ordinal))
            .Select(line => line[WayMark.Length..].Split('\t'))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static double PlayOnce(Player player)
    {
        var frames = new Frames(player);
        player.StartAtHome(account =>
        {
            // Cleared, so that its story and its battle are played again one at a time.
            account.Reach(AfterBuoyTrouble);
            // Enough for the one summon ×10 that Summon pays for, which costs 1000.
            account.Inventory.SetCount(ItemIds.FreeCurrency, 1000);
        });
        // Started only once the player is home, so the arrival is neither paced to real time nor
        // counted.
        frames.Start();
        var menus = UIMenuManager.GetInstance;
        player.WaitUntil(() => player.CanTap("FrontMenu_Side_Fold"), what: "the home screen is ready");

        // Names are looked for as substrings, so any separator does. At least one must be known,
        // since Max at the end throws when no way was played.
        var only = Environment.GetEnvironmentVariable("TIDEWAKE_TRANSITION_ONLY") ?? "menus story battle summon cards";
        // The time is part of each way's name, so a first and a second opening keep separate
        // figures.
        foreach (var time in only.Contains("menus") ? Sized<string[]>(["first", "second"], ["first"]) : [])
        {
            foreach (var (name, key) in HomeWays)
                frames.Way($"{name} ({time})", () => OpenAndLeave(player, key, Menu.Home));
            frames.Way(
                $"Fold ({time})",
                () =>
                {
                    player.Tap("FrontMenu_Side_Fold");
                    player.SeesNo("FrontMenu_Portal_Story");
                    player.Wait(1);
                    player.Back();
                    player.Sees("FrontMenu_Portal_Story");
                    player.Wait(1);
                }
            );
            // Moves between menus are made outside Way and count for nothing; only what runs
            // inside it is measured.
            player.TapTo("FrontMenu_Portal_Other", Menu.Other);
            player.Wait(1);
            foreach (var (name, key) in OtherWays)
                frames.Way($"More: {name} ({time})", () => OpenAndLeave(player, key, Menu.Other));
            player.TapTo("Back", Menu.Home);
            player.OpenQuestMap();
            frames.Way($"Sea chart ({time})", () => OpenAndLeave(player, "Quest_SeaChart", Menu.QuestSelection));
            player.TapTo("Back", Menu.Home);
            player.Wait(1);
        }

        if (only.Contains("story"))
            Story(player, frames);
        if (only.Contains("battle"))
            Battle(player, frames);
        if (only.Contains("summon"))
            Summon(player, frames);
        if (only.Contains("cards"))
            AllCards(player, frames);
        frames.Stop();

        // PlayApart splits these lines at tabs and reads the number in the invariant culture, so a
        // way's name may hold no tab and both sides must keep the same format.
        foreach (var (way, work) in frames.MostWork)
            Console.WriteLine($"{WayMark}{way}\t{work.ToString(CultureInfo.InvariantCulture)}");
        return frames.MostWork.Values.Max();
    }

    private static void Story(Player player, Frames frames)
    {
        player.OpenQuestMap();
        Prefer(StoryPlaybackSettingType.ADVOnly);
        frames.Way(
            "Story to its first line",
            () =>
            {
                player.TapQuest(BuoyTrouble);
                player.TapOnUntil(
                    () => player.Find<WindowTextView>(view => view.Started) is not null,
                    "the first line is typed"
                );
            }
        );
        // The way has ended at the first line, so leaving the story is not counted. The walk back
        // to home matters, as the next part starts from there.
        player.SkipStory();
        player.SkipStory();
        player.ArriveAt(Menu.QuestSelection);
        player.TapTo("Back", Menu.Home);
    }

    private static void Battle(Player player, Frames frames)
    {
        player.OpenQuestMap();
        Prefer(StoryPlaybackSettingType.BattleOnly);
        player.TapQuest(BuoyTrouble);
        player.ArriveAt(Menu.SupportSelection);
        player.Tap("Supporter");
        player.ArriveAt(Menu.PartySelection);
        // Choosing the supporter and the party is done by now, so the figure covers only the
        // loading of the battle and its opening up to the first command.
        frames.Way(
            "Battle from Go to its first command",
            () =>
            {
                player.Tap("Deck_Button_GoToQuest");
                player.WaitUntil(
                    () => Game.Battle.BattlePhaseManager.GetInstance is { IsInBattle: true },
                    what: "the battle has begun"
                );
                player.WaitForCommand();
            }
        );
        player.Retire();
        player.ArriveAt(Menu.QuestSelection);
        player.TapTo("Back", Menu.Home);
    }

    private static void Summon(Player player, Frames frames)
    {
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.TapTo("Standard", Menu.NormalGacha);
        player.Tap("Multiple");
        player.Sees("Spend 1000 Pearls on a summon ×10?");
        // The payment dialog is already open, so its own opening stays out of the figure.
        frames.Way(
            "Summon from Pay to its results",
            () =>
            {
                player.Tap("Summon");
                player.SkipSummon();
            }
        );
        player.SeeWhatBecameOfThem();
        player.TapTo("OK", Menu.NormalGacha);
        player.Tap("OpenPortal");
        player.TapTo("FrontMenu_Portal_Home", Menu.Home);
    }

    // Back at the title, to sign in again to a record of many cards.
    private static void AllCards(Player player, Frames frames)
    {
        player.TapTo("FrontMenu_Portal_Other", Menu.Other);
        player.Tap("Other_BackTitle");
        player.Tap("Generic_Button_OK");
        // Must be set before entering from the title, since it changes the next answer to this
        // call, and signing in is what asks for the record.
        player.Server.Controls.RewriteNext("GET api/v1/users", WithManyCards);
        player.EnterFromTitle();
        player.WaitForScene(Constants.Scene_Main);
        player.WaitUntil(() => player.CanTap("FrontMenu_Portal_Cards"), what: "the home screen is ready");
        player.TapTo("FrontMenu_Portal_Cards", Menu.Card);
        foreach (var time in (string[])["first", "second"])
            frames.Way(
                $"All Cards of {ManyCards:#,0} ({time})",
                () =>
                {
                    player.TapTo("Card_Menu_List", Menu.CardList);
                    // Waits for the scroll view to be created, so that building the list falls
                    // within the way and Back is not tapped too early.
                    player.WaitFor<Game.Collection.CardListView>(view => view.PoolingScrollView.IsCreated);
                    player.Wait(1);
                    player.TapTo("Back", Menu.Card);
                    player.Wait(1);
                }
            );
    }

    private static readonly (string Name, string Key)[] HomeWays =
    [
        ("Cards", "FrontMenu_Portal_Cards"),
        ("Stills", "FrontMenu_Portal_Stills"),
        ("Decks", "FrontMenu_Portal_Decks"),
        ("Crew", "FrontMenu_Portal_Crew"),
        ("Shop", "FrontMenu_Portal_Shop"),
        ("Summons", "FrontMenu_Portal_Gacha"),
        ("Story", "FrontMenu_Portal_Story"),
        ("More", "FrontMenu_Portal_Other"),
        ("News", "FrontMenu_Side_News"),
        ("Presents", "FrontMenu_Side_Presents"),
        ("Missions", "FrontMenu_Side_Missions"),
        ("Home keeper", "FrontMenu_Side_Change"),
    ];

    /// <summary>
    /// The last entry can be opened and left like the others, because the game returns to the title
    /// only after the OK that AllCards taps.
    /// </summary>
    private static readonly (string Name, string Key)[] OtherWays =
    [
        ("Profile", "Other_Profile"),
        ("Friends", "Other_Friends"),
        ("Settings", "Other_Settings"),
        ("Take over", "Other_TakeOver"),
        ("Help", "Other_Help"),
        ("Support", "Other_Support"),
        ("Opening movie", "Other_Movie"),
        ("Credits", "Other_Credits"),
        ("Terms", "Other_Terms"),
        ("Back to the title", "Other_BackTitle"),
    ];

    // Taps the way in, lets what it opens come to rest, and goes back: a dialog by the back key, a menu by its button.
    private static void OpenAndLeave(Player player, string key, Menu from)
    {
        var menus = UIMenuManager.GetInstance;
        // A loading icon is a dialog too but does not count as having arrived. A menu counts only
        // once it has focus and differs from the one the tap was made in.
        bool Elsewhere() =>
            DialogManager.FrontDialog() is { } dialog and not DialogLoadingIconController
            || menus.CurrentMenu.OrNone() is { HasFocus: true } menu && menu.MenuType != from;
        player.Tap(key);
        player.WaitUntil(Elsewhere, what: $"{key} opens");
        Settle(player);
        // Dialogs may lie on one another or follow one another, so each is closed in turn until
        // none but a loading icon is in front.
        while (DialogManager.FrontDialog() is { } dialog and not DialogLoadingIconController)
        {
            player.Back();
            player.WaitUntil(() => DialogManager.FrontDialog() != dialog, what: "the dialog closes");
            Settle(player);
        }
        if (menus.CurrentMenu.OrNone()?.MenuType == from)
            return;
        // Some menus of the other menu go back to it, some home.
        player.Tap("Back");
        player.WaitUntil(
            () =>
                menus.CurrentMenu.OrNone() is { HasFocus: true } menu
                && (menu.MenuType == from || menu.MenuType == Menu.Home),
            what: "the way back"
        );
        Settle(player);
        // Back led home instead, so the menu is opened again for the next way to start from. The
        // frames of this detour count towards the way as well.
        if (menus.CurrentMenu.OrNone()?.MenuType != from)
        {
            player.TapTo("FrontMenu_Portal_Other", from);
            Settle(player);
        }
    }

    /// <summary>
    /// Looks through all opened dialogs, not just the front one, for a loading icon. The wait
    /// afterwards keeps the frames just after the rest within the way.
    /// </summary>
    private static void Settle(Player player)
    {
        var menus = UIMenuManager.GetInstance;
        player.WaitUntil(
            () => !menus.IsBusy && !DialogManager.OpenedDialogs.Any(dialog => dialog is DialogLoadingIconController),
            what: "the screen comes to rest"
        );
        player.Wait(1);
    }

    /// <summary>
    /// Written to the game's shared cache, where it stays for later quests; Story and Battle
    /// therefore each set their own mode before tapping the quest.
    /// </summary>
    private static void Prefer(StoryPlaybackSettingType mode) =>
        GameCache.SetIntValue(CacheKeyDefinitions.KeyOfInt.StoryPlayback, (int)mode);

    // The record's first card copied under new ids after the honest ones.
    private static string WithManyCards(string answer)
    {
        var root = JsonNode.Parse(answer)!.AsObject();
        var cards = root["user"]!["user_cards"]!.AsArray();
        // Needs a record with at least one card. The copy is serialized once and cut around its
        // id, so each further card is only text: before, FirstId + i, after. With i = 2 the id
        // reads 900000000002.
        var copy = cards[0]!.DeepClone();
        const long FirstId = 900_000_000_000;
        copy["id"] = FirstId;
        var text = copy.ToJsonString();
        var at = text.IndexOf($"{FirstId}", StringComparison.Ordinal);
        var (before, after) = (text[..at], text[(at + $"{FirstId}".Length)..]);
        // Exact room for the copies: the card's text and one comma each, as every id has the same
        // twelve digits.
        var padding = new StringBuilder(ManyCards * (text.Length + 1));
        for (var i = 0; i < ManyCards; i++)
            padding.Append(',').Append(before).Append(FirstId + i).Append(after);
        var honest = root.ToJsonString();
        var list = cards.ToJsonString();
        // The place of the list's closing bracket: for [{"id":1}], ten characters long, it is nine
        // past the start. The padding goes in before it, and its leading comma follows the last
        // honest card.
        var end = honest.IndexOf(list, StringComparison.Ordinal) + list.Length - 1;
        return honest.Insert(end, padding.ToString());
    }

    // Draws every frame in real time, and keeps, for the way under way, the most work of one frame's thread.
    private sealed class Frames
    {
        private static TimeSpan frameStart;

        private readonly Player player;
        private long last = Stopwatch.GetTimestamp();
        private string? way;

        /// <summary>
        /// Registered once per process, on the first use of Frames, and so before any frame that is
        /// measured. The reading taken at input is what Draw subtracts from.
        /// </summary>
        static Frames() => GameLoop.On(FramePhase.Input, () => frameStart = ThreadWork.SoFar());

        public Frames(Player player) => this.player = player;

        public Dictionary<string, double> MostWork { get; } = [];

        public void Start()
        {
            player.WaitsForNetwork = false;
            player.AfterFrame += Draw;
        }

        public void Stop()
        {
            player.AfterFrame -= Draw;
            player.WaitsForNetwork = true;
        }

        /// <summary>
        /// Starts the way's figure at zero and runs it to its end; frames drawn between ways find
        /// no name and are not recorded.
        /// </summary>
        public void Way(string name, Action go)
        {
            way = name;
            MostWork[name] = 0;
            go();
            way = null;
        }

        private void Draw()
        {
            player.Window.Draw();
            // Taken after drawing and before the sleep below, so it spans update and drawing but
            // not the pause that paces the frame.
            var work = (ThreadWork.SoFar() - frameStart).TotalMilliseconds;
            if (way is not null)
                MostWork[way] = Math.Max(MostWork[way], work);
            // Holds the game to its own frame length, counted from the end of the previous Draw; a
            // frame that took longer goes on at once.
            while (Stopwatch.GetElapsedTime(last).TotalSeconds < GameLoop.FrameSeconds)
                Thread.Sleep(1);
            last = Stopwatch.GetTimestamp();
        }
    }
}
