/*
 * Checks what the scenario interpreter asks the asset loader for before a script runs, and two
 * helpers beside it. The constructor resets the static loop, hands the data loader a loader that
 * records paths, and spawns the audio manager on which that loader's tasks run. The preload test
 * loads a script, steps the loop, and compares the recorded paths once the callback has come.
 * Dispose clears the static state again.
 */
using Orvane;
using Tidewake.Game.Scenario;

namespace Tidewake.Game.Tests.Scenario;

// Scripts are written on one line: a semicolon ends a statement and a space ends a cell.
public sealed class ScenarioPreloadTests : IDisposable
{
    private readonly RecordingLoader loader = new();
    private readonly ScenarioInterpreter interpreter;

    public ScenarioPreloadTests()
    {
        GameLoop.Reset();
        DataLoader.SetAssetLoader(loader);
        DataLoader.SetScenarioID("S1");
        // RecordingLoader starts its tasks on AudioManager.Instance, so the manager has to exist
        // before the first preload.
        SceneObject.Spawn("Audio").Add<AudioManager>();
        interpreter = SceneObject.Spawn("Story").Add<ScenarioInterpreter>();
        interpreter.Init();
    }

    public void Dispose()
    {
        TypeFactory.ClearTypes();
        GameLoop.Reset();
    }

    [Theory]
    [InlineData("bg bg_001;bg bg_001;end;bg bg_002", "ADV/bgs/001/bg_001")]
    [InlineData("bg bg_10204;bg bg_12;bg forest", "ADV/bgs/102/bg_10204 ADV/bgs/common/bg_12 ADV/bgs/common/forest")]
    [InlineData(
        "still still_2001001;still still_1234;still vstill_07",
        "Textures/Stills/20010/still_2001001 Textures/Stills//still_1234 ADV/vstills/vstill_07"
    )]
    [InlineData(
        "se SE_BATTLE_hit;se_loop door;bgm 7",
        "Sounds/BATTLE_SE/SE_BATTLE_hit Sounds/ADV_SE/door Sounds/BGM/bgm_7/bgm_7"
    )]
    [InlineData("actor 101;static_actor \"102:hero\"", "StaticActors/102/model")]
    [InlineData(
        "voice Al v_adv_cmn_01_3;mes Al  Hi;mes_screen Al v_1 Hi",
        "Sounds/VOICE_ADV/COMMON/01/v_adv_cmn_01_3 Sounds/VOICE_ADV/S1/v_1"
    )]
    [InlineData(
        "fade_in 1;fade_out 1 wave;anim_chapter 3",
        "Textures/Fades/wave ADV/chapters/adv_text_chapter_3_02 ADV/chapters/adv_text_chapter_3_01"
    )]
    [InlineData("bg;sprite 1+;popup note", "ADV/popups/note")]
    [InlineData("greet bg_010;end;function greet place;bg place;greet place;endfunction", "ADV/bgs/010/bg_010")]
    [InlineData("include shared;show;sprite favourite;end;include shared", "ADV/bgs/001/bg_001 ADV/sprites/gull")]
    [InlineData("alias_text first;alias_text second;se loud;bg pier", "ADV/bgs/001/bg_001")]
    [InlineData("twice:;twice:;font bold", "ADV/font/bold")]
    public void The_preload_asks_once_for_what_the_script_will_use_and_always_ends(string script, string paths)
    {
        // Both alias texts name pier, and the first one read wins: the case that loads both
        // expects bg_001, not bg_002. Rows that are empty or have no tab, and a third cell, must
        // do no harm. loud stands for se_horn but is on the ignore list below, so no sound is
        // asked for.
        loader.Texts["ADV/common/alias/first"] = Lines("pier bg_001 ignored;no_tab;;loud se_horn");
        loader.Texts["ADV/common/alias/second"] = Lines("pier bg_002");
        // shared includes itself, so following the include again each time would keep the preload
        // from ending.
        loader.Texts["ADV/common/define/shared"] = Lines(
            "alias_text first;include shared;set favourite=gull;function show;bg pier;endfunction"
        );
        interpreter.LoadText(Lines(script));
        var hasEnded = false;

        interpreter.Preload(ignore: ["loud"], () => hasEnded = true);
        for (var frame = 0; frame < 30; frame++)
            GameLoop.Step(1f / 30);

        Assert.True(hasEnded);
        Assert.Equal(paths, string.Join(' ', loader.Preloaded));
    }

    [Theory]
    [InlineData("mes;wait;MES;end", true)]
    [InlineData("mes;mes_interp;END;mes", false)]
    [InlineData("mes;wait", false)]
    public void A_line_has_a_successor_only_before_the_next_end(string script, bool expected)
    {
        interpreter.LoadText(Lines(script));

        // The process stands at statement 0, which does not count itself: mes;wait has no
        // successor. MES matches and END stops the search, so case is ignored, while mes_interp is
        // not taken for a message command.
        Assert.Equal(
            expected,
            interpreter.HasRemainingCommands(new Process(0, "main"), ScenarioConfig.MessageCommands)
        );
    }

    [Fact]
    public void Replacements_apply_in_the_order_they_were_added()
    {
        // AB becomes AC, then BC, then BD. In alphabetical order of the keys it would end as DD.
        interpreter.SetReplaceString("B", "C");
        interpreter.SetReplaceString("A", "B");
        interpreter.SetReplaceString("C", "D");

        Assert.Equal("BD", interpreter.ReplaceString("AB"));
    }

    private static string Lines(string script) => script.Replace(' ', '\t').Replace(';', '\n');

    private sealed class RecordingLoader : IAssetLoadHandler
    {
        public Dictionary<string, string> Texts { get; } = [];
        public List<string> Preloaded { get; } = [];

        public TaskHandle PreloadBundles(string[] bundleNames) => OneFrame();

        public TaskHandle PreloadAsset<T>(string assetPath)
            where T : EngineObject
        {
            Preloaded.Add(assetPath);
            return OneFrame();
        }

        /// <summary>
        /// A text is handed out only where T can hold a TextAsset; a path without a text gives
        /// null.
        /// </summary>
        public T? LoadAsset<T>(string assetPath)
            where T : EngineObject => Texts.TryGetValue(assetPath, out var text) ? new TextAsset(text) as T : null;

        public void ClearCache() { }

        private static TaskHandle OneFrame() => AudioManager.Instance.StartTask(Wait.Frames(1));
    }
}
