/*
 * Gives the story's commands a narrow way into the interpreter. InitAddCommands creates one
 * accessor for each command word, and all of them refer to the same interpreter, which holds the
 * panes, aliases and sound. Members forward to it at each call, so a change made through one
 * accessor is seen by the others. AppendPreserve does a step of its own: it parses the text before
 * passing it on.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>What a story's command may use of its interpreter.</summary>
public interface IScenarioInterpreterAccessor : IInterpreterAccessor
{
    /// <summary>
    /// Hides the inherited member with the story's own type, so commands reach its members without
    /// a cast.
    /// </summary>
    new ScenarioInterpreter interpreter { get; }
    /// <summary>
    /// Null until SetUIController, which Initialize calls after the commands are created, so read
    /// it when a command runs and not in its factory.
    /// </summary>
    ScenarioController uiCtrl { get; }
    IReadOnlyDictionary<string, string> resourceAlias { get; }
    IAudioManager audio { get; }
    ScenarioPane currentPane { get; }

    string ReplaceString(string text);
    /// <summary>
    /// The task handle is dropped here, so onEnd is the caller's sign that the preload is over.
    /// </summary>
    void Preload(IReadOnlyList<string>? ignore, Action? onEnd);
    void AddAliasResources(string text);
    void OnPaneCreateHandle(string name, int layer);
    void OnPaneSelectHandle(string name);
    void OnPaneShowHandle(string name, string transition, float duration, Action? onEnd);
    /// <summary>
    /// With an unknown name an error is logged and onEnd is not called, so a command must not count
    /// on it to continue.
    /// </summary>
    void OnPaneHideHandle(string name, string transition, float duration, Action? onEnd);
    void OnPaneScaleHandle(string name, float scale, float duration);
    void OnInitEndHandle();

    /// <summary>Appends a text of definitions to the script.</summary>
    void AppendPreserve(string text);
    bool HasRemainingCommand(Process process, IReadOnlyList<string> words);
}

/// <inheritdoc cref="IScenarioInterpreterAccessor"/>
public sealed class ScenarioInterpreterAccessor(ScenarioInterpreter owner)
    : InterpreterAccessor(owner),
        IScenarioInterpreterAccessor
{
    public new ScenarioInterpreter interpreter { get; } = owner;
    public ScenarioController uiCtrl => interpreter.uiCtrl;
    public IReadOnlyDictionary<string, string> resourceAlias => interpreter.resourceAlias;
    /// <summary>
    /// Read from the interpreter each time, since ChangeAudioManager can replace the manager during
    /// the story.
    /// </summary>
    public IAudioManager audio => interpreter.audio;
    public ScenarioPane currentPane => interpreter.currentPane;

    public string ReplaceString(string text) => interpreter.ReplaceString(text);

    public void Preload(IReadOnlyList<string>? ignore, Action? onEnd) => interpreter.Preload(ignore, onEnd);

    public void AddAliasResources(string text) => interpreter.AddAliasResources(text);

    public void OnPaneCreateHandle(string name, int layer) => interpreter.OnPaneCreateHandle(name, layer);

    public void OnPaneSelectHandle(string name) => interpreter.OnPaneSelectHandle(name);

    public void OnPaneShowHandle(string name, string transition, float duration, Action? onEnd) =>
        interpreter.OnPaneShowHandle(name, transition, duration, onEnd);

    public void OnPaneHideHandle(string name, string transition, float duration, Action? onEnd) =>
        interpreter.OnPaneHideHandle(name, transition, duration, onEnd);

    public void OnPaneScaleHandle(string name, float scale, float duration) =>
        interpreter.OnPaneScaleHandle(name, scale, duration);

    public void OnInitEndHandle() => interpreter.OnInitEndHandle();

    public void AppendPreserve(string text)
    {
        // The interpreter appends a parsed source, not text. ReadNamedFiles calls this inside
        // IndexOrReport, so a ScriptException from one file is logged and the remaining files are
        // still read.
        var definitions = new SequenceSource();
        definitions.Load(text);
        interpreter.AppendPreserve(definitions);
    }

    public bool HasRemainingCommand(Process process, IReadOnlyList<string> words) =>
        interpreter.HasRemainingCommands(process, words);

    public void ChangeAudioManager(IAudioManager manager) => interpreter.ChangeAudioManager(manager);
}
