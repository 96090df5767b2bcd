using Orvane.Command;

namespace Orvane;

/// <summary>
/// Runs one script. The host calls <see cref="Init"/>, <see cref="LoadText"/>, <see cref="Preserve"/> and
/// <see cref="Run"/>, and adds its own words in <see cref="InitExt"/>.
/// </summary>
public partial class Interpreter : Component
{
    private readonly Dictionary<string, int> _functionPtrDict = [];
    private readonly Dictionary<string, int> _labelPtrDict = [];
    private readonly Dictionary<string, BaseCommand> _commandDict = [];
    private readonly Dictionary<string, Token> _defaultRegisterDict = [];

    // Counts the changes to the words, so that a statement can keep the command it was found to name.
    private int wordsVersion;
    private MODE _mode;
    private int skipTo;

    public enum MODE
    {
        RUN,
        FAST,
        SKIP,
    }

    /// <summary>Raised by "end", with its result.</summary>
    public event Action<string>? onFinish;

    public event Action<string>? onError;

    /// <summary>Raised with the index of each statement that is about to run.</summary>
    public event Action<int>? onProcess;

    public event Action<ArgsStack, IProcess>? onTrigger;

    /// <summary>None until a script is loaded.</summary>
    public SequenceSource? Source { get; private set; }

    public Heap RootHeap { get; private set; } = new();

    /// <summary>The process that <see cref="Run"/> started; none before.</summary>
    public Process? MainProcess { get; private set; }

    /// <summary>Header lines by <see cref="FunctionKey"/>.</summary>
    public IReadOnlyDictionary<string, int> Functions => _functionPtrDict;

    public IReadOnlyDictionary<string, int> Labels => _labelPtrDict;

    /// <summary>Functions of one name may differ in their number of parameters.</summary>
    public static string FunctionKey(string name, int parameterCount) => $"{name}__{parameterCount}__";

    public void Init()
    {
        _mode = MODE.RUN;
        _functionPtrDict.Clear();
        _labelPtrDict.Clear();
        _routineDict.Clear();
        _defaultRegisterDict.Clear();
        _commandDict.Clear();
        wordsVersion++;
        RootHeap = new Heap();
        foreach (var (word, command) in CoreCommands.For(new InterpreterAccessor(this)))
            AddCommand(word, command);
        InitExt();
    }

    /// <summary>A word can be registered only once.</summary>
    public void AddCommand(string word, BaseCommand command)
    {
        _commandDict.Add(word, command);
        wordsVersion++;
    }

    public void AddCommand(string word, Action<Process, ArgsStack> handler) =>
        AddCommand(word, new BaseCommand(handler));

    public BaseCommand? GetCommand(string word) => _commandDict.GetValueOrDefault(word);

    public void LoadText(string text) => (Source ??= new()).Load(text);

    public void LoadCSV(string text) => (Source ??= new()).LoadCSV(text);

    /// <summary>Indexes the functions, labels and skip target of the main script. Call it once.</summary>
    public void Preserve(SequenceSource source)
    {
        for (var line = 0; line < source.Length; line++)
        {
            var word = source[line].Command;
            if (word == "function")
                IndexFunction(source[line], line);
            else if (word == "skip:")
                skipTo = line;
            else if (word.EndsWith(':') && !_labelPtrDict.TryAdd(word.TrimEnd(':'), line))
                throw new ScriptException($"The label {word} stands twice.");
        }
    }

    /// <summary>Appends a file of definitions: its functions become callable and its variables are set at once.</summary>
    public void AppendPreserve(SequenceSource source)
    {
        var loaded = Source ?? throw new InvalidOperationException("No script is loaded.");
        var first = loaded.Length;
        loaded.Append(source);
        for (var line = first; line < loaded.Length; line++)
        {
            if (loaded[line].Command == "function")
                IndexFunction(loaded[line], line);
            else if (loaded[line].Command is "set" or "global")
                new ArgsStack(loaded[line].Command, RootHeap, loaded[line].args).Calc(0);
        }
    }

    /// <summary>Gives a variable the value it has when the script starts.</summary>
    public void SetDefaultRegister(string name, Token value) => _defaultRegisterDict[name] = value;

    public void SetDefaultRegister(string name, float value) => SetDefaultRegister(name, new NumberLiteral(value));

    public void SetDefaultRegister(string name, string value) => SetDefaultRegister(name, new StringLiteral(value));

    public void AddVariable(string name, string value) => Parser.Parse($"{name}={value}").Solve(RootHeap);

    public float? HeapValue(string name) => RootHeap.Get(name)?.Value(RootHeap);

    /// <summary>Returns when the main process first waits.</summary>
    public virtual void Run()
    {
        if (Source is null)
            return;
        if (skipTo > 0)
            _mode = MODE.SKIP;
        foreach (var (name, value) in _defaultRegisterDict)
            RootHeap.Set(name, value);
        AddProcess(MainProcess = new Process(0, "main") { heap = RootHeap });
    }

    /// <summary>Drops every listener.</summary>
    public virtual void Cleanup()
    {
        onFinish = onError = null;
        onProcess = null;
        onTrigger = null;
    }

    public void SetMode(MODE mode) => _mode = mode;

    public void Error(string message) => onError?.Invoke(message);

    public void Finish(string result) => onFinish?.Invoke(result);

    public void Trigger(Process process, ArgsStack args) => onTrigger?.Invoke(args, process);

    public override string ToString() => Source?.ToString() ?? "";

    public string ToString(int index) => Source![index].ToString();

    protected virtual void InitExt() { }

    /// <summary>A statement of the process failed and ended it, after the failure was logged. The others go on.</summary>
    protected virtual void OnProcessFailed(Process process) { }

    private void IndexFunction(Statement header, int line)
    {
        if (header.Length == 0 || !_functionPtrDict.TryAdd(FunctionKey(header.args[0].arg, header.Length - 1), line))
            throw new ScriptException($"The function has no name or stands twice : {header}");
    }
}
