using System.Globalization;

namespace Tidewake.Game.DebugTools;

/// <summary>A page of the debug overlay: its frame and title, its hooks, and small editors for values.</summary>
public abstract class ADebugWatcher
{
    public const float DebugButtonHeight = 60;
    public const float DebugButtonWidth = 80;

    private const float RepeatSeconds = 0.2f;

    public GuiStyle BoxStyle { get; } = new();
    public Color BoxColor { get; set; } = new(0.25f, 0.25f, 0.25f, 0.75f);

    public abstract string Title { get; }

    private static GuiOption[] Fixed =>
        [
            GuiLayout.MinWidth(DebugButtonWidth),
            GuiLayout.MaxWidth(DebugButtonWidth),
            GuiLayout.MinHeight(DebugButtonHeight),
            GuiLayout.MaxHeight(DebugButtonHeight),
            GuiLayout.ExpandWidth(false),
        ];

    public void DisplayGUI()
    {
        var background = Gui.BackgroundColor;
        Gui.BackgroundColor = BoxColor;
        GuiLayout.BeginVertical("Box", BoxStyle);
        Gui.BackgroundColor = background;
        GuiLayout.Label(Title, DebugMenu.Instance.TitleStyle);
        OnDisplayGUI();
        GuiLayout.EndVertical();
    }

    public abstract void OnDisplayGUI();

    public virtual void OnDestroy() { }

    public virtual void OnAwake() { }

    public virtual void OnUpdate() { }

    public virtual void OnBeginDisplay() { }

    public virtual void OnEndDisplay() { }

    internal void SetUp()
    {
        BoxStyle.Background = Color.White;
        // The group's own caption would lie under the page title.
        BoxStyle.TextColor = Color.Clear;
        BoxStyle.Padding = new(Space.Small);
        OnAwake();
    }

    internal void Update() => OnUpdate();

    /// <summary>A labelled field holding an integer; text that is no integer reads as 0.</summary>
    public static void DoValuedTextFieldDisplay(string label, ref int value)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(" {0} :\t".Fmt(label), DebugMenu.Instance.BigTextStyle, GuiLayout.ExpandWidth(false));
        var text = GuiLayout.TextField(value.ToString(CultureInfo.InvariantCulture));
        value = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        GuiLayout.EndHorizontal();
    }

    /// <summary>"-", "+" and "SET" in the caller's row; true when "SET" was pressed.</summary>
    public static bool DoSetValue(ref int value, int step, int min, int max)
    {
        if (GuiLayout.Button("-", Fixed))
            value = Math.Max(value - step, min);
        if (GuiLayout.Button("+", Fixed))
            value = Math.Min(value + step, max);
        return GuiLayout.Button("SET", Fixed);
    }

    public static void DoBoolValue(string label, ref bool value)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(label);
        GuiLayout.Label(value ? "True" : "False");
        if (GuiLayout.Button("SWITCH", Fixed))
            value = !value;
        GuiLayout.EndHorizontal();
    }

    public static void DoFloatValue(string label, ref float value, float step, float min, float max)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(label);
        GuiLayout.Label(value.ToString("0.00", CultureInfo.InvariantCulture));
        if (GuiLayout.Button("-", Fixed))
            value = Math.Max(value - step, min);
        if (GuiLayout.Button("+", Fixed))
            value = Math.Min(value + step, max);
        GuiLayout.EndHorizontal();
    }

    /// <summary>As <see cref="DoFloatValue"/>, stepping once at the press and on every pass after a fifth of a second held.</summary>
    public static void DoRepeatFloatValue(
        string label,
        ref float value,
        float step,
        float min,
        float max,
        ref float plusTimer,
        ref float minusTimer
    )
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(label);
        GuiLayout.Label(value.ToString("0.00", CultureInfo.InvariantCulture));
        if (Repeat(GuiLayout.RepeatButton("-", Fixed), ref minusTimer))
            value = Math.Max(value - step, min);
        if (Repeat(GuiLayout.RepeatButton("+", Fixed), ref plusTimer))
            value = Math.Min(value + step, max);
        GuiLayout.EndHorizontal();
    }

    // A held button answers in both the input and the repaint pass of a frame; counting both would halve the delay.
    private static bool Repeat(bool held, ref float timer)
    {
        if (Gui.EventType != GuiEventType.Repaint)
            return false;
        if (!held)
        {
            timer = 0;
            return false;
        }
        var steps = timer == 0 || timer > RepeatSeconds;
        timer += Clock.DeltaTime;
        return steps;
    }
}
