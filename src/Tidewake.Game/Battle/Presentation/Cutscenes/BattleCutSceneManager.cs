/*
 * Fills its catalogues in two ways: OnStart loads the scenes that are not tied to a unit, and
 * PreloadCutscene adds those of one unit's character and commands. Both go through Load_IE, which
 * loads a template, makes an inactive copy under CutSceneHolder and hands it to a callback that
 * stores it. The getters only read the catalogues, so they give null for a scene that is unknown,
 * still loading or failed to load, and callers must take that as nothing to play. CutSceneHolder
 * has to be set before the first load completes.
 */
namespace Tidewake.Game.Battle;

/// <summary>Loads the battle's cut scenes before they are needed, keeps a hidden copy of each, and plays them.</summary>
public sealed partial class BattleCutSceneManager : SimpleSingleton<BattleCutSceneManager>
{
    /// <summary>
    /// Sizes both resonance arrays, where a group of n sits at index n - 1, so 1 to 3 members fill
    /// indexes 0 to 2.
    /// </summary>
    public const int MostResonanceMembers = 3;

    // A key is entered before its load starts, so that nothing is loaded twice.
    private readonly Dictionary<string, Cutscene?> IntroCutScenes = [];
    private readonly Dictionary<string, Cutscene?> SpecialCutscenes = [];
    /// <summary>
    /// Keyed by CharacterID, in spite of the name.
    /// </summary>
    private readonly Dictionary<int, Cutscene?> ResonanceIntroCutsceneForModelID = [];
    private readonly Dictionary<int, Cutscene?> ResonanceHitCutsceneForModelID = [];
    /// <summary>
    /// An entry appears only once its load is done; no null is entered beforehand, as the preload
    /// goes through each type once.
    /// </summary>
    private readonly Dictionary<CameraCutScene, Cutscene?> CameraCutsceneForTypes = [];
    private readonly Cutscene?[] ResonanceFinishCutscenes = new Cutscene?[MostResonanceMembers];
    private readonly Cutscene?[] ResonancePoseCutscenes = new Cutscene?[MostResonanceMembers];
    private Cutscene? CombiCutScene;
    private Cutscene? CombiFinishCutscene;

    /// <summary>
    /// A value without an entry in CutsceneNameForTypes, such as None, is not loaded, so looking it
    /// up gives null.
    /// </summary>
    public enum CameraCutScene
    {
        None = 0,
        BattleIntro = 1,
        EnemySpawn = 50,
        EnterExMode = 51,
        BreakExMode = 52,
        EnemyDeath = 53,
        Win = 100,
    }

    public static IReadOnlyDictionary<CameraCutScene, string> CutsceneNameForTypes { get; } =
        new Dictionary<CameraCutScene, string>
        {
            [CameraCutScene.BattleIntro] = "CutScene_BattleIntro_001",
            [CameraCutScene.EnemySpawn] = "CutScene_BattleGenericBossSpawn_001",
            [CameraCutScene.EnterExMode] = "CutScene_BattleGenericEnterExMode_001",
            [CameraCutScene.BreakExMode] = "CutScene_BattleGenericExBreak_001",
            [CameraCutScene.EnemyDeath] = "CutScene_BattleGenericBossDeath_001",
            [CameraCutScene.Win] = "CutScene_BattleWin_001",
        };

    public Transform CutSceneHolder { get; set; } = null!;

    /// <summary>Empty for a command that can have no cut scene of that kind.</summary>
    public static string GetBasePath(BattleCommandModel command, bool isIntroCutscene) =>
        isIntroCutscene ? Constants.CutScene_Intro_Path
        : command.CommandType == BattleCommandModel.CommandTypes.SpecialAttack ? Constants.CutScene_Special_Path
        : "";

    public Cutscene? GetCameraCutSceneForType(CameraCutScene type) => GetCameraCutscene(type);

    public Cutscene? GetCameraCutscene(CameraCutScene type) => CameraCutsceneForTypes.GetValueOrDefault(type);

    public Cutscene? GetIntroCutscene(int characterID, int cutsceneIntroID) =>
        IntroCutScenes.GetValueOrDefault(getCutsceneIdentifier(characterID, cutsceneIntroID));

    public Cutscene? GetCutscene(int characterID, BattleCommandModel command) =>
        GetCutsceneDictionary(command).GetValueOrDefault(getCutsceneIdentifier(characterID, command.CutSceneID));

    /// <summary>
    /// One catalogue serves every command; scenes are told apart by their identifier alone.
    /// </summary>
    public IReadOnlyDictionary<string, Cutscene?> GetCutsceneDictionary(BattleCommandModel command) => SpecialCutscenes;

    public Cutscene? GetResonanceIntroCutscene(AEntityContainer subject) =>
        ResonanceIntroCutsceneForModelID.GetValueOrDefault(CharacterOf(subject));

    public Cutscene? GetResonanceHitCutscene(AEntityContainer subject) =>
        ResonanceHitCutsceneForModelID.GetValueOrDefault(CharacterOf(subject));

    public bool HasResonanceHitCutscene(AEntityContainer subject) => GetResonanceHitCutscene(subject) != null;

