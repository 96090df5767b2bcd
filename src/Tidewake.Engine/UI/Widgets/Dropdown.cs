/*
 * Keeps a list of options and an index clamped to it, and builds the unfolded rows afresh on each
 * opening. Open lays a backdrop under the list, copies the template once an option and has
 * PlaceList fit the result. Picking a row, clicking the backdrop, Escape, a second activation and
 * disabling all end in Close, which destroys those objects and restores the list.
 */
namespace Tidewake.Engine.UI;

/// <summary>A choice of one text from a list that unfolds over everything else.</summary>
public sealed class Dropdown : Widget
{
    private const int ListOrder = 30000;

    [Authored]
    private List<string> options = [];

    [Authored]
    private int value;
    /// <summary>
    /// Entry 0 is the backdrop and entry i + 1 the row of option i. Being empty is what marks the
    /// list as closed.
    /// </summary>
    private readonly List<SceneObject> unfolded = [];
    /// <summary>
    /// Place and height before PlaceList changes them, for Close to put back.
    /// </summary>
    private Vector2 listPosition;
    private float listHeight;

    /// <summary>Raised with the new index on every real change, also one made by code.</summary>
    public Signal<int> ValueChanged { get; } = new();

    public Text Caption { get; set; } = null!;

    /// <summary>A hidden child that hangs below the drop-down at its greatest height, usually with a scroll view.</summary>
    public RectTransform List { get; set; } = null!;

    /// <summary>A hidden row under a layout group of the list, copied for each option; its first text shows the option.</summary>
    public Toggle ItemTemplate { get; set; } = null!;

    public bool IsOpen => unfolded.Count > 0;

    public int Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetSilently(value);
            // Compared after clamping: with three options and index 2, setting 5 gives 2 again and
            // raises nothing.
            if (this.value != previous)
                ValueChanged.Raise(this.value);
        }
    }

    public void SetSilently(int index)
    {
        // With no options the inner Max turns -1 into 0, as Clamp throws when its upper bound is
        // below its lower.
        value = Math.Clamp(index, 0, Math.Max(options.Count - 1, 0));
        if (Caption != null)
            Caption.Content = options.Count > 0 ? options[value] : "";
    }

    public void AddOptions(params IEnumerable<string> texts)
    {
        options.AddRange(texts);
        // Refreshes the caption, which is blank until the first options arrive.
        SetSilently(value);
    }

    public void ClearOptions()
    {
        options.Clear();
        SetSilently(0);
    }

    public void Open()
    {
        if (IsOpen || options.Count == 0)
            return;

        var backdrop = RectTransform.Create("Backdrop").Object;
        backdrop.Add<Image>().Color = default;
        backdrop.Add<DropdownBackdrop>().Owner = this;
        Lift(backdrop, ListOrder - 1);
        // Centred on the drop-down and far larger than a screen, so it covers everything wherever
        // the drop-down stands.
        backdrop.Transform.SetParent(Transform);
        ((RectTransform)backdrop.Transform).SizeDelta = new Vector2(100_000);
        unfolded.Add(backdrop);

        Lift(List.Object, ListOrder);
        List.Object.SetActive(true);
        ItemTemplate.Object.SetActive(false);
        for (var i = 0; i < options.Count; i++)
            unfolded.Add(AddItem(i));
        PlaceList((RectTransform)unfolded[value + 1].Transform);
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        foreach (var part in unfolded)
        {
            part.SetActive(false);
            part.Destroy();
        }
        unfolded.Clear();
        // Otherwise the next opening would take the shrunken or moved list for its normal state.
        List.SetSize(Axis.Vertical, listHeight);
        List.AnchoredPosition = listPosition;
        List.Object.SetActive(false);
    }

    protected override void Activate()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected internal override void OnKey(KeyStroke stroke)
    {
        // Goes through Value, so the index stops at either end and listeners hear of each real
        // step.
        if (stroke.Key is Key.Up or Key.Down)
            Value += stroke.Key == Key.Up ? -1 : 1;
        else
            base.OnKey(stroke);
    }

    protected override void OnUpdate()
    {
        if (IsOpen && Input.KeyDown(Key.Escape))
            Close();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private static void Lift(SceneObject target, int order)
    {
        var canvas = target.Get<Canvas>() ?? target.Add<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }

    private SceneObject AddItem(int index)
    {
        var item = ItemTemplate.Object.Copy(ItemTemplate.Transform.Parent);
        item.SetActive(true);
        item.GetInChildren<Text>()!.Content = options[index];
        var toggle = item.Get<Toggle>()!;
        // Set before the listener is added and without a signal, so building the rows chooses
        // nothing.
        toggle.SetSilently(index == value);
        toggle.ValueChanged.Add(_ =>
        {
            // Closed first, so listeners to ValueChanged find the list already folded. Picking the
            // current option again closes the list without raising a change.
            Close();
            Value = index;
        });
        return item;
    }

    private void PlaceList(RectTransform chosen)
    {
        (listPosition, listHeight) = (List.AnchoredPosition, List.Size.Y);
        // The rows were only just added, so their layout has to run before any size is read.
        Layouts.Flush();
        // A list taller than its rows loses the difference: a viewport of 300 with content of 120
        // takes off 180. Longer content leaves the height alone and scrolls.
        var scroll = List.Object.GetInChildren<ScrollView>();
        if (scroll != null)
            List.SetSize(Axis.Vertical, listHeight - MathF.Max(scroll.Viewport.Size.Y - scroll.Content.Size.Y, 0));

        // With no room below, the list stands on the drop-down instead.
        if (List.ScreenRect.Y < 0)
        {
            // Keeps the same gap above as below. For a drop-down from -20 to 20 and a list of
            // height 200 with its top at -24, the gap is 4 and the shift 40 + 200 + 8 = 248, which
            // brings the list's bottom from -224 to 24.
            var top = List.LocalPosition.Y + List.Rect.Max.Y;
            var gap = RectTransform.Rect.Y - top;
            List.AnchoredPosition += new Vector2(0, RectTransform.Size.Y + List.Size.Y + 2 * gap);
        }
        scroll?.Reveal(chosen);
    }
}
