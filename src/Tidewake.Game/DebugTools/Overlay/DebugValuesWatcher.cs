/*
 * Gathers buttons and live values from code elsewhere in the game and draws them on one scrolling
 * page. AddAction and AddDebugValue append to the page held by DebugMenu.Instance, so the menu has
 * to exist before they are called, and outside a debug build they add nothing. On each draw
 * OnDisplayGUI first drops entries whose owner is gone, then draws the actions, then the values. A
 * value is drawn by the function its type has in PairTypeDisplayFunc, which reads and writes the
 * member through its DebugPointer.
 */
using System.Globalization;
using System.Linq.Expressions;

namespace Tidewake.Game.DebugTools;

/// <summary>The overlay's page where code puts buttons for its own actions and editors for its live values.</summary>
public sealed class DebugValuesWatcher : ADebugWatcher
{
    public const float ValueNameWidth = 60;
    public const float ButtonWidth = 50;
    public const float ButtonHeight = 50;

    /// <summary>
    /// The key must equal the member's declared type. A value of another type, such as a double or
    /// an enum, stays in the list but is not drawn. To support one, add a function here that
    /// unboxes exactly that type.
    /// </summary>
    private static readonly Dictionary<Type, DisplayFunc> PairTypeDisplayFunc = new()
    {
        [typeof(int)] = DisplayInt,
        [typeof(bool)] = DisplayBool,
        [typeof(float)] = DisplayFloat,
        [typeof(Vector3)] = DisplayVector3,
    };

    private Vector2 scrollPos;

    public delegate void DisplayFunc(DebugPointerDisplayer displayer);

    public List<DebugPointerDisplayer> DebugPointers { get; } = [];
    public List<ActionDisplayer> ActionDisplayers { get; } = [];

    public override string Title => "DEBUG VALUES";

    private static GuiOption[] Square => [GuiLayout.Width(ButtonWidth), GuiLayout.Height(ButtonHeight)];

    /// <summary>A value on the page, with the step of its buttons.</summary>
    public sealed class DebugPointerDisplayer
    {
        public DebugPointer Pointer { get; set; } = new();
        public string Name { get; set; } = "";
        /// <summary>
        /// For an int the step is cut to a whole number, so 1.9 moves it by 1 and anything below 1
        /// leaves it as it is.
        /// </summary>
        public float Step { get; set; } = 1;
    }

    /// <summary>A button on the page.</summary>
    public sealed class ActionDisplayer
    {
        /// <summary>
        /// The delegate holds its target strongly, unlike the weak reference of a DebugPointer, so
        /// a button keeps a plain object alive for as long as it is listed.
        /// </summary>
        public Action? Action { get; set; }
        public string Name { get; set; } = "";
    }

    public static void AddAction(Action action, string name)
    {
        if (!Debug.isDebugBuild)
            return;
        DebugMenu.Instance.ValuesWatcher.ActionDisplayers.Add(new ActionDisplayer { Action = action, Name = name });
    }

    public static void AddDebugValue<T, V>(T owner, Expression<Func<T, V>> member, float step)
        where T : class
    {
        var page = DebugMenu.Instance.ValuesWatcher;
        // Null means this is not a debug build, and nothing is listed.
        if (CreateDebugPointerDisplayer(owner, member, step) is { } displayer)
            page.DebugPointers.Add(displayer);
    }

    /// <summary>
    /// Makes the entry without listing it, which AddDebugValue does. The expression must name a
    /// field or property directly; InitValue throws InvalidCastException for anything else.
    /// </summary>
    public static DebugPointerDisplayer? CreateDebugPointerDisplayer<T, V>(
        T owner,
        Expression<Func<T, V>> member,
        float step
    )
        where T : class
    {
        if (!Debug.isDebugBuild)
            return null;
        var pointer = new DebugPointer();
        pointer.InitValue(owner, member);
        return new DebugPointerDisplayer { Pointer = pointer, Step = step };
    }

