/*
 * Lays out the battle test screen and wires it to its controller. Build adds the controller first,
 * because tabs and buttons are bound to its methods, then fills its properties with the panels as
 * it makes them. The panel methods follow one pattern: make an entry template, put it in a holder
 * inside a scroll view, give both to a selector component, and attach that component to the
 * panel's outer object. The panels lie over one another in a single layer, and the controller
 * shows them by switching those objects on and off.
 */
using static Tidewake.Game.DebugTools.TestKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>The battle test: five panels under tabs, and the launch in the bottom right corner.</summary>
public sealed class BattleTestScene : SceneLayout
{
    private const float RowHeight = 56;

    private static readonly Color PastWaveColor = Palette.Muted;

    public override string Name => TestScenes.BattleTest;

    public override void Build(Scene scene)
    {
        var controller = scene.AddRoot<BattleTestSceneController>();
        scene.AddGroundCamera();
        // Made ahead of the others because the story picker needs the very builder that the
        // controller reads its waves from.
        var waves = WaveBuilder();
        // The assignments inside the array both collect the panels for the layer and set the
        // controller's properties, which its OnStart uses and which must be set by then.
        var panels = new Component[]
        {
            controller.DeckBuilder = DeckBuilder(),
            controller.QuestSelector = QuestSelector(),
            controller.WaveBuilder = waves,
            controller.MapSelector = MapSelector(),
            controller.ADVSelector = StoryPicker(waves),
        };
        // A tab is tied to its panel by the handler it is given, not by its place in this array.
        // Only the party toggle is kept, because the controller switches it on at the start.
        Toggle[] tabs =
        [
            controller.DeckToggle = TabOf("PARTY", controller.OnTap_Deck),
            TabOf("QUEST", controller.OnTap_Quest),
            TabOf("WAVES", controller.OnTap_Wave),
            TabOf("MAP", controller.OnTap_Map),
            TabOf("STORIES", controller.OnTap_ADV),
        ];

        scene.AddCanvas(
            "BattleTest",
            Backdrop("Backgrounds/lamp-room"),
            Veil(),
            Column(
                    Space.Medium,
                    Row(
                        Space.Medium,
                        Words("BATTLE TEST", TextSize.Title).Bold().GrowWide(),
                        Action("REFRESH", controller.OnTap_Refresh),
                        MainAction("LAUNCH", controller.OnTap_LaunchBattle)
                    ),
                    Tabs(tabs).Object.Transform,
                    Layer("Panels", panels.Select(panel => panel.Fill())).Grow()
                )
                .Fill(Space.Margin)
        );
    }

    /// <summary>
    /// The builder is attached to the row that holds both lists, so builder.Object is the whole
    /// party panel. That is why returning the builder is enough for the caller to place, show or
    /// hide everything made here.
    /// </summary>
    public static TestDeckBuilder DeckBuilder()
    {
        var template = CharacterEntry();
        // The template is itself a child of the catalogue, so it lies in the same holder as the
        // entries.
        var catalogue = Column(Space.Tiny, template);
        var picks = Column(Space.Tiny);
        var scroll = Scroll(catalogue).Grow();
        var builder = new TestDeckBuilder
        {
            CharaEntryTemplate = template,
            CharaEntryHolder = catalogue.Transform,
            SelectedCharaEntryHolder = picks.Transform,
            ScrollRect = scroll,
        };
        Row(
                Space.Medium,
                Panel(Words("CARDS", TextSize.Small).Tinted(Palette.Gold).Bold(), scroll).Padded(Space.Medium).Grow(),
                Panel(Words("PARTY, SLOT 1 FIRST", TextSize.Small).Tinted(Palette.Gold).Bold(), picks)
                    .Padded(Space.Medium)
                    .Wide(440)
                    .GrowHigh()
            )
            .Named("PartyPanel")
            .With(builder);
        return builder;
    }

    private static TestCharacterEntry CharacterEntry()
    {
        // The entry comes before its row, since the row needs its tap handler and its two texts as
        // cells. EntryRow then attaches the entry to the finished tile.
        var entry = new TestCharacterEntry
        {
            Text = Words("", TextSize.Small).Bold().GrowWide(),
            ModelIDText = Words("", TextSize.Small).Tinted(Palette.Muted).Wide(110),
        };
        EntryRow(entry, "Card", entry.OnTap_Entry, RowHeight, entry.Text, entry.ModelIDText);
        return entry;
    }

    /// <summary>
    /// A quest chosen here takes precedence at launch, and the waves, map and stories of the other
    /// tabs are then left out of it.
    /// </summary>
    private static TestQuestSelector QuestSelector()
    {
        var entry = new TestQuestEntry { Text = Words("", TextSize.Small).Bold().GrowWide() };
        var mark = Icon("check", 28).Tinted(Palette.SeaGlass);
        // The entry is given the check mark's object, so it can show or hide the mark apart from
        // the rest of the row.
        entry.ToggleContainer = mark.Object;
        EntryRow(entry, "Quest", entry.OnTap_Entry, RowHeight + 8, entry.Text, mark);
        // The cell height repeats the height given to EntryRow, 56 + 8 = 64. Change both together,
        // or the tile and its cell no longer match.
        var holder = Grid(3, new Vector2(380, RowHeight + 8), Space.Tiny, entry);
        var scroll = Scroll(holder).Grow();
        var selector = new TestQuestSelector
        {
            QuestEntryTemplate = entry,
            QuestEntryHolder = holder.Transform,
            ScrollRect = scroll,
        };
        Panel(
                Words("A QUEST OF THE MASTER, OR NONE TO PLAY THE WAVES", TextSize.Small).Tinted(Palette.Gold).Bold(),
                scroll
            )
            .Padded(Space.Medium)
            .Named("QuestPanel")
            .With(selector);
        return selector;
    }

