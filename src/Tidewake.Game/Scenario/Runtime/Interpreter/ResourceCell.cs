using Orvane;

namespace Tidewake.Game.Scenario;

public enum ResourceKind
{
    Actor,
    Font,
    Sprite,
    Still,
    PopUp,
    Chapter,
    Background,
    Voice,
    Sound,
    Music,
    Effect,
    Fade,
}

/// <summary>The cell of a word that names something to load.</summary>
public readonly record struct ResourceCell(ResourceKind Kind, int Index = 0)
{
    /// <summary>The words that show a line. Each takes speaker, voice and text.</summary>
    public static IReadOnlyList<string> MessageWords { get; } =
    [
        "mes",
        "mes_interp",
        "mes_auto",
        "mes_auto_interp",
        "mes_screen",
        "mes_screen_interp",
        "mes_screen_auto",
        "mes_screen_auto_interp",
        "mes_screen_append",
        "mes_screen_append_interp",
    ];

    /// <summary>The words whose resources are fetched before the script runs.</summary>
    public static IReadOnlyDictionary<string, ResourceCell> Preloaded { get; } =
        new Dictionary<string, ResourceCell>(
            MessageWords.ToDictionary(word => word, _ => new ResourceCell(ResourceKind.Voice, 1))
        )
        {
            ["static_actor"] = new(ResourceKind.Actor),
            ["static_actor_setup"] = new(ResourceKind.Actor),
            ["font"] = new(ResourceKind.Font),
            ["sprite"] = new(ResourceKind.Sprite),
            ["still"] = new(ResourceKind.Still),
            ["popup"] = new(ResourceKind.PopUp),
            ["anim_chapter"] = new(ResourceKind.Chapter),
            ["bg"] = new(ResourceKind.Background),
            ["voice"] = new(ResourceKind.Voice, 1),
            ["voice_load"] = new(ResourceKind.Voice),
            ["se"] = new(ResourceKind.Sound),
            ["se_loop"] = new(ResourceKind.Sound),
            ["bgm"] = new(ResourceKind.Music),
            ["fx_launch"] = new(ResourceKind.Effect),
            ["fade_in"] = new(ResourceKind.Fade, 1),
            ["fade_out"] = new(ResourceKind.Fade, 1),
        };

    /// <summary>Actors and voices are loaded whatever an ignore list says.</summary>
    public bool MayBeIgnored => Kind is not (ResourceKind.Actor or ResourceKind.Voice);

    /// <summary>The resource part of the cell. Empty when the cell is missing or cannot be read before the run.</summary>
    public string NameIn(IReadOnlyList<Argument> args, Heap heap)
    {
        if (Index >= args.Count)
            return "";
        try
        {
            return new ScenarioBaseCommand.EntityParam(args[Index].StringValue(heap)).resourceName;
        }
        catch (ScriptException fault)
        {
            Debug.LogWarning($"Cannot tell what {args[Index].arg} loads : {fault.Message}");
            return "";
        }
    }
}