    public static void DisplayInt(DebugPointerDisplayer displayer)
    {
        // The pointer gives null once its owner is gone, so zero stands in for this draw, and a
        // later write does nothing.
        var value = (int)(displayer.Pointer.Value ?? 0);
        var step = (int)displayer.Step;
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(displayer.Pointer.ValueName + " : ", GuiLayout.ExpandWidth(false));
        GuiLayout.Label(value.ToString(CultureInfo.InvariantCulture));
        if (GuiLayout.Button("-", Square))
            displayer.Pointer.Value = value - step;
        if (GuiLayout.Button("+", Square))
            displayer.Pointer.Value = value + step;
        GuiLayout.EndHorizontal();
    }

    public static void DisplayFloat(DebugPointerDisplayer displayer)
    {
        var value = (float)(displayer.Pointer.Value ?? 0f);
        GuiLayout.BeginHorizontal();
        DisplayFloat(displayer.Pointer.ValueName, ref value, displayer.Step);
        GuiLayout.EndHorizontal();
        // Writes only after a change, so a property's setter does not run on every draw.
        if (value != (float)(displayer.Pointer.Value ?? 0f))
            displayer.Pointer.Value = value;
    }

    public static void DisplayBool(DebugPointerDisplayer displayer)
    {
        var value = (bool)(displayer.Pointer.Value ?? false);
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(displayer.Pointer.ValueName + " : ", GuiLayout.ExpandWidth(false));
        // Written back on each draw, tapped or not, so a property's setter runs each time.
        displayer.Pointer.Value = GuiLayout.Toggle(value, value ? "True" : "False");
        GuiLayout.EndHorizontal();
    }

    public static void DisplayVector3(DebugPointerDisplayer displayer)
    {
        // Unboxing gives a copy of the struct. The three rows change that copy by reference, and
        // only the write at the end brings it back to the owner.
        var value = (Vector3)(displayer.Pointer.Value ?? Vector3.Zero);
        GuiLayout.Label(displayer.Pointer.ValueName + " : ");
        GuiLayout.BeginHorizontal();
        DisplayFloat("X", ref value.X, displayer.Step);
        GuiLayout.EndHorizontal();
        GuiLayout.BeginHorizontal();
        DisplayFloat("Y", ref value.Y, displayer.Step);
        GuiLayout.EndHorizontal();
        GuiLayout.BeginHorizontal();
        DisplayFloat("Z", ref value.Z, displayer.Step);
        GuiLayout.EndHorizontal();
        displayer.Pointer.Value = value;
    }

    /// <summary>A float's row within the caller's row.</summary>
    public static void DisplayFloat(string name, ref float value, float step)
    {
        GuiLayout.Label(name + " : ", GuiLayout.ExpandWidth(false));
        // Shows one decimal, while the value keeps its full precision, so a step of 0.05 may not
        // be visible at once.
        GuiLayout.Label(value.ToString("N1", CultureInfo.InvariantCulture));
        if (GuiLayout.Button("-", Square))
            value -= step;
        if (GuiLayout.Button("+", Square))
            value += step;
    }

    public static void DisplayAction(ActionDisplayer displayer)
    {
        if (GuiLayout.Button(displayer.Name, GuiLayout.MinHeight(ButtonHeight)))
            displayer.Action?.Invoke();
    }

    public static void DisplayPointer(DebugPointerDisplayer displayer)
    {
        if (displayer.Pointer.ValueType is { } type && PairTypeDisplayFunc.TryGetValue(type, out var display))
            display(displayer);
    }

    public override void OnUpdate() => scrollPos = TouchScroll.Apply(scrollPos);

    public override void OnDisplayGUI()
    {
        scrollPos = GuiLayout.BeginScrollView(scrollPos);
        // An action on a static method has no target, and one whose target was destroyed has nothing left to act on.
        ActionDisplayers.RemoveAll(static displayer =>
            displayer.Action?.Target is not { } target || EngineObject.IsNone(target)
        );
        // Walks a copy, because a tapped action may itself add to the list, and changing a list
        // while it is enumerated throws.
        foreach (var displayer in ActionDisplayers.ToArray())
            DisplayAction(displayer);
        DebugPointers.RemoveAll(static displayer => !displayer.Pointer.IsAlive);
        foreach (var displayer in DebugPointers.ToArray())
            DisplayPointer(displayer);
        GuiLayout.EndScrollView();
    }
}