    /// <summary>
    /// Builds the catalogue of enemies beside the wave in progress. At launch the controller takes
    /// the first three picks of each wave, so a fourth would not reach the battle.
    /// </summary>
    public static TestWaveBuilder WaveBuilder()
    {
        var entry = new TestEnemyEntry
        {
            Text = Words("", TextSize.Small).Bold().GrowWide(),
            ModelIDText = Words("", TextSize.Small).Tinted(Palette.Muted).Wide(110),
        };
        EntryRow(entry, "Machine", entry.OnTap_Entry, RowHeight, entry.Text, entry.ModelIDText);
        var catalogue = Column(Space.Tiny, entry);
        var picks = Column(Space.Tiny);
        var scroll = Scroll(catalogue).Grow();
        // Made before the layout, which uses its WaveText as a cell and its methods as button
        // handlers.
        var builder = new TestWaveBuilder
        {
            EnemyEntryTemplate = entry,
            EnemyEntryHolder = catalogue.Transform,
            SelectedEnemyHolder = picks.Transform,
            ScrollRect = scroll,
            WaveText = Value(),
        };
        Row(
                Space.Medium,
                Panel(Words("MACHINES", TextSize.Small).Tinted(Palette.Gold).Bold(), scroll)
                    .Padded(Space.Medium)
                    .Grow(),
                Panel(
                        builder.WaveText,
                        picks,
                        Spacer(),
                        Row(
                            Space.Small,
                            Action("REMOVE WAVE", builder.OnTap_RemoveWave),
                            Action("NEXT WAVE", builder.OnTap_ValidWave)
                        )
                    )
                    .Padded(Space.Medium)
                    .Spaced(Space.Small)
                    .Wide(440)
                    .GrowHigh()
            )
            .Named("WavePanel")
            .With(builder);
        return builder;
    }

    /// <summary>
    /// The choice counts only for a quest composed from waves; with no map selected the controller
    /// falls back to DefaultBattleMap.
    /// </summary>
    private static TestMapSelector MapSelector()
    {
        var entry = new TestMapEntry
        {
            Text = Words("", TextSize.Body).Bold().GrowWide(),
            Image = Surface(Color.White, Metrics.Round).Sized(8, 28),
        };
        EntryRow(entry, "Map", entry.OnTap_Entry, RowHeight, entry.Image, entry.Text);
        var holder = Grid(5, new Vector2(220, RowHeight), Space.Tiny, entry);
        var scroll = Scroll(holder).Grow();
        var selector = new TestMapSelector
        {
            MapEntryTemplate = entry,
            MapEntryHolder = holder.Transform,
            ScrollRect = scroll,
        };
        Panel(Words("THE BATTLE MAP OF THE WAVES", TextSize.Small).Tinted(Palette.Gold).Bold(), scroll)
            .Padded(Space.Medium)
            .Named("MapPanel")
            .With(selector);
        return selector;
    }

    /// <summary>
    /// Takes the wave builder because stories belong to waves: the controller reads them from
    /// WaveBuilder.WaveADVs, matched to the waves by index.
    /// </summary>
    private static TestADVSelector StoryPicker(TestWaveBuilder waves)
    {
        // The entry is 360 wide in a cell of 370, so 10 remain beside it on top of the grid's own
        // gap.
        var entry = ScenarioEntryTemplate.Build(360);
        var holder = Grid(3, new Vector2(370, Metrics.Target), Space.Tiny, entry);
        var scroll = Scroll(holder).Grow();
        // The picker colours entries itself, so it is given the three colours here rather than
        // having them set on the template.
        var picker = new TestADVSelector
        {
            ADVEntryTemplate = entry,
            Holder = holder.Transform,
            ScrollView = scroll,
            WaveBuilder = waves,
            FolderText = Value(),
            CurrWaveColor = Palette.SeaGlass,
            PastWaveColor = PastWaveColor,
            DefaultColor = Color.White,
        };
        Panel(
                Row(
                    Space.Medium,
                    Words("A STORY FOR THE WAVE BEING BUILT", TextSize.Small).Tinted(Palette.Gold).Bold(),
                    picker.FolderText.GrowWide(),
                    Small("BACK", picker.BackToTopFolder)
                ),
                scroll
            )
            .Padded(Space.Medium)
            .Named("StoryPanel")
            .With(picker);
        return picker;
    }

    /// <summary>A row of a panel's list that taps as one, holding the entry that fills it.</summary>
    private static void EntryRow(Component entry, string name, Action onTap, float height, params Component[] cells) =>
        Tile(name, onTap, Row(Space.Small, cells).Padded(Space.Small).Fill()).High(height).With(entry);
}
