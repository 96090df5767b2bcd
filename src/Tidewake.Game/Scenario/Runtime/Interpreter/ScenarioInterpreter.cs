using Orvane;
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Scenario;

/// <summary>The script language with the story's words, panes, aliases and sound. One serves one run of one script.</summary>
public sealed partial class ScenarioInterpreter : Interpreter
{
    private readonly Dictionary<string, string> aliases = [];
    private readonly OrderedDictionary<string, string> _replaceDict = [];

    public IScenarioInterpreterAccessor accessor => field ??= new ScenarioInterpreterAccessor(this);

    /// <summary>Resource names by the short names that scripts use for them.</summary>
    public IReadOnlyDictionary<string, string> resourceAlias => aliases;

    public IAudioManager audio { get; private set; } = null!;

    public ScenarioController uiCtrl { get; private set; } = null!;

    public void SetUIController(ScenarioController controller)
    {
        uiCtrl = controller;
        onProcess += line => controller.AddDebugLog(ToString(line));
    }

    public void ChangeAudioManager(IAudioManager manager)
    {
        audio = manager;
        manager.InitializeExt();
    }

    public void SetReplaceString(string key, string value) => _replaceDict[key] = value;

    /// <summary>Applies the replacements in the order they were added, each to the result of the one before.</summary>
    public string ReplaceString(string text) =>
        _replaceDict.Aggregate(text, (result, pair) => result.Replace(pair.Key, pair.Value, StringComparison.Ordinal));

    /// <summary>Reads lines of "alias, tab, resource". An alias keeps its first meaning.</summary>
    public void AddAliasResources(string text)
    {
        foreach (var line in text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('\t') is [var alias, var resource, ..])
                aliases.TryAdd(alias, resource);
        }
    }

    public string GetResName(string name) => aliases.GetValueOrDefault(name, name);

    public string GetResName(Argument argument) => GetResName(argument.StringValue(RootHeap));

    /// <summary>Whether one of the words stands between the process and the next "end". Jumps are not followed.</summary>
    public bool HasRemainingCommands(Process process, IReadOnlyList<string> words)
    {
        for (var line = process.ptr + 1; line < Source!.Length; line++)
        {
            var word = Source[line].Command;
            if (word.Equals("end", StringComparison.OrdinalIgnoreCase))
                return false;
            if (words.Contains(word, StringComparer.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    public override void Cleanup()
    {
        base.Cleanup();
        // A fork would otherwise run on over the emptied stage until the frame ends.
        PauseProcess();
        if (!IsNone(audio))
            audio.Cleanup();
        MessageLog.stackVoiceDat.Clear();
        foreach (var made in pane.Values.Where(made => made != null))
            made.Delete();
        TypeFactory.ClearTypes();
        AssetBundle.UnloadUnusedAssets();
    }

    // The story would stand still for good with its main line gone, so it ends as an "end" there would end it.
    protected override void OnProcessFailed(Process process)
    {
        if (process != MainProcess)
            return;
        Debug.LogWarning($"The story {DataLoader.scenarioID} ends early, at its faulty line.");
        Finish("");
    }

    protected override void InitExt()
    {
        _replaceDict.Clear();
        if (audio is null && AudioManager.HasInstance)
            ChangeAudioManager(AudioManager.Instance);
        InitAddTypes();
        InitAddCommands();
    }

    private static void InitAddTypes() => TypeFactory.AddTypes(nameof(testclass), typeof(testclass));

    private void InitAddCommands()
    {
        foreach (var (word, create) in ScenarioCommands.All)
            AddCommand(word, create(new ScenarioInterpreterAccessor(this)));
    }
}
