namespace Tidewake.Game.UI;

/// <summary>
/// The widgets that screens are written with; take them in with <c>using static</c>. Each call gives a component of
/// a new detached object, ready to be stored in a controller and passed on as a child. Texts are given by key.
/// <see cref="Placement"/> sizes and places what they make.
/// </summary>
public static partial class Kit
{
    /// <summary>Covers its parent and draws nothing. Its children place themselves.</summary>
    public static RectTransform Layer(string name, params IEnumerable<Component> children) =>
        RectTransform.Create(name).Stretch().Holding(children);

    /// <summary>Children top to bottom, each as wide as the column.</summary>
    public static VerticalLayout Column(float spacing, params IEnumerable<Component> children) =>
        Node("Column", new VerticalLayout { Spacing = spacing, ExpandWidth = true }).Holding(children);

    /// <summary>Children left to right, each as wide as it asks and centred in height.</summary>
    public static HorizontalLayout Row(float spacing, params IEnumerable<Component> children) =>
        Node("Row", new HorizontalLayout { Spacing = spacing, Alignment = Alignment.MiddleLeft }).Holding(children);

    public static GridLayout Grid(
        int columns,
        Vector2 cellSize,
        float spacing,
        params IEnumerable<Component> children
    ) =>
        Node(
                "Grid",
                new GridLayout
                {
                    Constraint = GridConstraint.FixedColumns,
                    ConstraintCount = columns,
                    CellSize = cellSize,
                    Spacing = new(spacing),
                }
            )
            .Holding(children);

    /// <summary>
    /// Children in a row on a screen as wide as the design's or wider and in a column, centred, on a taller one;
    /// turned, the other way round.
    /// </summary>
    public static VerticalLayout Flow(float spacing, bool turned, params IEnumerable<Component> children)
    {
        var row = Row(spacing, children);
        var column = Node("Column", new VerticalLayout { Spacing = spacing, Alignment = Alignment.UpperCenter });
        var flow = Node("Flow", new VerticalLayout { Alignment = Alignment.MiddleCenter })
            .Holding(row, column.Hidden());
        flow.Object.Add(
            new Reflow
            {
                Row = row,
                Column = column,
                Turned = turned,
            }
        );
        return flow;
    }

    /// <summary>Holds something of a fixed size, which grows by the factor on a screen taller than the design's.</summary>
    public static RectTransform Zoomed(Component content, float factor, float tallerFactor = 0)
    {
        var holder = RectTransform.Create("Zoom").Sized(content.Frame.Size).Holding(content.At(Alignment.MiddleCenter));
        holder.Object.Add(
            new TallScreenZoom
            {
                Content = content.Frame,
                Factor = factor,
                TallerFactor = tallerFactor,
            }
        );
        return holder;
    }

    /// <summary>
    /// Grows by the factor on a screen taller than the design's, from the width and height it was given; a side that
    /// was given none follows its content.
    /// </summary>
    public static T LargerOnTallScreens<T>(this T node, float factor, float tallerFactor = 0)
        where T : Component
    {
        var request = node.Get<LayoutElement>();
        var size = new Vector2(request?.PreferredWidth ?? -1, request?.PreferredHeight ?? -1);
        return node.With(
            new TallScreenSize
            {
                Size = size,
                Factor = factor,
                TallerFactor = tallerFactor,
            }
        );
    }

    /// <summary>Grows by the factor in height alone on a screen taller than the design's, where its width is spoken for.</summary>
    public static T HigherOnTallScreens<T>(this T node, float factor)
        where T : Component
    {
        var height = node.Get<LayoutElement>()?.PreferredHeight ?? -1;
        return node.With(new TallScreenSize { Size = new(-1, height), Factor = factor });
    }

    /// <summary>As high as the other beside it in a row, so that the two end on one line.</summary>
    public static T AsHighAs<T>(this T node, Component other)
        where T : Component => node.With(new SameHeight { Source = other.Frame });

    /// <summary>Rearranges what the node holds, now and whenever the screen changes, by whether it is taller than the design's.</summary>
    public static T OnTallScreens<T>(this T node, Action<bool> arrange)
        where T : Component => node.With(new TallScreenSwitch { Apply = arrange });

    /// <summary>
    /// Keeps the design's arrangement of everything the node holds until the screen is four by three or taller, for
    /// a tall arrangement that needs all the height such a screen adds and would shrink or run off a screen between.
    /// </summary>
    public static T TallFromFourByThree<T>(this T node)
        where T : Component
    {
        foreach (var arrangement in node.Object.GetAllInChildren<TallScreenListener>(includeInactive: true))
            arrangement.FromFourByThree = true;
        return node;
    }

    /// <summary>Takes the room that a row or column has left over.</summary>
    public static RectTransform Spacer() => RectTransform.Create("Spacer").Grow();

    public static Image Divider() => Node("Divider", new Image { Color = Palette.Edge, HitTarget = false }).High(1.5f);

    /// <summary>A bare rounded surface that lets the pointer through. Its children place themselves.</summary>
    public static Plate Surface(Color color, float corner = Metrics.Corner) =>
        Node(
            "Surface",
            new Plate
            {
                Color = color,
                Corner = corner,
                HitTarget = false,
            }
        );

