namespace Tidewake.Game.UI;

// Toggles, sliders, fields and drop-downs.
public static partial class Kit
{
    private const float Knob = 28;

    /// <summary>One of a row of <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string? key, Action<bool>? onChange = null)
    {
        var underline = Surface(Palette.SeaGlass, Metrics.Round)
            .Sized(Space.Huge, Space.Tiny)
            .At(Alignment.LowerCenter, 0, 2);
        var tab = Choice(
            key,
            onChange,
            Surface(Palette.Well),
            Surface(Palette.Selected).Edged(Palette.Edge).Holding(underline)
        );
        tab.Get<KitLook>()!.ShowsCurrentWhenOn = true;
        // The words of the tabs not shown step back, so that the page shown reads at a glance.
        return tab.With(new SyncToggleStatusText { syncTexts = [tab.Label] });
    }

    /// <summary>Tabs of equal standing in one strip; exactly one is on, the first unless another already is.</summary>
    public static ToggleGroup Tabs(params IReadOnlyList<Toggle> tabs)
    {
        var strip = Surface(Palette.Well, Metrics.Corner + Space.Tiny)
            .Named("Tabs")
            .Edged(Palette.Edge)
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Tiny),
                    Spacing = Space.Tiny,
                    ExpandWidth = true,
                }
            )
            .Holding(tabs)
            .OneOf(tabs);
        if (tabs.Count > 0 && !tabs.Any(tab => tab.IsOn))
            tabs[0].SetSilently(true);
        return strip.Get<ToggleGroup>()!;
    }

    /// <summary>A button that stays lit, for filters and settings.</summary>
    public static Toggle Chip(string? key, Action<bool>? onChange = null, string? icon = null)
    {
        var chip = Choice(
            key,
            onChange,
            Surface(Palette.Well).Edged(Palette.Edge),
            Surface(Palette.Selected).Edged(Palette.SeaGlass, bold: true)
        );
        if (icon is not null)
            chip.Holding(Icon(icon, Space.Large)).Label.Transform.MoveToLast();
        return chip;
    }

    public static Toggle CheckBox(string? key, Action<bool>? onChange = null) =>
        Marked(
            key,
            onChange,
            Metrics.SmallCorner,
            Surface(Palette.SeaGlass, Metrics.SmallCorner)
                .Fill()
                .Holding(Icon("check", 20).Tinted(Palette.Ink).At(Alignment.MiddleCenter))
        );

    /// <summary>One of several; join them with <see cref="OneOf"/>.</summary>
    public static Toggle Radio(string? key, Action<bool>? onChange = null) =>
        Marked(key, onChange, Metrics.Round, Surface(Palette.SeaGlass, Metrics.Round).Fill(6));

    /// <summary>Puts toggles in one group, which lives on this object. Without any named, it takes all that it holds.</summary>
    public static T OneOf<T>(this T holder, params IReadOnlyList<Toggle> toggles)
        where T : Component
    {
        var group = holder.Add<ToggleGroup>();
        foreach (var toggle in toggles.Count > 0 ? toggles : holder.GetAllInChildren<Toggle>(includeInactive: true))
            toggle.Group = group;
        return holder;
    }

    /// <summary>From 0 to 1 unless its limits are set.</summary>
    public static Slider SliderBar(Action<float>? onChange = null)
    {
        var fill = BarFill(Palette.SeaGlass);
        var knob = Face("Knob", Palette.Text, Metrics.Round).Sized(Knob, Knob).At(Alignment.MiddleCenter);
        var track = Bar(fill, knob);
        track.Frame.Place(new(0, 0.5f), new(1, 0.5f), default, new(-Knob, Metrics.BarHeight));
        var face = Node("Slider", new Image { Color = Color.Clear }).High(Metrics.Target).GrowWide().Holding(track);
        var slider = Operated(face, new Slider { Fill = fill.Frame, Handle = knob.Frame });
        if (onChange is not null)
            slider.ValueChanged.Wire(onChange);
        return slider;
    }

    /// <summary>One line of typing.</summary>
    public static InputField Field(string? placeholderKey = null) => Field(new InputField(), placeholderKey);

    /// <summary>
    /// Typing of a name or words that other players read, which refuses what the game cannot show as it is typed; the
    /// layout puts its refusal (<see cref="Refusal"/>) where the player looks next.
    /// </summary>
    public static WrittenField WrittenField(Text refusal, string? placeholderKey = null) =>
        Field(new WrittenField { Refusal = refusal }, placeholderKey);

    /// <summary>Why a field did not take what was typed, in small coral lines, hidden until there is a reason.</summary>
    public static Text Refusal() =>
        Paragraph().Named("Refusal").OfSize(TextSize.Small).Tinted(Palette.Coral).Centered().Hidden();

    private static T Field<T>(T field, string? placeholderKey)
        where T : InputField
    {
        var text = Label().Named("Text").Fill();
        text.BestFit = false;
        var placeholder = Label(placeholderKey).Named("Placeholder").Tinted(Palette.Muted).Fill();
        var face = Surface(Palette.Well)
            .Named("Field")
            .Edged(Palette.Edge)
            .High(Metrics.ButtonHeight)
            .GrowWide()
            .Holding(
                Layer("Viewport", placeholder, text).Fill(new Padding(Space.Medium, Space.Tiny)).With(new RectClip())
            );
        (field.Label, field.Placeholder) = (text, placeholder);
        return Operated(face, field);
    }

    /// <summary>A drop-down. Its options are texts as they are shown, not keys.</summary>
    public static Dropdown Picker(params IEnumerable<string> options)
    {
        const float listHeight = 280;
        var caption = Label().Fill(new Padding(Space.Medium, Metrics.Target, 0, 0));
        var item = Choice(null, null, Surface(Palette.Panel), Surface(Palette.Selected))
            .Aligned(Alignment.MiddleLeft)
            .Hidden();
        var list = Face("List", Palette.Panel).Holding(Scroll(Column(Space.None, item)).Fill(Space.Small)).Hidden();
        list.Frame.Pivot = Alignment.UpperCenter.Point;
        list.Frame.Place(Vector2.Zero, Vector2.UnitX, new(0, -Space.Tiny), new(0, listHeight));
        var face = Face("Picker", Palette.Control)
            .Sized(Metrics.ButtonWidth + Space.Huge, Metrics.Target)
            .Holding(caption, Icon("chevron-down", Space.Large).At(Alignment.MiddleRight, Space.Medium), list);
        var picker = Operated(
            face,
            new Dropdown
            {
                Caption = caption,
                List = list.Frame,
                ItemTemplate = item,
            }
        );
        picker.AddOptions(options);
        return picker;
    }

    private static Toggle Choice(string? key, Action<bool>? onChange, Plate off, Plate on) =>
        Switched(
            off.Named(key ?? "Choice")
                .With(
                    new HorizontalLayout
                    {
                        Padding = new(Space.Small, 0),
                        Spacing = Space.Small,
                        Alignment = Alignment.MiddleCenter,
                    }
                )
                .High(Metrics.Target)
                .Holding(on.Fill(), Label(key).OfSize(TextSize.Small).Bold().Centered()),
            on,
            onChange
        );

    private static Toggle Marked(string? key, Action<bool>? onChange, float corner, Plate mark) =>
        Switched(
            Row(
                    Space.Small,
                    Surface(Palette.Well, corner).Edged(Palette.Muted, bold: true).Sized(Knob, Knob).Holding(mark),
                    Label(key)
                )
                .Named(key ?? "Choice")
                .High(Metrics.Target)
                .Object.Add(new Image { Color = Color.Clear }),
            mark,
            onChange
        );

    private static Toggle Switched(Graphic face, Plate shownWhenOn, Action<bool>? onChange)
    {
        var toggle = Operated(face, new Toggle { ShownWhenOn = shownWhenOn.Named("On").Hidden().Object });
        if (onChange is not null)
            toggle.ValueChanged.Wire(onChange);
        return toggle;
    }
}