    /// <summary>
    /// Can be called again for the same unit, since keys already entered are passed over. Resonance
    /// scenes are loaded only for players' units with a positive CharacterID, command scenes
    /// whatever the faction.
    /// </summary>
    public void PreloadCutscene(EntityController? entityController)
    {
        if (entityController.OrNone()?.EntityModel is not { } model)
            return;
        var character = model.CharacterID;
        if (entityController!.Container.Faction == AEntityContainer.Factions.Players && character > 0)
        {
            PreloadResonance(ResonanceIntroCutsceneForModelID, character, Constants.CutScene_ResonanceIntro_Path);
            PreloadResonance(ResonanceHitCutsceneForModelID, character, Constants.CutScene_ResonanceHit_Path);
        }
        foreach (var command in model.BattleActions)
        {
            PreloadCommand(IntroCutScenes, command.CutSceneIntroID, GetBasePath(command, isIntroCutscene: true), model);
            PreloadCommand(SpecialCutscenes, command.CutSceneID, GetBasePath(command, isIntroCutscene: false), model);
        }
    }

    public Cutscene? InstantiateCutscene(Cutscene? template) => InstantiateCutscene(template.OrNone()?.Object);

    /// <summary>
    /// The copy is switched off at once, so that it stays out of sight until ExecuteCutScene_IE
    /// activates it. A missing template gives null.
    /// </summary>
    public Cutscene? InstantiateCutscene(SceneObject? template)
    {
        if (template == null)
            return null;
        var copy = template.Copy(CutSceneHolder);
        copy.SetActive(false);
        return copy.Get<Cutscene>();
    }

    /// <summary>A task that gives the cut scene the picture of the unit's card.</summary>
    public static IEnumerator ReplaceTextureInCutscene(Cutscene? cutscene, BattleEntityModel entityModel)
    {
        // The kept copy is inactive, so the search must include inactive objects. With no replacer
        // the task ends here and the picture is not loaded.
        if (cutscene?.GetAllInChildren<CutSceneTextureReplacer>(includeInactive: true) is not [_, ..] replacers)
            yield break;
        var load = AssetLoader.LoadAssetAsync<Texture>(entityModel.CardStandImagePath);
        yield return load;
        foreach (var image in replacers.SelectMany(replacer => replacer.CardImages))
            image.Texture = load.GetAsset();
    }

    protected override void OnStart()
    {
        StartTask(PreloadCameraCutscenes_IE());
        StartTask(Load_IE(Constants.CutScene_CombiIntro_Path, loaded => CombiCutScene = loaded));
        StartTask(Load_IE(Constants.CutScene_CombiFinish_Path, loaded => CombiFinishCutscene = loaded));
        StartTask(PreloadResonanceCutscenes_IE());
    }

    /// <summary>
    /// The underscore keeps pairs apart: 1 and 23 give 1_23, while 12 and 3 give 12_3.
    /// </summary>
    private static string getCutsceneIdentifier(int characterID, int cutsceneID) =>
        "{0}_{1}".Fmt(characterID, cutsceneID);

    private static int CharacterOf(AEntityContainer unit) => unit.Entity.EntityModel.CharacterID;

    /// <summary>
    /// The null entered here is overwritten when the load ends. If the load yields nothing, the key
    /// stays and later calls do not try again.
    /// </summary>
    private void PreloadResonance(Dictionary<int, Cutscene?> catalogue, int character, string path)
    {
        if (catalogue.TryAdd(character, null))
            StartTask(Load_IE(path.Fmt(character), loaded => catalogue[character] = loaded));
    }

    /// <summary>
    /// An id of 0 or less, or an empty path, means there is no scene to load. The key holds only
    /// the character and the scene id, so units of one character share a copy, with the card
    /// picture of the unit that came first.
    /// </summary>
    private void PreloadCommand(Dictionary<string, Cutscene?> catalogue, int id, string path, BattleEntityModel model)
    {
        var identifier = getCutsceneIdentifier(model.CharacterID, id);
        if (id > 0 && path != "" && catalogue.TryAdd(identifier, null))
            StartTask(Preload_IE());

        IEnumerator Preload_IE()
        {
            // Held across both steps, because the lock inside Load_IE is released before the
            // picture is in place.
            using var loading = new LoadingLock(this);
            yield return Load_IE(path.Fmt(model.CharacterID, id), loaded => catalogue[identifier] = loaded);
            yield return ReplaceTextureInCutscene(catalogue[identifier], model);
        }
    }

    /// <summary>
    /// Loads one scene after another, and the outer lock covers the gaps between them.
    /// </summary>
    private IEnumerator PreloadCameraCutscenes_IE()
    {
        using var loading = new LoadingLock(this);
        foreach (var (type, name) in CutsceneNameForTypes)
            yield return Load_IE(
                Constants.Cutscene_Camera_Path.Fmt(name),
                loaded => CameraCutsceneForTypes[type] = loaded
            );
    }

    private IEnumerator PreloadResonanceCutscenes_IE()
    {
        using var loading = new LoadingLock(this);
        foreach (var members in Enumerable.Range(1, MostResonanceMembers))
            yield return Load_IE(
                Constants.CutScene_ResonanceFinish_Path.Fmt(members),
                loaded => ResonanceFinishCutscenes[members - 1] = loaded
            );
        foreach (var members in Enumerable.Range(1, MostResonanceMembers))
            yield return Load_IE(
                Constants.CutScene_ResonancePose_Path.Fmt(members),
                loaded => ResonancePoseCutscenes[members - 1] = loaded
            );
    }

    /// <summary>
    /// Waits for the asset and then calls store once, with null when nothing was loaded. The lock
    /// is released only after the copy is stored.
    /// </summary>
    private IEnumerator Load_IE(string path, Action<Cutscene?> store)
    {
        using var loading = new LoadingLock(this);
        var load = AssetLoader.TryLoadAssetAsync<SceneObject>(path);
        yield return load;
        store(InstantiateCutscene(load.GetAsset()));
    }
}