    /// <summary>A floating panel with its children in a column.</summary>
    public static Plate Panel(params IEnumerable<Component> children) =>
        Boxed(
            "Panel",
            new Plate
            {
                Color = Palette.Panel.WithAlpha(0.96f),
                EdgeColor = Palette.Edge,
                Elevation = 16,
            },
            Space.Large,
            children
        );

    /// <summary>A raised block inside a panel or list, with its children in a column.</summary>
    public static Plate Card(params IEnumerable<Component> children) =>
        Boxed(
            "Card",
            new Plate
            {
                Color = Palette.Raised,
                EdgeColor = Palette.Edge,
                Gradient = TopLight,
                HitTarget = false,
            },
            Space.Medium,
            children
        );

    /// <summary>A sunken block inside a panel, with its children in a column.</summary>
    public static Plate Well(params IEnumerable<Component> children) =>
        Boxed("Well", new Plate { Color = Palette.Well, HitTarget = false }, Space.Medium, children);

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Image Veil() => Node("Veil", new Image { Color = Palette.Veil }).Fill();

    /// <summary>A dialog's window: a title over a rule, the body, and the buttons in the middle below.</summary>
    public static Plate DialogFrame(Text title, Component body, params IEnumerable<Component> buttons) =>
        Panel(
                title.Centered(),
                Node("Rule", new Image { Color = Palette.SeaGlass.WithAlpha(0.6f), HitTarget = false }).High(2),
                body,
                Row(Space.Large, buttons)
                    .Padded(new Padding(0, 0, Space.Small, 0))
                    .Aligned(Alignment.MiddleCenter)
                    .Named("Buttons")
            )
            .Tinted(Palette.Panel)
            .Named("Frame");

    /// <summary>
    /// Scrolls its content, which is usually a column or a grid, and shows a bar when there is more than fits.
    /// The content is as long as its layout asks, or as the code sets it when it has none.
    /// </summary>
    public static ScrollView Scroll(Component content, Axis axis = Axis.Vertical) =>
        Scroll(new ScrollView(), content, axis);

    /// <summary>The same around a scroll view of a special kind.</summary>
    public static T Scroll<T>(T view, Component content, Axis axis = Axis.Vertical)
        where T : ScrollView
    {
        var vertical = axis == Axis.Vertical;
        (view.Vertical, view.Horizontal, view.Content) = (vertical, !vertical, content.Frame);
        view.Content.Pivot = Alignment.UpperLeft.Point;
        view.Content.Place(
            vertical ? Vector2.UnitY : Vector2.Zero,
            vertical ? Vector2.One : Vector2.UnitY,
            default,
            default
        );
        if (content.Get<ILayoutSource>() is not null)
            content.With(
                vertical ? new SizeFitter { Vertical = Fit.Preferred } : new SizeFitter { Horizontal = Fit.Preferred }
            );

        var viewport = Layer("Viewport", content).With(new RectClip()).With(new Image { Color = Color.Clear });
        Node("Scroll", view).Grow().Holding(viewport);
        if (vertical)
        {
            viewport.Stretch(new Padding(0, Space.Medium, 0, 0));
            view.Holding(view.VerticalBar = SideBar());
        }
        return view;
    }

    /// <summary>
    /// A vertical scroll that asks for its content's height instead of all the room, down to the least height when
    /// there is less room and up to the most, so that what holds it closes around a short content.
    /// </summary>
    public static T FittingContent<T>(this T view, float least, float most = float.PositiveInfinity)
        where T : ScrollView
    {
        view.Get<LayoutElement>()!.FlexibleHeight = 0;
        return view.With(
            new ScrollToContent
            {
                Content = view.Content,
                Least = least,
                Most = most,
            }
        );
    }

    /// <summary>
    /// Vertical scrolls that take turns in one room, such as the pages of a panel's tabs. The room asks for the height
    /// of the first one's content, down to the least height when there is less room, so that what holds it closes
    /// around that page and keeps its size while another is shown; a longer page scrolls within it.
    /// </summary>
    public static RectTransform Pages(string name, float least, ScrollView first, params IEnumerable<ScrollView> others)
    {
        var pages = Layer(name, [first.Fill(), .. others.Select(page => page.Fill())]);
        return pages.With(new ScrollToContent { Content = first.Content, Least = least });
    }

    /// <summary>A new UI object that carries the component.</summary>
    public static T Node<T>(string name, T component)
        where T : Component => RectTransform.Create(name).Object.Add(component);

    private static Gradient TopLight => new(Color.White, new(0.84f, 0.86f, 0.92f));

    private static Plate Boxed(string name, Plate plate, float padding, IEnumerable<Component> children) =>
        Node(name, plate)
            .With(
                new VerticalLayout
                {
                    Padding = new(padding),
                    Spacing = padding - Space.Small,
                    ExpandWidth = true,
                }
            )
            .Holding(children);

    private static ScrollBar SideBar()
    {
        var handle = Surface(Palette.Muted.WithAlpha(0.7f), Metrics.Round).Named("Handle").Fill();
        var track = Surface(Palette.Well.WithAlpha(0.7f), Metrics.Round).Named("ScrollBar").Holding(handle);
        (track.HitTarget, track.HitInset) = (true, new(-Space.Small, 0));
        return track
            .Along(Side.Right, Space.Small)
            .Object.Add(new ScrollBar { Handle = handle.Frame, TargetGraphic = handle });
    }
}
