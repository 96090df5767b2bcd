/*
 * Walks the script ahead of its run and loads the resources it names. Preload_IE first fetches the
 * necessary assets, indexes the source and reads the alias and include files, because the walk
 * needs the functions and aliases found there. Then preloadimpl takes the lines in order, waiting
 * for each unfinished load before the next line. A call of a script function leads to
 * PreloadFunction_IE, which sends the body's lines back through preloadCommand with the call's
 * arguments filled in.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

// Before a script runs it is read once from the top, and what it will show and play is fetched.
public sealed partial class ScenarioInterpreter
{
    /// <summary>
    /// Header lines of the functions now being walked. If a calls b and b calls a, the second visit
    /// to a ends at once instead of recursing forever.
    /// </summary>
    private readonly HashSet<int> functionsBeingWalked = [];

    public static bool InIgnore(IReadOnlyList<string>? ignore, string name) => ignore?.Contains(name) == true;

    public TaskHandle Preload(IReadOnlyList<string>? ignore, Action? onEnd) => StartTask(Preload_IE(ignore, onEnd));

    /// <summary>Also indexes the script, so it runs exactly once, before <see cref="Interpreter.Run"/>.</summary>
    public IEnumerator Preload_IE(IReadOnlyList<string>? ignore, Action? onEnd)
    {
        yield return DataLoader.PreloadNecessaryAssets();
        IndexOrReport(() => Preserve(Source!));
        ReadNamedFiles();
        // The walk compares resolved names, so the ignore list is resolved too, and only now that
        // the aliases are known. A null list ignores nothing.
        yield return preloadimpl(ignore?.Select(GetResName).ToList(), onEnd);
    }

    /// <summary>A faulty script is reported and played as far as it goes: the loading screen must lift either way.</summary>
    private static void IndexOrReport(Action index)
    {
        try
        {
            index();
        }
        catch (ScriptException fault)
        {
            Debug.LogError($"The story {DataLoader.scenarioID} is faulty : {fault.Message}");
        }
    }

    /// <summary>The script grows as definitions are appended, and the files that those name are read too.</summary>
    private void ReadNamedFiles()
    {
        HashSet<string> included = [];
        // Length is read again on each pass, so lines appended by an include are visited too, and
        // their own includes are followed.
        for (var line = 0; line < Source!.Length; line++)
        {
            // Each include file is appended once, so two files that include each other still come
            // to an end. A line without an argument matches neither pattern.
            if (Source[line] is { Command: "alias_text", args: [var aliasFile, ..] })
                AddAliasResources(DataLoader.LoadAliasText(aliasFile.arg));
            else if (Source[line] is { Command: "include", args: [var file, ..] } && included.Add(file.arg))
                IndexOrReport(() => accessor.AppendPreserve(DataLoader.LoadDefineText(file.arg)));
        }
    }

    private IEnumerator preloadimpl(IReadOnlyList<string>? ignore, Action? onEnd)
    {
        // The walk stops at the first "end". Definitions appended behind it are reached only
        // through calls.
        for (var line = 0; line < Source!.Length && Source[line].Command != "end"; line++)
        {
            if (preloadCommand(Source[line].Command, Source[line].args, ignore) is { IsDone: false } task)
                yield return task;
        }
        onEnd?.Invoke();
    }

    private TaskHandle? preloadCommand(string word, List<Argument> args, IReadOnlyList<string>? ignore)
    {
        // The table is asked before the functions, so a function named like a word in it is not
        // walked.
        if (ResourceCell.Preloaded.TryGetValue(word, out var cell))
        {
            // An empty name means nothing to load: fade_in names its resource in cell 1, so with a
            // single argument it gives null.
            var name = GetResName(cell.NameIn(args, RootHeap));
            return name.Length == 0 || (cell.MayBeIgnored && InIgnore(ignore, name))
                ? null
                : PreloadResource(cell.Kind, name);
        }
        // The key includes the argument count, so a call with a different number of arguments does
        // not find this function.
        return Functions.TryGetValue(FunctionKey(word, args.Count), out var header)
            ? StartTask(PreloadFunction_IE(header, args, ignore))
            : null;
    }

    private TaskHandle? PreloadResource(ResourceKind kind, string name) =>
        kind switch
        {
            ResourceKind.Actor => DataLoader.PreloadStaticActor(name),
            ResourceKind.Font => DataLoader.PreloadFont(name),
            ResourceKind.Sprite => DataLoader.PreloadSprite(name),
            ResourceKind.Still => DataLoader.PreloadStill(name),
            ResourceKind.PopUp => DataLoader.PreloadPopUp(name),
            ResourceKind.Background => DataLoader.PreloadBG(name),
            ResourceKind.Voice => DataLoader.PreloadVoice(name),
            ResourceKind.Effect => DataLoader.PreloadFX(name),
            ResourceKind.Fade => DataLoader.PreloadFade(name),
            ResourceKind.Chapter => StartTask(
                WaitCoroutines(DataLoader.PreLoadChapterTopTexture(name), DataLoader.PreLoadChapterBottomTexture(name))
            ),
            ResourceKind.Sound => StartTask(
                ActionAfterCoroutine(DataLoader.PreloadSE(name), () => audio.RegistSE(name, null))
            ),
            ResourceKind.Music => StartTask(
                ActionAfterCoroutine(DataLoader.PreloadBGM(name), () => audio.RegistBGM(name, null))
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    private IEnumerator PreloadFunction_IE(int header, List<Argument> callArgs, IReadOnlyList<string>? ignore)
    {
        // Add returns false when this function is already on the walk.
        if (!functionsBeingWalked.Add(header))
            yield break;
        foreach (var (line, args) in FunctionBody.Bind(Source!, header, callArgs))
        {
            if (preloadCommand(Source![line].Command, args, ignore) is { IsDone: false } task)
                yield return task;
        }
        // Lets a later call walk the body again, as its arguments may name other resources.
        functionsBeingWalked.Remove(header);
    }

    /// <summary>
    /// The action runs even when the task is null or already done, so a sound that needs no waiting
    /// is still registered.
    /// </summary>
    private static IEnumerator ActionAfterCoroutine(TaskHandle? task, Action action)
    {
        if (task is { IsDone: false })
            yield return task;
        action();
    }

    private static IEnumerator WaitCoroutines(params TaskHandle?[] tasks)
    {
        // Both loads were requested before this wait began. The filter is lazy, so a task that
        // finishes during the wait for an earlier one is skipped.
        foreach (var task in tasks.Where(task => task is { IsDone: false }))
            yield return task;
    }
}
